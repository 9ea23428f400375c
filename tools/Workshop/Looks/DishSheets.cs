using SkiaSharp;

namespace SkilletStreet.Workshop.Looks;

/// <summary>
/// Gathers the sheets of every dish at order-bubble size and of the closest pairs, as <c>looks</c> draws them, for the
/// README's pictures: the dishes in each kitchen's last level at the upgrades that <c>looks</c> tries.
/// </summary>
internal sealed class DishSheets
{
    private readonly List<Likeness> closest = [];
    private readonly Dictionary<int, IReadOnlyList<(int Dish, SKBitmap Picture)>> dishes = [];

    /// <summary>One job for each kitchen and upgrade, to be run side by side with anything else.</summary>
    /// <remarks>Asks the tables on the thread that calls it, whose world they are read in.</remarks>
    public IEnumerable<Action> Jobs(IEnumerable<int> kitchens, GameSetup setup) =>
        from kitchen in kitchens
        let level = GameData.Instance.GetChapter(kitchen).Max(order => order.Level)
        from upgrades in new[] { 1, KitchenStage.TopUpgrade }
        select (Action)(
            () =>
                _ = DishCheck
                    .Findings(
                        kitchen,
                        level,
                        upgrades,
                        setup,
                        closest,
                        upgrades == KitchenStage.TopUpgrade
                            ? pictures =>
                            {
                                lock (dishes)
                                    dishes[kitchen] = pictures;
                            }
                            : null
                    )
                    .ToArray()
        );

    public void Write(string folder) => LikenessSheet.Write(folder, closest, dishes);
}
