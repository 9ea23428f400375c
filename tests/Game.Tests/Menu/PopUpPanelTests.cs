/*
 * Opens each pop-up of the map with its real panel, leaves it, and checks how the visit goes on.
 * Cases gives each key its expected panel and the state it needs. Arrive starts a game from that
 * row, queues the key unless the visit brings it up unasked, and waits. The test then closes the
 * panel, and LeaveWhatFollows clears what comes after it, so that only the end of the visit is
 * left to compare.
 */
using SkilletStreet.LocalPlatform.Gifts;
using SkilletStreet.Workshop;
using SkilletStreet.Workshop.Pictures;
using static SkilletStreet.Core.MainScenesEnterType;

namespace SkilletStreet.Tests.Menu;

/// <summary>Every key of the pop-up queue, with its real panel.</summary>
public class PopUpPanelTests
{
    static readonly DateTime IceDay = new(2026, 3, 2, 10, 0, 0);
    /// <summary>
    /// Counted from IceDay, so moving that day also moves the Treasure, CookingStreak and
    /// StreakReward rows.
    /// </summary>
    static readonly DateTime StreakDay = IceDay.AddDays(4);

    /// <summary>
    /// A key of PopUpRule.All without a row here fails its test with a missing-key exception. A key
    /// entered twice raises no error: the later row replaces the earlier one. The Prepare lambdas
    /// run only inside Arrive, once there is a game for them to change.
    /// </summary>
    static readonly Dictionary<string, Case> Cases = new()
    {
        [PopUpKey.ShopInfo] = new("ShopInfoPanel") { EndsTheVisit = true },
        [PopUpKey.GoldCard] = new("GoldCardPanel"),
        [PopUpKey.GoldCardPush] = new("GoldCardPushPanel"),
        [PopUpKey.GoldCardEndReward] = new("GoldCardRewardPanel", CityChange) { Prepare = EndGoldCardSeason },
        [PopUpKey.CarChallengeStart] = new("CarChallengeStartPanel") { Date = OfferStage.Friday },
        [PopUpKey.CarChallengeResult] = new("CarChallengePanel", CarChallengeShop_Lose)
        {
            Date = OfferStage.Friday,
            IsQueued = false,
            EndsTheVisit = true,
        },
        [PopUpKey.CarChallengeLeftOverGift] = new("RewardPanelPrefab", CarChallengeShop_Win)
        {
            IsQueued = false,
            Prepare = () =>
            {
                // The gift is not queued, so this state, a last challenge in the car kitchen at
                // level 5, must make the visit bring it up.
                Player.CarChallengeLastShopId = ChallengeStage.CarKitchen;
                Player.SetCarChallengeShopLevel(ChallengeStage.CarKitchen, 5);
            },
        },
        [PopUpKey.DailyTasks] = new("DailyMissionPanel"),
        [PopUpKey.SignIn] = new("DaliyRewardPanel"),
        [PopUpKey.FreeCoins] = new("FreeGemCoinPanel", NormalShop_Lose),
        [PopUpKey.FreeGems] = new("FreeGemPanel", NormalShop_Lose),
        [PopUpKey.FreePackage] = new("FreePackagePanel") { WayOut = "Btn_Close" },
        [PopUpKey.Offer] = new("PackagePanel") { Prepare = () => Game.UIpopDataId = FeatureId.TastyOffer1 },
        [PopUpKey.DoubleGem] = new("DoubleGemPanel", CityChange)
        {
            Prepare = () => PackageManager.Instance.OnPackageOpen(PackageType.DoubleGem),
        },
        [PopUpKey.NoAdsOffer] = new("PackagePanel")
        {
            IsQueued = false,
            Prepare = () => Game.ShowNoAdPackage = true,
        },
        [PopUpKey.Store] = new("GameStorePanel"),
        [PopUpKey.ThreePurchasePackage] = new("ThreePurchasePackagePanel")
        {
            Prepare = () => Player.UserPurchanseCount = 3,
        },
        [PopUpKey.SecretPackage] = new("SecretPackagePanel"),
        [PopUpKey.PaintedEgg] = new("PaintedEggPanel"),
        [PopUpKey.PiggyBank] = new("PiggyPanel") { EndsTheVisit = true },
        [PopUpKey.Rate] = new("RatePanel"),
        [PopUpKey.Follow] = new("FollowFaceBookPanel"),
        [PopUpKey.AchievementHint] = new("AchievementHint")
        {
            IsQueued = false,
            Prepare = ReachTwoAchievements,
        },
        [PopUpKey.RestaurantGift] = new("RestaurantGiftPanel")
        {
            Prepare = () => (Player.ShowRestaurantGift, Player.RestaurantGiftRecivedId) = (true, 1),
        },
        [PopUpKey.CableCar] = new("HappyLittleTrain") { EndsTheVisit = true },
        [PopUpKey.BackGift] = new("BackGiftPanel", CityChange)
        {
            Prepare = () => ActivityManager.Instance.IntervalDay = 30,
            EndsTheVisit = true,
        },
        [PopUpKey.SilenceReward] = new("SilenceRewardPanel", CityChange),
        [PopUpKey.VersionUpdateAward] = new("VersionUpdateRewardPanel", CityChange)
        {
            WayOut = "Btn_Receive",
        },
        [PopUpKey.ReissueReward] = new("ReissueRewardPanel", CityChange)
        {
            WayOut = "Btn_Receive",
            Grants = [new() { Id = 1, Gems = 50 }],
        },
        [PopUpKey.StarWishes] = new("StarsSpeakWishPanel_New")
        {
            Prepare = MiniStage.StartWishes,
            EndsTheVisit = true,
        },
        [PopUpKey.HolidayStart] = new("HolidayStartPanel") { Date = new(2026, 10, 28, 12, 0, 0) },
        [PopUpKey.InfiniteChallenge] = new("InfiniteChallengePanel"),
        [PopUpKey.LikeSprint] = new("ZanSprintPanel") { Date = SprintStage.Wednesday },
        [PopUpKey.TrophySprint] = new("TrophySprintPanel") { Date = OfferStage.Friday },
        [PopUpKey.ChefSprint] = new("ChefSprintPanel") { Date = SprintStage.Wednesday },
        [PopUpKey.DinnerPeak] = new("DinnerPeakPanel") { Date = IceDay },
        [PopUpKey.Treasure] = new("TreasurePackagePanel") { Date = StreakDay },
        [PopUpKey.SmashingIcePackage] = new("SmashingIceStartPanel") { Date = IceDay },
        [PopUpKey.Cake] = new("CakePanel"),
        [PopUpKey.CakeReward] = new("CakeRewardPanel")
        {
            Prepare = () => Player.CakeWinCount = 1,
            WayOut = "txt_Continue",
        },
        [PopUpKey.CookingStreak] = new("CookingStreakPanel") { Date = StreakDay },
        [PopUpKey.StreakReward] = new("CookingStreakRewardTipsPanel")
        {
            Date = StreakDay,
            Prepare = () => Player.StreakCount = 5,
            WayOut = "btn_ContinueStreak",
        },
    };

    /// <summary>
    /// Taken from the rules and not from Cases, so a new rule without a row shows up as a failing
    /// test.
    /// </summary>
    public static TheoryData<string> Keys => [.. PopUpRule.All.Keys];

    /// <summary>
    /// Looked up at each use, so a lambda of the static table gets the instance that is current
    /// when it runs.
    /// </summary>
    static GameManager Game => GameManager.Instance;
    static PlayerInfo Player => PlayerInfo.Instance;

    [Theory]
    [MemberData(nameof(Keys))]
    public void AKeyOpensItsPanelAndThenHandsOn(string key)
    {
        var row = Cases[key];
        var game = Arrive(key);
        Assert.Equal(row.Panel, Panels.Instance.Top?.GetType().Name);

        // The button is sought under the row's own panel, for example
        // "FreePackagePanel//Btn_Close".
        if (row.WayOut is { } button)
            game.TapAt(game[$"{row.Panel}//{button}"].CanvasRect.Center);
        else
            game.Back();
        var shown = LeaveWhatFollows(game);

        // A visit that goes on must come to rest on the level panel; one that has ended must leave
        // no panel at all.
        Assert.Equal(row.EndsTheVisit ? null : typeof(ShopInfoPanel), shown?.GetType());
    }

    [Fact]
    public void EveryAchievementOfAWinIsAnnounced()
    {
        // The row's Prepare reaches two achievements, so closing the first hint must bring a
        // second with another name.
        var game = Arrive(PopUpKey.AchievementHint);
        var first = game.TextOf("AchievementHint//Name");

        game.Back().Wait(2);

        Assert.NotEqual(first, game.TextOf("AchievementHint//Name"));
    }

    static GameDriver Arrive(string key)
    {
        var row = Cases[key];
        var game = Play.Map(
            MiniStage.Kitchen,
            MiniStage.Level,
            new MapSetup
            {
                Game = new()
                {
                    Date = row.Date,
                    Host = new() { Gifts = new() { Grants = row.Grants } },
                },
                From = row.From,
                Prepare = () =>
                {
                    // The clock is chosen before the refreshes, so that they run on it.
                    NetWorkTime.Instance.UseDeviceClock();
                    ActivityManager.Instance.RefreshAll();
                    SprintingManager.Instance.OnGetSprintState(true);
                    PackageManager.Instance.Init();
                    Game.Failure_Guide_number = 0;
                    if (row.IsQueued)
                        Game.Que_GameShowPopView.Enqueue(key);
                    // Runs after the refreshes above, so they cannot overwrite what a row sets,
                    // such as the IntervalDay of 30 for BackGift.
                    row.Prepare?.Invoke();
                },
            }
        );
        game.Wait(4);
        return game;
    }

    /// <summary>Backs out of prizes and later pop-ups, until the level panel or nothing comes.</summary>
    static Panel? LeaveWhatFollows(GameDriver game)
    {
        // The limit of eight rounds keeps an endless chain of pop-ups from hanging the test. The
        // panel still on top is then returned and fails the caller's comparison.
        for (int left = 0; left < 8; left++)
        {
            // The wait comes before the check, because a gap between two pop-ups would otherwise
            // pass for the end of the visit.
            game.Wait(5);
            // The level panel must stop the loop before the next Back, which would close the very
            // panel that the caller looks for.
            if (!MenuUIManager.IsCovered || ShopInfoPanel.Shown is not null)
                break;
            game.Back();
        }
        return Panels.Instance.Top;
    }

    /// <summary>
    /// Two different kinds are reported, because EveryAchievementOfAWinIsAnnounced needs a second
    /// hint to follow the first.
    /// </summary>
    static void ReachTwoAchievements()
    {
        TaskManager.Instance.CheckAchievement(AchievementKind.Wins, -1, 27);
        TaskManager.Instance.CheckAchievement(AchievementKind.Tips, -1, 3400);
    }

    /// <summary>
    /// The level is set first, so that the refresh meets a card already at level 3.
    /// </summary>
    static void EndGoldCardSeason()
    {
        Player.GoldCardLevel = 3;
        ActivityManager.Instance.RefreshGoldCard(isRefreshVersion: true);
    }

    /// <summary>
    /// Panel is compared with the type name of the top panel and also starts the path to WayOut, so
    /// it must match both. From is the kind of visit, a won normal level unless the row says
    /// otherwise.
    /// </summary>
    sealed record Case(string Panel, MainScenesEnterType From = NormalShop_Win)
    {
        public DateTime Date { get; init; } = OfferStage.Monday;
        public Action? Prepare { get; init; }
        /// <summary>
        /// Handed to the game's gift host in the setup, not set in Prepare like the rest of a row's
        /// state.
        /// </summary>
        public List<Grant> Grants { get; init; } = [];

        /// <summary>False for the keys that the visit brings up by itself.</summary>
        public bool IsQueued { get; init; } = true;

        /// <summary>The button to tap, on a panel that ignores the back key.</summary>
        public string? WayOut { get; init; }

        /// <summary>
        /// True where no level panel follows once the panel is closed. That includes ShopInfo,
        /// whose own panel is the level panel.
        /// </summary>
        public bool EndsTheVisit { get; init; }
    }
}
