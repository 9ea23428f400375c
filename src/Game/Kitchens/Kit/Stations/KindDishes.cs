namespace SkilletStreet.Kitchens.Kit;

/// <summary>Dishes one below another beside a machine that makes several kinds, each holding one kind as
/// <see cref="HandOnTray.Dish"/> does: roast tomatoes and roast peppers, each on its own dish beside the side oven. The
/// first dish stands at the top and each of the others a plate's height below the one before.</summary>
/// <param name="dish">The sprite of every dish.</param>
/// <param name="top">Where the middle plate of the top dish stands.</param>
/// <param name="to">Where a plate is handed on.</param>
/// <param name="machine">The machine that fills the dishes, whose record sets how many plates each holds.</param>
/// <param name="handOn">How a plate is handed on.</param>
/// <param name="kinds">Each dish's path and group, and what its plates are handed on as, from the top down.</param>
public sealed class KindDishes(
    string dish,
    Vector2 top,
    IPlateTarget to,
    int machine,
    PlateUse handOn,
    params (string Path, int Group, int HandsOnAs)[] kinds
) : IPlanEntry
{
    const float Drop = 100;

    /// <summary>The dishes from the top down, in the order of the kinds.</summary>
    public IReadOnlyList<HandOnTray> Dishes { get; } =
    [
        .. kinds.Select(
            (kind, index) =>
                HandOnTray.Dish(
                    kind.Path,
                    kind.Group,
                    to,
                    new(top.X, top.Y - Drop * index),
                    dish,
                    machine,
                    handOn,
                    kind.HandsOnAs
                )
        ),
    ];

    public IEnumerable<IKitchenPart> Parts => Dishes;
}
