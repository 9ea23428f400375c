namespace SkilletStreet.Kitchens.Kit;

/// <summary>Trays one below another beside a machine that makes several kinds, one for each kind from the top down, the
/// machine's rows and one plan entry; each is drawn over those above it. Its presets say what waits on the trays and
/// how a tap hands it on.</summary>
public sealed class KindTrays : IPlanEntry
{
    const float RackDrop = 105;
    const float PortionTrayDrop = 112;
    const float PortionTrayBelow = 8;
    const float DishDrop = 100;

    KindTrays(IEnumerable<HandOnTray> trays) => Trays = [.. trays];

    /// <summary>The trays from the top down, in the order of the kinds.</summary>
    public IReadOnlyList<HandOnTray> Trays { get; }

    /// <summary>What the machine's batch lays out: each tray's own kind onto it.</summary>
    public IReadOnlyList<BatchPart> Batch =>
        [.. Trays.Select(tray => new BatchPart(tray, (tray.Food as TrayFood.ProductOf)?.Group))];

    public IEnumerable<IKitchenPart> Parts => Trays;

    /// <summary>Racks of bare portions in their kind's cooked picture, each tapped anywhere as a whole to hand on its first
    /// portion, as <see cref="TrayPresets.Rack"/> does, a rack's height apart: tamales of three kinds, each laid on its
    /// own tray by the steamer that keeps them hot.</summary>
    /// <param name="path">The racks become "Point1", "Point2"... of this node under "Content", from the top.</param>
    /// <param name="top">Where the middle portion of the top rack lies.</param>
    /// <param name="step">How far apart the portions lie on a rack.</param>
    /// <param name="rack">The sprite of every rack, a little below its portions.</param>
    /// <param name="kinds">Each rack's own group, which unlocks it and sets its length, and the kind that it holds.</param>
    /// <param name="scale">The portions drawn smaller, where three at their own size would fill their rack to its ends,
    /// as <see cref="TrayPresets.Rack"/>'s are; the rack still takes taps as far out as they would reach at their own
    /// size, so that drawn smaller and closer they leave no dead ends on it.</param>
    public static KindTrays Racks(
        string path,
        IPlateTarget to,
        Vector2 top,
        float step,
        string rack,
        PlateUse handOn,
        (int Tray, int Kind)[] kinds,
        float scale = 1
    ) =>
        new(
            kinds.Select(
                (kind, index) =>
                    TrayPresets.Rack(
                        $"{path}/Point{index + 1}",
                        kind.Tray,
                        kind.Kind,
                        to,
                        Below(top, RackDrop, index),
                        portion: null,
                        rack,
                        step,
                        handOn,
                        scale: scale,
                        tap: HandOnTray.RackSpan(step / scale)
                    )
            )
        );

    /// <summary>Trays of bare portions, as many as the machine's record says, a tray's height apart and cleared by a new
    /// round; a tap anywhere on a tray, on a portion, on a place whose portion has gone or on the tray beside them, hands
    /// on its first portion, each kind by its own way: buns in vine leaves of three kinds, the lamb buns starting a plate
    /// and the others only joining one. Each tray's group is its kind.</summary>
    /// <param name="path">The trays become "Point1", "Point2"... of this node under "Content", from the top.</param>
    /// <param name="top">Where the middle portion of the top tray lies.</param>
    /// <param name="tray">The sprite of every tray, a little below its portions.</param>
    /// <param name="machine">The machine that fills the trays, whose record sets how many portions each holds.</param>
    /// <param name="kinds">The kind on each tray, the sprite of one of its portions and how a portion is handed on.</param>
    public static KindTrays Portions(
        string path,
        IPlateTarget to,
        Vector2 top,
        string tray,
        int machine,
        params (int Kind, string Portion, PlateUse HandOn)[] kinds
    ) =>
        new(
            kinds.Select(
                (kind, index) =>
                {
                    var middle = Below(top, PortionTrayDrop, index);
                    return new HandOnTray(
                        $"{path}/Point{index + 1}",
                        kind.Kind,
                        kind.Kind,
                        to,
                        middle,
                        kind.Portion
                    )
                    {
                        TapMode = new TrayTap.FirstAnywhere(
                            HandOnTray.PortionArea,
                            new(tray, middle.X, middle.Y - PortionTrayBelow)
                        ),
                        SizedBy = machine,
                        HandOn = kind.HandOn,
                        Resets = true,
                    };
                }
            )
        );

    /// <summary>Dishes on which what the machine sets out waits as plates, as <see cref="TrayPresets.Dish"/> lays them, a
    /// plate's height apart: roast tomatoes and roast peppers, each on its own dish beside the side oven.</summary>
    /// <param name="dish">The sprite of every dish.</param>
    /// <param name="top">Where the middle plate of the top dish stands.</param>
    /// <param name="machine">The machine that fills the dishes, whose record sets how many plates each holds.</param>
    /// <param name="kinds">Each dish's path and group, and what its plates are handed on as.</param>
    public static KindTrays Dishes(
        string dish,
        Vector2 top,
        IPlateTarget to,
        int machine,
        PlateUse handOn,
        params (string Path, int Group, int HandsOnAs)[] kinds
    ) =>
        new(
            kinds.Select(
                (kind, index) =>
                    TrayPresets.Dish(
                        kind.Path,
                        kind.Group,
                        to,
                        Below(top, DishDrop, index),
                        dish,
                        machine,
                        handOn,
                        kind.HandsOnAs
                    )
            )
        );

    static Vector2 Below(Vector2 top, float drop, int index) => new(top.X, top.Y - drop * index);
}
