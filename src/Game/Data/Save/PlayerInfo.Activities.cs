/*
 * Wraps the account's saved maps and lists in methods that take an activity's key or id. Reading a
 * missing entry returns a default and stores nothing, while a change rewrites the whole collection
 * it belongs to. Numbers, countdowns and claimed rewards sit in separate maps, so ending an
 * activity's data takes one removal from each.
 */
namespace SkilletStreet.Data;

// What the activities share: a level, a countdown and a list of claimed rewards under each activity key.
public sealed partial class PlayerInfo
{
    static readonly SavedMap<string, int> RefreshedToday = Saved.Account.Map<string, int>(
        "ACTITYDALIYREFRESHDIC"
    );
    /// <summary>
    /// Quoted writes the ids as texts but reads plain numbers as well.
    /// </summary>
    static readonly SavedList<int> UnvisitedActivities = Saved.Account.List<int>(
        "GAMEACTIVITYOPENLIST",
        SavedJson.Quoted
    );
    static readonly SavedMap<string, int> ActivityRounds = Saved.Account.Map<string, int>(
        "ACTIVITYROUNDSDIC",
        SavedJson.Quoted
    );
    static readonly SavedMap<string, string> ReportedStarts = Saved.Account.Map<string, string>(
        "ACTIVITYREVIVED0DIC"
    );
    /// <summary>
    /// The possible rule serves only the damage check and Mend; Get still returns a stored number
    /// that breaks it.
    /// </summary>
    static readonly SavedMap<string, int> ActivityNumbers = Saved.Account.Map<string, int>(
        "ACTIVECOMMON_LEVELDIC",
        possible: (_, level) => Possible.Count(level)
    );
    static readonly SavedMap<string, DateTime> Countdowns = Saved.Account.Map<string, DateTime>(
        "ACTIVECOMMON_COUNTDOWNDIC"
    );
    static readonly SavedMap<string, string[]> ClaimedRewards = Saved.Account.Map<string, string[]>(
        "ACTIVECOMMON_REWARDSRECEIVEDDIC"
    );

    public int GetActityDaliyRefreshState(string activityType) => RefreshedToday.Get(activityType);

    public void SetActityDaliyRefreshState(string activityType, int state) =>
        RefreshedToday.Set(activityType, state);

    /// <summary>
    /// Resets the activities that already have an entry, all in one write. One without an entry
    /// gains none and goes on reading as 0.
    /// </summary>
    public void SetAllActityDaliyRefreshState(int state) =>
        RefreshedToday.Change(flags =>
        {
            for (int i = 0; i < flags.Count; i++)
                flags.SetAt(i, state);
        });

    /// <summary>Whether the activity has just been unlocked and its panel not yet opened.</summary>
    public bool GameActivityIsOpen(int activityId) => UnvisitedActivities.Contains(activityId);

    /// <summary>
    /// Adding an id that is already listed changes nothing and writes nothing.
    /// </summary>
    public void AddGameActivityOpen(int activityId) => UnvisitedActivities.AddOnce(activityId);

    public void RemoveGameActivityOpen(int activityId) => UnvisitedActivities.Remove(activityId);

    /// <summary>
    /// An activity with no entry is in round 1.
    /// </summary>
    public int GetActivityRounds(string activityType) => ActivityRounds.Get(activityType, 1);

    public void AddActivityRoundsDic(string activityType) => ActivityRounds.Add(activityType, 1);

    /// <summary>Whether the event's progress of zero has been reported to analytics.</summary>
    public bool ActivityIsRevived0(string activityType) => ReportedStarts.Get(activityType, "") == "true";

    /// <summary>
    /// False is stored as an entry of its own, though it reads the same as a missing one.
    /// </summary>
    public void SetAcvityRevived0Dic(string activityType, bool isrevived0) =>
        ReportedStarts.Set(activityType, isrevived0 ? "true" : "false");

    // Levels, scores and win counts share one map, so their keys must never coincide.
    public int GetActiveCommon_LevelDic(int id, int def = 0) => ActivityNumbers.Get($"{id}", def);

    /// <summary>
    /// The id becomes its decimal text, so level 12 sits under "12", the same entry that a score or
    /// win count of type "12" would use.
    /// </summary>
    public void SetActiveCommon_LevelDic(int id, int value) => ActivityNumbers.Set($"{id}", value);

    public void RemoveActiveCommon_LevelDic(int id) => ActivityNumbers.Remove($"{id}");

    public int GetActivityScore(string type) => ActivityNumbers.Get(type);

    public void SetActivitySocre(string type, int score) => ActivityNumbers.Set(type, score);

    /// <summary>
    /// Starts from 0 when there is no entry: 15 makes 15, and a further 40 makes 55. A negative
    /// amount subtracts.
    /// </summary>
    public void AddActivitySocre(string type, int score) => ActivityNumbers.Add(type, score);

    public void RemoveActivtyScore(string type) => ActivityNumbers.Remove(type);

    public int GetActivityWinCount(string type, int defCount = 0) => ActivityNumbers.Get(type, defCount);

    public void SetActivityWinCount(string type, int count) => ActivityNumbers.Set(type, count);

    public void AddActivityWinCount(string type, int count) => ActivityNumbers.Add(type, count);

    /// <summary>
    /// Removes the same entry as RemoveActivtyScore would for this key, since both work on one map.
    /// </summary>
    public void RemoveActivityWinCount(string type) => ActivityNumbers.Remove(type);

    /// <summary>
    /// Tells a stored end time from the default that GetActivityEndTime would return.
    /// </summary>
    public bool HasActivityEndTime(string type) => Countdowns.Contains(type);

    public DateTime GetActivityEndTime(string type, DateTime defult) => Countdowns.Get(type, defult);

    /// <summary>
    /// The map caches the value it is given, but its JSON keeps whole seconds only. Cutting
    /// 10:00:05.7 to 10:00:05 first makes the time the same before and after a restart.
    /// </summary>
    public void SetActivityEndTime(string type, DateTime time) =>
        Countdowns.Set(type, SaveStore.ToTheSecond(time));

    public void RemoveActivityEndTime(string type) => Countdowns.Remove(type);

    public bool CheckActivityRecived(string type, string rewards) => ClaimedRewards.Holds(type, rewards);

    /// <summary>How many rewards have been claimed under the key.</summary>
    public int GetActiveCommon_RewardsReceivedCount(string type) => ClaimedRewards.Get(type, []).Length;

    /// <summary>
    /// Appends without looking for a duplicate, so the same reward added twice counts as two.
    /// CheckActivityRecived tells beforehand whether it is there.
    /// </summary>
    public void AddActivityRecived(string type, string rewards) => ClaimedRewards.Append(type, rewards);

    /// <summary>
    /// Drops the key with its whole list, so the count returns to 0.
    /// </summary>
    public void RemoveActivityRecived(string type) => ClaimedRewards.Remove(type);
}
