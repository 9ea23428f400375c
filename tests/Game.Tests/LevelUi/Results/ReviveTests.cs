/*
 * Fails levels in different ways and takes the ways back into play that the revive panel offers:
 * an owned booster, gems, a video, or the reserves of an endless run. A typical test hands its
 * preparation to Enter, often through Stock, calls Fail to bring the panel up, taps one button,
 * and then compares the shop's state with what the player has left. Player, Shop and Panels are
 * global, so balances are set outright before play and exact numbers can be expected afterwards.
 */
using SkilletStreet.Tests.Platform;
using SkilletStreet.Workshop;
using SkilletStreet.Workshop.Pictures;
using static SkilletStreet.Tests.LevelUi.Results.Endings;

namespace SkilletStreet.Tests.LevelUi.Results;

public class ReviveTests
{
    static PlayerInfo Player => PlayerInfo.Instance;

    const string Watch = "GameRevivePanel//btn_Ad";
    /// <summary>
    /// Gems for a revive without the booster; the endless run's dearer revives are expected as
    /// multiples of it.
    /// </summary>
    const int Price = 10;

    /// <summary>
    /// An owned booster is used before gems: with one in stock the 25 gems stay, with none 10 go
    /// and 15 are left. A video costs nothing but gives less, 10 seconds instead of 30, or one
    /// customer instead of three.
    /// </summary>
    [Theory]
    [InlineData(Timed, ItemId.MoreTime, 1, CarryOn, 30, 0)]
    [InlineData(Timed, ItemId.MoreTime, 0, CarryOn, 30, Price)]
    [InlineData(Timed, ItemId.MoreTime, 0, Watch, 10, 0)]
    [InlineData(Queue, ItemId.MoreCustomers, 1, CarryOn, 3, 0)]
    [InlineData(Queue, ItemId.MoreCustomers, 0, CarryOn, 3, Price)]
    [InlineData(Queue, ItemId.MoreCustomers, 0, Watch, 1, 0)]
    public void ARevivePutsTimeOrCustomersBackAndIsOfferedAgainWhenTheyRunOut(
        int level,
        int item,
        int owned,
        string button,
        int added,
        int cost
    )
    {
        var game = Enter(level, () => Stock(item, owned, gems: 25)).Fail();
        // Read after the failure, so the comparison below shows that the revive itself takes no
        // life.
        int lives = Player.life;
        // The words on the card promise what the tap then gives.
        string card = button == Watch ? "State_Ad" : "State_Normal";
        // The word boundaries keep a 3 from being found inside a 30.
        Assert.Matches($@"\b{added}\b", game.TextOf($"GameRevivePanel//{card}/txt_PropInfo"));

        game.Tap(button).WaitUntil(() => Shop.IsPlaying);

        Assert.Equal(added, level == Timed ? Shop.gameRestTime : GuestManager.Instance.leaveIndex);
        // The whole limit has been used, whichever way the extra time was bought.
        Assert.Equal(level == Timed ? Shop.GameRestAllTime : 0, Shop.ShopUsedTimer);
        Assert.Equal((0, 25 - cost, lives), (Player.GetPropNum(item), Player.PlayerGem, Player.life));
        game.Settle().Fail();
        // By now no booster is left in any row, so the second offer asks for gems, and still at
        // the first price.
        Assert.Equal($"{Price}", game.TextOf("Tips_GemNum"));
    }

    [Theory]
    [InlineData(1, CarryOn, 0)]
    [InlineData(0, CarryOn, Price)]
    [InlineData(0, Watch, 0)]
    public void ASecondChanceUndoesTheBurningAndTheLevelCanStillBeWon(int owned, string button, int cost)
    {
        var game = Enter(NoBurning, () => Stock(ItemId.SecondChance, owned, gems: 25));
        game.Tap("Roaster/BigEggBreadObj");

        game.Fail().Tap(button).WaitUntil(() => Shop.IsPlaying);

        Assert.Equal((0, 25 - cost), (Player.GetPropNum(ItemId.SecondChance), Player.PlayerGem));
        game.Win();
    }

    [Theory]
    [InlineData(true, typeof(GameWinPanel))]
    [InlineData(false, typeof(GameRevivePanel))]
    public void ASecondChanceAtClosingTimeDecidesTheLevel(bool targetMet, Type next)
    {
        // The order needs both a clock and a rule that can be broken, because the test lets both
        // endings meet.
        var game = Play.LevelWhere(
            3,
            order => order.IsTimed && OrderGoal.HasRule(order),
            new() { Prepare = () => Stock(ItemId.SecondChance, 1, gems: 0) }
        );
        Shop.SetTargetProgress(targetMet ? Shop.chapter.Target_1_Num : 0);
        // Leaves exactly one second whatever the level's limit: with 40 left it adds -39.
        Shop.AddGameRestTime(1 - Shop.gameRestTime);
        game.WaitUntil(() => Shop.gameRestTime == 0);
        // The burning is reported once the clock already stands at zero, so forgiving it leaves
        // the level to be judged by its target: met, it is won; unmet, it fails again, now for
        // time.
        Shop.ChapterTargetHint(FailureId.Burnt, default, default);

        game.Fail().Choose(CarryOn).Settle(2);

        Assert.IsType(next, Assert.Single(Panels.Instance.Open));
        Assert.Equal(targetMet ? null : FailureId.OutOfTime, Shop.FailedBy);
    }

    [Fact]
    public void AnEventLevelOffersItsVideoAtEveryFailure()
    {
        var game = ChallengeStage.CarLevel(2);

        for (int failure = 0; failure < 3; failure++)
            game.Fail().Choose(Watch).WaitUntil(() => Shop.IsPlaying).Wait(1);
    }

    [Fact]
    public void AnOfferBesideTheReviveLeadsBackToIt()
    {
        // The offers stand beside the revive only after this order is finished.
        var game = Enter(Timed, () => Player.SetFinishOrde(2, 7, 1)).Fail();

        game.Choose("Btn_Tasty_GameRevive").Settle();
        Assert.True(PackageManager.Instance.PackageIsShow);
        game.Back().Wait(2);

        Assert.True(game.CanTap(CarryOn));
    }

    [Fact]
    public void AForgivenCustomerStaysToBeServed()
    {
        var game = Enter(NoLeaving, () => Stock(ItemId.SecondChance, 1, gems: 0)).Fail();
        // Reviving must leave this count as it was, where a lost customer would lower it.
        int customers = GuestManager.Instance.leaveIndex;

        game.Tap(CarryOn).Wait(5);

        Assert.Equal((true, customers), (Shop.IsPlaying, GuestManager.Instance.leaveIndex));
    }

    [Fact]
    public void NothingElseCountsOnceARevivePaidForIsOnItsWayOut()
    {
        var game = Enter(Timed, () => Stock(ItemId.MoreTime, 0, gems: 25)).Fail();
        // The point is taken before the first tap, so the later taps land on the same spot
        // whatever the button does meanwhile.
        var button = game.PointOn(game[CarryOn])!.Value;

        game.TapAt(button).TapAt(button).TapAt(button).Back().Wait(2);

        Assert.Equal(25 - Price, Player.PlayerGem);
        Assert.Null(Panels.Instance.Top);
        Assert.True(Shop.IsPlaying);
    }

    [Fact]
    public void TooFewGemsLeadBackToTheSameOfferAndAreCountedOnce()
    {
        var game = Enter(Timed, () => Stock(ItemId.MoreTime, 0, gems: Price - 1)).Fail();

        for (int attempt = 0; attempt < 2; attempt++)
        {
            game.Tap(CarryOn).Wait(2);
            // Back is pressed through whatever opens for lack of gems, six times at most, until
            // the revive panel shows again.
            for (int offer = 0; offer < 6 && GameRevivePanel.Shown is null; offer++)
                game.Back().Wait(2);
        }

        Assert.True(game.CanTap(CarryOn));
        // Two attempts raise the click count once, and the 9 gems stay untouched.
        Assert.Equal((Price - 1, 1), (Player.PlayerGem, Player.GameReviveBtnOkClickCount));
    }

    [Fact]
    public void ABrokenOffVideoRevivesNothingButUsesUpOneOfTheDay()
    {
        var game = Enter(Timed, () => Stock(ItemId.MoreTime, 1, gems: 0)).Fail();
        // One video short of the day's limit, so that the one broken off below uses up the last.
        Player.AddGameReviveVideoCount($"{ItemId.MoreTime}", AdRule.Read("Video_AddTime").Max - 1);

        game.Choose(Watch).Choose("VideoCard//Close").Wait(5);
        Assert.False(Shop.IsPlaying);

        game.Choose(CarryOn).Settle().Fail();
        Assert.False(game.Shows(Watch));
    }

    [Fact]
    public void ClosingTheStreakBadgeKeepsItAwayForSomeWins()
    {
        var game = Enter(Timed, () => Player.GameWinContinueCount = 4).Fail();

        game.Tap("Btn_StreakClose");

        Assert.False(game.Shows("StreakNum"));
        Assert.Equal(
            GameData.Instance.GetGlableInt("WinCountShowAgainInterval"),
            Player.WinCountShowAgainInterval
        );
    }

    [Fact]
    public void EndlessRevivesGetDearerAndTheOfferLapsesAfterTenSeconds()
    {
        var game = Play.Level(
            1,
            1,
            1,
            new LevelSetup
            {
                GameTypes = [GameActivityType.Challenge_Infinite],
                Prepare = () => Player.PlayerGem = 100,
            }
        );

        // Four revives cost 10, 10, 20 and 30, which the 100 gems cover with 30 to spare.
        foreach (int price in (int[])[Price, Price, 2 * Price, 3 * Price])
        {
            int gems = Player.PlayerGem;
            Assert.Equal($"{price}", game.Fail().TextOf("Btn_Gem"));
            game.Tap("Btn_Gem").Wait(1);
            Assert.Equal((gems - price, true), (Player.PlayerGem, Shop.IsPlaying));
        }

        // These checks fall 8 and 9.5 seconds after Fail returns, so a change in how long Fail
        // itself waits shifts both against the panel's countdown.
        game.Fail().Wait(8);
        Assert.NotNull(GameRevivePanel.Shown);
        game.Wait(1.5f);
        Assert.Null(GameRevivePanel.Shown);
    }

    /// <summary>
    /// A broken rule is forgiven from the free reserve, which drops from 1 to 0. Running out of
    /// time shows no free button, so the video is counted and the reserve stays at 1.
    /// </summary>
    [Theory]
    [InlineData(FailureId.CustomerLeft, "Btn_Free", 0, 0)]
    [InlineData(FailureId.OutOfTime, "Btn_Video", 1, 1)]
    public void AnEndlessRunHasFreeReservesForBrokenRulesAndVideos(
        int failure,
        string button,
        int reservesLeft,
        int videos
    )
    {
        var game = Play.Level(1, 1, 1, new LevelSetup { GameTypes = [GameActivityType.Challenge_Infinite] });
        var run = ChallengeShopManager.instance;
        run.Equity_ReserveTime = 1;
        if (failure != FailureId.OutOfTime)
            Shop.ChapterTargetHint(failure, Vector2.Zero, Vector2.Zero);

        Assert.Equal(failure != FailureId.OutOfTime, game.Fail().Shows("Btn_Free"));
        game.Wait(6).Tap(button).WaitUntil(() => Shop.IsPlaying);

        Assert.Equal((reservesLeft, videos), (run.Equity_ReserveTime, run.Used_ADReviveCount));
    }

    /// <summary>
    /// Sets the booster's count and the gems rather than adding to them, and records three guide
    /// lessons as achieved.
    /// </summary>
    static void Stock(int item, int count, int gems)
    {
        Player.ResetPropNum(item, count);
        Player.PlayerGem = gems;
        foreach (int lesson in (int[])[1006, 1038, 1039])
            Player.AddGuideAchievement(lesson);
    }
}
