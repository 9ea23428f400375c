/*
 * Gives names to the voucher numbers that the purchase and grant code compares products with.
 */
namespace SkilletStreet.Platform.Purchases;

/// <summary>The products that the bridge must tell apart when it delivers one by itself.</summary>
static class Voucher
{
    public const int NoAdsBundle = 7;
    public const int NoAds = 8;
    /// <summary>
    /// GrantSet pays the three piggy products as fixed gems when they are granted: 500, 1000 and
    /// 2000.
    /// </summary>
    public const int PiggySmall = 17;
    public const int PiggyMedium = 18;
    public const int PiggyLarge = 19;
    public const int LuckyCat = 22;
    public const int GoldCard = 40;
    /// <summary>
    /// GrantPayout uses this and EndlessGold as the ends of an inclusive range, so no other product
    /// may lie between them.
    /// </summary>
    public const int EndlessSilver = 42;
    public const int EndlessGold = 43;
    public const int VipSmall = 50;
    public const int VipLarge = 51;
    public const int CandyRoomFirst = 60;
    public const int CandyRoomSecond = 61;
    public const int ChristmasFirst = 120;
    public const int ChristmasLast = 122;
    public const int HolidayFirst = 123;
    public const int HolidaySecond = 124;
    public const int Starter = 200;
    public const int GrowthFund = 220;
    public const int BackGift = 222;
    public const int PaidSignInFirst = 420;
    public const int PaidSignInLast = 422;
}
