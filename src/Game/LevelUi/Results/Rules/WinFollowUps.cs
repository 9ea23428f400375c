/*
 * Rebuilds the queue of pop-ups that the map shows after a win, and moves the streak, cake and
 * chef reminder counters on the way. Run starts what the win opens, lists those pop-ups first,
 * then adds event news, the free package, the rating request and the invitations. The order
 * matters twice: it sets the priority, and several steps ask the list what earlier steps have put
 * there. The keys reach GameManager's queue only at the end.
 */
namespace SkilletStreet.LevelUi.Results.Rules;

/// <summary>Moves the event counters of a win, and fills the map's pop-up queue with the most pressing news first.</summary>
sealed class WinFollowUps
{
    // The streaks whose reaching is reported as the first, second and third breakthrough.
    static readonly int[] Breakthroughs = [5, 10, 15];

    readonly PopUpList list = new();

    static PlayerInfo Player => PlayerInfo.Instance;
    static GameManager Game => GameManager.Instance;
    static GameData Data => GameData.Instance;
    static SprintingManager Sprints => SprintingManager.Instance;

    public static void Run(Milestone won, bool fedFreePackage, int longCombos)
    {
        Game.UIpopDataId = 0;
        Game.Que_GameShowPopView.Clear();
        Game.OpenIconPopViewList.Clear();
        // Runs before the checks below, which read the state of the activities and offers that it
        // may open.
        FirstOpenings.Start(won);
        Game.OpenIconPopViewList.AddRange(Tools.GetGameUnlockPopViewName(won.Shop, won.Level, won.Order));

        var followUps = new WinFollowUps();
        var list = followUps.list;
        list.Keys.AddRange(Game.OpenIconPopViewList);
        followUps.AdvanceEvents();
        list.Add(PopUpKey.FreePackage, fedFreePackage && Tools.GetFreePackageRewardString() != "");
        list.Add(PopUpKey.Rate, RatingIsDue(won, longCombos));
        WinInvitations.AddOffers(list, won);
        WinInvitations.AddEvents(list);
        WinInvitations.AddGifts(list);
        list.Keys.ForEach(Game.Que_GameShowPopView.Enqueue);
    }

    static bool RatingIsDue(Milestone won, int longCombos)
    {
        if (Player.Rate || Player.RateShowCount >= Data.GetGlableInt("Rate_MaxShowcount"))
            return false;
        // The win that opens the rating feature asks at once, without looking at days or combos.
        if (won.Opens(FeatureId.Rate))
            return true;
        // The second request reads Rate_Streak2 and the third Rate_Streak3. With values 3 and 5 it
        // needs 3 days since the last request and 5 long combos. Any other show count gives an
        // empty list, which does not match the pair, so the answer is false.
        return Tools.IsUnlockOpeniconDataIcon(Data.GetOpeniconDataById(FeatureId.Rate))
            && Player.RateShowCount switch
            {
                1 => Data.GetGlableInts("Rate_Streak2"),
                2 => Data.GetGlableInts("Rate_Streak3"),
                _ => [],
            }
                is [var days, var combos]
            && (Time.Calendar - Player.RateLastShowTimer).Days >= days
            && longCombos >= combos;
    }

    void AdvanceEvents()
    {
        // Stands before the reminder below, which is skipped once the chef sprint is listed.
        list.Add(
            PopUpKey.ChefSprint,
            Sprints.State_ChefSprint == ChefSprintState.Racing
                && Player.GetActivityWinCount(ActivityKey.ChefStagesWon) >= SprintingManager.ChefSprint_Stages
        );
        if (WinRewards.Counts(GameActivityType.CookSteak))
            AdvanceStreak();
        if (!list.Has(PopUpKey.ChefSprint))
            RemindOfChefSprint();
        list.Add(PopUpKey.LikeSprint, Sprints.State_ZanSprint == RankedSprintState.Ended);
        list.Add(PopUpKey.TrophySprint, Sprints.State_TrophySprint == RankedSprintState.Ended);
        if (WinRewards.Counts(GameActivityType.Cake))
            AdvanceCake();
    }

    void AdvanceStreak()
    {
        var tiers = Data.GetVictory_ConsecutiveDatas();
        int wins = Player.StreakCount + 1;
        // IndexOf gives -1 for a streak that is no breakthrough. A tenth win is found at index 1
        // and reported as "2".
        if (Array.IndexOf(Breakthroughs, wins) is var index and >= 0)
            JSDK.Instance.FireBaseParamEvent("Breakout_Progress", $"{index + 1}");
        // The streak stops at the last tier, so the tiers must not be empty and must end with the
        // highest. With a last tier of 15, a sixteenth win leaves the count at 15.
        Player.StreakCount = Math.Min(wins, tiers[^1].victory_num);
        Player.StreakClickContinueLevel = 0;
        ActivityManager.Instance.IsAddStreakCount = true;
        list.Add(PopUpKey.StreakReward, tiers.Any(tier => tier.victory_num == Player.StreakCount));
    }

    void RemindOfChefSprint()
    {
        const int Patience = SprintingManager.ChefSprint_TipsMaxCount;
        // The count stops at Patience, so once it is there the equality below also holds on later
        // wins, until something resets it or the sprint leaves the Open state.
        if (Sprints.State_ChefSprint == ChefSprintState.Open)
            Sprints.ChefSprint_TipsCount = Math.Min(Sprints.ChefSprint_TipsCount + 1, Patience);
        list.Add(
            PopUpKey.ChefSprint,
            Sprints.State_ChefSprint switch
            {
                ChefSprintState.OutOfTime or ChefSprintState.Won => true,
                ChefSprintState.Racing => Player.GetActivitLVChange(ActivityKey.ChefSprint) >= 1,
                ChefSprintState.Open => Sprints.ChefSprint_TipsCount == Patience,
                _ => false,
            }
        );
    }

    void AdvanceCake()
    {
        var activities = ActivityManager.Instance;
        int top = Tools.GetCakeMaxProgess();
        // Tested before the count moves: with a top of 10, the win from 9 to 10 still sets the
        // flag and the next one does not.
        activities.IsAddCake |= Player.CakeWinCount < top;
        Player.CakeWinCount = Math.Min(Player.CakeWinCount + 1, top);
        // Without a row for this count the comparison with null is false, and no reward is listed.
        list.Add(
            PopUpKey.CakeReward,
            Data.GetRainbowCakeDataByWinCount(Player.CakeWinCount)?.id > activities.Cur_CakeDataLevel
        );
    }
}
