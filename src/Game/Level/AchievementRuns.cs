namespace SkilletStreet.Level;

/// <summary>The runs of levels that achievements count: without a walk-out, a burn, a discard or a loss.</summary>
static class AchievementRuns
{
    const int NoWalkOut = 7;
    const int NoBurn = 8;
    const int NoDiscard = 9;
    const int Wins = 10;
    const int WinsToday = 11;

    public static void Count(int type, bool isBroken)
    {
        var player = PlayerInfo.Instance;
        int? length = type switch
        {
            NoWalkOut => player.GameRunGuest = Next(player.GameRunGuest),
            NoBurn => player.NotBurnFood = Next(player.NotBurnFood),
            NoDiscard => player.NotDiscard = Next(player.NotDiscard),
            Wins => player.ContinuousWin = Next(player.ContinuousWin),
            WinsToday => player.DayContinuousWin = Next(player.DayContinuousWin),
            _ => null,
        };
        // TODO wire TaskManager: if (length is { } run) Instance.CheckAchievement(type, -1, run)

        int Next(int run) => isBroken ? 0 : run + 1;
    }
}
