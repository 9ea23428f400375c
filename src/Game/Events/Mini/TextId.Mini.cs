/*
 * Maps names to the numeric keys of the mini events' texts. Code hands a key to
 * GameData.Instance.GetLanguage, or to a Ui builder that takes one, and the wording is looked up
 * from it. The numbers must match the language data and follow no order that code could count on:
 * CakeTitle, for one, lies far from CakeReached.
 */
namespace SkilletStreet.Data;

// The mini events.
public static partial class TextId
{
    public const int NoHammers = 14074;
    public const int IceTitle = 223000;
    public const int IceInvitation = 223001;
    public const int IceStart = 223002;
    public const int IceStepWin = 223003;
    public const int IceStepSmash = 223004;
    public const int IceStepGift = 223005;
    public const int TreasureTitle = 223006;
    public const int TreasureInfo = 223007;
    public const int DinnerTitle = 223008;
    public const int DinnerInfo = 223009;
    public const int WishTitle = 223012;
    public const int WishInfo = 223013;
    /// <summary>
    /// Serves two places in the wishes panel: it replaces both the tip and the closing line when
    /// the round is not on.
    /// </summary>
    public const int WishOver = 223014;
    public const int WishBottlesFull = 223101;
    public const int WishAllStars = 223015;
    public const int WishMake = 223016;
    public const int WishClosed = 223017;
    public const int WishChoose = 223018;
    public const int WishStepWin = 223019;
    public const int WishStepGift = 223020;
    public const int WishStepVow = 223021;
    /// <summary>
    /// This key and the next two title the vow pop-up, which picks one by the bottle's position in
    /// WishBottle.All.
    /// </summary>
    public const int WishSmall = 14031;
    public const int WishBig = 14032;
    public const int WishDearest = 14033;
    public const int CakeTitle = 12441;
    public const int CakeInfo = 12442;
    public const int CakeLossTitle = 12255;
    public const int CakeLossInfo = 12254;
    public const int CakeSeconds = 12448;
    public const int CakeReached = 223022;
    public const int CakeStepWin = 223023;
    public const int CakeStepGrow = 223024;
    public const int CakeStepBoost = 223025;
    public const int StreakTitle = 223026;
    public const int StreakInfo = 223027;
    public const int StreakMilestone = 12239;
    public const int StreakComplete = 12240;
    public const int StreakRisk = 12242;
    public const int StreakGrandPrize = 12243;
    public const int StreakSafe = 223028;
    public const int StreakTake = 223029;
    public const int StreakCookOn = 223030;
    public const int StreakEndTitle = 223031;
    public const int StreakEndInfo = 223032;
    public const int StreakKeep = 223033;
}
