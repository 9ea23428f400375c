/*
 * Collects what the last level earned into a list of flights for the map to show, without
 * crediting anything. Take picks the sources by how the map was entered: a normal win reads money
 * and activity tokens, a holiday win reads coupons, and any other entry gives an empty list. The
 * figures come from counters on the shared managers, such as those WonOrder sets. They are reset
 * after being read, so a second Take does not show the same coins again.
 */
namespace SkilletStreet.Menu;

/// <summary>What the last level earned. It has been credited already: the map only shows it, once.</summary>
sealed class LevelGains
{
    const int WishingStone = 72;

    readonly List<(ShopFinshRewardType Type, Reward Reward)> flights = [];

    public IReadOnlyList<(ShopFinshRewardType Type, Reward Reward)> Flights => flights;

    static GameManager Game => GameManager.Instance;
    static ActivityManager Events => ActivityManager.Instance;

    public static LevelGains Take()
    {
        var gains = new LevelGains();
        if (Game.mainScenesEnterType == MainScenesEnterType.NormalShop_Win)
        {
            gains.TakeMoney();
            gains.TakeTokens();
        }
        else if (Game.mainScenesEnterType == MainScenesEnterType.HolidayShopWin && Game.CheckHolidayScene())
            gains.TakeCoupons();
        return gains;
    }

    /// <summary>
    /// No type is added more than once, so the first match holds the whole count.
    /// </summary>
    public int CountOf(ShopFinshRewardType type) => flights.Find(flight => flight.Type == type).Reward.Count;

    void TakeMoney()
    {
        Add(ShopFinshRewardType.Gold, ItemId.Coins, Game.EarnGold);
        Add(ShopFinshRewardType.Gem, ItemId.Gems, Game.EarnGem);
        if (Tools.IsUnlockOpenIconData(FeatureId.PiggyBank))
            Add(ShopFinshRewardType.PiggyBank, ItemId.Gems, Game.EarnPiggGem);
        // Reset only after the flights have copied the amounts. The piggy bank's gems are cleared
        // even while that feature is locked.
        Game.EarnGold = Game.EarnGem = Game.EarnPiggGem = 0;
    }

    void TakeTokens()
    {
        Add(
            GameActivityType.CookSteak,
            ShopFinshRewardType.CookStreak,
            ItemId.StreakStep,
            Events.IsAddStreakCount ? 1 : 0
        );
        // WonOrder sets this flag even when the key count is already at its cap, so the key is
        // still shown.
        Add(
            GameActivityType.TreasurePack,
            ShopFinshRewardType.Treasure,
            ItemId.Key,
            Events.IsAddTreasurePackCount ? 1 : 0
        );
        Add(
            GameActivityType.DinnerPeak,
            ShopFinshRewardType.DinnerPeak,
            ItemId.DinnerPeakDish,
            Events.AddDinnerPeackProgessCount
        );
        Add(
            GameActivityType.GoldCard,
            ShopFinshRewardType.GoldCard,
            ItemId.GoldCardExp,
            Events.ShopLevelGoldCardExpNum
        );
        Add(
            GameActivityType.SmashingIce,
            ShopFinshRewardType.Hammer,
            ItemId.Hammer,
            Events.ShopLevelSmashingIcExpNum
        );
        Add(GameActivityType.Cake, ShopFinshRewardType.Cake, ItemId.CakeStep, Events.IsAddCake ? 1 : 0);
        Add(
            GameActivityType.StarsSpeakWish,
            ShopFinshRewardType.WishingStones,
            WishingStone,
            Events.NumberOfWishingStones
        );
        Add(
            GameActivityType.StarsSpeakWish,
            ShopFinshRewardType.WishingStars,
            ItemId.WishStar,
            Events.IsAddStarsCount ? 1 : 0
        );
        // Has to follow the Add calls, which read these counters.
        Events.ClearLevelGains();
        Events.ShopLevelGoldCardExpNum = Events.NumberOfWishingStones = 0;
    }

    void TakeCoupons()
    {
        var holiday = HolidayManager.Instance;
        if (!holiday.HolidayIsOpen(HolidayType.Holiday_Valentines))
            return;
        Add(ShopFinshRewardType.RoseCoupon, ItemId.RoseCoupon, holiday.ShopLevelRoseCouponExpNum);
        holiday.ShopLevelRoseCouponExpNum = 0;
    }

    /// <summary>
    /// Drops the gain if its activity is not open; otherwise the overload below decides by the
    /// count.
    /// </summary>
    void Add(GameActivityType activity, ShopFinshRewardType type, int item, int count)
    {
        if (Events.ActivtyIsOpen(activity))
            Add(type, item, count);
    }

    void Add(ShopFinshRewardType type, int item, int count)
    {
        // A count of zero makes no flight, which is why the yes-or-no flags can be passed as 1 or
        // 0.
        if (count > 0)
            flights.Add((type, new Reward(item, count)));
    }
}
