namespace SkilletStreet.Kitchens.Kit;

/// <summary>Trays one below another beside a machine that makes several kinds, each holding one kind in bare portions in
/// its cooked picture, tapped anywhere as a whole to hand on its first portion, as <see cref="HandOnTray.Rack"/> does,
/// and cleared by a new round: tamales of three kinds, each laid on its own tray by the steamer that keeps them hot.
/// The first tray stands at the top and each of the others a tray's height below the one before.</summary>
/// <param name="path">The trays become "Point1", "Point2"... of this node under "Content", from the top.</param>
/// <param name="to">Where a portion is handed on.</param>
/// <param name="top">Where the middle portion of the top tray lies.</param>
/// <param name="step">How far apart the portions lie on a tray.</param>
/// <param name="rack">The sprite of every tray, a little below its portions.</param>
/// <param name="handOn">How a portion is handed on.</param>
/// <param name="kinds">Each tray's own group, which unlocks it and sets its length, and the kind that it holds, from the
/// top down.</param>
public sealed class KindTrays(
    string path,
    IPlateTarget to,
    Vector2 top,
    float step,
    string rack,
    PlateUse handOn,
    params (int Tray, int Kind)[] kinds
) : IPlanEntry
{
    const float Drop = 105;

    /// <summary>The trays from the top down, in the order of the kinds.</summary>
    public IReadOnlyList<HandOnTray> Trays { get; } =
    [
        .. kinds.Select(
            (kind, index) =>
                HandOnTray.Rack(
                    $"{path}/Point{index + 1}",
                    kind.Tray,
                    kind.Kind,
                    to,
                    new(top.X, top.Y - Drop * index),
                    portion: null,
                    rack,
                    step,
                    handOn
                )
        ),
    ];

    /// <summary>What the machine's batch lays out: each tray's own kind onto it.</summary>
    public IReadOnlyList<BatchPart> Batch => [.. Trays.Select(tray => new BatchPart(tray, tray.Food))];

    public IEnumerable<IKitchenPart> Parts => Trays;
}
