/*
 * Defines offer ids as int constants, so they pass as int keys without a cast. Changing a number
 * would detach whatever is already saved under it. The values run from -1 to 18, and 14 is not
 * assigned.
 */
namespace SkilletStreet.Data;

/// <summary>The kinds of offer. The numbers are keys in the save.</summary>
public static class PackageType
{
    public const int None = -1;
    public const int NoAd = 0;
    public const int Piggy = 1;
    public const int Exclusive = 2;
    public const int Recommend = 3;
    public const int ShopDiscount = 4;
    public const int GameStore = 5;
    public const int FreeGem = 6;
    public const int DaliyLimit = 7;
    public const int DoubleGem = 8;
    public const int Panda_Gem = 9;
    public const int HalloweenPackage1 = 10;
    public const int HalloweenPackage2 = 11;
    public const int HolidayPackage1 = 12;
    public const int HolidayPackage2 = 13;
    public const int AdFreeCard = 15;
    public const int SignInEveryDay = 16;
    public const int BackGift = 17;
    public const int GrowthFund = 18;
}
