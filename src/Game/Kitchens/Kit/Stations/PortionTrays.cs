namespace SkilletStreet.Kitchens.Kit;

/// <summary>Trays one below another beside a machine that makes several kinds, each holding one kind in bare portions,
/// as many as the machine's record says, each handed on by a tap on it, and cleared by a new round: buns in vine leaves
/// of three kinds, the lamb buns starting a plate and the others only joining one. The first tray stands at the top and
/// each of the others a tray's height below the one before.</summary>
/// <param name="path">The trays become "Point1", "Point2"... of this node under "Content", from the top.</param>
/// <param name="to">Where a portion is handed on.</param>
/// <param name="top">Where the middle portion of the top tray lies.</param>
/// <param name="tray">The sprite of every tray, a little below its portions.</param>
/// <param name="machine">The machine that fills the trays, whose record sets how many portions each holds.</param>
/// <param name="kinds">The kind on each tray, the sprite of one of its portions and how a portion is handed on, from
/// the top down.</param>
public sealed class PortionTrays(
    string path,
    IPlateTarget to,
    Vector2 top,
    string tray,
    int machine,
    params (int Kind, string Portion, PlateUse HandOn)[] kinds
) : IPlanEntry
{
    const float Drop = 112;
    const float TrayDrop = 8;

    /// <summary>The trays from the top down, in the order of the kinds; each tray's group is its kind.</summary>
    public IReadOnlyList<HandOnTray> Trays { get; } =
    [
        .. kinds.Select(
            (kind, index) =>
            {
                var middle = new Vector2(top.X, top.Y - Drop * index);
                return new HandOnTray(
                    $"{path}/Point{index + 1}",
                    kind.Kind,
                    kind.Kind,
                    to,
                    middle,
                    kind.Portion
                )
                {
                    Under = new(tray, middle.X, middle.Y - TrayDrop),
                    SizedBy = machine,
                    HandOn = kind.HandOn,
                    Resets = true,
                };
            }
        ),
    ];

    public IEnumerable<IKitchenPart> Parts => Trays;
}
