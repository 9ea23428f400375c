using static SkilletStreet.Player.Achievements.AchievementKind;

namespace SkilletStreet.Level;

/// <summary>The runs of levels that achievements count: without a walk-out, a burn, a discard or a loss.</summary>
static class AchievementRuns
{
    public static void CountWin(ShopManager level)
    {
        foreach (var (run, isBroken) in MishapsOf(level))
            Count(run, isBroken);
        Count(WinsInARow, false);

        // The first win of a day is the first of that day's run, whatever was won the day before.
        var (player, today) = (PlayerInfo.Instance, Time.Calendar.Date);
        if (player.LastWonOnAnotherDay(today))
            player.DayContinuousWin = 0;
        Count(WinsToday, false);
        player.DayWinDateTime = today;
    }

    /// <summary>A lost level ends the runs of wins, and of the others only those that it broke.</summary>
    public static void CountLoss(ShopManager level)
    {
        foreach (var (run, _) in MishapsOf(level).Where(mishap => mishap.Happened))
            Count(run, true);
        Count(WinsInARow, true);
        Count(WinsToday, true);
    }

    static (int Run, bool Happened)[] MishapsOf(ShopManager level) =>
        [(NoWalkOut, level.gameRunGuest), (NoBurn, level.gameNotBurnFood), (NoDiscard, level.gameNotDiscard)];

    public static void Count(int type, bool isBroken)
    {
        var player = PlayerInfo.Instance;
        int? length = type switch
        {
            NoWalkOut => player.GameRunGuest = Next(player.GameRunGuest),
            NoBurn => player.NotBurnFood = Next(player.NotBurnFood),
            NoDiscard => player.NotDiscard = Next(player.NotDiscard),
            WinsInARow => player.ContinuousWin = Next(player.ContinuousWin),
            WinsToday => player.DayContinuousWin = Next(player.DayContinuousWin),
            _ => null,
        };
        if (length is { } run)
            TaskManager.Instance.CheckAchievement(type, -1, run);

        int Next(int run) => isBroken ? 0 : run + 1;
    }
}
