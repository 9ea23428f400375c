using SkilletStreet.Tests.LevelUi.Results;
using SkilletStreet.Tests.Rewards;
using SkilletStreet.Workshop;
using SkilletStreet.Workshop.Pictures;

namespace SkilletStreet.Tests.Events.Challenges;

public sealed class CarChallengeTests
{
    const int Kitchen = ChallengeStage.CarKitchen;

    static PlayerInfo Player => PlayerInfo.Instance;
    static int Saved => Player.GetCarChallengeShopLevel(Kitchen);
    static int Playing => ShopManager.Instance.chapter.Level;

    [Fact]
    public void TheLadderIsClimbedToItsLastGiftInSpiteOfAFallBack()
    {
        var game = ChallengeStage.CarMap(0, 0);
        Player.AddGameActivityOpen(FeatureId.CarChallenge);
        game.TapStrip(IconName.CarChallenge).Choose("CarChallengeStartPanel//Btn_GO");
        Leave(Start(game).Win());
        Climb(game, to: 7);
        Assert.Equal((7, 1), (Saved, Player.GetCarChallengeRecived(Kitchen)));

        int lives = Player.life;
        Start(game)
            .EndLevel(won: false)
            .Choose(Endings.Decline)
            .Choose("btn_Quite")
            .Choose("Btn_Map")
            .ReachMap();
        game.WaitUntil(() => CarChallengePanel.Shown is { IsClosing: false });
        game.Reach<CarChallengePanel>();
        Assert.Equal((5, lives - 1, "6"), (Saved, Player.life, game.TextOf("txt_CarNum")));

        Climb(game, to: 15);
        Assert.Equal(
            (3, true, false),
            (Player.GetCarChallengeRecived(Kitchen), game.Shows("Obj_Finsh"), game.Shows("Btn_GO"))
        );
        game.Back().Wait(2);
        Assert.Null(MainMenuPanel.Instance.Icon(IconName.CarChallenge));
    }

    [Fact]
    public void TheFirstLevelOfAGroupNeedsNoWarningAndIsReplayedForFree()
    {
        var game = ChallengeStage.CarLevel(6).AskToQuit();

        game.Choose("Btn_Replay").WaitForNextLevel();

        Assert.Equal((5, 6), (Saved, Playing));
    }

    [Fact]
    public void GemsKeepTheLadderAndAVisitToTheStoreCostsNoSecondLife()
    {
        var game = ChallengeStage.CarLevel(9).AskToQuit();
        game.Choose("Btn_Continue").Choose("btnNomalBack").Choose("btn_Quite").Wait(1);
        (Player.PlayerGem, int lives) = (14, Player.life);

        game.Choose("Btn_GemReplay").Settle();
        Assert.Null(CarChallengExitPanel.Shown);
        Player.PlayerGem = 15;
        game.Reach<CarChallengExitPanel>().Choose("Btn_GemReplay").WaitForNextLevel();

        Assert.Equal((8, 9, 0, lives), (Saved, Playing, Player.PlayerGem, Player.life));
    }

    /// <param name="replayed">Gems are paid to play the level again, and the game is stopped on the way into it.</param>
    [Theory]
    [InlineData(6, false, 5)]
    [InlineData(9, false, 5)]
    [InlineData(9, true, 8)]
    public void AGameKilledAfterTheExitPanelTakesItsLifeOnce(int level, bool replayed, int ladder)
    {
        // A round begun for real, so that the restart finds it still running.
        void BeginRound()
        {
            ActivityManager.Instance.RefreshAll();
            ActivityManager.Instance.ShopLevel_CarChallenge = level;
            Player.SetCarChallengeShopLevel(Kitchen, level - 1);
        }
        var wednesday = new GameSetup { Date = new DateTime(2027, 2, 3, 12, 0, 0) };
        var game = Play.Level(Kitchen, level, setup: new() { Game = wednesday, Prepare = BeginRound });
        (Player.PlayerGem, int lives) = (15, Player.life);
        game.AskToQuit();
        if (CarChallengLoseLevelProgessPanel.Shown is not null)
            game.Choose("btn_Quite");
        game.Reach<CarChallengExitPanel>();
        Assert.Equal(lives - 1, Player.life);
        if (replayed)
            game.Choose("Btn_GemReplay").WaitUntil(() => Scenes.CurrentName == SceneName.GameLoading);

        game.Restart().EnterGame().Wait(2);

        Assert.Equal((lives - 1, ladder), (Player.life, Saved));
    }

    /// <summary>
    /// The second group's gift is won seconds before the round ends, or once the clock has been put forward under the
    /// level into the next round, which goes to the other kitchen; the way to the map comes after.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void AGiftWonAsTheRoundEndsIsStillHandedOut(bool nextRoundBegun, bool killed)
    {
        const int Level = 10;
        const int Other = 202;
        var lastMinute = new GameSetup { Date = new DateTime(2027, 2, 7, 23, 59, 30) };
        var game = Play.Level(
            Kitchen,
            Level,
            setup: new() { Game = lastMinute, Prepare = () => BeginRoundAt(Level, claimed: 1) }
        );
        int gems =
            Player.PlayerGem
            + RewardString
                .Parse(GameData.Instance.GetChapter(Kitchen, Level)!.Award)
                .Sum(part => part.Id == ItemId.Gems ? part.Count : 0);
        if (nextRoundBegun)
        {
            game.Clock.Calendar = new DateTime(2027, 2, 11, 12, 0, 0);
            game.Wait(30);
            Assert.Equal(Other, ActivityManager.Instance.ShopID_CarChallenge);
        }

        game.EndLevel(won: true).WaitFor("CarChallengeWinPanel//Btn_Continue").Wait(40);
        Assert.Equal(nextRoundBegun, ActivityManager.Instance.ActivtyIsOpen(GameActivityType.CarChallenge));
        if (killed)
            game.Restart().EnterGame();
        else
            game.Choose("CarChallengeWinPanel//Btn_Continue").ReachMap();
        game.Choose("Btn_Reward").Settle(5);

        Assert.Equal(
            (2, 0, gems),
            (Player.GetCarChallengeRecived(Kitchen), Player.GetCarChallengeRecived(Other), Player.PlayerGem)
        );
    }

    [Fact]
    public void WithTheLastLifeGoneAReplayLeadsToTheLivesAndBack()
    {
        var game = ChallengeStage.CarLevel(1);
        GameManager.Instance.ReduceLife(Lives.Cap - 1, true);

        game.AskToQuit().Choose("Btn_Replay").Settle();
        Assert.IsType<PhysicalPanel>(Panels.Instance.Top);
        game.Back().Wait(1.5f);

        Assert.IsType<CarChallengExitPanel>(Panels.Instance.Top);
    }

    /// <summary>
    /// Leaving a level breaks a heart for the life that it takes, not for a player who began with none under unlimited
    /// lives that ran out during the level.
    /// </summary>
    [Theory]
    [InlineData(Lives.Cap, true)]
    [InlineData(0, false)]
    public void LeavingBreaksAHeartOnlyForALifeTaken(int lives, bool breaks)
    {
        var game = ChallengeStage.CarLevel(6);
        GameManager.Instance.ReduceLife(Lives.Cap - lives, true);
        Player.infinitestrength = 1;
        game.Wait(2).Tap("GamePause").Wait(1.2f).Tap("btnNomalBack");
        var broke = false;
        for (var frame = 0; frame < 120; frame++)
            broke |= game.Step().Shows("CarChallengExitPanel//Anim_Lift");

        Assert.Equal((breaks, Math.Max(0, lives - 1)), (broke, Player.life));
    }

    [Fact]
    public void TheOfferBesideTheWarningGrowsWithEachPurchase()
    {
        var game = ChallengeStage.CarLevel(9).AskToQuit();
        var (before, offered) = (Player.PlayerGem, int.Parse(game.TextOf("txt_GemNum")));

        game.Choose("Btn_Buy").Choose("PurchaseDialog//Confirm").Choose("Btn_Reward").Wait(5);

        Assert.Equal(before + offered, Player.PlayerGem);
        Assert.True(int.Parse(game.TextOf("txt_GemNum")) > offered);
    }

    [Fact]
    public void AChosenBoosterGoesIntoTheLevel()
    {
        var game = ChallengeStage.CarMap(0, 0).TapStrip(IconName.CarChallenge);
        int owned = Player.GetPropNum(ItemId.QuickCooker);

        Start(game.Choose("FastCooker"));

        Assert.Equal(
            (true, owned - 1),
            (ShopManager.Instance.quickCooker, Player.GetPropNum(ItemId.QuickCooker))
        );
    }

    [Fact]
    public void AMissedAwardComesFirstAndIsPaidOnceWhereverTheGameStops()
    {
        new GameDriver().LaunchBare();
        int gems = RewardString
            .Parse(GameData.Instance.GetChapter(Kitchen, 5)!.Award)
            .Single(part => part.Id == ItemId.Gems)
            .Count;
        ClaimSafety.Verify(
            new()
            {
                Start = () => ChallengeStage.CarMap(10, 0).TapStrip(IconName.CarChallenge),
                Taps = ["Btn_Reward"],
                Pays = gems,
                IsOpen = () => Player.GetCarChallengeRecived(Kitchen) == 0,
            }
        );
    }

    [Fact]
    public void OnlyTheLastGiftOfTheRoadTellsHowMuchOfEachThingItHolds()
    {
        var game = ChallengeStage.CarMap(0, 0).TapStrip(IconName.CarChallenge).Reach<CarChallengePanel>();

        string[] Amounts(int group) =>
            [
                .. game.Tap($"Btn_Award{group}")
                    .Wait(0.6f)["AwardsTips"]
                    .GetAllBelow<Label>()
                    .Where(label => label.Node.Name == "Text")
                    .Select(label => label.Text),
            ];

        const int LevelsPerGift = 5;
        const int LastGift = 3;
        foreach (int gift in (int[])[1, 2])
        {
            var amounts = Amounts(gift);
            Assert.NotEmpty(amounts);
            Assert.All(amounts, amount => Assert.Equal("", amount));
        }
        var grandPrize = RewardString.Parse(
            GameData.Instance.GetChapter(Kitchen, LastGift * LevelsPerGift)!.Award
        );
        Assert.Equal(
            grandPrize.Select(reward =>
                reward.Id == ItemId.UnlimitedLivesMinutes
                    ? reward.Count + GameData.Instance.GetLanguage(TextId.MinutesSuffix)
                    : $"x{reward.Count}"
            ),
            Amounts(LastGift)
        );
    }

    static GameDriver Start(GameDriver game) =>
        game.Reach<CarChallengePanel>().Choose("CarChallengePanel//Btn_GO").WaitForNextLevel();

    static void Climb(GameDriver game, int to)
    {
        while (Saved < to)
            Leave(Start(game).EndLevel(won: true));
    }

    static void Leave(GameDriver game)
    {
        game.Choose("CarChallengeWinPanel//Btn_Continue").ReachMap();
        if (Saved % 5 == 0)
            game.Choose("Btn_Reward");
        game.WaitUntil(() => CarChallengePanel.Shown is { IsClosing: false });
        game.Reach<CarChallengePanel>();
    }

    /// <summary>
    /// A level begun in the round's last seconds, with the clock then put forward into the next round, which goes to
    /// the other kitchen: a win stays on the ladder of the kitchen played, where it put the other kitchen's fresh
    /// ladder at the level played, and a loss falls back on it, its replay for gems leading to the map unpaid.
    /// </summary>
    [Theory]
    [InlineData(true, 5)]
    [InlineData(false, 0)]
    public void ALevelEndedAfterTheNextRoundBeganStaysOnItsOwnKitchensLadder(bool won, int ladder)
    {
        const int Level = 5;
        const int Other = 202;
        var lastSeconds = new GameSetup { Date = new DateTime(2027, 2, 7, 23, 59, 40) };
        var game = Play.Level(
            Kitchen,
            Level,
            setup: new() { Game = lastSeconds, Prepare = () => BeginRoundAt(Level, claimed: 0) }
        );
        Player.PlayerGem = 100;

        game.Clock.Calendar = new DateTime(2027, 2, 11, 12, 0, 0);
        game.Wait(25);
        Assert.Equal(Other, ActivityManager.Instance.ShopID_CarChallenge);
        if (won)
            game.EndLevel(won: true)
                .WaitFor("CarChallengeWinPanel//Btn_Continue")
                .Wait(3)
                .Tap("CarChallengeWinPanel//Btn_Continue");
        else
            game.EndLevel(won: false)
                .Choose("GameRevivePanel//btn_Close")
                .Choose("btn_Quite")
                .Choose("CarChallengExitPanel//Btn_GemReplay");
        game.ReachMap().Settle(5);

        Assert.Equal(
            (ladder, 0, 0, 100),
            (
                Saved,
                Player.GetCarChallengeShopLevel(Other),
                Player.GetCarChallengeRecived(Other),
                Player.PlayerGem
            )
        );
    }

    /// <summary>
    /// The road stands open as the computer sleeps on into the next round, which goes to the other kitchen: its Play
    /// started that kitchen's first level under the name and level of the round that was over.
    /// </summary>
    [Fact]
    public void TheRoadGoesWithItsRoundAndOpensAgainOnTheNextRoundsKitchen()
    {
        const int Other = 202;
        var game = ChallengeStage.CarMap(7, 1).TapStrip(IconName.CarChallenge);
        game.Reach<CarChallengePanel>();

        game.Clock.Calendar = game.Clock.Calendar.AddDays(7);
        game.Wait(3);
        game.TapStrip(IconName.CarChallenge);
        game.Reach<CarChallengePanel>();
        var shown = (game.TextOf("txt_ShopName"), game.TextOf("txt_ShopLevel"));
        Start(game);

        Assert.Equal(
            (GameData.Instance.GetLanguage(GameData.Instance.GetShopData(Other)!.name_id), "Level\u00A01"),
            shown
        );
        Assert.Equal((Other, 1), (ShopManager.Instance.KitchenId, Playing));
    }

    /// <summary>
    /// The announcement stands open as its round ends at midnight: it went on showing the prizes of the round that was
    /// over at 00:00, and its Go closed it and opened nothing.
    /// </summary>
    [Fact]
    public void TheAnnouncementGoesWithItsRound()
    {
        var game = ChallengeStage.CarMap(0, 0);
        Player.AddGameActivityOpen(FeatureId.CarChallenge);
        game.TapStrip(IconName.CarChallenge).Reach<CarChallengeStartPanel>();
        int left = ActivityManager.Instance.SecondsLeft(GameActivityType.CarChallenge);

        game.Clock.Calendar = game.Clock.Calendar.AddSeconds(left - 20);
        game.Wait(30);
        Assert.Null(CarChallengeStartPanel.Shown);
    }

    /// <summary>
    /// The rules stand open over the road as its round ends: the road went with its round, and the rules stayed over the
    /// map with the prizes of the round that was over.
    /// </summary>
    [Fact]
    public void TheRulesGoWithTheirRound()
    {
        var game = ChallengeStage.CarMap(7, 1).TapStrip(IconName.CarChallenge);
        game.Reach<CarChallengePanel>();
        game.Tap("CarChallengePanel//Btn_Tips");
        game.Reach<CarChallengeHelp>();
        int left = ActivityManager.Instance.SecondsLeft(GameActivityType.CarChallenge);

        game.Clock.Calendar = game.Clock.Calendar.AddSeconds(left - 20);
        game.Wait(30);

        Assert.Null(CarChallengePanel.Shown);
        Assert.Null(CarChallengeHelp.Shown);
    }

    /// <summary>The round is under way at this level of the ladder, with so many of its gifts claimed.</summary>
    static void BeginRoundAt(int level, int claimed)
    {
        ActivityManager.Instance.RefreshAll();
        ActivityManager.Instance.ShopLevel_CarChallenge = level;
        Player.SetCarChallengeShopLevel(Kitchen, level - 1);
        Player.SetCarChallengeRecived(Kitchen, claimed);
        Player.GameVersionCode = Player.VersionCode;
    }
}
