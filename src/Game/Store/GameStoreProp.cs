/*
 * Fills the store's booster tab with one entry for each product on the booster shelf, in a grid
 * that Layout creates and Build populates.
 */
using SkilletStreet.Store.Entries;

namespace SkilletStreet.Store;

/// <summary>The booster tab: the free candy, and packs for gems.</summary>
public sealed class GameStoreProp : StoreTab
{
    private const int PerRow = 5;

    /// <summary>
    /// Searched for on each call, and null while no free candy entry is placed, so callers must
    /// allow for that.
    /// </summary>
    public FreeCandySection? item_FreeCandy => Content.GetBelow<FreeCandySection>();

    protected override Node Content => Node["PropView/Content"];

    public static Node Layout() =>
        Ui.Group(
                nameof(GameStoreProp),
                Ui.Group(
                        "PropView",
                        Ui.Grid(
                            "Content",
                            PerRow,
                            new(StoreItem_SamllPackage.Width, StoreItem_SamllPackage.Height),
                            Gap
                        )
                    )
                    .At(0, -8)
            )
            .With<GameStoreProp>();

    protected override void Build()
    {
        // The entries pop in as two groups: eight give five and three, while five or fewer leave
        // the second group empty.
        var entries = StoreShelves.Now.Boosters().ConvertAll(product => Place(product, Content));
        PopInTurn(entries.Take(PerRow));
        PopInTurn(entries.Skip(PerRow));
    }
}
