/*
 * Stores the progress of four short events: counters, end times and, for the dinner peak and the
 * treasure, the ids of rewards already received. Nothing here starts or ends a round. The fields
 * are independent, so the caller that opens a new round must reset the counter, write the end time
 * and clear the received list itself. End times fall back to LastWeek, so an account without a
 * saved one does not look as if a round were running.
 */
namespace SkilletStreet.Data;

// The cooking streak, the dinner peak, the chef's treasure and the rainbow cake.
public sealed partial class PlayerInfo
{
    static readonly SavedList<int> DinnerPeakRewards = Saved.Account.List<int>(
        "DINNERPEAKRECIVEDLIST",
        SavedJson.Quoted
    );
    static readonly SavedList<int> TreasureRewards = Saved.Account.List<int>(
        "TREASUREPACKAGERECIVEDLIST",
        SavedJson.Quoted
    );
    static readonly SavedValue<int> StreakCountKey = Saved.Account.Int("STREAKCOUNT");
    static readonly SavedValue<DateTime> StreakEndTimeKey = Saved.Account.Date("STREAKENDTIME", LastWeek);
    /// <summary>
    /// Kept apart from StreakEndTime: writing one leaves the other as it was, so code that ends a
    /// streak has to set this flag itself.
    /// </summary>
    static readonly SavedValue<bool> IsEndStreakKey = Saved.Account.Flag("ISENDSTREAK");
    static readonly SavedValue<int> StreakClickContinueLevelKey = Saved.Account.Int(
        "STREAKCLICKCONTINUELEVEL"
    );
    static readonly SavedValue<int> DinnerPeakTypeKey = Saved.Account.Int("DINNERPEAKTYPE");
    static readonly SavedValue<int> DinnerPeakProgessKey = Saved.Account.Int("DINNERPEAKPROGESS");
    static readonly SavedValue<DateTime> DinnerPeakEndtimeKey = Saved.Account.Date(
        "DINNERPEAKENDTIME",
        LastWeek
    );
    static readonly SavedValue<int> TreasurePackageKeyCountKey = Saved.Account.Int("TREASUREPACKAGEKEYCOUNT");
    static readonly SavedValue<DateTime> TreasurePackageEndTimeKey = Saved.Account.Date(
        "TREASUREPACKAGEENDTIME",
        LastWeek
    );
    static readonly SavedValue<int> CakeWinCountKey = Saved.Account.Int("CAKEWINCOUNT");
    static readonly SavedValue<DateTime> CakeEndTimeKey = Saved.Account.Date("CAKEENDTIME", LastWeek);

    public int StreakCount
    {
        get => StreakCountKey.Value;
        set => StreakCountKey.Value = value;
    }

    public DateTime StreakEndTime
    {
        get => StreakEndTimeKey.Value;
        set => StreakEndTimeKey.Value = value;
    }

    public bool IsEndStreak
    {
        get => IsEndStreakKey.Value;
        set => IsEndStreakKey.Value = value;
    }

    /// <summary>The streak at which the player chose to play on rather than cash in.</summary>
    public int StreakClickContinueLevel
    {
        get => StreakClickContinueLevelKey.Value;
        set => StreakClickContinueLevelKey.Value = value;
    }

    /// <summary>The kind of service that the dinner peak counts; 0 before the first round. A kind that the table
    /// lacks, from a damaged save or an update that dropped it, reads as the table's first, as a first round draws.</summary>
    public int DinnerPeakType
    {
        // A stored 0 is returned without asking the table, since it marks that no round has been
        // drawn. A stored 3 comes back as 3 if the table has a row for it; otherwise the first
        // kind other than -1 is returned, or 0 if Find meets none. The replacement is not written
        // back, so the saved value stays until the setter runs.
        get =>
            DinnerPeakTypeKey.Value is var type
            && (type == 0 || GameData.Instance.GetDinnerPeaksByType(type) is not null)
                ? type
                : GameData.Instance.GetAllDinnerPeakTypes().Find(kind => kind != -1);
        // Stores the value unchecked; the test against the table is made on reading, so it also
        // covers saves written earlier.
        set => DinnerPeakTypeKey.Value = value;
    }

    public int DinnerPeakProgess
    {
        get => DinnerPeakProgessKey.Value;
        set => DinnerPeakProgessKey.Value = value;
    }

    public DateTime DinnerPeakEndtime
    {
        get => DinnerPeakEndtimeKey.Value;
        set => DinnerPeakEndtimeKey.Value = value;
    }

    /// <summary>
    /// Plain overwrite: to add or spend keys, read the count, change it and assign the result.
    /// </summary>
    public int TreasurePackageKeyCount
    {
        get => TreasurePackageKeyCountKey.Value;
        set => TreasurePackageKeyCountKey.Value = value;
    }

    public DateTime TreasurePackageEndTime
    {
        get => TreasurePackageEndTimeKey.Value;
        set => TreasurePackageEndTimeKey.Value = value;
    }

    public int CakeWinCount
    {
        get => CakeWinCountKey.Value;
        set => CakeWinCountKey.Value = value;
    }

    public DateTime CakeEndTime
    {
        get => CakeEndTimeKey.Value;
        set => CakeEndTimeKey.Value = value;
    }

    public IReadOnlyList<int> DinnerPeakRecivedIdList => DinnerPeakRewards.Items;

    public IReadOnlyList<int> TreasurePackageRecivedIdList => TreasureRewards.Items;

    /// <summary>
    /// Only tells whether the id was recorded. Granting the reward and then calling
    /// AddDinnerPeakRecivedList are the caller's steps.
    /// </summary>
    public bool DinnerPeakHadRecivedId(int id) => DinnerPeakRewards.Contains(id);

    public void AddDinnerPeakRecivedList(int id) => DinnerPeakRewards.AddOnce(id);

    /// <summary>
    /// Needed between rounds: ids left from the last round would still read as received. Progress,
    /// kind and end time are untouched.
    /// </summary>
    public void RestDinnerPeakRecivedList() => DinnerPeakRewards.Clear();

    public bool TreasurePackageHadRecivedId(int id) => TreasureRewards.Contains(id);

    public void AddTreasurePackageRecivedList(int id) => TreasureRewards.AddOnce(id);

    /// <summary>
    /// Clears the received ids only; the key count and the end time have to be reset separately.
    /// </summary>
    public void RestTreasurePackageRecivedList() => TreasureRewards.Clear();
}
