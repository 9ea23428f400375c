using System.Globalization;

namespace SkilletStreet.Platform.Purchases;

/// <summary>What the <c>type</c> and <c>UiType</c> codes of a product mean to the bridge.</summary>
static class Products
{
    public const int GemsType = 2;
    public const int PlainBundleType = 5;
    public const int PiggyBankType = 7;

    public const int PlanWindow = 5;
    public const int HolidayWindow = 6;
    public const int CarChallengeWindow = 12;
    public const int BeachPartyWindow = 13;
    public const int FirstHalloweenWindow = 14;
    public const int SecondHalloweenWindow = 15;
    public const int ExclusiveWindow = 16;
    public const int DiscountWindow = 17;
    public const int RecommendWindow = 18;
    public const int PandaWindow = 19;
    public const int CableCarWindow = 20;
    public const int CandyRoomWindow = 21;
    public const int TokenWindow = 100;

    /// <summary>A table cell that holds no reward.</summary>
    public const string Nothing = "-1";

    /// <summary>Whether the product is sold from an icon of its own on the map, which its purchase changes.</summary>
    public static bool HasMenuIcon(InAppPurchase product) =>
        product.UiType is CarChallengeWindow or FirstHalloweenWindow or SecondHalloweenWindow;

    public static float Dollars(InAppPurchase product) =>
        float.TryParse(product.dollar_Cost, CultureInfo.InvariantCulture, out var dollars) ? dollars : 0;

    /// <summary>The privilege level that an endless-challenge card grants.</summary>
    public static int EndlessLevel(int voucher) => voucher == Voucher.EndlessSilver ? 2 : 3;
}
