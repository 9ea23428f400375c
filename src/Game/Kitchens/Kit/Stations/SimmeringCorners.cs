namespace SkilletStreet.Kitchens.Kit;

/// <summary>
/// The corners of a pan side by side, each simmering a kind of its own by itself: a corner is put on as the level opens,
/// after each served dish while it stands empty, and again as its last piece is taken; its raw pieces show in the broth
/// while they cook, and a tap anywhere on it takes its first cooked piece onto the first plate of the row that lacks that
/// kind, or onto a new plate where that comes first (oden in its pan, taken into bowls). A corner not bought yet waits
/// under its padlock.
/// </summary>
/// <param name="to">The row that the pieces go onto.</param>
/// <param name="first">Where the middle of the first corner stands.</param>
/// <param name="step">How far apart the corners stand.</param>
/// <param name="corners">Each corner's path, its group (whose record times it and says how many pieces it holds) and the
/// food that a piece is.</param>
public sealed class SimmeringCorners(
    PlateRow to,
    Vector2 first,
    float step,
    string sound,
    params (string Path, int Group, int Food)[] corners
) : IPlanEntry
{
    const float PieceStep = 38;
    static readonly Vector2 CornerTap = new(124, 120);
    static readonly Vector2 TimerAt = new(0, 92);

    /// <summary>The name of the pot under each corner's path, which times its pieces.</summary>
    public const string PotName = "Simmer";

    public IEnumerable<IKitchenPart> Parts =>
        corners.SelectMany((corner, place) => Corner(corner, first + new Vector2(place * step, 0)));

    IKitchenPart[] Corner((string Path, int Group, int Food) corner, Vector2 middle)
    {
        var pieces = new HandOnTray(corner.Path, corner.Group, corner.Food, to, middle, step: PieceStep)
        {
            TapMode = new TrayTap.InOrder(CornerTap),
            HandOn = PlateUse.StartOrAdd,
            Resets = true,
        };
        var pot = new BatchMachine(
            $"{corner.Path}/{PotName}",
            corner.Group,
            pieces,
            starts: BatchStart.ByItself
        )
        {
            Tap = default,
            TimerAt = TimerAt,
            IgnoresFasterCooking = true,
            Sound = sound,
            StopsSound = true,
            Look = [.. HeldFood.Across(Vector2.Zero, PieceStep)],
            StartsUnderLessonsOn = [.. corners.Select(each => each.Group)],
        };
        return [pieces, pot, new CornerLock(corner.Path + LockSuffix, middle, pieces)];
    }

    /// <summary>What a corner's padlock adds to the corner's path.</summary>
    public const string LockSuffix = "Lock";
}
