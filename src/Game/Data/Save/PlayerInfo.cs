namespace SkilletStreet.Data;

/// <summary>The player's saved state. Each topic has a file of its own beside this one.</summary>
public sealed partial class PlayerInfo
{
    static readonly SavedValue<DateTime> OffLineTimeKey = Saved.Account.Date("OFFLINETIME", TrustedNow);
    static readonly SavedValue<string> GameVersionCodeKey = Saved.Device.Text(
        "GAMEVERSIONCODE",
        possible: code => code == "" || Possible.Version(code)
    );

    public static PlayerInfo Instance => World.Current.Get<PlayerInfo>();

    /// <summary>When the game was last left, as it stood when the account was entered.</summary>
    public DateTime OffLineTime { get; private set; }

    /// <summary>The version whose update reward has been dealt with.</summary>
    public string GameVersionCode
    {
        get => GameVersionCodeKey.Value;
        set => GameVersionCodeKey.Value = value;
    }

    public string VersionCode => GameData.Instance.GetGlableDateValue("VersionCode");

    /// <summary>Enters the account: seeds a new player, repairs progress and catches up with the calendar.</summary>
    public void InitByAccount()
    {
        OffLineTime = OffLineTimeKey.Value;
        InitDataMuster();
        ProgressRepair.RestoreOpenedShop(this);
        InitGroupKeyDic();
        ResetDataNextDay();
        if (TrustedNow().Date != LastOnLineTimer.Date)
            RestDataNextDayByNetWork();
        OnFreshDaliRewardsState();
        UnCheckOpenedShopUnLockGroup();
        // Otherwise a crash later today would bring the same day change again.
        SaveOffLineTime();
    }

    public void InitDataMuster()
    {
        SaveCache.Instance.Clear();
        if (!UpgradeLevels.Exists)
            NewPlayerSeeds.GiveUpgrades(this);
        if (!ItemCounts.Exists)
            NewPlayerSeeds.GiveBoosters(this);
        if (Guests.Count == 0)
            Guests.Replace(NewPlayerSeeds.Guests);
        if (GuestLooks.Count == 0)
            GuestLooks.Replace(NewPlayerSeeds.GuestLooks);
        NewPlayerSeeds.CompleteProfile(this);
        CheckDaliyTaskProgessDic();
    }

    public void SaveOffLineTime() => OffLineTimeKey.Value = Now();

    public string GetString(string upperKey, string defaultValue = "") =>
        Saved.Account.Read(upperKey) is { } cipher ? EncryptHelper.AesDecrypt(cipher) : defaultValue;

    public void SetString(string key, string value) =>
        Saved.Account.Write(key, EncryptHelper.AesEncrypt(value));

    public bool HasKey(string key) => Saved.Account.Read(key) is not null;

    static DateTime Now() => Time.Calendar;

    static DateTime TrustedNow() => NetWorkTime.Instance.WebDateTime;

    static DateTime Yesterday() => Now().AddDays(-1);

    static DateTime LastWeek() => Now().AddDays(-7);

    static string OrderKey(int shop, int level, int order) => $"{shop},{level},{order}";
}
