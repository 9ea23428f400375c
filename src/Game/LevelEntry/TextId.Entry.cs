/*
 * Names the numeric ids under which this family of panels looks up its display texts, so that
 * layouts pass a name such as TextId.Levels instead of a bare number. The ids must agree with the
 * entries in the language data. Being constants, they are compiled into the code that uses them,
 * so a changed id needs that code rebuilt as well.
 */
namespace SkilletStreet.Data;

// The texts of the pre-level panel and its family.
public static partial class TextId
{
    public const int CoinsHint = 10001;
    public const int DishesHint = 10002;
    public const int LikesHint = 10003;
    public const int TimedHint = 10007;
    public const int ArrivesInLevel = 10100;
    public const int HardOrder = 12315;
    public const int VeryHardOrder = 12316;
    public const int NewWorldOpen = 12542;

    // What the lesson on a full gift box says that claiming it opens.
    public const int GiftOpensLevels = 217362;
    /// <summary>
    /// These ids follow on from GiftOpensLevels, and the kitchen and world cases have their
    /// counterparts in Unlocked.
    /// </summary>
    public const int GiftOpensKitchen = 217363;
    public const int GiftOpensWorld = 217364;
    public const int GiftOpensNothingYet = 217365;
    public const int RaceNeedsConnection = 11007;
    public const int RefillLives = 12704;
    public const int CandiesHeld = 8031;
    public const int NextCandyIn = 12368;
    /// <summary>
    /// The first three caption the panel's tabs, in the order of LevelsTab, FoodsTab and ToolsTab.
    /// From here to OrderOfLevel the ids run from 214000 to 214032 without a gap.
    /// </summary>
    public const int Levels = 214000;
    public const int Foods = 214001;
    public const int KitchenTools = 214002;
    public const int Goals = 214003;
    public const int BoostersHeading = 214004;
    public const int LevelMastered = 214005;
    public const int NextChallenge = 214006;
    public const int KeyChest = 214007;
    public const int PeekIntoChest = 214008;
    public const int KeysOpenChest = 214009;
    public const int GoForKeys = 214010;
    public const int WhyFoods = 214011;
    public const int WhyTools = 214012;
    public const int UpgradeAction = 214013;
    public const int UpgradeEarns = 214014;
    public const int UpgradeSeconds = 214015;
    public const int UpgradePortions = 214016;
    public const int FullyUpgraded = 214017;
    public const int ShortOfCoins = 214018;
    public const int TopUpWithGems = 214019;
    public const int GetMoreCoins = 214020;
    public const int RandomBoosterOffer = 214021;
    public const int FreeBooster = 214022;
    public const int MoreLives = 214023;
    public const int OneLife = 214024;
    public const int AllLivesThere = 214025;
    public const int BoughtForToday = 214026;
    public const int CandyMachine = 214027;
    public const int HurryCandy = 214028;
    public const int BiggerJar = 214029;
    public const int FinishCandyNow = 214030;
    public const int CandyHelp = 214031;
    public const int OrderOfLevel = 214032;
}
