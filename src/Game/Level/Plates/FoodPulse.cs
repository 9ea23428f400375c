namespace SkilletStreet.Level;

/// <summary>Makes cooking food breathe, and ready food blink in the colour of what will spoil it.</summary>
public sealed class FoodPulse
{
    public const float BreathScale = 1.03f;
    const float BreathSeconds = 1;
    static readonly Color Red = Color.Hex(0xFF8484);
    static readonly Color Blue = Color.Hex(0x69B6EF);

    readonly List<Image> blinking = [];
    readonly List<Image> breathing = [];

    public static Color WarningColour(ShopUpgradeData? food) => food?.burning == Burning.Cold ? Blue : Red;

    /// <param name="start">Starts one image's blink.</param>
    public void Blink(MatureType state, IEnumerable<Image> images, Action<Image> start)
    {
        if (state is MatureType.Production or MatureType.Pasty)
        {
            StopBlinking();
        }
        else if (state == MatureType.Mature && blinking.Count == 0)
        {
            blinking.AddRange(images);
            blinking.ForEach(start);
        }
    }

    public void Breathe(MatureType state, IEnumerable<Image> images, float scale = BreathScale)
    {
        if (state == MatureType.Pasty)
        {
            Stop();
        }
        else if (state is MatureType.Production or MatureType.Mature && breathing.Count == 0)
        {
            breathing.AddRange(images);
            breathing.ForEach(image =>
                AnimTween.ChangeCookingScale(image.Node, new Vector2(scale), BreathSeconds)
            );
        }
    }

    public void Stop()
    {
        StopBlinking();
        foreach (var image in breathing)
        {
            image.Node.KillTweens();
            image.Node.SetScale(1);
        }
        breathing.Clear();
    }

    void StopBlinking()
    {
        foreach (var image in blinking)
        {
            image.KillTweens();
            image.Color = Color.White;
        }
        blinking.Clear();
    }
}
