/*
 * Adds a won level's score to the like, trophy and chef races, and returns the amount so that the
 * reward list can show it. Each public method answers 0 unless the level was played under its race
 * and the player is taking part. Likes and trophies go through Add, which also sends the total to
 * the ranking, while the chef race works out its shrinking field here. Nothing marks a win as
 * banked, so each method should run once per win.
 */
namespace SkilletStreet.LevelUi.Results.Rules;

/// <summary>Banks a won level's score in each race that it counts for. Each method answers with that score.</summary>
static class SprintScores
{
    // One rival in so many drops out at each stage of the chef sprint.
    const int HarshestCut = 7;
    const int MildestCut = 12;

    static PlayerInfo Player => PlayerInfo.Instance;
    static SprintingManager Sprints => SprintingManager.Instance;

    public static int BankLikes()
    {
        if (!Carries(GameActivityType.Sprint_Zan) || Sprints.ZanSprint_CollectScore <= 0)
            return 0;
        // The assignment is also the answer: the collected score is cleared and 0 is returned.
        if (Sprints.State_ZanSprint != RankedSprintState.Joined)
            return Sprints.ZanSprint_CollectScore = 0;
        Add(
            FeatureId.LikeSprint,
            ActivityKey.LikeSprint,
            SDK_ActivityRank.LikeSprintId,
            Sprints.ZanSprint_CollectScore
        );
        return Sprints.ZanSprint_CollectScore;
    }

    public static int BankTrophies()
    {
        if (!Carries(GameActivityType.Sprint_Trophy))
            return 0;
        if (Sprints.State_TrophySprint != RankedSprintState.Joined)
            return Sprints.TrophySprint_CollectScore = 0;
        int trophies = Sprints.TrophySprint_CollectScore = Sprints.GetCurTrophyMultiple;
        // Raised after the multiple was read, so this win cannot change its own score.
        Player.AddActivityWinCount(ActivityKey.TrophyWinStreak, 1);
        Add(FeatureId.TrophySprint, ActivityKey.TrophySprint, SDK_ActivityRank.TrophySprintId, trophies);
        return trophies;
    }

    public static int BankChefStage()
    {
        if (!Carries(GameActivityType.Sprint_Chef) || Sprints.State_ChefSprint != ChefSprintState.Racing)
            return 0;
        // Past the last stage the answer is still 1, so the hat is listed among the rewards though
        // no counter moves.
        if (Player.GetActivityWinCount(ActivityKey.ChefStagesWon) >= SprintingManager.ChefSprint_Stages)
        {
            GameLog.Debug("厨师任务连胜次数>=7,连胜次数不再累加！！！！！");
            return 1;
        }
        Player.AddActivityWinCount(ActivityKey.ChefStagesWon, 1);
        Player.SetActivitLVChange(ActivityKey.ChefSprint, 1);
        int rivals = Sprints.ChefSprint_LastUserNum = Player.GetActivityScore(ActivityKey.ChefSprint);
        // The + 1 lets the draw reach 12. With 100 rivals a draw of 7 removes 14 and leaves 86,
        // and a draw of 12 removes 8 and leaves 92; with 3 rivals the quotient rounds to 0 and
        // none drops out.
        int dropOuts = (int)MathF.Round((float)rivals / Rng.Range(HarshestCut, MildestCut + 1));
        Player.SetActivitySocre(ActivityKey.ChefSprint, rivals - dropOuts);
        return 1;
    }

    static bool Carries(GameActivityType race) => GameManager.Instance.CheckGameType(race);

    static void Add(int feature, string key, string ranking, int score)
    {
        Player.AddActivitySocre(key, score);
        // Without a room the score is kept only in the player's data. What is sent is the total
        // after the addition, not the gain.
        if (Player.GetSrpintRoomId(key) is { Length: > 0 } room)
            SDK_ActivityRank.Instance.CommitActivityScore(
                feature,
                ranking,
                Player.GetActivityScore(key),
                room
            );
    }
}
