using SkilletStreet.Workshop;
using SkilletStreet.Workshop.Monkeying;

namespace SkilletStreet.Tests.Data;

/// <summary>What the content holds follows the kitchen that is played, and not every kitchen there is.</summary>
public class KitchenContentTests
{
    private const int Kitchen = 6;

    [Fact]
    public void EnteringAKitchenReadsOnlyItsOwnTablesAndLeavingItLetsThemGo()
    {
        // Content of its own, so that no other test's kitchens are held in it.
        var content = new ContentLibrary(FolderSource.Baked());
        var tables = TableSet.Of(content);
        var game = Play.Map(Kitchen, 5, new MapSetup { Game = new() { Content = content } });
        string[] played = [$"ShopUpgradeData_{Kitchen}", $"FoodData_{Kitchen}", $"Mission_{Kitchen}"];

        game.Choose($"Shop{Kitchen}", "Begin");
        game.WaitUntil(() => ShopManager.Current is { IsPlaying: true });
        Assert.Equal([Kitchen], KitchensHeld(tables));
        Assert.Subset(tables.Held.ToHashSet(), played.ToHashSet());

        Assert.True(new WayHome(game).Find());
        Assert.Empty(tables.Held.Intersect(played));
        var world = GameData.Instance.GetWorldDatas.Single(world => Cell.Holds(world.shop_group_id, Kitchen));
        Assert.Subset(Cell.Ints(world.shop_group_id).ToHashSet(), KitchensHeld(tables));
    }

    private static HashSet<int> KitchensHeld(TableSet tables) =>
        [.. tables.Held.Select(GameData.KitchenOf).OfType<int>()];
}
