/*
 * Exposes single saved facts as plain properties, each backed by a static key that reads and
 * writes through its store. Setting a property encrypts and stores the value at once. The choice
 * of store matters: Account values follow the player, while Device values stay when another
 * account logs in. So the rated flag travels with the account, but the prompt's counters and last
 * showing belong to the device.
 */
namespace SkilletStreet.Data;

// Single facts about the account and the device, and the rating prompt.
public sealed partial class PlayerInfo
{
    static readonly SavedValue<string> VLLoginIdKey = Saved.Device.Text("VLLoginId");
    /// <summary>
    /// Absent or unreadable text gives 2; a stored 0 stays 0.
    /// </summary>
    static readonly SavedValue<int> DropLitterTypeKey = Saved.Device.Int("DROPLITTERTYPE", 2);
    static readonly SavedValue<string> PlayerStarVersionKey = Saved.Account.Text("PLAYERSTARVERSION");
    /// <summary>
    /// Reads as true until false is stored, and unreadable text also falls back to true.
    /// </summary>
    static readonly SavedValue<bool> IsAgreenPrivacyPolicyKey = Saved.Account.Flag(
        "ISAGREEPRIVACYPOLICY",
        true
    );
    static readonly SavedValue<bool> HadFollowFaceBookKey = Saved.Account.Flag("HADFOLLOWFACEBOOK");
    static readonly SavedValue<bool> RateKey = Saved.Account.Flag("GAMEISRATE");
    static readonly SavedValue<int> RateShowCountKey = Saved.Device.Int("RATECOUNT");
    /// <summary>
    /// LastWeek serves only when nothing is stored. A damaged moment reads as DateTime.MinValue,
    /// since no other fallback is passed.
    /// </summary>
    static readonly SavedValue<DateTime> RateLastShowTimerKey = Saved.Device.Date(
        "RATELASTSHOWTIMER",
        LastWeek
    );
    static readonly SavedValue<int> RateContinueWinLevelCountKey = Saved.Device.Int(
        "RATECONTINUEWINLEVELCOUNT"
    );
    static readonly SavedValue<bool> DaliyShowRateKey = Saved.Device.Flag("DaliyShowRate");

    /// <summary>
    /// Kept as lower-case text, whereas a Flag would write "True" or "False".
    /// </summary>
    static readonly SavedValue<string> LocalSaveMerged = Saved.Device.Text("HadCombinedLocalStorge", "false");

    public bool HadCombinedLocalStorge
    {
        // The match is exact and case-sensitive, so any other text counts as not merged.
        get => LocalSaveMerged.Value == "true";
        set => LocalSaveMerged.Value = value ? "true" : "false";
    }

    /// <summary>The device account's only credential. Never log it.</summary>
    public string VLLoginId
    {
        get => VLLoginIdKey.Value;
        set => VLLoginIdKey.Value = value;
    }

    /// <summary>The taps that throw burnt food away.</summary>
    public int DropLitterType
    {
        get => DropLitterTypeKey.Value;
        set => DropLitterTypeKey.Value = value;
    }

    /// <summary>The version with which the player started.</summary>
    public string PlayerStarVersion
    {
        get => PlayerStarVersionKey.Value;
        set => PlayerStarVersionKey.Value = value;
    }

    public bool IsAgreenPrivacyPolicy
    {
        get => IsAgreenPrivacyPolicyKey.Value;
        set => IsAgreenPrivacyPolicyKey.Value = value;
    }

    public bool HadFollowFaceBook
    {
        get => HadFollowFaceBookKey.Value;
        set => HadFollowFaceBookKey.Value = value;
    }

    /// <summary>The player has rated the game or sent feedback.</summary>
    public bool Rate
    {
        get => RateKey.Value;
        set => RateKey.Value = value;
    }

    public int RateShowCount
    {
        get => RateShowCountKey.Value;
        set => RateShowCountKey.Value = value;
    }

    public DateTime RateLastShowTimer
    {
        get => RateLastShowTimerKey.Value;
        // Stored to the second; the value read back has lost any fraction.
        set => RateLastShowTimerKey.Value = value;
    }

    public int RateContinueWinLevelCount
    {
        get => RateContinueWinLevelCountKey.Value;
        set => RateContinueWinLevelCountKey.Value = value;
    }

    public bool DaliyShowRate
    {
        get => DaliyShowRateKey.Value;
        set => DaliyShowRateKey.Value = value;
    }
}
