/*
 * Applies test actions straight to the running game's managers and to the player's data, holding
 * no state of its own. Nullable arguments stand for optional figures: null fails the range checks,
 * so that one setting is left alone while the others in the same call still go through. Event
 * figures must also find their event open, or its feature unlocked, before they are written. Likes
 * and trophies share one path, which stores the score and then reports it to the ranking.
 */
using SkilletStreet.Level.Difficulty;
using SkilletStreet.Level.Endless;

namespace SkilletStreet.Core;

/// <summary>What the test panel does to the level, the purse, the events and the account. Values out of range are skipped.</summary>
static class Cheats
{
    static PlayerInfo Player => PlayerInfo.Instance;
    static ActivityManager Activities => ActivityManager.Instance;

    /// <summary>
    /// Sets up the outcome first and lets CheckGameWin, called last, act on it. A win fills the
    /// first target and then adds a score of 500 in the endless challenge, or earnings of 20 and a
    /// combo of 10 in other levels. A loss clears the progress and marks the level as settling.
    /// </summary>
    public static void EndLevel(bool won)
    {
        var level = ShopManager.Instance;
        level.SetTargetProgress(won ? level.chapter.Target_1_Num : 0);
        if (!won)
            level.ChangeGameStatus(gameSettlement: true);
        else if (GameManager.Instance.GameType_Challenge_Infinite)
            ChallengeShopManager.instance.OnChageScore(500);
        else
        {
            level.SetEarn(20);
            level.allComboEarn = 10;
        }
        level.CheckGameWin();
    }

    public static void AddMoney(int? coins, int? gems)
    {
        // Comparing null with 0 gives false, so coins.Value is read only when there is a figure.
        // The display is refreshed below even if both were skipped.
        if (coins >= 0)
            Player.ChangePropCount(ItemId.Coins, coins.Value, false);
        if (gems >= 0)
            Player.ChangePropCount(ItemId.Gems, gems.Value, false);
        Tools.FreshGameGem();
    }

    /// <summary>
    /// Only the id is checked; the count is passed on as given. The returned text tells the caller
    /// whether the item was added.
    /// </summary>
    public static string AddItem(int id, int count)
    {
        if (id < 0)
            return "输入不合法，重新输入";
        Player.ChangePropCount(id, count, false);
        return $"增加道具索引{id}，道具数量{count}成功";
    }

    public static void SetDifficulty(int? timed, int? coins, int? likes)
    {
        Set(LevelType.Level_ColdDown, timed, "倒计时关卡");
        Set(LevelType.Level_Normal_Gold, coins, "非倒计时金币关");
        Set(LevelType.Level_Normal_Zan, likes, "非倒计时上菜/点赞关");

        static void Set(string kind, int? level, string name)
        {
            // The negated pattern also catches null, so level.Value below has a figure: 1 and 15
            // pass, while 0, 16 and null return.
            if (level is not (>= 1 and <= 15))
                return;
            PlayerDiffcultyManager.Instance.ChangePlayerDifficultyLevel(kind, level.Value);
            Log.Info($"<color=#6EFD00>修改{name}难度成功===> level={level}</color>");
        }
    }

    public static void SetLabels(int? activity, int? cash)
    {
        if (activity is >= 1 and <= 4)
            Lab_PlayerActivityManager.Instance.OnChangeActivityLab(activity.Value);
        if (cash is >= 1 and <= 12)
            Lab_PlayerCashManager.Instance.OnChangeLabCash(cash.Value);
    }

    public static void SetEventProgress(int? streak, int? dinnerPeak, int? packageKeys, int? treasure)
    {
        // Streak and dinner peak accept 0, which sets them back to the start, whereas package keys
        // and the treasure task need at least 1.
        if (streak is >= 0 and <= 15 && Activities.ActivtyIsOpen(GameActivityType.CookSteak))
            Player.StreakCount = streak.Value;
        if (dinnerPeak >= 0 && Activities.ActivtyIsOpen(GameActivityType.DinnerPeak))
            Player.DinnerPeakProgess = dinnerPeak.Value;
        if (
            packageKeys > 0
            && Tools.IsUnlockOpeniconDataIcon(GameData.Instance.GetOpeniconDataById(FeatureId.FreePackage))
            && Player.FreepackageLevel <= GameData.Instance.GetFreePackageMaxLevel
        )
            Player.CurFreepackageKeyCount = packageKeys.Value;
        // This goes in as progress on the dishes task, not as a direct write to the player's data.
        if (treasure > 0)
            DaliyTaskManager.Instance.TriggerDaliyTask(TaskKind.Dishes, treasure.Value);
    }

    public static void RestartIce(int? level, int? layout)
    {
        // The refresh runs before the event is checked, so it happens even when the event is
        // closed.
        Activities.RefreshSmashingIcePackage();
        if (!Activities.ActivtyIsOpen(GameActivityType.SmashingIce))
            return;
        if (level is >= 1 and <= 5)
            Player.SetActiveCommon_LevelDic(FeatureId.SmashingIce, level.Value);
        // The layout is filed under the level read back here, so the level must be set first:
        // level 3 with layout 12 files 12 under level 3.
        if (layout is >= 1 and <= 27)
            Player.AddIceRandomPosDic(
                Player.GetActiveCommon_LevelDic(FeatureId.SmashingIce, 1),
                layout.Value
            );
    }

    public static void SetSprints(int? chefStages, int? likes, int? trophies)
    {
        if (
            chefStages is >= 1 and <= 7
            && SprintingManager.Instance.State_ChefSprint == ChefSprintState.Racing
        )
            Player.SetActivityWinCount(ActivityKey.ChefStagesWon, chefStages.Value);
        // Only null leaves the score alone, so 0 can be used to clear it.
        if (likes is not null)
            SetScore(
                FeatureId.LikeSprint,
                ActivityKey.LikeSprint,
                SprintingManager.VLACTID_SprintZan,
                likes.Value
            );
        if (trophies is not null)
            SetScore(
                FeatureId.TrophySprint,
                ActivityKey.TrophySprint,
                SprintingManager.VLACTID_SprintTrophy,
                trophies.Value
            );
    }

    public static void DeleteAccount()
    {
        // Does nothing outside the main scene. The tip waits for the deletion's result, and only a
        // success gives it an action, which loads the start scene.
        if (GameManager.Instance.CheckMainScene())
            SDK_UserData.Instance.OnDestoryUser(deleted =>
                TipsSystem.ShowGameNormalTips(
                    Scenes.Root,
                    deleted ? "删除账号成功" : "删除账号失败",
                    deleted,
                    buttonNum: 1,
                    deleted ? () => SceneName.LoadGame(SceneName.GameStart) : null
                )
            );
    }

    static void SetScore(int sprint, string key, string activityId, int score)
    {
        Player.SetActivitySocre(key, score);
        // The pattern rejects both null and an empty room id, so without a room the score stays
        // with the player and nothing is sent.
        if (Player.GetSrpintRoomId(key) is { Length: > 0 } room)
            SDK_ActivityRank.Instance.CommitActivityScore(sprint, activityId, score, room);
    }
}
