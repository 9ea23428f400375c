/*
 * Compares the order just won with the opening condition stored for each feature, and starts the
 * activities and offers whose condition names exactly that order. Start is the way in: it runs the
 * activities, then the offers, and last reports one event at a fixed milestone. The two
 * comparisons, Opens and OpensDoubleGems, also serve the code that fills the map's pop-up queue.
 */
namespace SkilletStreet.LevelUi.Results.Rules;

/// <summary>Starts the activities and offers that waited for the order just won.</summary>
static class FirstOpenings
{
    const string CommittedPlayerToken = "w7ndxa";
    static readonly Milestone CommittedPlayer = new(Shop: 2, Level: 8, Order: 1);

    static readonly (int Feature, GameActivityType Type)[] Weekly =
    [
        (FeatureId.CookingStreak, GameActivityType.CookSteak),
        (FeatureId.DinnerPeak, GameActivityType.DinnerPeak),
        (FeatureId.Treasure, GameActivityType.TreasurePack),
        (FeatureId.CarChallenge, GameActivityType.CarChallenge),
    ];

    /// <summary>
    /// Tests for equality, not for having passed the point: a condition that parses to shop 2,
    /// level 8, order 1 answers true for that win and false for the next one.
    /// </summary>
    public static bool Opens(this Milestone won, int feature) =>
        Milestone.Parse(GameData.Instance.GetOpeniconDataById(feature)?.condition) == won;

    /// <summary>
    /// The condition sits in the row of the shop just won, so each shop can name its own order.
    /// </summary>
    public static bool OpensDoubleGems(this Milestone won) =>
        Milestone.Parse(GameData.Instance.GetShopData(won.Shop)?.DoubleGem_condition) == won;

    public static void Start(Milestone won)
    {
        StartActivities(won);
        StartOffers(won);
        if (won == CommittedPlayer)
            JSDK.Instance.AdjustOnlyEvent(CommittedPlayerToken);
    }

    static void StartActivities(Milestone won)
    {
        var activities = ActivityManager.Instance;
        if (won.Opens(FeatureId.Holiday))
            HolidayManager.Instance.GetHolidayActivityState();
        foreach (var (_, type) in Weekly.Where(activity => won.Opens(activity.Feature)))
            activities.GetActivityByWeek(false, type);
        if (won.Opens(FeatureId.RainbowCake))
            activities.OnRefreshActivityByNextDay(false, GameActivityType.Cake);
        if (won.Opens(FeatureId.FreeGems))
            activities.OnRefreshActivityByNextDay(false, GameActivityType.FreeGem);
        if (won.Opens(FeatureId.GoldCard))
            activities.GetActivityByMonth(false, GameActivityType.GoldCard);
        if (won.Opens(FeatureId.BeachParty))
            activities.GetActivityByMonth(false, GameActivityType.BeachParty);
    }

    static void StartOffers(Milestone won)
    {
        if (won.Opens(FeatureId.RecommendedOffer))
            StartOnce(PackageType.Recommend);
        if (won.Opens(FeatureId.ShopDiscount))
            StartOnce(PackageType.ShopDiscount);
        // Goes straight to OnPackageOpen, without the check that StartOnce makes first.
        if (won.OpensDoubleGems())
            PackageManager.Instance.OnPackageOpen(PackageType.DoubleGem);
        // Asks whether the feature is unlocked, not whether this win unlocks it, so it can hold
        // again on later wins. The check in StartOnce then decides whether the offer is opened.
        if (Tools.IsUnlockOpenIconData(FeatureId.PandaGems))
            StartOnce(PackageType.Panda_Gem);
    }

    static void StartOnce(int offer)
    {
        if (!PlayerInfo.Instance.CheckPackage_RefreshTimeContent(offer))
            PackageManager.Instance.OnPackageOpen(offer);
    }
}
