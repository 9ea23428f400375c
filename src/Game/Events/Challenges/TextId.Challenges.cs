/*
 * Numbers the texts of the endless challenge, the car challenge and the screens around a run. Code
 * passes such an id to GameData.GetLanguage or straight to a Ui caption, so a changed number shows
 * another text without any compile error. The ids are not contiguous (12783 and 12788 are left out
 * here), so none should be worked out from its neighbour.
 */
namespace SkilletStreet.Data;

public static partial class TextId
{
    public const int PlayAgain = 12350;
    public const int NextRoundTarget = 12780;
    public const int RunOver = 12781;
    public const int NewBestTitle = 12782;
    public const int ScoreOfLikes = 12784;
    public const int ScoreOfDishes = 12785;
    public const int ScoreOfCombos = 12786;
    public const int ScoreOfTimeLeft = 12787;
    public const int EndlessChallenge = 12789;
    public const int EndlessLeaderboards = 140100;
    /// <summary>
    /// The caption's id only; the struct of the same name in SkilletStreet.Events holds what a card
    /// grants.
    /// </summary>
    public const int EndlessPrivilege = 140105;
    public const int FreeRefresh = 140116;
    public const int EndlessLocked = 140131;
    public const int EndlessKitchens = 221000;
    public const int EndlessThisKitchen = 221001;
    public const int ChooseSkill = 221002;
    public const int TimedSkill = 221003;
    public const int Refresh = 221004;
    public const int TakeAllSkills = 221005;
    public const int RoundCleared = 221006;
    public const int NewBestStamp = 221007;
    public const int CarChallenge = 221100;
    public const int CarChallengePitch = 221101;
    public const int PrizesOnTheWay = 221102;
    public const int LetsGo = 221103;
    public const int CarRuleDrive = 221104;
    public const int CarRuleGifts = 221105;
    public const int CarRuleFallBack = 221106;
    public const int CarChallengeClimbed = 221107;
    public const int CarWarningTitle = 221108;
    public const int CarWarning = 221109;
    public const int CarToMap = 221110;
    public const int CarReplayKeeps = 221111;
    public const int CarNothingLost = 221112;
    public const int CarOfferTitle = 221113;
}
