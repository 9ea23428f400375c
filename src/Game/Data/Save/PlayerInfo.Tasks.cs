/*
 * Stores the daily and weekly tasks' state: progress by task id, the ids whose reward was claimed,
 * the ids that were finished, and the reward states, streaks and dates around them. Progress,
 * claims and finishes are three separate collections, and nothing here moves an id from one to
 * another, so callers must update each and reset each. The claimed list mixes stages of the reward
 * track with tasks, and the counting methods tell them apart by id range. DayChange resets the win
 * count and the tips flag, but not the three collections.
 */
namespace SkilletStreet.Data;

// Daily and weekly tasks.
public sealed partial class PlayerInfo
{
    /// <summary>
    /// Keyed by task id. The number of entries also matters, because CheckDaliyTaskProgessDic trims
    /// the map by it.
    /// </summary>
    static readonly SavedMap<int, int> TaskProgress = Saved.Account.Map<int, int>(
        "DALIYTASKITEMPROGESSDIC",
        SavedJson.Quoted
    );
    static readonly SavedList<int> TaskRewards = Saved.Account.List<int>(
        "DALIYTASKRECIVEDREWARDIDLIST",
        SavedJson.Quoted
    );
    static readonly SavedList<int> FinishedTasks = Saved.Account.List<int>(
        "DALIYTASKFINSHLIST",
        SavedJson.Quoted
    );
    /// <summary>
    /// The default is passed as a method, so yesterday is worked out from the calendar when it is
    /// asked for, not fixed when the class is initialized.
    /// </summary>
    static readonly SavedValue<DateTime> DaliyTaskLastRefreshDateTimeKey = Saved.Account.Date(
        "DALIYTASKLASTREFRESHDATETIME",
        Yesterday
    );
    static readonly SavedValue<DateTime> DaliyTaskLastRefreshTimeKey = Saved.Account.Date(
        "DALIYTASKLASTREFRESHTIME",
        Yesterday
    );
    static readonly SavedValue<bool> DaliyTaskClearAwayBoolKey = Saved.Account.Flag("DALIYTASKCLEARAWAYBOOL");
    static readonly SavedValue<int> DaliyTaskRewardAllStateKey = Saved.Account.Int("DALIYTASKREWARDALLSTATE");
    static readonly SavedValue<int> WeeklyTaskRewardAllStateKey = Saved.Account.Int(
        "WEEKLYTASKREWARDALLSTATE"
    );
    static readonly SavedValue<int> DaliyTaskHowLongItWillLastKey = Saved.Account.Int(
        "DALIYTASKHOWLONGITWILLLAST"
    );
    static readonly SavedValue<int> DaliyTaskCotinueWinCountKey = Saved.Account.Int(
        "DALIYTASKCOTINUEWINCOUNT"
    );
    /// <summary>
    /// Defaults to true, and DayChange.ResetDailyValues sets it to true again, so turning the tips
    /// off lasts until the next daily reset.
    /// </summary>
    static readonly SavedValue<bool> DaliyTaskShowTipsKey = Saved.Account.Flag("DALIYTASKSHOWTIPS", true);
    /// <summary>
    /// Kept in the device store, unlike the other values here. DayChange.CatchUp raises it when the
    /// calendar date differs from that of the last exit.
    /// </summary>
    static readonly SavedValue<bool> DaliyFirstEnterKey = Saved.Device.Flag("DALIYFIRSTENTER", true);

    // Claimed ids below the first are the stages of the reward track, not tasks.
    const int LowestTaskId = 2000;
    /// <summary>
    /// Both ends of the first group count, so it spans ids 2100 to 2121. With 2050, 2110 and 2130
    /// claimed, group 1 counts one and any other group number counts two. Id 2050 belongs to no
    /// group, yet GetDaliyTaskRewardIdCount includes it.
    /// </summary>
    const int FirstGroupTaskId = 2100;
    const int LastTaskIdOfFirstGroup = 2121;
    /// <summary>
    /// Limits the analytics events to TaskNew_Finish1 through TaskNew_Finish4.
    /// </summary>
    const int ReportedTaskFinishes = 4;

    public DateTime DaliyTaskLastRefreshDateTime
    {
        get => DaliyTaskLastRefreshDateTimeKey.Value;
        set => DaliyTaskLastRefreshDateTimeKey.Value = value;
    }

    /// <summary>The last day that counted toward the weekly reward.</summary>
    public DateTime DaliyTaskLastRefreshTime
    {
        get => DaliyTaskLastRefreshTimeKey.Value;
        set => DaliyTaskLastRefreshTimeKey.Value = value;
    }

    public bool DaliyTaskClearAwayBool
    {
        get => DaliyTaskClearAwayBoolKey.Value;
        set => DaliyTaskClearAwayBoolKey.Value = value;
    }

    /// <summary>The all-done reward: 0 not reached, 1 reached, 2 claimed.</summary>
    public int DaliyTaskRewardAllState
    {
        get => DaliyTaskRewardAllStateKey.Value;
        set => DaliyTaskRewardAllStateKey.Value = value;
    }

    /// <summary>The weekly reward: 0 not reached, 1 reached, 2 claimed.</summary>
    public int WeeklyTaskRewardAllState
    {
        get => WeeklyTaskRewardAllStateKey.Value;
        set => WeeklyTaskRewardAllStateKey.Value = value;
    }

    /// <summary>Days in a row with every task done.</summary>
    public int DaliyTaskHowLongItWillLast
    {
        get => DaliyTaskHowLongItWillLastKey.Value;
        set => DaliyTaskHowLongItWillLastKey.Value = value;
    }

    public int DaliyTaskCotinueWinCount
    {
        get => DaliyTaskCotinueWinCountKey.Value;
        set => DaliyTaskCotinueWinCountKey.Value = value;
    }

    public bool DaliyTaskShowTips
    {
        get => DaliyTaskShowTipsKey.Value;
        set => DaliyTaskShowTipsKey.Value = value;
    }

    /// <summary>True until the map has greeted the player today.</summary>
    public bool DaliyFirstEnter
    {
        get => DaliyFirstEnterKey.Value;
        set => DaliyFirstEnterKey.Value = value;
    }

    public IReadOnlyDictionary<int, int> DaliyTaskProgessDic => TaskProgress.Entries;

    public IReadOnlyList<int> DaliyTaskRecivedRewardList => TaskRewards.Items;

    public int GetDaliyTaskProgessBy(int daliyTaskId) => TaskProgress.Get(daliyTaskId);

    /// <summary>
    /// Adds to the stored progress, whereas SetDaliyTaskProgess replaces it: with 3 stored, passing
    /// 2 here makes 5, and there 2.
    /// </summary>
    public void AddDaliyTaskProgess(int daliyTaskId, int progessNum) =>
        TaskProgress.Add(daliyTaskId, progessNum);

    public void SetDaliyTaskProgess(int daliyTaskId, int progessNum) =>
        TaskProgress.Set(daliyTaskId, progessNum);

    /// <summary>
    /// Clears progress only. Claimed and finished ids stay until RestDaliyTaskRecivedRewardList and
    /// RestDaliyFinshList are called.
    /// </summary>
    public void RestDaliyTaskProgess() => TaskProgress.Clear();

    /// <summary>A day never has exactly four tasks; a save that holds four loses the last.</summary>
    public void CheckDaliyTaskProgessDic()
    {
        // InitDataMuster runs this at account entry. Four entries lose index 3 and become three,
        // so running it again changes nothing.
        if (TaskProgress.Count == 4)
            TaskProgress.Change(tasks => tasks.RemoveAt(tasks.Count - 1));
    }

    public void AddDaliyTaskRecivedReward(int daliyTaskId) => TaskRewards.AddOnce(daliyTaskId);

    public void RestDaliyTaskRecivedRewardList() => TaskRewards.Clear();

    /// <summary>
    /// With 1, 2000 and 2105 claimed, the result is 2, since 1 is a stage of the track.
    /// </summary>
    public int GetDaliyTaskRewardIdCount() => TaskRewards.Items.Count(id => id >= LowestTaskId);

    /// <summary>Tasks claimed toward a stage of the reward track. Later groups include the first.</summary>
    public int GetDaliyTaskRewardGroupCount(int group) =>
        TaskRewards.Items.Count(id => id >= FirstGroupTaskId && (group != 1 || id <= LastTaskIdOfFirstGroup));

    public bool CheckDaliyTaskFinsh(int id) => FinishedTasks.Contains(id);

    public void AddDaliyFinshList(int id)
    {
        // The id goes in before the count is read, so the first finish reports 1 rather than 0.
        // The numbering starts over once RestDaliyFinshList has emptied the list.
        FinishedTasks.Add(id);
        if (FinishedTasks.Count <= ReportedTaskFinishes)
            JSDK.Instance.GACustomEvent($"TaskNew_Finish{FinishedTasks.Count}");
    }

    public void RestDaliyFinshList() => FinishedTasks.Clear();
}
