/*
 * Applies the change of day to a player's save. CatchUp compares the calendar date with that of
 * the last exit, and on a difference raises the daily greeting, resets the daily values and has
 * LoginStreaks count the day. ResetDailyValues can also be called alone, without the greeting or
 * the streak. RefreshSignInCycle stands apart: it goes by network time and the last claimed award.
 */
namespace SkilletStreet.Data;

/// <summary>What a new day does to the save.</summary>
static class DayChange
{
    const int SignInCycleDays = 7;

    /// <summary>Runs the day change if the game was last left on another day.</summary>
    public static void CatchUp(PlayerInfo player)
    {
        // Any other date counts, an earlier one too, and an absence of five days still runs the
        // change once.
        if (Time.Calendar.Date == player.OffLineTime.Date)
            return;
        player.DaliyFirstEnter = true;
        ResetDailyValues(player);
        LoginStreaks.CountDay(player);
    }

    public static void ResetDailyValues(PlayerInfo player)
    {
        ResetVideos(player);
        ResetAnalytics(player);
        player.DaliyShowRate = false;
        player.DaliyTaskCotinueWinCount = 0;
        player.DaliyTaskShowTips = true;
        // Forgets purchases of the daily-limited packages only; other package types keep theirs.
        player.RestPackagePurchaseCount(PackageType.DaliyLimit);
        player.SetAllActityDaliyRefreshState(0);
        // Refilled to the maximum, where the video counters go to zero.
        player.ChallengeInfiniteFreeCount = InfiniteChallengeManager.ChallengeMaxCount;
        player.ChallengeEquityAddFreeCount = -1;
    }

    /// <summary>The sign-in cycle starts again after a missed day, and on the day after it is completed.</summary>
    public static void RefreshSignInCycle(PlayerInfo player)
    {
        DateTime now = NetWorkTime.Instance.WebDateTime;
        DateTime claimed = player.LastGetDaliyAwardTime;
        // Days counts whole 24-hour spans, not dates: after a claim on Monday at 20:00 it reaches
        // 2 on Wednesday at 20:00.
        bool missedADay = (now - claimed).Days >= 2;
        // The date test keeps a full cycle of seven standing for the rest of the day on which its
        // last award was claimed.
        bool completed = player.RetentionCount >= SignInCycleDays && now.Date != claimed.Date;
        if (missedADay || completed)
            player.ResetRetentionLogins();
    }

    static void ResetVideos(PlayerInfo player)
    {
        player.DoubleCoinTimes = 0;
        player.FreeCoinTimes = 0;
        player.FreeGemTimes = 0;
        player.FreeGemDoubleTimes = 0;
        player.PaintedEggAdTimes = 0;
        player.SecretTimes = 0;
        player.ShowAddLove = 0;
        player.RandomPropCount = 0;
        player.UpgradeFoodVideoCount = 0;
        player.DaliyWacthVideoCount = 0;
        player.RestGameReviveVideoCount();
    }

    static void ResetAnalytics(PlayerInfo player)
    {
        player.RestAdjustDailyEventList();
        player.FB_RestDaliyEventList();
        player.Adjust_RestDaliyUsedPropCount();
        player.Adjust_EnterShopCount = 0;
        player.Adjust_DaliyEnterShopCount_ByUnlockShop2 = 0;
        player.Adjust_GameTime = 0;
        player.Adjust_UsedGemCount = 0;
        player.SameDayPlayVideoCount = 0;
    }
}
