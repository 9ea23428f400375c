/*
 * Sends user properties to the analytics service and holds the gate that events pass as well. The
 * public methods pick a property name and a value, Property turns the value into text, and Send
 * drops it or hands it to the platform layer. The two first-time reports are guarded by flags in
 * PlayerInfo, so each goes through once per flag. The other setters send whatever holds at the
 * moment of the call, so they must be called again after a change.
 */
using System.Globalization;
using SkilletStreet.Platform.Behaviour;
using SkilletStreet.Platform.Layer;

namespace SkilletStreet.Platform;

/// <summary>Reports who the player is (user properties, here) and what they do (events, beside).</summary>
public sealed partial class SDK_UserBehavior
{
    public static SDK_UserBehavior Instance => World.Current.Get<SDK_UserBehavior>();

    /// <summary>A developer's play would spoil the figures, unless the device is registered for testing them.</summary>
    static bool IsReporting => !GameManager.Instance.IsDebug || GameManager.Instance.Is_Qelm_TestDevice;

    static PlayerInfo Player => PlayerInfo.Instance;

    /// <summary>
    /// Goes straight to the platform layer, past Send, so the reporting check does not apply.
    /// </summary>
    public void ExportDBData() => PlatformLayer.Current.Analytics.Report(AnalyticsCall.Export_QelmData);

    /// <summary>
    /// Sends the given figure as it is; no total is kept here.
    /// </summary>
    public void AddPurchaseAmount(float dollars) => Property("user_purchase_cost", dollars);

    public void AddPurchaseCount(int count) => Property("user_purchase_count", count);

    /// <summary>
    /// Four properties that describe one purchase, so they are sent together and only while the
    /// flag is unset.
    /// </summary>
    public void Firstpurchase_level(string scenesType, int purchaseid)
    {
        if (Player.UserHadPurchase)
            return;
        // Set whether or not Send lets the report through: a first purchase made while reporting
        // is off is not reported later.
        Player.UserHadPurchase = true;
        Property("user_firstpurchase_level", PlayerFacts.CurrentLevel);
        // The text follows the device's culture, so its date format differs between players.
        Property("user_firstpurchase_timer", Time.Calendar.ToString(CultureInfo.CurrentCulture));
        Property("user_firstpurchase_scence", scenesType);
        Property("user_firstpurchase_type", purchaseid);
    }

    public void Firestuseprop_level()
    {
        if (Player.UserHadUsedProp)
            return;
        // Works as in Firstpurchase_level: the flag is spent even if the report is dropped.
        Player.UserHadUsedProp = true;
        Property("user_firestuseprop_level", PlayerFacts.CurrentLevel);
    }

    public void Unlockmaxlevel() => Property("user_unlockmaxlevel", PlayerFacts.HighestLevel);

    public void SetUserPurchanseTag(bool purchased) =>
        Property("__user_tag", purchased ? "purchase" : "unpurchase");

    /// <summary>
    /// Sent as the enum's number, so renumbering its members would change the meaning of the
    /// figures.
    /// </summary>
    public void SetUserDiscardModeTag() =>
        Property("user_discardmode_type", (int)GameManager.Instance.DropLitterType);

    public void SetUser_BuyGoldcard() => Property("user_buygoldcard", "goldcard");

    public void SetUser_GetFirstGuestId(int id) => Property("user_firstguestid", id);

    public void SetUser_Shoptime_Diffculty_Level(int level) =>
        Property("user_shoptime_diffculty_level", level);

    public void SetUser_Purchase_Level(int level) => Property("user_purchase_level", level);

    /// <summary>
    /// Uses the network clock, unlike the first-purchase time, which comes from Time.Calendar.
    /// </summary>
    public void SetUser_LastEnter_Datetime() =>
        Property(
            "user_lastenter_datetime",
            NetWorkTime.Instance.WebDateTime.ToString(CultureInfo.CurrentCulture)
        );

    public void SetUser_Cur_Coin()
    {
        // Null or empty text sends nothing, rather than a blank property.
        if (PlayerFacts.CoinsByWorld is { Length: > 0 } coins)
            Property("user_cur_coin", coins);
    }

    public void SetUser_Cur_Gem() => Property("user_cur_gem", Player.PlayerGem);

    public void SetUser_Cur_Prop_Before() => Property("user_cur_prop_before", PlayerFacts.Boosters);

    public void SetUser_Cur_Prop_Revive() => Property("user_cur_prop_revive", PlayerFacts.Revives);

    public void SetUser_Cur_Prop_Mini() => Property("user_cur_prop_mini", PlayerFacts.Skills);

    public void SetUSer_Activity_Lab(string lab) => Property("user_activity_lab", lab);

    public void SetUser_Cash_Lab(string lab) => Property("user_cash_lab", lab);

    public void SetUser_InsterstitialAd_Count() =>
        Property("user_insterstitialad_count", Player.Ad_InsterstitialCount);

    public void SetUser_Video_Count() => Property("user_video_count", Player.Ad_VideoCount);

    /// <summary>
    /// Reads the id at the time of the call, so the login has to have set it first.
    /// </summary>
    public void SetUserId() => Property("user_id", SDK_UserLogin.Instance.UserID);

    static void Property(string name, object value) =>
        Send(AnalyticsCall.Qelm_TrackUser, name, Report.Text(value));

    /// <summary>
    /// Properties and events both leave through here, so a change to the check affects both.
    /// </summary>
    static void Send(AnalyticsCall call, string name, string value)
    {
        if (!IsReporting)
            return;
        // Past the check above, a debug build can only be on a registered test device, so other
        // debug devices do not log these lines either.
        if (GameManager.Instance.IsDebug)
            Log.Info($"<color=#00B4FF>玩家行为统计 ===> {name}={value}</color>");
        PlatformLayer.Current.Analytics.Report(call, name, value);
    }
}
