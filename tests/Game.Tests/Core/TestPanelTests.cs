/*
 * Plays the developer test panel by taps and typed text, then reads the player's state to see what
 * each line of the panel changed. Open reaches the panel through its tab on a running game, and
 * Unlock builds on it to fill in the three unlock fields and press the button. The games that open
 * the panel are set up with the Developer host flag, and one test also plays without it to show
 * that the debug keys then do nothing.
 */
using SkilletStreet.Engine.Driving;
using SkilletStreet.Level;
using SkilletStreet.Workshop;

namespace SkilletStreet.Tests.Core;

public class TestPanelTests : CoreTest
{
    static readonly GameSetup Developer = new() { Host = new() { Developer = true } };

    [Fact]
    public void UnlockingWinsEverythingUpToTheOrder()
    {
        // Order 2 of level 5 in kitchen 3 should leave levels 3 to 6 of a won run behind it: level
        // 4 reads 3 orders, level 5 reads 2 and level 6 reads 0.
        var game = Unlock(kitchen: "3", level: "5", order: "2");

        Assert.Equal(
            (3, 3, 2, 0),
            (
                Manager.OpenedShop,
                Player.GetFinishOrde(3, 4),
                Player.GetFinishOrde(3, 5),
                Player.GetFinishOrde(3, 6)
            )
        );
        // Kitchen 2 comes before the one asked for, so it is expected to hold the full key count
        // of its own table row.
        Assert.Equal(GameData.Instance.GetShopData(2)!.key_max, Player.GetAllKey(2));

        game.Tap("UnLockWorld");
        Assert.Equal(GameManager.DevelopedShops, Manager.OpenedShop);
        Assert.Equal(0, Player.GetAllKey(Manager.OpenedShop));
    }

    [Theory]
    [InlineData("3", "4", "输入组不合法，范围1~3")]
    [InlineData("99", "1", "输入店铺未开发")]
    [InlineData("x", "1", "输入店铺ID，关卡或组非法")]
    public void ABadUnlockSaysWhyAndChangesNothing(string kitchen, string order, string message)
    {
        // Each case spoils one field: order 4 lies outside 1 to 3, kitchen 99 is not developed and
        // "x" is no number. The opened shop still at 1 shows that a refusal leaves progress as it
        // was.
        var game = Unlock(kitchen, "5", order);

        Assert.Equal((message, 1), (game.TextOf("MessageError"), Manager.OpenedShop));
    }

    [Fact]
    public void ItemsAndMoneyAreAdded()
    {
        var game = Open(LoggedIn(Developer));
        // Read before the taps, since a new player already owns some spoons; the check is on the
        // difference.
        var (gems, spoons) = (Player.PlayerGem, Player.GetPropNum(ItemId.Spoon));

        game.Tap("UnLockEarn/Gem").Type("40").Tap("UnLockEarn/btnOk");
        game.Tap("PropIndex").Type($"{ItemId.Spoon}").Tap("PropCount").Type("6").Tap("ChangeProp/btnOk");

        Assert.Equal((gems + 40, spoons + 6), (Player.PlayerGem, Player.GetPropNum(ItemId.Spoon)));
    }

    [Fact]
    public void WinEndsTheRunningLevel()
    {
        var game = Open(Play.Level(kitchen: 2, level: 3, setup: new LevelSetup { Game = Developer }));

        game.Tap("btnGameWin").WaitUntil(() => ShopManager.Instance.HasWon, 5);
    }

    [Theory]
    [InlineData(Key.Q)]
    [InlineData(Key.Space)]
    [InlineData(Key.R)]
    [InlineData(Key.F)]
    [InlineData(Key.G)]
    public void ADebugKeyOpensItsPanelForDevelopersOnly(Key key)
    {
        Play.Map(kitchen: 3, level: 5).Press(key).Wait(1);
        Assert.Empty(Panels.Instance.Open);

        // The same key on the same map, with the Developer flag as the one difference, so that the
        // flag alone explains the panel.
        Play.Map(kitchen: 3, level: 5, new MapSetup { Game = Developer }).Press(key).Wait(1);
        Assert.Single(Panels.Instance.Open);
    }

    [Fact]
    public void TheEventLinesSetProgressWithinItsRange()
    {
        var game = Open(Play.Map(kitchen: 5, level: 5, new MapSetup { Game = Developer }));
        ActivityManager.Instance.AddActivityType(GameActivityType.CookSteak);
        ActivityManager.Instance.AddActivityType(GameActivityType.SmashingIce);

        game.Tap("ChangeProgess/CookingStreak")
            .Type("16")
            .Tap("FreePackageProgess")
            .Type("2")
            .Tap("ChangeProgess/btnOk");
        game.Tap("LevelProgess").Type("3").Tap("btnChange");
        game.Tap("Lab_Activity_Input").Type("4").Tap("btn_LabChangeOk");

        // The 16 typed for the streak reads back as 0, while the 2 typed for the free package is
        // kept.
        Assert.Equal((0, 2), (Player.StreakCount, Player.CurFreepackageKeyCount));
        Assert.Equal(3, Player.GetActiveCommon_LevelDic(FeatureId.SmashingIce, 1));
        Assert.Equal(Lab_ActivityType.Silence, Lab_PlayerActivityManager.Instance.lab_ActivityType);
    }

    static Driver Open(GameDriver game) => game.Tap("TestPanelTab").Wait(0.5f);

    /// <summary>
    /// The arguments are strings, so that a test can type what is no number.
    /// </summary>
    static Driver Unlock(string kitchen, string level, string order) =>
        Open(LoggedIn(Developer))
            .Tap("UnLockLevel/Shop")
            .Type(kitchen)
            .Tap("UnLockLevel/Level")
            .Type(level)
            .Tap("UnLockLevel/Group")
            .Type(order)
            .Tap("UnLock")
            .Wait(0.4f);
}
