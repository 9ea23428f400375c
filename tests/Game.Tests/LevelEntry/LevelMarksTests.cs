using SkilletStreet.Workshop;

namespace SkilletStreet.Tests.LevelEntry;

/// <summary>What the path and the chosen level show of each order: its star once won, its key or its gems while open.</summary>
public sealed class LevelMarksTests : EntryTest
{
    // In the second kitchen, level 7 holds keys in its first two orders and gems in its third, and level 8 a key in its
    // first order and gems in the other two.
    private const int Kitchen = 2;

    [Fact]
    public void EachLevelShowsItsStarsAndWhatItsOpenOrdersGive()
    {
        var game = Panel(
            Kitchen,
            9,
            () =>
            {
                Player.SetFinishOrde(Kitchen, 7, 1);
                Player.SetFinishOrde(Kitchen, 8, 2);
            }
        );
        Assert.Equal(("1 key", "0 key"), (Node(game, 7), Node(game, 9)));

        Taps(game, "levelItem7");
        Assert.Equal(["won", "open key", "open gems"], Markers(game));
        Assert.Equal(0, game["AwardImg/Prpgess"].Require<Bar>().Share);

        Taps(game, "levelItem8");
        Assert.Equal("2 no key", Node(game, 8));
        Assert.Equal(["won", "won", "open gems"], Markers(game));
        Assert.Equal(0.5f, game["AwardImg/Prpgess"].Require<Bar>().Share, 0.01f);

        var locked = Enumerable
            .Range(10, 10)
            .Select(level => ShopInfoPanel.Shown!.GetLevenTarget(level))
            .First(node => node is not null && node["Content/Unlock"].Active)!;
        Assert.False(locked["Content/StarPanel"].Active || locked["Content/Key"].Active);
        game.Tap(locked).Wait(1.2f);
        Assert.Equal("Level\u00A08", game.TextOf("LevelInfo/LevelTxt"));
    }

    private static string Node(GameDriver game, int level)
    {
        var node = ShopInfoPanel.Shown!.GetLevenTarget(level)!;
        var stars = node["Content/StarPanel"]
            .Children.Count(star => star.Require<Image>().Sprite?.Name == "icon_star");
        return $"{stars} {(node["Content/Key"].Active ? "key" : "no key")}";
    }

    private static string[] Markers(GameDriver game) =>
        [
            .. Enumerable
                .Range(1, KitchenProgress.OrdersPerLevel)
                .Select(order => game[$"AwardImg/Order_{order}"])
                .Select(marker =>
                    (marker.Require<Image>("Star").Sprite?.Name == "icon_star" ? "won" : "open")
                    + (marker["Key"].Active ? " key" : "")
                    + (marker["Gem"].Active ? " gems" : "")
                ),
        ];
}
