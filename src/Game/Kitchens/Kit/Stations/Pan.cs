namespace SkilletStreet.Kitchens.Kit;

/// <summary>The measures of an ordinary cooking slot.</summary>
static class Pan
{
    public static readonly Vector2 Size = new(180, 100);
    public static readonly Vector2 TimerAt = new(78, 34);

    // One of slots that stand side by side, a little over a hundred apart.
    public static readonly Vector2 NarrowSize = new(110, 112);
    public static readonly Vector2 NarrowTimerAt = new(34, 64);

    // One of the places on a griddle, a little wider apart than narrow slots.
    public static readonly Vector2 GriddleSize = new(124, 110);
    public static readonly Vector2 GriddleTimerAt = new(40, 62);

    // One of cookers that stand in a line some 125 apart, each tapped over a square of its own.
    public static readonly Vector2 SquareSize = new(120, 120);
    public static readonly Vector2 SquareTimerAt = new(0, 70);
}
