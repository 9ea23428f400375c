namespace SkilletStreet.Events.Mini.Milestones;

/// <summary>The rules of the cooking streak, whose player may cash in at a milestone or play on for the next.</summary>
public static class CookingStreak
{
    const string RoundName = "streak";

    public static IReadOnlyList<Victory_ConsecutiveData> Milestones =>
        GameData.Instance.GetVictory_ConsecutiveDatas();

    public static Victory_ConsecutiveData? Reached =>
        Milestones.LastOrDefault(row => row.victory_num <= Player.StreakCount);

    /// <summary>The streak stands on a milestone, and the player has not yet chosen to play on.</summary>
    public static bool AwaitsChoice =>
        Reached?.victory_num == Player.StreakCount && Player.StreakClickContinueLevel < 1;

    static PlayerInfo Player => PlayerInfo.Instance;

    public static bool IsPassed(Victory_ConsecutiveData milestone) =>
        milestone != Milestones[^1]
        && (
            Player.StreakClickContinueLevel == 0
                ? Player.StreakCount > milestone.victory_num
                : Player.StreakCount >= milestone.victory_num
        );

    public static void OpenFromIcon()
    {
        if (AwaitsChoice)
            CookingStreakRewardTipsPanel.Instance.InitPanel(MiniEvents.ByTap, isPopViewEnter: false);
        else
            MiniEvents.Open(GameActivityType.CookSteak);
    }

    internal static void PlayOn()
    {
        Player.StreakClickContinueLevel = Player.StreakCount;
        JSDK.Instance.FireBaseParamEvent(
            "Breakout_Continue",
            Player.StreakCount < Milestones[1].victory_num ? "1" : "2"
        );
    }

    /// <summary>Shows the gift. Taking it ends the streak for the rest of the round.</summary>
    internal static void CashIn(Victory_ConsecutiveData milestone, EventFunnel funnel)
    {
        int round = Player.GetActivityRounds(RoundName);
        RewardPanle.Claim(
            milestone.reward,
            End,
            () => MainMenuPanel.Shown?.RefreshIcons(),
            isOpenWorld: true
        );

        void End()
        {
            // A round that has begun meanwhile is not ended by the last one's gift.
            if (Player.GetActivityRounds(RoundName) != round)
                return;
            (Player.IsEndStreak, Player.StreakCount) = (true, 0);
            ActivityManager.Instance.GetActivityByWeek(false, GameActivityType.CookSteak);
            JSDK.Instance.FireBaseParamEvent("Breakout_Claim", $"{milestone.id}");
            SDK_UserBehavior.Instance.Activty_Progess(RoundName, milestone.id, round);
            funnel.Claimed(milestone.id);
            Tools.ResourcesGet_Event(milestone.reward, $"recived_streak_{milestone.id}");
        }
    }
}
