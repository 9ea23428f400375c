namespace SkilletStreet.Level.Difficulty;

/// <summary>How much a result says that the player is struggling, in points toward a lower difficulty.</summary>
static class Struggle
{
    /// <summary>Winning against the clock only with help counts as much as a plain loss.</summary>
    public const int HelpedWin = 2;

    const int LossDespiteHelp = 3;
    const int Loss = 2;
    const int Quit = 1;

    /// <summary>The points of a lost or abandoned order; 0 when it says nothing about the player's skill.</summary>
    public static int OfDefeat(Chapter chapter, ShopManager level, bool quit)
    {
        if (!Counts(chapter, level))
            return 0;
        if (HadHelp(chapter, level))
            return LossDespiteHelp;
        bool foughtOn =
            !chapter.IsTimed && level.Diff_Used_Revive_Video_AddGuest && level.Diff_Trigger_Target2;
        return quit && !foughtOn ? Quit : Loss;
    }

    public static bool BoughtTime(ShopManager level) =>
        level.Diff_Used_Revive_Prop_AddTime || level.Diff_Used_Revive_Video_AddTime;

    // A player who skipped the recommended upgrades lost for want of them, not of skill.
    static bool Counts(Chapter chapter, ShopManager level) =>
        chapter.difficulty is >= ChapterRules.Hard and < ChapterRules.SuperHard
        && !level.Diff_Recommend_Tools
        && chapter.DifficultyType switch
        {
            LevelType.Level_ColdDown => chapter.Target_1 != TargetKind.Coins,
            LevelType.Level_Normal_Gold => !level.Diff_Recommend_Foods,
            _ => true,
        };

    static bool HadHelp(Chapter chapter, ShopManager level) =>
        level.Diff_Used_Before_Prop
        || level.Diff_Used_BeforeInfinite_Prop
        || (chapter.IsTimed ? BoughtTime(level) : level.Diff_Used_Revive_Prop_AddGuest);
}
