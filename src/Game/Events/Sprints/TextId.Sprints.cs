/*
 * Names the numbers of the sprint events' texts, so that code can write a constant where such a
 * number is wanted. They lie in two ranges, 15021 to 15039 and 220000 to 220029, both with gaps.
 * The class is partial, so a name used here must not recur in another part of it.
 */
namespace SkilletStreet.Data;

public static partial class TextId
{
    public const int ChefSprintPitch = 15021;
    public const int ChefSprintCoolDown = 15022;
    public const int PoolSharedBy = 15030;
    public const int ChefsStillIn = 15031;
    public const int ChefStageAhead = 15032;
    public const int ChefSprintGoal = 15033;
    public const int ChefSprintOver = 15034;
    public const int SprintPlaced = 15035;
    public const int SprintUnplaced = 15036;
    public const int LikeSprintAdvice = 15037;
    public const int TrophySprintAdvice = 15039;
    /// <summary>
    /// The second range does not mirror the first: ChefSprintPitch is 15021 but LikeSprintPitch is
    /// 220003, so no number can be worked out from its sibling's.
    /// </summary>
    public const int LikeSprint = 220000;
    public const int TrophySprint = 220001;
    public const int ChefSprint = 220002;
    public const int LikeSprintPitch = 220003;
    public const int TrophySprintPitch = 220004;
    public const int JoinSprint = 220005;
    public const int FirstPrize = 220006;
    public const int SprintJoiningGift = 220007;
    public const int MultiplierUp = 220008;
    public const int PrizePool = 220009;
    public const int FindingRivals = 220010;
    public const int ChefSprintLost = 220011;
    public const int ChefSprintWon = 220012;
    public const int HowItWorks = 220020;
    public const int TapToGoOn = 220021;
    public const int HelpCollectLikes = 220022;
    public const int HelpWinInARow = 220023;
    public const int HelpClimb = 220024;
    public const int HelpTopTen = 220025;
    public const int HelpHundredChefs = 220026;
    public const int HelpSevenWins = 220027;
    public const int HelpSharePool = 220028;
    public const int HelpOneLossIsOut = 220029;
}
