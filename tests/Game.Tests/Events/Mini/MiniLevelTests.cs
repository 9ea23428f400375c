/*
 * Takes the events through whole levels: a test sets up the map with an event running, wins, loses
 * or quits the kitchen's level, and then compares the event's count and the panels on show.
 * Upgrade belongs in the stage's preparation wherever the level is to be played by AutoPlayer. Win
 * starts from the map and ends there, leaving whatever the map then opens to the caller. Counters
 * lets the theories read different events in the same way.
 */
using SkilletStreet.Tests.LevelUi.Results;
using SkilletStreet.Tests.Player;
using SkilletStreet.Workshop;
using SkilletStreet.Workshop.Pictures;
using SkilletStreet.Workshop.Playing;
using static SkilletStreet.Events.GameActivityType;

namespace SkilletStreet.Tests.Events.Mini;

/// <summary>The events' way through real levels.</summary>
public sealed class MiniLevelTests
{
    /// <summary>
    /// Each entry is a function, so the same one gives the count before and after a win. The keys
    /// are also the cases of the first theory, so an event added here is tested there too.
    /// </summary>
    static readonly Dictionary<GameActivityType, Func<int>> Counters = new()
    {
        [CookSteak] = () => Player.StreakCount,
        [GameActivityType.DinnerPeak] = () => Player.DinnerPeakProgess,
        [TreasurePack] = () => Player.TreasurePackageKeyCount,
        [Cake] = () => Player.CakeWinCount,
        [SmashingIce] = () => IceBoard.Hammers,
        [StarsSpeakWish] = () => Player.NumberOfStars,
    };

    public static TheoryData<GameActivityType> Activities => [.. Counters.Keys];

    static PlayerInfo Player => PlayerInfo.Instance;

    [Theory]
    [MemberData(nameof(Activities))]
    public void AWinAdvancesItAndThePreLevelPanelLeadsToIt(GameActivityType activity)
    {
        var game = MiniStage.Panel(activity, Upgrade);
        // The panel is kept as an object because the tile before the level must open this very
        // one, and the count is read before anything is won.
        var (panel, before) = (Panels.Instance.Top, Counters[activity]());
        game.Back().Wait(1).Tap($"Shop{MiniStage.Kitchen}").Wait(1.2f);
        var tile = game[$"{MiniStage.IconOf(activity)}_ShopInfo"];
        game.ScrollTo(tile).Tap(tile).Wait(1.5f);
        Assert.Same(panel, Panels.Instance.Top);

        game.Back().Wait(1);
        Win(game);
        Assert.True(Counters[activity]() > before);
    }

    /// <summary>
    /// These pairs leave out TreasurePack, although it has a counter above.
    /// </summary>
    public static TheoryData<GameActivityType, string> CountedByTheOrder =>
        Languages.InEach(CookSteak, GameActivityType.DinnerPeak, Cake, SmashingIce, StarsSpeakWish);

    /// <summary>
    /// One order won moves each event that its level carries, though the level has orders left to win, and the event's
    /// panel says that orders count, in the word of the level path; a level is never what it asks for.
    /// </summary>
    [Theory]
    [MemberData(nameof(CountedByTheOrder))]
    public void AnOrderWonMovesTheEventAndItsPanelSaysOrders(GameActivityType activity, string language)
    {
        var (order, level) = Languages.WordsForOrderAndLevel(language);
        var game = MiniStage.Map(activity, Upgrade, new GameSetup { Language = language });
        int before = Counters[activity]();
        Win(game);
        // Exactly one order is finished at this point, so the rise checked next is owed to that
        // order and not to a completed level.
        Assert.Equal(1, Player.GetFinishOrde(MiniStage.Kitchen, MiniStage.Level));
        Assert.True(Counters[activity]() > before, "the event did not count the order");

        game.ClearMap().OpenEvent(activity);
        List<string> words = [.. Languages.OnTop()];
        // For these two the help's text is added to the panel's. The word for an order may then
        // stand in either, while the word for a level must be missing from both.
        if (activity is SmashingIce or StarsSpeakWish)
        {
            game.Tap("Btn_Tips").Wait(2);
            words.AddRange(Languages.OnTop());
        }
        Assert.Contains(words, text => text.Contains(order, StringComparison.OrdinalIgnoreCase));
        Assert.DoesNotContain(words, text => text.Contains(level, StringComparison.OrdinalIgnoreCase));
    }

    [Fact]
    public void TheFifthWinOffersTheStreaksGiftAndDismissingItShowsTheStreak()
    {
        // Added delegates run in order: the streak is set to 4, then the kitchen is upgraded. The
        // win makes it 5, the first milestone.
        var game = MiniStage.Map(CookSteak, (() => Player.StreakCount = 4) + (Action)Upgrade);
        Win(game);
        // Going back after the first close leaves the choice open, so it has to be closed a second
        // time before the streak's panel appears, with the gift still unclaimed.
        game.WaitFor("RewardBackground/btnClose").Wait(1).Back().Wait(1);
        game.Tap("RewardBackground/btnClose").Wait(1.5f);
        Assert.Equal("5", game.TextOf("txt_StreakCount"));
        Assert.True(game.Shows("Btn_Gift1"));
    }

    [Fact]
    public void ATallerCakeIsCelebratedAndItsPanelHandsOn()
    {
        var game = MiniStage.Map(Cake, (() => Player.CakeWinCount = 2) + (Action)Upgrade);
        Win(game);
        game.WaitUntil(() => CakeRewardPanel.Shown is not null)
            .Wait(0.5f)
            .Tap("CakeRewardPanel/Background")
            .Wait(3);
        // The first tap must not open the cake's panel yet; only the second one leads there.
        Assert.Null(CakePanel.Shown);
        game.Tap("CakeRewardPanel/Background").Wait(2);
        Assert.Equal([CakePanel.Instance], Panels.Instance.Open);
        game.Back().Wait(2);
        // Closing the cake hands on to another panel, so the top must be filled, but not by the
        // cake again.
        Assert.NotNull(Panels.Instance.Top);
        Assert.Null(CakePanel.Shown);
    }

    [Fact]
    public void ACakeThatFellIsCelebratedAgainAsItRises()
    {
        var game = MiniStage.Map(Cake, (() => Player.CakeWinCount = 3) + (Action)Upgrade).BeginLevel();
        game.Tap("GamePause").Wait(1).Tap("btnNomalBack").Wait(2.5f);
        game.Tap("CakePanel//Btn_Quite").WaitFor("btnDetermine").Wait(1).Tap("btnDetermine");
        game.WaitForLoading();
        Win(game);
        game.WaitUntil(() => CakeRewardPanel.Shown is not null, atMostSeconds: 10);
        // The count started at 3, so 1 shows that quitting dropped it to 0 before the win; a cake
        // that had not fallen would stand at 4.
        Assert.Equal(1, Player.CakeWinCount);
    }

    [Fact]
    public void QuittingWarnsOfTheCakeThenOfTheStreakAndCostsBoth()
    {
        var game = MiniStage
            .Map(CookSteak, () => (Player.StreakCount, Player.CakeWinCount) = (3, 4))
            .BeginLevel();
        game.Tap("GamePause").Wait(1).Tap("btnNomalBack").Wait(0.9f);
        // Back from the second warning returns to the cake's, where Continue calls the quitting
        // off. The cake must still be 4 tall, though its quit button was tapped once.
        game.Tap("CakePanel//Btn_Quite").Wait(2).Back().Wait(1);
        game.Tap("CakePanel//Btn_Continue").Wait(1.5f);
        Assert.Equal(4, Player.CakeWinCount);

        // This time both warnings are accepted, and only then are the 3 wins of the streak and the
        // 4 of the cake gone.
        game.Tap("btnNomalBack").Wait(3).Tap("CakePanel//Btn_Quite").Wait(2);
        game.Tap("GameActivityExitPanel//btn_Quite");
        game.WaitForLoading();
        Assert.Equal((0, 0), (Player.StreakCount, Player.CakeWinCount));
    }

    [Fact]
    public void ALostLevelWarnsOfTheCakeAndThenCostsIt()
    {
        var game = MiniStage.Map(Cake, () => Player.CakeWinCount = 1).BeginLevel();
        // Nobody serves the customers, so the level fails by itself and no upgrades are needed;
        // the long limit leaves it time to do so.
        game.WaitUntil(() => game.CanTap("GameRevivePanel//btn_Close"), atMostSeconds: 600).Wait(1);
        // Continue leads back to the offer to revive, so declining it again brings the cake's
        // warning once more, and this time it is accepted.
        game.Tap("GameRevivePanel//btn_Close").Wait(3).Tap("CakePanel//Btn_Continue").Wait(2);
        game.Tap("GameRevivePanel//btn_Close").Wait(3).Tap("CakePanel//Btn_Quite").Wait(2);
        Assert.NotNull(GameLosePanel.Shown);
        Assert.Equal(0, Player.CakeWinCount);
    }

    [Fact]
    public void ALostLevelKeepsNothingOfWhatItServedForTheDinnerRushAndEarnsNoHammer()
    {
        var game = MiniStage.Map(GameActivityType.DinnerPeak, Upgrade).BeginLevel();
        var before = (Player.DinnerPeakProgess, IceBoard.Hammers);
        // Something must have been counted before the level is lost, or an unchanged total would
        // prove nothing.
        new AutoPlayer(game).PlayUntil(() => ActivityManager.Instance.AddDinnerPeackProgessCount > 0);

        // The warning names what the loss costs, and the loss costs it.
        game.Lose();
        Assert.IsType<GameActivityExitPanel>(Panels.Instance.Top);
        game.Choose("GameActivityExitPanel//btn_Quite").Settle();

        Assert.NotNull(GameLosePanel.Shown);
        Assert.Equal(before, (Player.DinnerPeakProgess, IceBoard.Hammers));
    }

    /// <summary>
    /// The computer sleeps for two weeks in the middle of a level, into the next round of the dinner rush, which
    /// collects another kind of thing: the win put the 11 dishes that the level served for the old round into it.
    /// </summary>
    [Fact]
    public void ALevelThatRunsIntoTheNextRoundOfTheDinnerRushAddsNothingToIt()
    {
        var game = MiniStage.Map(GameActivityType.DinnerPeak, Upgrade).BeginLevel();
        int kind = Player.DinnerPeakType;
        new AutoPlayer(game).PlayUntil(() => ActivityManager.Instance.AddDinnerPeackProgessCount > 0);

        // The jump of the calendar interrupts the level with the pause panel, which has to be
        // closed before play can go on.
        game.Clock.Calendar = game.Clock.Calendar.AddDays(14);
        game.Wait(3).Tap("PauseGamePanel//Btn_Close").Wait(2);
        // Makes sure that the round really changed; otherwise the zero at the end would not be
        // about a new round.
        Assert.NotEqual(kind, Player.DinnerPeakType);
        new AutoPlayer(game).PlayOut();
        game.Wait(6);

        Assert.NotNull(GameWinPanel.Shown);
        // The level was won, so the zero cannot come from a loss: neither the dishes served before
        // the jump nor those after it reach the new round.
        Assert.Equal(0, Player.DinnerPeakProgess);
    }

    /// <summary>Buys the event kitchen's upgrades far enough for its levels to be won.</summary>
    internal static void Upgrade()
    {
        // Sets each upgrade group of the kitchen straight to level 3, without going through the
        // shop.
        foreach (var row in GameData.Instance.GetShopUpgradeDatas(MiniStage.Kitchen)!)
            Player.SetMateriaLv(row.group_id, 3);
    }

    /// <summary>Wins the event kitchen's level, and goes back to the map.</summary>
    internal static void Win(GameDriver game)
    {
        // The level is played to its end, and the pause gives the win panel time to appear before
        // its button is tapped. Callers wait for any panel that follows on the map themselves.
        new AutoPlayer(game.BeginLevel()).PlayOut();
        game.Wait(6).Tap("GameWinPanel//Btn_Continue");
        game.WaitForLoading();
    }
}
