/*
 * Names the numbers by which the holiday's windows ask for their words. Some go straight to a
 * label or button as its text, while others pass through GameData.Format, which fills in values,
 * so those texts must keep room for them.
 */
namespace SkilletStreet.Data;

// The holidays.
public static partial class TextId
{
    /// <summary>
    /// Formatted with two values, in this order: the shop's name and the second number of the
    /// unlocking condition.
    /// </summary>
    public const int EventLockedUntil = 11013;
    public const int HolidayFallBackWarning = 13705;
    public const int NotEnoughCoupons = 13818;
    public const int HalloweenTitle = 222000;
    public const int ChristmasTitle = 222001;
    public const int ValentinesTitle = 222002;
    public const int HalloweenInvitation = 222003;
    public const int ChristmasInvitation = 222004;
    public const int ValentinesInvitation = 222005;
    public const int HolidayJoin = 222006;
    public const int HolidayHelpLevels = 222010;
    public const int HolidayHelpGifts = 222011;
    public const int HolidayHelpCoupons = 222012;
    public const int HolidayHelpDice = 222013;
    public const int HolidayHelpKeys = 222014;
    public const int HolidayHelpChest = 222015;
    public const int HolidayExchangeTitle = 222020;
    public const int HolidaySignInTitle = 222021;
    /// <summary>
    /// Formatted with the day counted from one, so index 0 reads as day 1.
    /// </summary>
    public const int HolidaySignInDay = 222022;
    public const int HolidaySignInPrompt = 222023;
    public const int HolidayFirstWin = 222030;
    public const int HolidayAllWon = 222031;
    public const int HolidayAllWonInfo = 222032;
    public const int HolidayDieWon = 222033;
    /// <summary>
    /// Stands out of order: 222042 is the highest number in this list, above the 222041 on its last
    /// line.
    /// </summary>
    public const int HolidayOverNoDie = 222042;
    public const int HolidayWarningTitle = 222034;
    public const int HolidayKeepPlaying = 222035;
    public const int HolidayToMap = 222036;
    public const int HolidayReplayKeeps = 222037;
    public const int HolidayNothingLost = 222038;
    public const int HolidayVipTitle = 222039;
    public const int HolidayVipInfo = 222040;
    public const int HolidayBoardStart = 222041;
}
