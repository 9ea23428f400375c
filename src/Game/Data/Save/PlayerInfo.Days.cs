/*
 * Holds the dates and counters that decide what a new day brings, and passes the work itself to
 * DayChange and LoginStreaks. Those helpers receive this player, so the properties here are where
 * they can read and write their state. Login counters are saved for the device, while the sign-in
 * cycle and its rewards are saved for the account.
 */
namespace SkilletStreet.Data;

// The day change, login streaks and the daily sign-in cycle.
public sealed partial class PlayerInfo
{
    static readonly SavedList<int> AccumulationRewards = Saved.Account.List<int>(
        "RETENTIONACCUMULATIONRECIVEDLIST"
    );
    /// <summary>
    /// The login counters start at 1, so the day of the first start already counts as day one.
    /// </summary>
    static readonly SavedValue<int> ContinuousLoginDaysKey = Saved.Device.Int("CONTINUOUSLOGINDAYS", 1);
    static readonly SavedValue<int> FB_LoginDaysKey = Saved.Device.Int("FB_LOGINDAYS", 1);
    static readonly SavedValue<bool> StartRecordingContinueLoginKey = Saved.Device.Flag(
        "STARTRECORDINGCONTINUELOGIN",
        true
    );
    static readonly SavedValue<int> ContinueLoginDaysKey = Saved.Device.Int("CONTINUELOGINDAYS", 1);
    /// <summary>
    /// With nothing saved, the last time online is 1970, which no comparison can take for today.
    /// </summary>
    static readonly SavedValue<DateTime> LastOnLineTimerKey = Saved.Account.Date(
        "LASTONLINETIMER",
        () => new DateTime(1970, 1, 1)
    );
    /// <summary>
    /// The two fallbacks differ on purpose: with no saved claim the time is Yesterday, but
    /// unreadable text counts as a claim made just now, so a damaged save does not look like an old
    /// claim.
    /// </summary>
    static readonly SavedValue<DateTime> LastGetDaliyAwardTimeKey = Saved.Account.Date(
        "LASTGETDALIYAWARDTIME",
        Yesterday,
        unreadable: Now
    );
    static readonly SavedValue<int> RetentionCountKey = Saved.Account.Int("RETENTIONCOUNT");
    static readonly SavedValue<int> RetentionAccumulationKey = Saved.Account.Int("RETENTIONACCUMULATION");

    /// <summary>
    /// Easily confused with ContinueLoginDays, which has its own key and its own count. Setting one
    /// leaves the other as it was.
    /// </summary>
    public int ContinuousLoginDays
    {
        get => ContinuousLoginDaysKey.Value;
        set => ContinuousLoginDaysKey.Value = value;
    }

    public int FB_LoginDays
    {
        get => FB_LoginDaysKey.Value;
        set => FB_LoginDaysKey.Value = value;
    }

    /// <summary>False for good once a day has been missed.</summary>
    public bool StartRecordingContinueLogin
    {
        get => StartRecordingContinueLoginKey.Value;
        set => StartRecordingContinueLoginKey.Value = value;
    }

    /// <summary>Days in a row since the very first start.</summary>
    public int ContinueLoginDays
    {
        get => ContinueLoginDaysKey.Value;
        set => ContinueLoginDaysKey.Value = value;
    }

    public DateTime LastOnLineTimer
    {
        get => LastOnLineTimerKey.Value;
        set => LastOnLineTimerKey.Value = value;
    }

    public DateTime LastGetDaliyAwardTime
    {
        get => LastGetDaliyAwardTimeKey.Value;
        set => LastGetDaliyAwardTimeKey.Value = value;
    }

    /// <summary>Sign-in rewards claimed in this cycle of seven.</summary>
    public int RetentionCount
    {
        get => RetentionCountKey.Value;
        set => RetentionCountKey.Value = value;
    }

    /// <summary>Sign-ins counted toward the accumulation rewards.</summary>
    public int RetentionAccumulation
    {
        get => RetentionAccumulationKey.Value;
        set => RetentionAccumulationKey.Value = value;
    }

    public IReadOnlyList<int> GetRetentionAccumulationRecivedList => AccumulationRewards.Items;

    /// <summary>
    /// An id claimed twice is stored once.
    /// </summary>
    public void AddRetentionAccumulationRecivedID(int id) => AccumulationRewards.AddOnce(id);

    public void RestRetentionAccumulationRecivedList() => AccumulationRewards.Clear();

    public void RefreshPlayDataByNextDay() => DayChange.ResetDailyValues(this);

    /// <summary>
    /// Catches up through DayChange, whereas RefreshPlayDataByNextDay goes straight to the reset of
    /// the daily values.
    /// </summary>
    public void ResetDataNextDay() => DayChange.CatchUp(this);

    public void RestDataNextDayByNetWork() => LoginStreaks.CountUnbrokenDays(this);

    public void OnFreshDaliRewardsState() => DayChange.RefreshSignInCycle(this);

    public void ResetRetentionLogins()
    {
        // Puts the last claim exactly 24 hours back, which is always the previous calendar day: at
        // 00:10 on Tuesday it becomes 00:10 on Monday.
        LastGetDaliyAwardTime = TrustedNow().AddDays(-1);
        // Restarts the cycle of seven only. RetentionAccumulation and its claimed list keep their
        // contents.
        RetentionCount = 0;
    }
}
