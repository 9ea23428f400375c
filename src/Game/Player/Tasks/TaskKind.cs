namespace SkilletStreet.Player.Tasks;

/// <summary>What a daily task counts: the values of <see cref="Daytask_new.type"/>.</summary>
public static class TaskKind
{
    public const int AnyBooster = 1;
    public const int Combos = 2;
    public const int Likes = 4;

    /// <summary>Reported as the length of the run, not as a step.</summary>
    public const int WinsInARow = 10;
    public const int Keys = 17;
    public const int Dishes = 18;
    public const int Wins = 19;
    public const int UpgradeCoins = 20;
    public const int Upgrades = 21;

    /// <summary>The task's first target is the item.</summary>
    public const int OneBooster = 22;
    public const int Visits = 23;
    public const int FreeCandy = 26;
    public const int Videos = 27;
    public const int GemsSpent = 28;
    public const int EndlessRuns = 29;

    internal static string PictureOf(Daytask_new task) =>
        task.type switch
        {
            AnyBooster => "icon_bolt",
            Combos => "goal_combo",
            Likes => "zan",
            WinsInARow => "icon_flame",
            Keys => "icon_key",
            Dishes => "food",
            UpgradeCoins => "coin_1",
            Upgrades => "icon_arrow_up",
            OneBooster => $"item_{task.target_Arg1}",
            Visits => "icon_calendar",
            FreeCandy => $"item_{ItemId.Candy}",
            Videos => "icon_video",
            GemsSpent => $"item_{ItemId.Gems}",
            EndlessRuns => "icon_chef_hat",
            _ => "icon_star",
        };
}
