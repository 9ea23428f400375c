/*
 * Checks what happens between failing a level and playing on: what a revive costs, what it gives
 * back and when it is offered again. Enter starts a level with the stock and gems that Stock has
 * set, Fail brings up the offer, and a tap on CarryOn or Watch answers it. The tests wait for
 * Shop.IsPlaying before they read the results, because the revive takes a moment to come into
 * effect.
 */
using SkilletStreet.Tests.Platform;
using SkilletStreet.Workshop;
using static SkilletStreet.Tests.Results.Endings;

namespace SkilletStreet.Tests.Results;

public class ReviveTests
{
    const string Watch = "GameRevivePanel//btn_Ad";
    /// <summary>
    /// In gems, for one revive in an ordinary level; endless levels count up from it.
    /// </summary>
    const int Price = 10;

    [Theory]
    [InlineData(Timed, ItemId.MoreTime, 1, CarryOn, 30, 0)]
    [InlineData(Timed, ItemId.MoreTime, 0, CarryOn, 30, Price)]
    [InlineData(Timed, ItemId.MoreTime, 0, Watch, 10, 0)]
    [InlineData(Queue, ItemId.MoreCustomers, 1, CarryOn, 3, 0)]
    [InlineData(Queue, ItemId.MoreCustomers, 0, CarryOn, 3, Price)]
    [InlineData(Queue, ItemId.MoreCustomers, 0, Watch, 1, 0)]
    public void ARevivePutsTimeOrCustomersBackAndIsOfferedAgainWhenTheyRunOut(int level, int item, int owned, string button, int added, int cost)
    {
        var game = Enter(level, () => Stock(item, owned, gems: 25)).Fail();
        int lives = Player.life;

        game.Tap(button).WaitUntil(() => Shop.IsPlaying);

        // Nothing was left when the level failed, so what is there now is exactly what the revive
        // added.
        Assert.Equal(added, level == Timed ? Shop.gameRestTime : GuestManager.Instance.leaveIndex);
        // An owned item is used before gems are touched: with one in stock all 25 gems stay,
        // without it 15 are left. No way of reviving costs a life.
        Assert.Equal((0, 25 - cost, lives), (Player.GetPropNum(item), Player.PlayerGem, Player.life));
        game.Settle().Fail();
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

    [Fact]
    public void NothingElseCountsOnceARevivePaidForIsOnItsWayOut()
    {
        var game = Enter(Timed, () => Stock(ItemId.MoreTime, 0, gems: 25)).Fail();
        // The place is noted before the first tap, because the button may be gone by the later
        // ones.
        var button = game.PointOn(game[CarryOn])!.Value;

        game.TapAt(button).TapAt(button).TapAt(button).Back().Wait(2);

        Assert.Equal(25 - Price, Player.PlayerGem);
        Assert.Null(Panels.Instance.Top);
        Assert.True(Shop.IsPlaying);
    }

    /// <summary>
    /// With 9 gems for a price of 10, carrying on leads elsewhere, and backing out has to end at
    /// the offer again.
    /// </summary>
    [Fact]
    public void TooFewGemsLeadBackToTheSameOfferAndAreCountedOnce()
    {
        var game = Enter(Timed, () => Stock(ItemId.MoreTime, 0, gems: Price - 1)).Fail();

        for (int attempt = 0; attempt < 2; attempt++)
        {
            game.Tap(CarryOn).Wait(2);
            // Backs out one step at a time until the offer shows, and gives up after six so that a
            // lost offer fails the test instead of hanging it.
            for (int offer = 0; offer < 6 && GameRevivePanel.Shown is null; offer++)
                game.Back().Wait(2);
        }

        Assert.True(game.CanTap(CarryOn));
        // The offer was accepted twice but is counted once, and no gem was taken.
        Assert.Equal((Price - 1, 1), (Player.PlayerGem, Player.GameReviveBtnOkClickCount));
    }

    [Fact]
    public void ABrokenOffVideoRevivesNothingButUsesUpOneOfTheDay()
    {
        var game = Enter(Timed, () => Stock(ItemId.MoreTime, 1, gems: 0)).Fail();
        // Brings the day's count to one below its limit, so the video that is broken off uses up
        // the last one.
        Player.AddGameReviveVideoCount($"{ItemId.MoreTime}", AdRule.Read("Video_AddTime").Max - 1);

        game.Choose(Watch).Choose("VideoCard//Close").Wait(5);
        Assert.False(Shop.IsPlaying);

        // The item in stock revives the level, so that it can fail a second time and show the
        // offer without its video.
        game.Choose(CarryOn).Settle().Fail();
        Assert.False(game.Shows(Watch));
    }

    [Fact]
    public void ClosingTheStreakBadgeKeepsItAwayForSomeWins()
    {
        var game = Enter(Timed, () => Player.GameWinContinueCount = 4).Fail();

        game.Tap("Btn_StreakClose");

        Assert.False(game.Shows("StreakNum"));
        Assert.Equal(GameData.Instance.GetGlableInt("WinCountShowAgainInterval"), Player.WinCountShowAgainInterval);
    }

    [Fact]
    public void EndlessRevivesGetDearerAndTheOfferLapsesAfterTenSeconds()
    {
        var game = Play.Level(1, 1, 1, new LevelSetup { GameTypes = [GameActivityType.Challenge_Infinite], Prepare = () => Player.PlayerGem = 100 });

        // The first two cost the same and then the price climbs: 10, 10, 20, 30. That makes 70 of
        // the 100 gems, so the player can pay each time.
        foreach (int price in (int[])[Price, Price, 2 * Price, 3 * Price])
        {
            int gems = Player.PlayerGem;
            Assert.Equal($"{price}", game.Fail().TextOf("Btn_Gem"));
            game.Tap("Btn_Gem").Wait(1);
            Assert.Equal((gems - price, true), (Player.PlayerGem, Shop.IsPlaying));
        }

        // Brackets the moment of lapsing: the offer is still there after 8 seconds and gone 1.5
        // seconds later.
        game.Fail().Wait(8);
        Assert.NotNull(GameRevivePanel.Shown);
        game.Wait(1.5f);
        Assert.Null(GameRevivePanel.Shown);
    }

    /// <summary>
    /// Sets exact amounts rather than adding to them, so the costs can be checked as plain numbers,
    /// and records three lessons as already achieved.
    /// </summary>
    static void Stock(int item, int count, int gems)
    {
        Player.ResetPropNum(item, count);
        Player.PlayerGem = gems;
        foreach (int lesson in (int[])[1006, 1038, 1039])
            Player.AddGuideAchievement(lesson);
    }
}
