/*
 * Names the numeric ids of texts shown before and during a level. They share one partial class
 * with the end-of-level texts, so constant names must be unique across both. The numbers are keys
 * for looking up a text, so renumbering a constant changes which text its users show.
 */
namespace SkilletStreet.Data;

// The texts of the level's HUD, and of the panels that open and interrupt a level.
public static partial class TextId
{
    public const int LastCustomer = 401;
    public const int ClosingSoon = 402;
    public const int BoosterOwned = 8015;
    public const int BuyBooster = 8120;
    public const int BoosterUnlocksAt = 10101;
    public const int BuyAndUse = 12773;
    public const int SkillSecondsRunning = 12774;
    public const int EndlessRound = 12775;
    public const int EndlessBest = 12776;
    public const int Paused = 210000;
    public const int QuitLevel = 210001;
    public const int PickBoosters = 210002;
    public const int DiscardSetting = 210003;
    public const int LeavingQuestion = 210004;
    public const int QuitCostsLife = 210005;
    public const int QuitLosesOrder = 210006;
    public const int KeepCooking = 210007;
    public const int GiveUp = 210008;
    public const int LosesStreak = 210009;
    public const int LosesMultiplier = 210010;
    public const int LosesCollected = 210011;
    public const int OrderGoals = 210012;
    public const int LuckyBooster = 210013;
    /// <summary>
    /// The shared streak card uses this too, as the caption under its number.
    /// </summary>
    public const int WinsInARow = 210014;
    public const int YourSkills = 210015;
    public const int TopLevel = 210016;
}
