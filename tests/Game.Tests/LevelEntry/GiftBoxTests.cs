/*
 * Follows the gift box of a group of levels from its preview, while keys are missing, to its
 * reward and what that opens: the next group, kitchen or world, or the notice that more is to
 * come. Ready opens the panel with the group's keys already won, and OpenLastBox does so at a
 * kitchen's last level and claims the box. The tests then read the shared player and manager
 * state, and two of them restart the game to see that this state was kept.
 */
using SkilletStreet.Workshop;

namespace SkilletStreet.Tests.LevelEntry;

public sealed class GiftBoxTests : EntryTest
{
    [Fact]
    public void ShortOfKeysTheBoxOnlyShowsWhatItHolds()
    {
        var game = Panel(1, 4);
        Taps(game, "GiftBox", "Btn_Box");
        Assert.Equal(["x60", "x5"], BoxContents(game));
        Taps(game, "btn_Collect");
        // Closing the preview pays nothing: the group is still the first, and the 60 coins just
        // listed are not in the purse.
        Assert.Equal((1, 0), (Player.GetUnLockGroup(1), Player.PlayerGold));
        Assert.True(game.CanTap("Begin"));
    }

    [Fact]
    public void TheBoxCountsItsItemsAndItsMinutesOfLivesAsTheRewardDoes()
    {
        var game = Panel(1, 7);
        Taps(game, "GiftBox", "Btn_Box");
        Assert.Equal(["x80", "x5", "15 min"], BoxContents(game));
    }

    /// <summary>
    /// Slots that are not in use stay in the tree but inactive, so they are skipped; the texts come
    /// in the order of the slots.
    /// </summary>
    private static string[] BoxContents(GameDriver game) =>
        [
            .. game["RewardsTips//Items"]
                .Children.Where(slot => slot.Active)
                .Select(slot => slot.Require<Label>("Text").Text),
        ];

    [Fact]
    public void AFullBoxPaysAndLaysTheNextGroup()
    {
        var game = Ready(1, 3);
        Taps(game, "GiftBox", "Btn_Reward");
        game.WaitFor("Begin");
        Assert.Equal((2, 6, 60), (Player.GetUnLockGroup(1), Player.GetOpenedLv(1), Player.PlayerGold));
        // The label has a no-break space before the number, so a comparison with an ordinary space
        // would fail.
        Assert.Equal("Level\u00A06", game.TextOf("LevelInfo/LevelTxt"));
        Assert.Equal("5/12", game.TextOf("GiftBox//Num"));
        Assert.True(game.Shows("levelItem10//Unlock"));
        game.Back().Wait(1);
        Assert.Null(ShopInfoPanel.Shown);
    }

    [Fact]
    public void TheScreenStaysDimmedFromTheOpenBoxToItsReward()
    {
        var game = Ready(1, 3);
        game.WaitFor("GiftBox").Tap("GiftBox");
        // The loop steps frame by frame and keeps the lowest value, because a single bright frame
        // between two panels would slip past a longer wait. Masks multiply the light they let
        // through: alphas of 0.8 and 0.5 leave 0.2 × 0.5 = 0.1, a dimming of 0.9.
        var dimmest = 1f;
        while (!game.Shows("Btn_Reward"))
        {
            game.Step();
            dimmest = Math.Min(dimmest, Dimming());
        }

        Assert.InRange(dimmest, 0.8f, 1);
    }

    // How dark the panels' masks make the screen, at most 1.
    static float Dimming() =>
        1
        - Panels
            .Instance.Open.Where(panel => panel.Node.ActiveInTree)
            .Aggregate(1f, (light, panel) => light * (1 - panel.Node.Require<Image>("Mask").Alpha));

    [Fact]
    public void TheLastBoxOpensTheNextKitchen()
    {
        var game = OpenLastBox(1);
        Taps(game, "btn_Unlock");
        // Either ending will do, the new kitchen's panel or the map with its stand ready to tap.
        game.WaitUntil(() => game.CanTap("Begin") || game.CanTap("Shop2"));
        Assert.Equal((2, 1), (Manager.OpenedShop, Player.OpenWorldId));
        AssertARestartChangesNothing(game);
    }

    [Fact]
    public void TheLastKitchenOfAWorldOpensTheNextWorld()
    {
        var game = OpenLastBox(4);
        game.WaitFor("Btn_One_Ok");
        Assert.True(game.ShowsText("Rome"));
        Taps(game, "Btn_One_Ok");
        Assert.NotNull(WorldPanel.Shown);
        // Kitchen 4 is the last of the first world, so its box opens both kitchen 5 and world 2.
        Assert.Equal((5, 2), (Manager.OpenedShop, Player.OpenWorldId));

        Taps(game, "WorldItem2");
        game.WaitUntil(() => ShopInfoPanel.Shown is not null || game.Shows("Map_2"));
        Assert.Equal(2, Manager.WorldId);
        AssertARestartChangesNothing(game);
    }

    [Fact]
    public void TheVeryLastBoxSaysThatMoreIsToCome()
    {
        new GameDriver().LaunchBare();
        // The last kitchen and its world are looked up and not written as numbers, so the test
        // still holds when kitchens are added.
        var last = GameManager.DevelopedShops;
        OpenLastBox(last).WaitUntil(() => PleaseExpectPanel.Shown is not null);
        var world = GameData
            .Instance.GetWorldDatas.First(row => Cell.Ints(row.shop_group_id).Contains(last))
            .id;
        Assert.Equal((last, world), (Manager.OpenedShop, Player.OpenWorldId));
        Assert.Null(ShopInfoPanel.Shown);
    }

    [Fact]
    public void ABoxTappedWhileThePanelPopsUpStillHoldsBackBegin()
    {
        var game = Play.Map(1, 3, new() { Prepare = () => Play.WinGroupKeys(1) });
        // The box is tapped 0.2 seconds after the kitchen, without the wait for a still button
        // that Taps would make. Level 6 at the end shows that the box was claimed.
        game.Tap("Shop1").Wait(0.2f).Tap("GiftBox");
        game.WaitFor("Btn_Reward").Wait(1).Tap("Btn_Reward").WaitFor("Begin");
        Assert.Equal("Level\u00A06", game.TextOf("LevelInfo/LevelTxt"));
    }

    [Fact]
    public void ABoxWithNothingInItShowsNoContents()
    {
        var game = Panel(1, 4);
        // The open panel is filled again by hand with an empty contents cell, in place of what the
        // group's own box holds.
        ShopInfoUnlockLevel.Instance.InitPanel(3, 5, Cell.None);

        Taps(game, "Btn_Box");

        Assert.False(game.Shows("RewardsTips"));
    }

    private static GameDriver Ready(int kitchen, int level) =>
        Panel(kitchen, level, () => Play.WinGroupKeys(kitchen));

    /// <summary>
    /// The level of the kitchen's last order lies in its last group, which makes its box the last
    /// one. The bare launch comes first because KitchenProgress is read before Ready starts the
    /// game proper.
    /// </summary>
    private static GameDriver OpenLastBox(int kitchen)
    {
        new GameDriver().LaunchBare();
        var game = Ready(kitchen, new KitchenProgress(kitchen).Orders[^1].Level);
        Taps(game, "GiftBox", "Btn_Reward");
        return game;
    }

    /// <summary>
    /// Standing is taken before and after the restart; the boxed tuples compare value by value, so
    /// a change in any one of them fails the test.
    /// </summary>
    static void AssertARestartChangesNothing(GameDriver game)
    {
        var before = Standing();
        game.Restart().EnterGame();
        Assert.Equal(before, Standing());

        static object Standing() =>
            (
                Manager.WorldId,
                Manager.OpenedShop,
                Player.PlayerGold,
                Player.GetPlayGold_WolrdId(1),
                Tools.GetAllKey(),
                Player.life
            );
    }
}
