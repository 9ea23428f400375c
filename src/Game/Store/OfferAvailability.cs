/*
 * Decides whether an offer can be made and which window should make it. WindowOf sends the offers
 * tied to a package type through Timed, which asks PackageManager for the window on sale.
 * Everything else goes through IsOpen, where the offer's own id doubles as the window id. Both
 * paths answer 0 for "not now". No state is kept here: each call reads the player, the holiday and
 * the running activities afresh.
 */
using SkilletStreet.Offers.Plans;
using SkilletStreet.Platform.Purchases;

namespace SkilletStreet.Store;

/// <summary>Whether an offer can be made now, and with which window.</summary>
internal static class OfferAvailability
{
    private const int FirstHalloweenOffer = 202;
    private const int SecondHalloweenOffer = 203;
    private const int ExclusiveOffer = 301;

    /// <summary>
    /// The holiday offer closes only when both of these are bought; with one bought it still shows.
    /// </summary>
    private static readonly int[] HolidayOfferProducts = [Voucher.HolidayFirst, Voucher.HolidaySecond];

    private static PlayerInfo Player => PlayerInfo.Instance;
    private static HolidayManager Holiday => HolidayManager.Instance;

    /// <summary>The id of the window that makes the offer; 0 when it is not available.</summary>
    public static int WindowOf(int offer) =>
        offer switch
        {
            FeatureId.RecommendedOffer => Timed(offer, PackageType.Recommend, mostBought: 0),
            FeatureId.ShopDiscount => Timed(offer, PackageType.ShopDiscount, mostBought: 0),
            FeatureId.DoubleGems => Timed(offer, PackageType.DoubleGem),
            FeatureId.PandaGems => Timed(offer, PackageType.Panda_Gem),
            ExclusiveOffer when Player.CheckPackage_RefreshTimeContent(PackageType.Exclusive) => Timed(
                offer,
                PackageType.Exclusive,
                mostBought: 1
            ),
            _ => IsOpen(offer) ? offer : 0,
        };

    /// <summary>
    /// The purchase limit is inclusive. With mostBought 0 the offer ends at the first purchase of
    /// its kind, with 1 it survives one purchase and ends at the second, and without the argument
    /// purchases never end it.
    /// </summary>
    private static int Timed(int offer, int kind, int mostBought = int.MaxValue) =>
        Tools.IsUnlockOpenIconData(offer) && Player.GetPackageTypePurchasedCount(kind) <= mostBought
            ? PackageManager.Instance.WindowOnSale(kind)
            : 0;

    /// <summary>
    /// Ids without a case are closed. ExclusiveOffer gets here only when its refresh check in
    /// WindowOf fails, and then it needs just the unlock and keeps 301 as its window.
    /// </summary>
    private static bool IsOpen(int offer) =>
        offer switch
        {
            FeatureId.Store or FeatureId.FreeGems or FeatureId.AdFreeCard or ExclusiveOffer =>
                Tools.IsUnlockOpenIconData(offer),
            FeatureId.GoldCard => GoldCardSeason.SellsPass,
            FeatureId.CandyRoom => Runs(GameActivityType.CandyRoom),
            FeatureId.CarChallengeOffer => Runs(GameActivityType.CarChallenge),
            FeatureId.GrowthFund => Tools.IsUnlockOpenIconData(offer)
                && !Player.CheckPackagePurchased(PackageType.GrowthFund, Voucher.GrowthFund),
            FirstHalloweenOffer => IsHalloweenOfferOpen(PackageType.HalloweenPackage1),
            SecondHalloweenOffer => IsHalloweenOfferOpen(PackageType.HalloweenPackage2),
            FeatureId.HolidayOffer => Holiday.ShowHolidayIcon
                && Holiday.Holiday_UnLock
                && !HolidayOfferProducts.All(voucher =>
                    Player.CheckPackagePurchased(PackageType.HolidayPackage1, voucher)
                ),
            FeatureId.PaidSignIn => IsPaidSignInOpen(),
            _ => false,
        };

    private static bool Runs(GameActivityType activity) => ActivityManager.Instance.ActivtyIsOpen(activity);

    /// <summary>
    /// Both conditions are needed: the Halloween holiday must be running and the state of this
    /// package must be 0.
    /// </summary>
    private static bool IsHalloweenOfferOpen(int kind) =>
        Holiday.HolidayIsOpen(HolidayType.Holiday_Halloween) && Tools.GetHolidayPackageState(kind) == 0;

    /// <summary>It is still to be bought, or a bought tier has something to claim today.</summary>
    private static bool IsPaidSignInOpen() =>
        PaidSignIn.State != PaidSignIn.NotOffered
        && (PaidSignIn.HasClaim || !PaidSignIn.Packs.Any(pack => pack.IsBought));
}
