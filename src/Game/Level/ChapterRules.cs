namespace SkilletStreet.Level;

/// <summary>What follows from an order's row: whether it has a clock, and how long the clock runs.</summary>
public static class ChapterRules
{
    public const int Hard = 3;
    public const int SuperHard = 5;

    const int FirstUntimedLikeType = 5;

    extension(Chapter chapter)
    {
        /// <summary>An order without a clock ends when its last customer has gone.</summary>
        public bool IsTimed => chapter.ColdDown >= 1;

        /// <summary>Which of the player's three difficulty levels applies to this order.</summary>
        public string DifficultyType =>
            chapter.IsTimed ? LevelType.Level_ColdDown
            : chapter.NotTimeChapter_Type < FirstUntimedLikeType ? LevelType.Level_Normal_Gold
            : LevelType.Level_Normal_Zan;

        /// <summary>The clock with the designer's correction and no dynamic difficulty.</summary>
        public int RevisedTime =>
            Round(chapter.ColdDown + StringConvertNum.CovertFloat(chapter.ColdDown_revise));
    }

    /// <summary>The clock under a difficulty row. Easy orders are never shortened by the row's flat seconds.</summary>
    public static int TimeLimit(Chapter chapter, Chapter_TimeDifficulty row)
    {
        float scaled =
            (Coefficient(chapter, row) ?? 0) * chapter.ColdDown
            + StringConvertNum.CovertFloat(chapter.ColdDown_revise);
        int flat =
            chapter.difficulty < Hard
                ? Math.Max(row.ColdDown_TimeDifficulty, 0)
                : row.ColdDown_TimeDifficulty;
        return Round(scaled + flat);
    }

    /// <summary>The row's multiplier of the clock and of the gap between customers; none for an unknown grade.</summary>
    public static float? Coefficient(Chapter chapter, Chapter_TimeDifficulty row) =>
        chapter.difficulty switch
        {
            < Hard => StringConvertNum.CovertFloat(row.Coefficient_Normal),
            < SuperHard => StringConvertNum.CovertFloat(row.Coefficient_Hard),
            SuperHard => StringConvertNum.CovertFloat(row.Coefficient_SuperHard),
            _ => null,
        };

    static int Round(float seconds) => (int)MathF.Round(seconds, MidpointRounding.ToEven);
}
