namespace SkilletStreet.Menu.Tutorial;

/// <summary>What of the chef in the lesson's box rises above its top edge: her shoulders across
/// <paramref name="Shoulders"/> (from x to y) up to <paramref name="Height"/> above it, and her head and hat across
/// <paramref name="Head"/> from there up to <paramref name="Top"/>; from the box's middle, with her on its left.</summary>
public readonly record struct ChefRise(Vector2 Shoulders, float Height, Vector2 Head, float Top)
{
    /// <summary>
    /// Each of her clips at its widest while it loops, as wide as its parts are drawn: her shoulders and the hand that
    /// she raises just above the box's edge, and her head and hat above them, so much narrower that they pass through
    /// gaps between the HUD's counters that a box as wide as all of her would not.
    /// </summary>
    public static IReadOnlyDictionary<string, ChefRise> Clips { get; } =
        new Dictionary<string, ChefRise>
        {
            ["yindao1"] = new(Shoulders: new(-535, -228), Height: 50, Head: new(-495, -266), Top: 131),
            ["yindao2"] = new(Shoulders: new(-538, -231), Height: 50, Head: new(-498, -270), Top: 131),
            ["shibai"] = new(Shoulders: new(-545, -248), Height: 60, Head: new(-545, -294), Top: 145),
            ["ui2"] = new(Shoulders: new(-530, -210), Height: 40, Head: new(-487, -241), Top: 143),
        };

    /// <summary>A clip not listed counts as wide and as high as any.</summary>
    static readonly ChefRise Any = new(
        new(Clips.Values.Min(rise => rise.Shoulders.X), Clips.Values.Max(rise => rise.Shoulders.Y)),
        Clips.Values.Max(rise => rise.Height),
        new(Clips.Values.Min(rise => rise.Head.X), Clips.Values.Max(rise => rise.Head.Y)),
        Clips.Values.Max(rise => rise.Top)
    );

    public static ChefRise Of(string clip) => Clips.GetValueOrDefault(clip, Any);

    /// <summary>Her shoulders and head as boxes, from the box's middle, whose top edge stands
    /// <paramref name="edge"/> above it.</summary>
    public Box[] Above(float edge) =>
        [
            new(new(Shoulders.X, edge), new(Shoulders.Y, edge + Height)),
            new(new(Head.X, edge + Height), new(Head.Y, edge + Top)),
        ];
}
