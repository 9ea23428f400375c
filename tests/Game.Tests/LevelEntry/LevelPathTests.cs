/*
 * Drives the level panel of a kitchen through a running game: picking a level, arming boosters,
 * starting an order, claiming the key box and opening the offers around them. A test puts progress
 * into the shared Player and Manager state, opens the map or panel, then presses nodes by name and
 * waits for game time to pass. It checks both what the screen shows and what that shared state
 * holds afterwards. Progress that the panel reads while opening has to be set before it opens,
 * which is why several tests pass a preparing callback.
 */
using SkilletStreet.Workshop;
using SkilletStreet.Workshop.Playing;

namespace SkilletStreet.Tests.LevelEntry;

public sealed class LevelPathTests : EntryTest
{
    [Fact]
    public void AWonKeyFliesIntoTheBoxAndTheNextLevelOpens()
    {
        var game = Panel(1, 2);
        Assert.False(game.Shows("btnShopFood"));
        Taps(game, "Begin");
        WaitForKitchen(game);
        new AutoPlayer(game).PlayOut();
        Taps(game, "GameWinPanel//Btn_Continue");

        // Back is pressed while the key is on its way, and 0.6 seconds later Begin is still
        // blocked; only the later wait finds it ready for the next level.
        game.WaitUntil(() => game.Shows("LevelKey")).Back().Wait(0.6f);
        Assert.False(game.CanTap("Begin"));
        game.WaitFor("Begin");
        Assert.Equal("2/5", game.TextOf("GiftBox//Num"));
        Assert.Equal((3, 3, 0), (Player.GetOpenedLv(1), Manager.Checkpoint, Manager.CollectionKey));
    }

    [Fact]
    public void TheChosenOrderStartsOnceWithTheChosenBoosters()
    {
        var game = Panel(
            2,
            5,
            () =>
            {
                Player.SetFinishOrde(2, 3, 1);
                Player.ResetPropNum(ItemId.Thermostat, 2);
                Player.ResetPropNum(ItemId.QuickCooker, 2);
            }
        );
        var reports = game.Reports();
        // The thermostat is picked before level 3 is, and the quick cooker after it. The last
        // press, on level 6, changes nothing because only five levels are open, so the panel still
        // names level 3.
        Taps(game, "Thermostat", "levelItem3", "FastCooker", "levelItem6");
        Assert.Equal("Level\u00A03", game.TextOf("LevelInfo/LevelTxt"));

        // The position is read once, so the 25 taps keep landing on the same spot even after the
        // button has gone. One start report and one quick cooker spent, from 2 to 1, show that
        // only one tap counted; the thermostats stay at 2.
        var begin = game["Begin"].CanvasPosition;
        for (var blow = 0; blow < 25; blow++)
            game.TapAt(begin);
        WaitForKitchen(game);
        Assert.Equal((3, 2), (ShopManager.Instance.chapter.Level, ShopManager.Instance.chapter.Orde));
        Assert.Equal((2, 1), (Player.GetPropNum(ItemId.Thermostat), Player.GetPropNum(ItemId.QuickCooker)));
        Assert.Single(reports, report => report == "FireBaseEventByParam StartLevel_02_03_02");
    }

    [Fact]
    public void NothingCanBeChosenAwayJustBeforeALessonPointsAtIt()
    {
        var game = Play.Map(1, 8, new MapSetup { Game = new() { WithTutorial = true } });
        Player.CurrentFinshShopLevel = "1,7,1";
        ShopInfoPanel.Instance.InitInfoPanel();
        Assert.False(game.Wait(0.5f).CanTap("levelItem4"));
        game.WaitUntil(() => GuideManager.Instance.CheckGuideNode).Wait(2);
    }

    [Fact]
    public void AfterALossTheLostLevelStaysChosen()
    {
        var game = Play.Map(1, 4, new MapSetup { Prepare = () => Player.SetFinishOrde(1, 2, 2) });
        // The checkpoint is set by hand before the panel opens, and the false argument keeps it,
        // so level 2 is shown although level 4 is open.
        Manager.Checkpoint = 2;
        ShopInfoPanel.Instance.InitInfoPanel(isFreshCheckPoint: false);
        Assert.Equal("Level\u00A02", game.Wait(1).TextOf("LevelInfo/LevelTxt"));
        Assert.Equal(4, Manager.ActivityPoint);
    }

    [Fact]
    public void OpenedOnAnUpgradeTabThePathIsStillBuiltWhenAskedFor()
    {
        var game = Panel(1, 5);
        game.Back().Wait(1);
        Assert.Null(ShopInfoPanel.Shown);
        ShopInfoPanel.Instance.DalityTaskSkip();
        Taps(game, "btnShopLevel");
        Assert.True(game.CanTap("levelItem5") && game.CanTap("Begin"));
        Assert.False(game.Shows("ShopInfoPanel//GameCoin"));
    }

    [Fact]
    public void ChallengeLeadsToAKeyThenToTheBoxThenToTheNextKitchen()
    {
        var game = Panel(1, 5);
        Taps(game, "levelItem1", "FullScaleHint/Challenge");
        Assert.Equal("Level\u00A05", game.TextOf("LevelInfo/LevelTxt"));

        // With the second kitchen just opened, the first one's Challenge leads to its box. Once
        // the gift is taken the box is gone, and the next Challenge moves on to kitchen 2.
        game = Play.Map(2, 1);
        Taps(game, "Shop1", "FullScaleHint/Challenge", "Btn_Reward");
        game.WaitFor("Btn_Close");
        Assert.False(game.Shows("GiftBox"));
        Taps(game, "FullScaleHint/Challenge");
        Assert.Equal(2, Manager.ShopLevel);
        game.WaitFor("Begin");
    }

    [Fact]
    public void ATargetExplainsItselfUntilSomethingElseIsPressed()
    {
        var game = Panel(1, 2);
        Taps(game, "Target_1");
        Assert.Contains(game.TextOf("Target_1/Num"), game.TextOf("HintInfo"));
        game.TapAt(default).Wait(0.5f);
        Assert.False(game.Shows("HintInfo"));
    }

    [Theory]
    [InlineData("Thermostat")]
    [InlineData("DoubleIntegral")]
    [InlineData("FastCooker")]
    [InlineData("AutomaticService")]
    public void ALockedBoostersHintLeavesTheBoosterHelpInSightAndPointsAtItsBooster(string booster)
    {
        var game = Panel(1, 2);
        Taps(game, booster);
        var (hint, help) = (game["LevelInfo/ItemPanel/HitInfo"], game["LevelInfo/Btn_BoostTips"]);
        var slot = game[$"LevelInfo/ItemPanel/{booster}"].CanvasRect;
        var tail = hint["Tail"].CanvasRect;
        Assert.True(
            hint.CanvasRect.Intersect(help.CanvasRect).IsEmpty,
            $"{hint.CanvasRect} covers {help.CanvasRect}"
        );
        // Y grows upwards here: the tail must stand over the booster's width, starting at most 10
        // units below its top edge and no higher than the hint's lower edge.
        Assert.InRange(tail.Center.X, slot.Min.X, slot.Max.X);
        Assert.InRange(tail.Min.Y, slot.Max.Y - 10, hint.CanvasRect.Min.Y);

        Taps(game, "Btn_BoostTips");
        Assert.True(game.Shows("BoostTipsPanel//Btn_Close"));
        Assert.False(game.Shows("HitInfo"));
    }

    [Theory]
    [InlineData(14, new[] { GameActivityType.Cake, GameActivityType.SmashingIce })]
    [InlineData(13, new[] { GameActivityType.None })]
    public void EventsCountOnlyInTheMarkedLevel(int level, GameActivityType[] expected)
    {
        var game = Panel(4, 14, () => Player.SetFinishOrde(4, 13, 2));
        Taps(game, $"levelItem{level}");
        // The cake button belongs to level 14 alone, while the dinner peak button shows for both
        // levels and adds nothing to the game types. Without events the list holds the single
        // entry None rather than being empty.
        Assert.Equal(level == 14, game.Shows("Btn_Cake_ShopInfo"));
        Assert.True(game.Shows("Btn_DinnerPeak_ShopInfo"));
        game.Tap("Begin");
        Assert.Equal(expected, Manager.GameTypes);
    }

    [Fact]
    public void TheFreePackageCountsANewKeyAndOpensFromItsButton()
    {
        var game = Play.Map(4, 14, new MapSetup { Prepare = () => Player.CurFreepackageKeyCount = 2 });
        // The button first shows this older count of 1 and then moves to the player's 2. The angle
        // brackets in the checks match the colour tags around the number.
        Manager.FreePackageKeyCount = 1;
        game.Tap("Shop4").Wait(0.4f);
        Assert.Contains(">1<", game.TextOf("Btn_FreePackage"));
        Assert.Contains(">2<", game.Wait(1.5f).TextOf("Btn_FreePackage"));
        Taps(game, "Btn_FreePackage");
        Assert.IsType<FreePackagePanel>(Assert.Single(Panels.Instance.Open));
    }

    // The count is red whether the keys are short or enough.
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(5)]
    public void TheFreePackageCountsItsKeysInRedAgainstItsPrice(int keys)
    {
        var game = Play.Map(4, 14, new MapSetup { Prepare = () => Player.CurFreepackageKeyCount = keys });
        // The price is pinned at 3 so that the rows stay below, at and above it.
        Assert.Equal(3, GameData.Instance.GetFreepackageDataById(Player.FreepackageLevel)!.NeedKey);

        Taps(game, "Btn_FreePackage");

        Assert.Equal($"<color=#fb0303>{keys}</color>/3", game.TextOf("FreePackagePanel//txt_KeNum"));
    }
}
