/*
 * Keeps two separate win streaks in PlayerInfo, one for cake levels and one for ordinary ones, and
 * turns their length into a difficulty offset. AtStake decides which streak a result may change;
 * when it is null, Win and Shrink do nothing. Changes also wait for the story condition in
 * startsAt, whereas Offset reads whatever length is stored.
 */
namespace SkilletStreet.Level.Difficulty;

/// <summary>The runs of wins that make the next order harder. They start counting at the point of the story that a
/// setting names.</summary>
sealed class WinStreaks(string startsAt)
{
    /// <summary>
    /// Offset indexes both offset arrays by length, so each must hold at least this many entries.
    /// </summary>
    const int Longest = 12;

    static PlayerInfo Player => PlayerInfo.Instance;

    /// <summary>The streak that this level plays for; none in an ordinary level while the cake event runs.</summary>
    public static string? AtStake =>
        !CakeEventRuns ? ActivityLevelType.None
        : IsCakeLevel ? ActivityLevelType.Cake
        : null;

    public static bool IsCakeLevel => GameManager.Instance.CheckGameType(GameActivityType.Cake);

    public static bool CakeEventRuns => ActivityManager.Instance.ActivtyIsOpen(GameActivityType.Cake);

    bool Counting => GameData.Instance.IsGlableConditionMet(startsAt);

    /// <summary>
    /// A streak that was never stored counts as 0.
    /// </summary>
    public static int Length(string streak) =>
        Player.GetPlayerDifficultyWinCountDic.GetValueOrDefault(streak);

    /// <summary>The levels that the current streak adds for this kind of player.</summary>
    public static int Offset(Chapter_ReduceDifficulty? row)
    {
        // The stored length can pass 12, but the offset stops there: 15 wins read the twelfth
        // column, 3 wins the third. No wins or no table row adds nothing.
        int length = Math.Min(Length(IsCakeLevel ? ActivityLevelType.Cake : ActivityLevelType.None), Longest);
        if (row == null || length < 1)
            return 0;
        return (IsCakeLevel ? EventOffsets(row) : OrdinaryOffsets(row))[length - 1];
    }

    public void Win(ShopManager level)
    {
        if (!Counting || AtStake is not { } streak)
            return;
        // A prop used beforehand or to revive halves the streak, rounded up, after capping it at
        // 12: 5 falls to 3, and 30 to 6. The kinds of help tested below leave the streak as it is,
        // and a win without them adds 1.
        if (level.Diff_Used_Before_Prop || level.Diff_Used_Revive_Prop)
            Player.OnChangePlayerDifficultyWinCount(streak, (Math.Min(Length(streak), Longest) + 1) / 2);
        else if (
            !level.Diff_Used_BeforeInfinite_Prop
            && !level.Diff_Used_BeforeRandom_Prop
            && !level.Diff_Used_Revive_Video
        )
            Player.OnAddPlayerDifficultyWinCount(streak, 1);
    }

    public void Shrink()
    {
        // A third is lost, rounded down, so 10 falls to 7 while 2 stays 2. The length is not
        // capped first: 30 falls to 20.
        if (Counting && AtStake is { } streak)
            Player.OnChangePlayerDifficultyWinCount(streak, Math.Max(Length(streak) - Length(streak) / 3, 0));
    }

    public void Reset(string streak)
    {
        if (Counting)
            Player.OnRestPlayerDifficultyWinCount(streak);
    }

    /// <summary>
    /// Position 0 holds the offset for a streak of 1, so the columns must stay in ascending order.
    /// </summary>
    static int[] EventOffsets(Chapter_ReduceDifficulty row) =>
        [
            row.Chapter_ReduceDifficulty_EventLevels_1,
            row.Chapter_ReduceDifficulty_EventLevels_2,
            row.Chapter_ReduceDifficulty_EventLevels_3,
            row.Chapter_ReduceDifficulty_EventLevels_4,
            row.Chapter_ReduceDifficulty_EventLevels_5,
            row.Chapter_ReduceDifficulty_EventLevels_6,
            row.Chapter_ReduceDifficulty_EventLevels_7,
            row.Chapter_ReduceDifficulty_EventLevels_8,
            row.Chapter_ReduceDifficulty_EventLevels_9,
            row.Chapter_ReduceDifficulty_EventLevels_10,
            row.Chapter_ReduceDifficulty_EventLevels_11,
            row.Chapter_ReduceDifficulty_EventLevels_12,
        ];

    static int[] OrdinaryOffsets(Chapter_ReduceDifficulty row) =>
        [
            row.Chapter_ReduceDifficulty_AnyLevels_1,
            row.Chapter_ReduceDifficulty_AnyLevels_2,
            row.Chapter_ReduceDifficulty_AnyLevels_3,
            row.Chapter_ReduceDifficulty_AnyLevels_4,
            row.Chapter_ReduceDifficulty_AnyLevels_5,
            row.Chapter_ReduceDifficulty_AnyLevels_6,
            row.Chapter_ReduceDifficulty_AnyLevels_7,
            row.Chapter_ReduceDifficulty_AnyLevels_8,
            row.Chapter_ReduceDifficulty_AnyLevels_9,
            row.Chapter_ReduceDifficulty_AnyLevels_10,
            row.Chapter_ReduceDifficulty_AnyLevels_11,
            row.Chapter_ReduceDifficulty_AnyLevels_12,
        ];
}
