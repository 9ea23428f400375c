/*
 * Win and Defeat turn the outcome of one order into a climb, into struggle points, or into
 * nothing. Level and points are both stored under the chapter's DifficultyType, so chapters that
 * share a type move together. The struct keeps no progress itself; MoveTo is the one place where
 * it changes the level, and it clears the points as well.
 */
namespace SkilletStreet.Level.Difficulty;

/// <summary>Moves the stored difficulty after one order: up for a hard one won unaided, down after enough struggle.</summary>
readonly struct DifficultyLadder(PlayerDiffcultyManager difficulty, Chapter chapter, ShopManager level)
{
    const int DefaultPointsToDrop = 6;

    static PlayerInfo Player => PlayerInfo.Instance;

    int Stored => difficulty.GetPlayerDifficultyLevel(chapter.DifficultyType);

    public void Win(int shopLevel)
    {
        if (chapter.difficulty < ChapterRules.Hard || level.Diff_Used_BeforeInfinite_Prop)
            return;
        if (chapter.IsTimed)
            WinTimed(shopLevel);
        else
            WinUntimed();
    }

    public void Defeat(bool quit)
    {
        int points = Struggle.OfDefeat(chapter, level, quit);
        if (points > 0)
            AddStruggle(points);
    }

    void WinUntimed()
    {
        bool helped =
            level.Diff_Used_Before_Prop
            || level.Diff_Used_Revive_Prop_AddGuest
            || level.Diff_Used_Revive_Video_AddGuest
            || level.Diff_Trigger_Target2;
        if (!helped)
            Climb(1, PlayerDiffcultyManager.HighestUntimed(chapter.NotTimeChapter_Type));
    }

    void WinTimed(int shopLevel)
    {
        if (chapter.Target_1 == TargetKind.Coins)
            return;
        // A helped timed win counts as struggle and can therefore lower the difficulty, whereas a
        // helped untimed win changes nothing.
        if (level.Diff_Used_Before_Prop || Struggle.BoughtTime(level))
            AddStruggle(Struggle.HelpedWin);
        else if (difficulty.GetChapter_TimeDifficultyByShopLevel(shopLevel, false) is { } row)
            Climb(
                StepsFor(level.targetNum - chapter.Target_1_Num, row),
                PlayerDiffcultyManager.HighestTimed(shopLevel)
            );
    }

    int StepsFor(int surplus, Chapter_TimeDifficulty row)
    {
        int[] steps =
            chapter.Target_1 == TargetKind.Dishes
                ?
                [
                    row.AddDifficulty_Target2_0,
                    row.AddDifficulty_Target2_1,
                    row.AddDifficulty_Target2_2,
                    row.AddDifficulty_Target2_3,
                    row.AddDifficulty_Target2_4,
                    row.AddDifficulty_Target2_5,
                ]
                :
                [
                    row.AddDifficulty_Target3_0,
                    row.AddDifficulty_Target3_1,
                    row.AddDifficulty_Target3_2,
                    row.AddDifficulty_Target3_3,
                    row.AddDifficulty_Target3_4,
                    row.AddDifficulty_Target3_5,
                ];
        // The surplus over the target picks the column: 0 takes the first, 5 and above the last. A
        // negative surplus still earns one step.
        return surplus < 0 ? 1 : steps[Math.Min(surplus, steps.Length - 1)];
    }

    void Climb(int steps, int top)
    {
        // Without this check, a stored level already above top would be pulled down by the Min. At
        // or above top the struggle points stay too.
        if (Stored < top)
            MoveTo(Math.Min(Stored + steps, top));
    }

    void AddStruggle(int points)
    {
        // With a limit of 6, 4 stored points plus 1 are saved as 5, while 4 plus 2 reach the limit
        // and cost one level.
        int total = Player.GetPlayerDiffcultyLoseCountDic.GetValueOrDefault(chapter.DifficultyType) + points;
        var segment = PlayerDiffcultyManager.SegmentRow;
        int limit =
            (chapter.IsTimed ? segment?.timeshop_max : segment?.normalshop_max) ?? DefaultPointsToDrop;
        if (total < limit)
            Player.OnChangePlayerDiffcultyLoseCountDic(chapter.DifficultyType, total);
        else
            MoveTo(Math.Max(Stored - 1, 1));
    }

    /// <summary>
    /// Points restart from zero after a climb or a drop, and also when the level is already 1 and
    /// cannot fall further.
    /// </summary>
    void MoveTo(int newLevel)
    {
        difficulty.ChangePlayerDifficultyLevel(chapter.DifficultyType, newLevel);
        Player.OnChangePlayerDiffcultyLoseCountDic(chapter.DifficultyType, 0);
    }
}
