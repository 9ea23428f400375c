/*
 * A discard plays a sound, swaps the lid to its open sprite and spawns a cost label that rises,
 * fades and destroys itself. Advance, given the elapsed seconds, counts openFor down and swaps the
 * closed sprite back. Without a lid only the sound is left.
 */
namespace SkilletStreet.Level;

/// <summary>The bin: its lid flips open for a discard, and the cost floats up from it.</summary>
sealed class TrashBin(Image? lid, Sprite?[] openAndClosed)
{
    const string CostTemplate = "TrashText";
    const float OpenSeconds = 0.3f;
    const float CostRise = 80;

    float openFor;

    public Vector2 Position => lid?.Node.WorldPosition ?? default;

    public void Swallow(int cost)
    {
        SoundManager.Instance.PlayEffectSound(SoundName.TrashRun);
        if (lid == null)
            return;
        lid.Sprite = openAndClosed[0];
        // Discards add up: one that comes 0.1 s after another leaves 0.2 + 0.3 = 0.5 s. The Max
        // drops what Advance has overshot below zero, which would shorten the next opening.
        openFor = Math.Max(openFor, 0) + OpenSeconds;

        var label = LevelScene.Spawn(CostTemplate, lid.Node, Position);
        label.Require<Label>().Text = $"-{cost}";
        label.TweenLocalY(CostRise, 1);
        label.TweenAlpha(0, 2).Delay(0.7f).OnComplete(label.Destroy);
    }

    public void Advance(float seconds)
    {
        // The first test lets the closed sprite be set only on the step that reaches zero, not on
        // each idle step after it.
        if (openFor > 0 && (openFor -= seconds) <= 0)
            lid?.Sprite = openAndClosed[1];
    }

    [Template(CostTemplate)]
    static Node CostLayout() => LevelScene.Figure(CostTemplate, 52, Color.Hex(0xff6b6b));
}
