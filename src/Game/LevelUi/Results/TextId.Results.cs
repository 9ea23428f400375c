/*
 * Names the numeric ids of end-of-level texts, which callers pass to GameData's GetLanguage or
 * Format. Texts used with Format take their arguments by position, so the wording and the call
 * must agree.
 */
namespace SkilletStreet.Data;

// The panels that end a level.
public static partial class TextId
{
    public const int LostLevel = 1020;
    public const int StarterBundle = 8148;
    public const int ChefsBundle = 8149;
    public const int GourmetBundle = 8150;
    public const int ComboBonus = 10105;
    public const int WinStreak = 12249;
    public const int AdviceFoods = 12585;
    public const int AdviceTools = 12586;
    public const int AdviceBoosters = 12587;
    public const int ReviveScore = 12777;
    public const int LevelWon = 212000;
    public const int DoubleCoins = 212001;
    public const int ShareStreak = 212003;
    public const int ReviveCarryOn = 212004;
    public const int ReviveWatch = 212005;
    public const int StreakAtStake = 212006;
    public const int OrderLost = 212007;
    public const int GoUpgrade = 212008;
    public const int RetryWithBoosters = 212009;
    public const int ReplayChooseBoosters = 212010;
    public const int ReplayWithGift = 212011;
    public const int StreakCardTitle = 212012;
    /// <summary>
    /// Formatted with the level, then the order.
    /// </summary>
    public const int OrderWon = 212013;
    /// <summary>
    /// Formatted with the order won, the orders per level and the next order: winning the first of
    /// three passes 1, 3, 2.
    /// </summary>
    public const int StarForOrder = 212014;
    public const int AllStarsOfLevel = 212015;
}
