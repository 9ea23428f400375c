namespace SkilletStreet.Menu.Strips;

/// <summary>The icons of the offers.</summary>
static class OfferIcons
{
    const int NoAdsProduct = 7;
    const int GrowthFundProduct = 220;
    const int PaidCableCarStop = 3;
    const string GrowthFundKey = "99";

    static PlayerInfo Player => PlayerInfo.Instance;
    static GameData Data => GameData.Instance;

    public static IReadOnlyList<StripIcon> All { get; } =
    [
        StripIcon.During(GameActivityType.CarChallenge, IconName.CarChallengeOffer, TextId.IconOffer) with
        {
            Open = () => OpenOffer(FeatureId.CarChallengeOffer),
        },
        Timed(PackageType.Recommend, IconName.RecommendedOffer) with
        {
            Parts = [Discount(() => ProductOf(PackageType.Recommend))],
        },
        Timed(PackageType.ShopDiscount, IconName.ShopDiscount) with
        {
            Parts = [Discount(() => ProductOf(PackageType.ShopDiscount))],
        },
        Timed(PackageType.Panda_Gem, IconName.PandaGems),
        new(IconName.NoAds, TextId.IconNoAds)
        {
            IsShown = () => Player.HasAd != 1,
            Parts = [Discount(() => NoAdsProduct)],
            Open = () => OpenOffer(FeatureId.NoAds),
        },
        new(IconName.AdFreeCard, TextId.IconAdFreeCard)
        {
            SecondsLeft = () => PrivilegeCardManager.Instance.AdFreeCardCountDown,
            Open = () => OpenOffer(FeatureId.AdFreeCard),
        },
        StripIcon.During(GameActivityType.CableCarRestaurant, IconName.CableCar, TextId.IconGift) with
        {
            // TODO wire HappyLittleTrain: Open = Init()
            IsShown = () =>
                Runs(GameActivityType.CableCarRestaurant)
                && Data.GetCableCarData is [.., var last]
                && !Received(ActivityKey.CableCar, last.id),
            Badge = () =>
                Data.GetCableCarData.ElementAtOrDefault(Player.GetActiveCommon_LevelDic(FeatureId.CableCar))
                    is { type: not PaidCableCarStop },
            BadgeClip = () => HudParts.BadgeWiggle,
        },
        StripIcon.During(GameActivityType.CandyRoom, IconName.CandyRoom, TextId.IconOffer) with
        {
            IsShown = () => Runs(GameActivityType.CandyRoom) && !Received(ActivityKey.CandyRoom, 3),
            Badge = () => Received(ActivityKey.CandyRoom, 1) && Received(ActivityKey.CandyRoom, 2),
            BadgeClip = () => Data.GetOpeniconDataById(FeatureId.CableCar)?.redpoint_anim,
            Open = () => OpenOffer(FeatureId.CandyRoom),
        },
        new(IconName.GrowthFund, TextId.IconFund)
        {
            IsShown = () => Player.GetActivityRecivedDic(GrowthFundKey) < Data.GetGrowthFundData.Count,
            Badge = FundPaysOut,
            BadgeClip = () => Data.GetOpeniconDataById(FeatureId.CandyRoom)?.redpoint_anim,
            Open = () => OpenOffer(FeatureId.GrowthFund),
        },
    ];

    public static void OpenOffer(int id)
    {
        // TODO wire PackageManager: Instance.LoadPackage(id, "userclick", "click_icon")
    }

    // TODO wire PackageManager: Instance.PackageIsOpen(kind)
    public static bool IsOpen(int kind) => false;

    // TODO wire PackageManager: the seconds left of that kind's countdown (the icons pull it once a second; nothing is pushed)
    public static int SecondsLeft(int kind) => 0;

    public static bool IsBought(int product) =>
        Data.GetAppPurchaseBy(product) is { } row
        && Player.GetPurChaseHistoryCount(row.Anroid_Product_Id) > 0;

    // TODO wire PackageManager: Instance.OnGetInAppurchaseUIId(kind)
    static int OfferOf(int kind) => 0;

    static int ProductOf(int kind) => Data.GetPakageDataById(OfferOf(kind))?.InAppPurchase_id1 ?? -1;

    static StripIcon Timed(int kind, string name) =>
        new(name, TextId.IconOffer)
        {
            IsShown = () => IsOpen(kind),
            SecondsLeft = () => SecondsLeft(kind),
            Open = () => OpenOffer(OfferOf(kind)),
        };

    static IconPart Discount(Func<int> product) =>
        IconPart.Tag(
            "Lab",
            () =>
                Data.GetAppPurchaseBy(product())?.discount_EN is var percent && !Cell.IsNone(percent)
                    ? $"-{percent}%"
                    : null
        );

    static bool Runs(GameActivityType activity) => ActivityManager.Instance.ActivtyIsOpen(activity);

    static bool Received(string activity, int reward) =>
        Player.IsHaveActiveCommon_RewardsReceivedDic(activity, $"{reward}");

    static bool FundPaysOut()
    {
        var opened = GameManager.Instance.OpenedShop;
        return IsBought(GrowthFundProduct)
            && (
                !Player.CheckActivityRecived(GrowthFundKey, $"{opened}")
                || Player.GetActivityRecivedDic(GrowthFundKey)
                    < Math.Min(opened, Data.GetGrowthFundData.Count)
            );
    }
}
