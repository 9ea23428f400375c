/*
 * Works out an order's time limit, burn seconds and patience refill as an immutable record. For
 * starts from the chapter's plain values and applies at most one adjustment, chosen by game type
 * and by whether the chapter is timed; each returns a changed copy. For applies no lower bounds:
 * WithFloors is a separate step, to be called after the sums.
 */
namespace SkilletStreet.Level;

/// <summary>An order's clock, burn time and patience refill, adjusted to the game type and the player.</summary>
sealed record LevelTuning(int? TimeLimit, int BurnSeconds, int RefillPercent)
{
    const int ShortestBurn = 4;

    public Chapter_TimeDifficulty? TimedRow { get; private init; }
    public Chapter_NotTimeDifficulty? UntimedRow { get; private init; }
    public int UntimedLevel { get; private init; }

    static GameManager Game => GameManager.Instance;
    static PlayerDiffcultyManager Difficulty => PlayerDiffcultyManager.Instance;

    public static LevelTuning For(Chapter chapter, int kitchen)
    {
        var plain = new LevelTuning(null, chapter.BurnUpDur_time, chapter.Rest_waittime);
        // Endless is tested first because its chapters may be timed too, and it works out their
        // limit in its own way.
        if (Game.GameType_Challenge_Infinite)
            return plain.Endless(chapter);
        if (chapter.IsTimed)
            return plain.Timed(chapter, kitchen);
        return Game.GameType_Normal ? plain.Untimed(chapter) : plain;
    }

    /// <summary>
    /// For example, 5 burn seconds with a cook_burn of -3 leave Untimed as 2 and become 4 here; a
    /// refill of -10 becomes 0.
    /// </summary>
    public LevelTuning WithFloors() =>
        this with
        {
            BurnSeconds = Math.Max(BurnSeconds, ShortestBurn),
            RefillPercent = Math.Max(RefillPercent, 0),
        };

    LevelTuning Endless(Chapter chapter)
    {
        var run = ChallengeShopManager.instance;
        return this with
        {
            TimeLimit = chapter.IsTimed ? run.GetShopRestTime(chapter.RevisedTime) : null,
            BurnSeconds = BurnSeconds + run.OnGePropGainAbility(EndlessSkill.SlowBurning),
        };
    }

    LevelTuning Timed(Chapter chapter, int kitchen)
    {
        // Without a row TimedRow stays null, and the limit comes straight from the chapter.
        if (Difficulty.TimedRow(kitchen) is { } row)
            return this with { TimedRow = row, TimeLimit = ChapterRules.TimeLimit(chapter, row) };
        Log.Warn("未获取到倒计时动态难度配置==>");
        return this with { TimeLimit = Game.GameType_Holiday ? chapter.RevisedTime : chapter.ColdDown };
    }

    /// <summary>
    /// The row's values are added to the chapter's, so negative ones reduce them. Without a row,
    /// burn time and refill stay plain and only the level is set.
    /// </summary>
    LevelTuning Untimed(Chapter chapter) =>
        Difficulty.UntimedRow(chapter) is { } row
            ? this with
            {
                UntimedRow = row,
                UntimedLevel = row.Difficulty,
                BurnSeconds = BurnSeconds + row.cook_burn,
                RefillPercent = RefillPercent + row.Rest_waittime,
            }
            : this with
            {
                UntimedLevel = Difficulty.GetUnTimeShopPlayerDifficultyLevel(chapter.DifficultyType),
            };
}
