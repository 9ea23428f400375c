/*
 * Wins levels and reads what is left behind: pop-ups queued for the map, progress of the running
 * events, and rewards credited to the player. Most tests prepare the player through Enter or
 * Play.Level, end the level with WinAtOnce and inspect Queued; Join starts the events they need,
 * and EnterOpeningOrder finds the order that opens a feature. Two tests lay a changed table over
 * the baked content to fix a chance or a price. The gold card, countdown and coin tests drive
 * their display directly, without winning first.
 */
using System.Text.Json.Nodes;
using SkilletStreet.Workshop;
using static SkilletStreet.Tests.LevelUi.Results.Endings;

namespace SkilletStreet.Tests.LevelUi.Results;

/// <summary>What a win does to the events, and what it leaves for the map to show.</summary>
public class WinFollowUpTests
{
    static PlayerInfo Player => PlayerInfo.Instance;

    /// <summary>
    /// Copies the queue at each read, in order and without dequeuing, so several asserts can look
    /// at it.
    /// </summary>
    static string[] Queued => [.. Manager.Que_GameShowPopView];

    [Theory]
    [InlineData(FeatureId.DailyTasks, PopUpKey.DailyTasks)]
    [InlineData(FeatureId.FreePackage, PopUpKey.FreePackage)]
    [InlineData(FeatureId.RainbowCake, PopUpKey.Cake)]
    public void TheOrderThatOpensAFeatureIntroducesItFirstAndOnce(int feature, string key)
    {
        // The entry queued before the win must be gone after it, which shows that the win starts
        // the queue afresh.
        EnterOpeningOrder(feature, () => Manager.Que_GameShowPopView.Enqueue("Stale")).WinAtOnce();

        Assert.Contains(key, Manager.OpenIconPopViewList);
        // The introductions come before anything else queued: if the list holds two keys, they are
        // the queue's first two, in the same order.
        Assert.Equal(Manager.OpenIconPopViewList, Queued.Take(Manager.OpenIconPopViewList.Count));
        Assert.Single(Queued, key);
        Assert.DoesNotContain("Stale", Queued);
    }

    // The free package is sometimes offered after a win by chance, but only while the chain has a package left.
    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void AWinOffersTheFreePackageByChanceOnlyWhileAPackageIsLeft(int pastTheLast, bool offered)
    {
        var icons = JsonNode.Parse(ContentLibrary.Baked.Source.Read(TableSet.PathOf(nameof(OpeniconData)))!)!;
        // Raised to 100 so that the offer does not hang on a roll, and its absence in the second
        // case can only come from the packages being used up.
        icons.AsArray().Single(row => (int)row!["id"]! == FeatureId.FreePackage)!["Rote_win"] = 100;
        var tables = new Dictionary<string, string>
        {
            [TableSet.PathOf(nameof(OpeniconData))] = icons.ToJsonString(),
        };
        // Only the changed table is held in memory; the baked source is passed along behind it for
        // the others.
        var content = new ContentLibrary(new MemorySource(tables, ContentLibrary.Baked.Source));
        var setup = new LevelSetup
        {
            Game = new() { Content = content },
            Prepare = () => Player.FreepackageLevel = GameData.Instance.GetFreePackageMaxLevel + pastTheLast,
        };

        Play.Level(2, 14, 1, setup).WinAtOnce();

        Assert.Equal(offered, Queued.Contains(PopUpKey.FreePackage));
    }

    /// <summary>
    /// Going from 3 to 4 reaches no tier, while 5 is one and is announced. At 15 the count stops
    /// growing, yet the win still announces the tier.
    /// </summary>
    [Theory]
    [InlineData(3, 4, false)]
    [InlineData(4, 5, true)]
    [InlineData(15, 15, true)]
    public void TheCookingStreakGrowsToItsLastTierAndAnnouncesEachTier(int before, int after, bool announced)
    {
        Enter(Queue, () => Join(GameActivityType.CookSteak).StreakCount = before).WinAtOnce();

        Assert.Equal((after, announced), (Player.StreakCount, Queued.Contains(PopUpKey.StreakReward)));
    }

    [Fact]
    public void RewardsBeyondTheFiveSlotsAreStillCredited()
    {
        // Five events run at once, each with a reward of its own. The gold card's 20 and the
        // dinner's 7 differ from the other amounts, so they can be told apart in the slots.
        var game = Enter(
            20,
            order: 1,
            prepare: () =>
            {
                Join(
                    GameActivityType.CookSteak,
                    GameActivityType.Cake,
                    GameActivityType.SmashingIce,
                    GameActivityType.DinnerPeak,
                    GameActivityType.GoldCard
                );
                ActivityManager.Instance.ShopLevelGoldCardExpNum = 20;
            }
        );
        ActivityManager.Instance.AddDinnerPeackProgessCount = 7;
        int hammers = Player.GetPropNum(ItemId.Hammer);

        game.WinAtOnce().WaitFor(Continue);

        // The first character of each label is cut off before parsing, so that "x20" reads as 20.
        Assert.Equal(
            [1, 20, 1, 7, 1],
            Enumerable.Range(1, 5).Select(slot => int.Parse(game.TextOf($"RewardContent/Reward{slot}")[1..]))
        );
        Assert.Equal(
            (hammers + 1, 20, 7, 1),
            (
                Player.GetPropNum(ItemId.Hammer),
                Player.GoldCard_Exp,
                Player.DinnerPeakProgess,
                Player.CakeWinCount
            )
        );
    }

    /// <summary>
    /// Among these rows the request is due only when it was made once before, at least 7 days ago,
    /// and the level had 2 combos. Six days, a single combo, or an asked count of 0 or 2 each
    /// prevents it.
    /// </summary>
    [Theory]
    [InlineData(0, 30, 9, false)]
    [InlineData(1, 7, 2, true)]
    [InlineData(1, 6, 9, false)]
    [InlineData(1, 30, 1, false)]
    [InlineData(2, 30, 9, false)]
    public void TheRatingIsAskedAgainOnlyAfterSomeDaysAndAGoodLevel(
        int asked,
        int daysAgo,
        int combos,
        bool due
    )
    {
        var game = Enter(
            17,
            kitchen: 2,
            prepare: () =>
                (Player.RateShowCount, Player.RateLastShowTimer) = (asked, Time.Calendar.AddDays(-daysAgo))
        );
        Shop.FourComboNum = combos;

        game.WinAtOnce();

        Assert.Equal(due, Queued.Contains(PopUpKey.Rate));
    }

    [Fact]
    public void AWonStageOfTheChefSprintThinsTheFieldAndIsShownOnTheMap()
    {
        // A fixed date keeps the weekday independent of the machine's clock.
        var wednesday = new GameSetup { Date = Data.Save.Visits.Monday.AddDays(2) };
        var game = Play.Level(
            3,
            16,
            1,
            new LevelSetup { Game = wednesday, GameTypes = [GameActivityType.Sprint_Chef] }
        );
        // The clock is chosen and the sprint's state set before joining, all ahead of the win that
        // is to count as a stage.
        NetWorkTime.Instance.UseDeviceClock();
        SprintingManager.Instance.OnGetSprintState(true);
        SprintingManager.Instance.OnJoinSprintActivity(FeatureId.ChefSprint);

        game.WinAtOnce();

        Assert.Equal(1, Player.GetActivityWinCount(ActivityKey.ChefStagesWon));
        Assert.InRange(Player.GetActivityScore(ActivityKey.ChefSprint), 86, 92);
        Assert.Single(Queued, PopUpKey.ChefSprint);
    }

    /// <summary>
    /// Each level costs 10. From level 1, 34 buys three levels and leaves 4. From 33, 99 buys the
    /// two levels up to 35, and of the 79 left only 10 are kept, a full bar at the top.
    /// </summary>
    [Theory]
    [InlineData(1, 5, 1, 5)]
    [InlineData(1, 34, 4, 4)]
    [InlineData(33, 99, 35, 10)]
    public void GoldCardExperienceThatLandsBuysEveryLevelItCan(
        int level,
        int exp,
        int levelAfter,
        int expAfter
    )
    {
        var season = Enumerable
            .Range(1, 35)
            .Select(step => new Gold_Card
            {
                Version = 1,
                id = step,
                Upgrade_exp = 10,
            });
        var tables = new Dictionary<string, string>
        {
            [TableSet.PathOf(nameof(Gold_Card))] = System.Text.Json.JsonSerializer.Serialize(season),
        };
        var content = new ContentLibrary(new MemorySource(tables, ContentLibrary.Baked.Source));
        var game = Play.Level(1, Queue, 1, new LevelSetup { Game = new() { Content = content } });
        // The version must match that of the season's rows above.
        Join(GameActivityType.GoldCard).GoldCardVersion = 1;
        Player.GoldCardLevel = level;
        var block = Scenes
            .Root.AddChild(GameWinActivityContent.Layout("Block"))
            .Require<GameWinActivityContent>();
        block.Init();
        bool done = false;

        // The experience lands after Init, so the block starts from the old state and has a change
        // to animate; the callback marks its end.
        Player.GoldCard_Exp = exp;
        block.OnChangeProgessAnimation(GameActivityType.GoldCard, () => done = true);
        game.WaitUntil(() => done);

        Assert.Equal((levelAfter, expAfter), (Player.GoldCardLevel, Player.GoldCard_Exp));
        Assert.Equal($"{expAfter}/10", game.TextOf("GoldCard_ShopInfo/Progess"));
        // The label names the level being worked toward, 5 when the card is at 4, and stays at 35
        // at the top.
        Assert.Equal($"{Math.Min(levelAfter + 1, 35)}", game.TextOf("GoldCard_ShopInfo/Level"));
    }

    /// <summary>An activity's countdown on the won level reads as its tile on the panel before a level writes it, in
    /// days and hours while a day is left, where the running events wrote a clock of 61 hours beside "22 d 13 h".</summary>
    [Fact]
    public void TheActivitiesCountDownAsThePanelBeforeALevelDoes()
    {
        var game = Menu.Shots.Stage("results-activities");

        var rows = new (GameActivityType Type, string Row)[]
        {
            (GameActivityType.CookSteak, "CookingSteak_ShopInfo"),
            (GameActivityType.TreasurePack, "Treasure_ShopInfo"),
            (GameActivityType.Cake, "Cake_ShopInfo"),
            (GameActivityType.GoldCard, "GoldCard_ShopInfo"),
        };
        // The expected text is made by EventClock from the seconds left at the moment of
        // comparison, so no date is written into the test.
        Assert.All(
            rows,
            row =>
                Assert.Equal(
                    EventClock.Text(row.Type, ActivityManager.Instance.SecondsLeft(row.Type)),
                    game.TextOf($"{row.Row}/txt_TimeBack")
                )
        );
    }

    [Fact]
    public void CollectedCoinsCountUpToThePurseAndCanBeShownAgain()
    {
        var game = Enter(Queue, () => Player.PlayerGold = 250);
        int shown = 0;

        for (int round = 1; round <= 2; round++)
        {
            // The count ends at the 250 already in the purse, not at 350: the 100 are only shown
            // here, not paid. The second round shows that the panel can be used again.
            GameRevivedGoldPanel.Instance.RecivedGold(100, Vector2.Zero, 10, () => shown++);
            game.WaitUntil(() => shown == round);
            Assert.Equal("250", game.TextOf("GameRevivedGoldPanel/GameGold"));
            game.Wait(1.5f);
        }
    }

    static GameDriver EnterOpeningOrder(int feature, Action prepare)
    {
        // The bare launch comes first because the feature's condition is read from GameData before
        // Enter starts the level. A feature with no row, or a condition that does not parse,
        // throws here.
        new GameDriver().LaunchBare();
        var (kitchen, level, order) = Milestone
            .Parse(GameData.Instance.GetOpeniconDataById(feature)!.condition)!
            .Value;
        return Enter(level, prepare, order, kitchen);
    }

    /// <summary>
    /// Enters the events in both Manager's list and ActivityManager, then returns the player so
    /// that a caller can set a value in the same expression.
    /// </summary>
    static PlayerInfo Join(params GameActivityType[] activities)
    {
        Manager.GameTypes.AddRange(activities);
        Array.ForEach(activities, ActivityManager.Instance.AddActivityType);
        return Player;
    }
}
