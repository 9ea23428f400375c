using SkilletStreet.Level;

namespace SkilletStreet.Core;

/// <summary>Closing the game during a level costs what losing that level would have.</summary>
static class UnfinishedLevel
{
    const string TrophySprintWins = "1501";
    const string ChefSprintWins = "1502";
    const string ChefSprintLevel = "502";

    static readonly int[] StoryStates =
    [
        ShopStates.Start_Nor,
        ShopStates.Start_CookStreak,
        ShopStates.Start_Cake,
        ShopStates.Start_SprintThophy,
        ShopStates.Start_SprintChef,
    ];

    static PlayerInfo Player => PlayerInfo.Instance;

    public static void Penalise()
    {
        if (StoryStates.Any(Player.HasShopState))
            LoseStoryLevel();
        else if (Player.HasShopState(ShopStates.Start_CarChallenge))
            LoseCarLevel();
        else if (Player.HasShopState(ShopStates.Start_Holiday))
            LoseHolidayLevel();
        Player.RestShopState();
    }

    static void LoseLifeAndDailyStreak()
    {
        GameManager.Instance.Lives.Forfeit();
        Player.DaliyTaskCotinueWinCount = 0;
        // TODO wire DaliyTaskManager: Instance.TriggerDaliyTask(10, 0, -1), which resets today's win-streak tasks.
    }

    static void LoseStoryLevel()
    {
        LoseLifeAndDailyStreak();
        if (Player.HasShopState(ShopStates.Start_CookStreak))
            Player.StreakCount = 0;
        // TODO wire ActivityManager: Instance.RefreshCakeData() when Player.HasShopState(ShopStates.Start_Cake).
        if (Player.HasShopState(ShopStates.Start_SprintThophy))
            Player.RemoveActivityWinCount(TrophySprintWins);
        if (Player.HasShopState(ShopStates.Start_SprintChef))
        {
            Player.SetActivitLVChange(ChefSprintLevel, -Player.GetActivityWinCount(ChefSprintWins));
            Player.RemoveActivityWinCount(ChefSprintWins);
        }
        Player.GameWinContinueCount = 0;
        Player.RateContinueWinLevelCount = 0;
    }

    static void LoseCarLevel()
    {
        LoseLifeAndDailyStreak();
        Player.CarChallengeWinCount = 0;
        // TODO wire ActivityManager: k = Instance.ShopID_CarChallenge, next = Player.GetCarChallengeShopLevel(k) + 1; when next >= 1: Player.SetCarChallengeShopLevel(k, Tools.CarChallengeResurrectionLevel(k, next) - 1).
    }

    static void LoseHolidayLevel()
    {
        LoseLifeAndDailyStreak();
        // TODO wire HolidayManager: when Instance.ShowHolidayIcon && Player.HolidayVipOfValentines < 1 && FallbackLevelType is 2 or 3: k = ShopId, n = min(Player.GetHolidayShopProgess(k) + 1, holidayData.shoplevelMax); when GameData.GetChapter(k, n) exists: Player.SetHolidayShopPropgess(k, Tools.Holiday_GetResurrectionLevel(k, its Group)).
    }
}
