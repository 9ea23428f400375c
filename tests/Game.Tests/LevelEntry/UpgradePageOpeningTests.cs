using SkilletStreet.Workshop;

namespace SkilletStreet.Tests.LevelEntry;

/// <summary>Where the foods and tools pages of the level panel open.</summary>
public sealed class UpgradePageOpeningTests : EntryTest
{
    /// <summary>
    /// With every food or tool of the kitchen at its top level but one that the level's orders still want, its page
    /// opens at that one's row, the row standing whole at the top, so no sliver of the row before it stands cut there.
    /// </summary>
    [Theory]
    [InlineData(47, "btnShopFood", UpgradeKind.Food)]
    [InlineData(45, "btnShopItem", UpgradeKind.Tool)]
    public void APageOpensAtTheWholeRowOfWhatItRecommends(int kitchen, string page, UpgradeKind kind)
    {
        const int Level = 30;
        Panel(kitchen, Level);
        var rows = GameData
            .Instance.GetShopUpgradeDatas(kitchen)!
            .Where(row => row.upgrade_type == (int)kind)
            .ToList();
        var groups = rows.Select(row => row.group_id).Distinct().ToList();
        int Top(int group) => rows.Where(row => row.group_id == group).Max(row => row.level);
        var found = false;
        foreach (var wanted in groups.Where(group => Top(group) > 1))
        {
            var game = Panel(
                kitchen,
                Level,
                () =>
                {
                    foreach (var group in groups)
                        Player.SetMateriaLv(group, group == wanted ? 1 : Top(group));
                }
            );
            Taps(game, page);
            var list = game[$"{(kind == UpgradeKind.Food ? "FoodPanel" : "ItemPanel")}/ItemList"]
                .Require<ScrollView>();
            var cells = list.Content.Children.Where(cell => cell.Active).ToList();
            var marked = cells.FindIndex(cell => cell["Commend"].Active);
            if (marked < 6)
                continue;
            found = true;
            var view = list.Viewport.CanvasRect;
            var cut = cells.Where(cell =>
                cell.CanvasRect.Max.Y > view.Max.Y && cell.CanvasRect.Min.Y < view.Max.Y
            );
            Assert.True(
                !cut.Any(),
                $"a row is cut at the top, marked cell {marked}, {list.Content.LocalPosition}"
            );
            Assert.True(
                view.Contains(cells[marked].CanvasRect.Min) && view.Contains(cells[marked].CanvasRect.Max)
            );
            break;
        }
        Assert.True(found);
    }
}
