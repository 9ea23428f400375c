using SkilletStreet.Level;

namespace SkilletStreet.Core;

/// <summary>Closing the game during a level costs what losing that level would have.</summary>
static class UnfinishedLevel
{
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
        if (!Player.ShopStateLifeTaken)
            GameManager.Instance.Lives.Forfeit();
        Player.DaliyTaskCotinueWinCount = 0;
        DaliyTaskManager.Instance.TriggerDaliyTask(TaskKind.WinsInARow, 0);
    }

    static void LoseStoryLevel()
    {
        LoseLifeAndDailyStreak();
        if (Player.HasShopState(ShopStates.Start_CookStreak))
            Player.StreakCount = 0;
        if (Player.HasShopState(ShopStates.Start_Cake))
            ActivityManager.Instance.RefreshCakeData();
        if (Player.HasShopState(ShopStates.Start_SprintThophy))
            Player.RemoveActivityWinCount(ActivityKey.TrophyWinStreak);
        if (Player.HasShopState(ShopStates.Start_SprintChef))
        {
            Player.SetActivitLVChange(
                ActivityKey.ChefSprint,
                -Player.GetActivityWinCount(ActivityKey.ChefStagesWon)
            );
            Player.RemoveActivityWinCount(ActivityKey.ChefStagesWon);
        }
        Player.GameWinContinueCount = 0;
        Player.RateContinueWinLevelCount = 0;
    }

    static void LoseCarLevel()
    {
        LoseLifeAndDailyStreak();
        Player.CarChallengeWinCount = 0;
        // The kitchen of the level that was left, which the schedule need not name: a clock put back behind the
        // round shows none.
        int kitchen = Player.Cur_Shop_Id;
        int groupStart = Tools.CarChallengeResurrectionLevel(
            kitchen,
            Player.GetCarChallengeShopLevel(kitchen) + 1
        );
        if (groupStart >= 1)
            Player.SetCarChallengeShopLevel(kitchen, groupStart - 1);
    }

    static void LoseHolidayLevel()
    {
        LoseLifeAndDailyStreak();
        var holiday = HolidayManager.Instance;
        if (
            !holiday.ShowHolidayIcon
            || Player.HolidayVipOfValentines >= 1
            || holiday.FallbackLevelType is not (2 or 3)
        )
            return;
        int kitchen = holiday.ShopId;
        int level = Math.Min(Player.GetHolidayShopProgess(kitchen) + 1, holiday.LevelMax);
        if (GameData.Instance.GetChapter(kitchen, level) is { } lost)
            Player.SetHolidayShopPropgess(kitchen, Tools.Holiday_GetResurrectionLevel(kitchen, lost.Group));
    }
}
