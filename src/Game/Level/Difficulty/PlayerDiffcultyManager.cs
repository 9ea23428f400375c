/*
 * Turns a player's stored level for a kind of order into the table row that tunes the next order.
 * TimedRow and UntimedRow ask WinStreaks which streak is at stake, Effective adds the offsets for
 * streak, cake, chef sprint and losses to the stored level, and RowAt fits the sum to the table.
 * Results come back through OnGameWin, OnGameLose and OnGameQuite, which update the streaks and
 * then hand the order to a DifficultyLadder. Init must run first, since it loads the settings that
 * these steps use.
 */
namespace SkilletStreet.Level.Difficulty;

/// <summary>Keeps the player's difficulty levels and picks the row that tunes an order to them.</summary>
public sealed class PlayerDiffcultyManager
{
    const string ChefSprintKey = "1502";

    /// <summary>
    /// Until Init runs, these are 1 and both step tables are empty, so timed levels are held at 1
    /// and losses and chef sprint wins add 0.
    /// </summary>
    int initialTimed = 1;
    int initialUntimed = 1;
    int highestTimed = 1;
    StepTable byLosses = StepTable.Empty;
    StepTable byChefSprintWins = StepTable.Empty;
    WinStreaks streaks = new("");

    public static PlayerDiffcultyManager Instance => World.Current.Get<PlayerDiffcultyManager>();

    static GameData Data => GameData.Instance;
    static GameManager Game => GameManager.Instance;
    static PlayerInfo Player => PlayerInfo.Instance;

    /// <summary>The thresholds and streak offsets for a player with this player's labels.</summary>
    internal static Chapter_ReduceDifficulty? SegmentRow
    {
        get
        {
            // A player whose cash label is None is looked up as MinAd_And_MinPay. The result is
            // null when the activity label has no rows or none of them carries the cash label, and
            // WinStreaks.Offset then adds nothing.
            int cashLabel = Lab_PlayerCashManager.Instance.LabConvertToUserValueType();
            return Data.GetChapter_ReduceDifficulties(Lab_PlayerActivityManager.Instance.LabConvertToType())
                ?.FirstOrDefault(row => row.Label_UserValue == cashLabel);
        }
    }

    public void Init()
    {
        initialTimed = Data.GetGlableInt("Chapter_TimeDifficulty_Initial");
        initialUntimed = Data.GetGlableInt("Chapter_NoTimeDifficulty_Initial");
        // Shop level 1 supplies the cap for stored timed levels, whichever shop is being played.
        highestTimed = HighestTimed(1);
        byLosses = new(Numbers("Difficulty_LoseLevel_number"), Numbers("Difficulty_LoseLevel_effect"));
        byChefSprintWins = new(Numbers("Diff_SprintChef_number"), Numbers("Diff_SprintChef_effect"));
        streaks = new("Diff_WinCountAdd_Condition");

        static int[] Numbers(string setting) => Data.GetGlableInts(setting);
    }

    public int GetPlayerDifficultyLevel(string levelType)
    {
        bool timed = levelType == LevelType.Level_ColdDown;
        // A player without a stored level gets the initial one as the settings give it; the cap
        // below applies to stored timed levels.
        if (!Player.GetPlayerDifficultyLevelDic.TryGetValue(levelType, out int level))
            return timed ? initialTimed : initialUntimed;
        return timed ? Math.Min(level, highestTimed) : level;
    }

    public void ChangePlayerDifficultyLevel(string levelType, int level) =>
        Player.OnChangePlayerDifficultyLevelDic(levelType, level);

    /// <summary>The row for a timed order of the game type being played.</summary>
    public Chapter_TimeDifficulty? TimedRow(int shopLevel) =>
        WinStreaks.AtStake switch
        {
            null => GetChapter_TimeDifficultyByShopLevel(shopLevel, true),
            ActivityLevelType.None when !Game.GameType_Normal => null,
            var streak => GetChapter_TimeDifficultyByActivityType(shopLevel, streak, true),
        };

    /// <summary>The row for an untimed story order.</summary>
    public Chapter_NotTimeDifficulty? UntimedRow(Chapter chapter) =>
        WinStreaks.AtStake is { } streak
            ? GetChapter_NotTimeDifficultyByActivityType(
                chapter.DifficultyType,
                chapter.NotTimeChapter_Type,
                streak,
                true
            )
            : GetChapter_NotTimeDifficulty(chapter.DifficultyType, chapter.NotTimeChapter_Type, true);

    public Chapter_TimeDifficulty? GetChapter_TimeDifficultyByShopLevel(int shopLevel, bool checkLose) =>
        TimedRowAt(shopLevel, Effective(LevelType.Level_ColdDown, null, checkLose));

    public Chapter_TimeDifficulty? GetChapter_TimeDifficultyByActivityType(
        int shopLevel,
        string activityLevelType,
        bool checkLose
    ) => TimedRowAt(shopLevel, Effective(LevelType.Level_ColdDown, activityLevelType, checkLose));

    public Chapter_NotTimeDifficulty? GetChapter_NotTimeDifficulty(
        string levelType,
        int notTimeType,
        bool checkLose
    ) => UntimedRowAt(notTimeType, Effective(levelType, null, checkLose));

    public Chapter_NotTimeDifficulty? GetChapter_NotTimeDifficultyByActivityType(
        string levelType,
        int notTimeType,
        string activityLevelType,
        bool checkLose
    ) => UntimedRowAt(notTimeType, Effective(levelType, activityLevelType, checkLose));

    /// <summary>
    /// Gives the plain sum, not clamped to a table, and leaves losses out. The streak is picked by
    /// IsCakeLevel rather than AtStake, so an ordinary level counts its streak here even while the
    /// cake event runs.
    /// </summary>
    public int GetUnTimeShopPlayerDifficultyLevel(string levelType) =>
        Effective(levelType, WinStreaks.IsCakeLevel ? ActivityLevelType.Cake : ActivityLevelType.None, false);

    public void OnGameWin(int shopLevel, Chapter chapter)
    {
        if (!Game.GameType_Normal)
            return;
        // The streak is updated first, so the ladder runs when this win is already in it.
        streaks.Win(ShopManager.Instance);
        new DifficultyLadder(this, chapter, ShopManager.Instance).Win(shopLevel);
    }

    public void OnGameLose(int shopLevel, Chapter chapter, bool isFirstEnterLevel) =>
        Defeat(chapter, isFirstEnterLevel, quit: false);

    public void OnGameQuite(int shopLevel, Chapter chapter, bool isFirstEnterLevel) =>
        Defeat(chapter, isFirstEnterLevel, quit: true);

    public void RestActivityLevelTypeWinCount(bool isRestAll, string activityLevelType)
    {
        // With isRestAll set, the named streak is ignored and both are reset.
        string[] toReset = isRestAll ? [ActivityLevelType.Cake, ActivityLevelType.None] : [activityLevelType];
        foreach (string streak in toReset)
            streaks.Reset(streak);
    }

    internal static int HighestTimed(int shopLevel) =>
        Highest(Data.GetChapter_TimeDifficulties(shopLevel), row => row.TimeDifficulty);

    internal static int HighestUntimed(int notTimeType) =>
        Highest(Data.GetChapter_NotTimeDifficulties(notTimeType), row => row.Difficulty);

    void Defeat(Chapter chapter, bool firstAttempt, bool quit)
    {
        // Outside the normal game type a defeat touches neither the loss count, the streaks nor
        // the ladder.
        if (!Game.GameType_Normal)
            return;
        // A loss is counted when its result is reported; a quit reports none.
        if (quit)
            Player.SetShopLevelLoseCount(Game.ShopLevel, chapter.Level, chapter.Orde, 1);
        // A defeat on the first attempt leaves the streak whole; a failed retry shrinks it.
        if (!firstAttempt)
            streaks.Shrink();
        new DifficultyLadder(this, chapter, ShopManager.Instance).Defeat(quit);
    }

    int Effective(string levelType, string? streak, bool checkLose)
    {
        int stored = GetPlayerDifficultyLevel(levelType);
        // A null streak means that none is at stake, which drops the chef sprint offset along with
        // the wins.
        int wins = streak == null ? 0 : WinStreaks.Offset(SegmentRow);
        int sprint = streak == null ? 0 : ChefSprintOffset;
        int cake = streak == ActivityLevelType.Cake ? CakeOffset : 0;
        // The first loss is left out of the count. With thresholds 1 and 3 and offsets -1 and -2,
        // two losses look up 1 and give -1, four look up 3 and give -2.
        int losses = checkLose ? byLosses.OffsetAt(LossesOfThisOrder - 1) : 0;
        GameLog.Debug(
            $"{levelType}: stored {stored} + cake {cake} + streak {wins} + losses {losses} + chef sprint {sprint}"
        );
        // A stored 8 with 2 for the streak and -1 for losses gives 9. The sum may leave the
        // table's range; RowAt deals with that.
        return stored + wins + sprint + cake + losses;
    }

    int ChefSprintOffset =>
        Game.CheckGameType(GameActivityType.Sprint_Chef)
            ? byChefSprintWins.OffsetAt(Player.GetActivityWinCount(ChefSprintKey, 0))
            : 0;

    static int CakeOffset =>
        Data.GetRainbowCakeDataByWinCount(Player.CakeWinCount)?.Chapter_ReduceDifficulty_Cake ?? 0;

    /// <summary>
    /// With no current level, or in the infinite challenge, the count is 0, so losses do not ease
    /// the order.
    /// </summary>
    static int LossesOfThisOrder =>
        ShopManager.Current is { } level && !Game.GameType_Challenge_Infinite
            ? Player.GetShopLevelLoseCount(level.KitchenId, level.chapter.Level, level.chapter.Orde)
            : 0;

    static Chapter_TimeDifficulty? TimedRowAt(int shopLevel, int level) =>
        RowAt(Data.GetChapter_TimeDifficulties(shopLevel), row => row.TimeDifficulty, level);

    static Chapter_NotTimeDifficulty? UntimedRowAt(int notTimeType, int level) =>
        RowAt(Data.GetChapter_NotTimeDifficulties(notTimeType), row => row.Difficulty, level);

    static T? RowAt<T>(IReadOnlyList<T>? rows, Func<T, int> levelOf, int level)
        where T : class
    {
        // A sum beyond the table takes the nearest end: with levels 1 to 20, 23 finds level 20 and
        // -2 finds level 1. A missing table, or a gap at the clamped level, gives null.
        int clamped = Math.Min(Math.Max(level, 1), Highest(rows, levelOf));
        return rows?.FirstOrDefault(row => levelOf(row) == clamped);
    }

    /// <summary>
    /// Max would throw on an empty list, so a missing or empty table counts as having 1 as its
    /// highest level.
    /// </summary>
    static int Highest<T>(IReadOnlyList<T>? rows, Func<T, int> levelOf) =>
        rows is { Count: > 0 } ? rows.Max(levelOf) : 1;
}
