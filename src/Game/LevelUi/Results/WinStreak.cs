namespace SkilletStreet.LevelUi.Results;

/// <summary>When the player's run of wins is worth a mention.</summary>
static class WinStreak
{
    /// <summary>The run's length, from the second win on, unless the player has asked for quiet.</summary>
    public static int? Shown =>
        !IsMuted && Player.GameWinContinueCount > 1 ? Player.GameWinContinueCount : null;

    /// <summary>The share card that a run of exactly this length earns.</summary>
    public static ShareData? Card =>
        IsMuted
            ? null
            : GameData.Instance.GetShareDatas.FirstOrDefault(row =>
                row.number == Player.GameWinContinueCount
            );

    static PlayerInfo Player => PlayerInfo.Instance;
    static bool IsMuted => Player.WinCountShowAgainInterval > 0;

    /// <summary>Keeps quiet about the run for some wins.</summary>
    public static void Mute() =>
        Player.WinCountShowAgainInterval = GameData.Instance.GetGlableInt("WinCountShowAgainInterval");
}
