/*
 * Lists the offer icons that RightController puts in its column, and holds OpenOffer, the way to
 * an offer's window that other icons and the top bar use too. An icon starts from StripIcon.During
 * for an event, from Timed for a package, or from a plain record, and its with block or
 * initializer adds the rest. Their functions ask the managers afresh whenever a strip or button is
 * refreshed.
 */
using SkilletStreet.Offers.Plans;
using SkilletStreet.Offers.Windows;

namespace SkilletStreet.Menu.Strips;

/// <summary>The icons of the offers.</summary>
static class OfferIcons
{
    /// <summary>
    /// Goes straight to the purchase table: the no-ads icon has no package kind from which
    /// ProductOf could find a product.
    /// </summary>
    const int NoAdsProduct = 7;

    static PlayerInfo Player => PlayerInfo.Instance;
    static GameData Data => GameData.Instance;

    /// <summary>
    /// A with block replaces only what it names. The cable car and the candy room therefore keep
    /// the countdown from During, but their own IsShown must repeat the check that the event runs,
    /// or they would show outside it. A BadgeClip that gives null, as when its row is missing,
    /// falls back to the clip of the icon's own row.
    /// </summary>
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
            Open = () => HappyLittleTrain.Instance.Init(),
            IsShown = () => Runs(GameActivityType.CableCarRestaurant) && CableCar.Next is not null,
            Badge = () => CableCar.Next is { type: not CableCar.PaidStop },
            BadgeClip = () => HudParts.BadgeWiggle,
        },
        StripIcon.During(GameActivityType.CandyRoom, IconName.CandyRoom, TextId.IconOffer) with
        {
            IsShown = () => Runs(GameActivityType.CandyRoom) && !CandyRoomPanel.PrizeIsTaken,
            Badge = () => CandyRoomPanel.PrizeIsEarned,
            BadgeClip = () => Data.GetOpeniconDataById(FeatureId.CableCar)?.redpoint_anim,
            Open = () => OpenOffer(FeatureId.CandyRoom),
        },
        new(IconName.GrowthFund, TextId.IconFund)
        {
            IsShown = () => !GrowthFund.IsPaidOut,
            Badge = () => GrowthFund.HasClaim,
            BadgeClip = () => Data.GetOpeniconDataById(FeatureId.CandyRoom)?.redpoint_anim,
            Open = () => OpenOffer(FeatureId.GrowthFund),
        },
    ];

    public static void OpenOffer(int id) =>
        PackageManager.Instance.LoadPackage(id, "userclick", "click_icon");

    /// <summary>
    /// Package kinds and offer ids are different numbers: the manager's checks of time and state
    /// take the kind, while LoadPackage takes the id.
    /// </summary>
    static int OfferOf(int kind) => PackageManager.Instance.OnGetInAppurchaseUIId(kind);

    /// <summary>
    /// Follows kind to offer id to package row to that row's first product; without a row it gives
    /// -1.
    /// </summary>
    static int ProductOf(int kind) => Data.GetPakageDataById(OfferOf(kind))?.InAppPurchase_id1 ?? -1;

    /// <summary>
    /// The offer id is looked up at the tap, not when the icon is built, so the window opened is
    /// the one that the kind stands for by then.
    /// </summary>
    static StripIcon Timed(int kind, string name) =>
        new(name, TextId.IconOffer)
        {
            IsShown = () => PackageManager.Instance.PackageIsOpen(kind),
            SecondsLeft = () => PackageManager.Instance.SecondsLeft(kind),
            Open = () => OpenOffer(OfferOf(kind)),
        };

    /// <summary>
    /// A discount of 30 reads "-30%". The var pattern also matches null, so a missing product gets
    /// as far as Cell.IsNone, whose answer decides whether the tag hides.
    /// </summary>
    static IconPart Discount(Func<int> product) =>
        IconPart.Tag(
            "Lab",
            () =>
                Data.GetAppPurchaseBy(product())?.discount_EN is var percent && !Cell.IsNone(percent)
                    ? $"-{percent}%"
                    : null
        );

    static bool Runs(GameActivityType activity) => ActivityManager.Instance.ActivtyIsOpen(activity);
}
