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
    float breath = BreathScale;

    /// <summary>The scale from which the food breathes, and at which it rests: below 1 for food drawn smaller where it
    /// waits than its picture.</summary>
    public float Rest { get; private set; } = 1;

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
            breath = scale;
            breathing.AddRange(images);
            breathing.ForEach(StartBreath);
        }
    }

    /// <summary>Rests the food at this scale from now on, breathing on from it if it breathes.</summary>
    public void RestAt(float rest)
    {
        Rest = rest;
        foreach (var image in breathing)
        {
            image.Node.KillTweens();
            StartBreath(image);
        }
    }

    void StartBreath(Image image) =>
        AnimTween.Pulse(image.Node, new Vector2(Rest), new Vector2(breath * Rest), BreathSeconds).Loop();

    public void Stop()
    {
        StopBlinking();
        foreach (var image in breathing)
        {
            image.Node.KillTweens();
            image.Node.SetScale(Rest);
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
