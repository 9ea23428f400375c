/*
 * Remembers which event tokens have gone out and how often things were done, so that callers can
 * report each milestone once or once a day. The fields are static, so every PlayerInfo instance
 * reads and writes the same saved values. Tokens pass through AddOnce, whose result tells the
 * caller whether the token was new. Counting methods save the new total first and then hand the
 * player to PlayMilestones. Nothing here looks at the date: a "today" list or count lasts until
 * its Rest method is called or its property is set back.
 */
namespace SkilletStreet.Data;

// The device's record of analytics events already sent, and the counters behind milestone events.
public sealed partial class PlayerInfo
{
    /// <summary>
    /// One list for each destination, and a further one for each daily limit. The same token can
    /// therefore stand in several lists without one blocking another.
    /// </summary>
    static readonly SavedList<string> SentFirebaseEvents = Saved.Device.List<string>("FIREBASEEVENTLIST");
    static readonly SavedList<string> SentAdjustEvents = Saved.Device.List<string>("ADJUSTEVENTLIST");
    static readonly SavedList<string> AdjustEventsToday = Saved.Device.List<string>("ADJUST_DAILYEVENTLIST");
    static readonly SavedList<string> SentSocialEvents = Saved.Device.List<string>("FB_CUSTOMEVENTLIST");
    static readonly SavedList<string> SocialEventsToday = Saved.Device.List<string>("FB_DALIYEVENTLIST");
    static readonly SavedMap<int, int> ItemUsesToday = Saved.Device.Map<int, int>(
        "ADJUST_DALIYUSEDPROPCOUNTDIC"
    );
    static readonly SavedMap<int, int> ItemUses = Saved.Device.Map<int, int>("FB_PROPUSEDCOUNTDIC");
    static readonly SavedMap<int, int> ItemAmountsUsed = Saved.Device.Map<int, int>("FB_PROPUSEDNUMDIC");
    static readonly SavedValue<int> Adjust_EnterShopCountKey = Saved.Device.Int("ADJUST_ENTERSHOPCOUNT");
    static readonly SavedValue<int> Adjust_DaliyEnterShopCount_ByUnlockShop2Key = Saved.Device.Int(
        "ADJUST_DALIYENTERSHOPCOUNT_BYUNLOCKSHOP2"
    );
    static readonly SavedValue<int> Adjust_UsedGemCountKey = Saved.Device.Int("ADJUST_USEDGEMCOUNT");
    static readonly SavedValue<int> Adjust_GameTimeKey = Saved.Device.Int("ADJUST_GAMETIME");
    static readonly SavedValue<int> FB_PayTimesKey = Saved.Device.Int("FB_PAYTIMES");
    /// <summary>
    /// Holds whole numbers joined by underscores. The check splits the text and wants every part to
    /// parse, so "3_12" passes, "3_x" does not, and the default "0" passes as a single part.
    /// </summary>
    static readonly SavedValue<string> FB_FirstUsePropShopLevelKey = Saved.Device.Text(
        "FB_FIRSTUSEPROPSHOPLEVEL",
        "0",
        possible: order => order.Split('_').All(part => StringConvertNum.TryInt(part, out _))
    );
    static readonly SavedValue<int> SameDayPlayVideoCountKey = Saved.Device.Int("SAMEDAYPLAYVIDEOCOUNT");
    /// <summary>
    /// These two flags belong to the account, while the lists and counters above belong to the
    /// device.
    /// </summary>
    static readonly SavedValue<bool> UserHadPurchaseKey = Saved.Account.Flag("USERHADPURCHASE");
    static readonly SavedValue<bool> UserHadUsedPropKey = Saved.Account.Flag("USERHADUSEDPROP");

    /// <summary>Levels entered today.</summary>
    public int Adjust_EnterShopCount
    {
        get => Adjust_EnterShopCountKey.Value;
        set => Adjust_EnterShopCountKey.Value = value;
    }

    /// <summary>Levels entered today with more than one kitchen open.</summary>
    public int Adjust_DaliyEnterShopCount_ByUnlockShop2
    {
        get => Adjust_DaliyEnterShopCount_ByUnlockShop2Key.Value;
        set => Adjust_DaliyEnterShopCount_ByUnlockShop2Key.Value = value;
    }

    /// <summary>Times that gems were spent today.</summary>
    public int Adjust_UsedGemCount
    {
        get => Adjust_UsedGemCountKey.Value;
        set => Adjust_UsedGemCountKey.Value = value;
    }

    public int Adjust_GameTime
    {
        get => Adjust_GameTimeKey.Value;
        set => Adjust_GameTimeKey.Value = value;
    }

    public int FB_PayTimes
    {
        get => FB_PayTimesKey.Value;
        set => FB_PayTimesKey.Value = value;
    }

    public string FB_FirstUsePropShopLevel
    {
        get => FB_FirstUsePropShopLevelKey.Value;
        set => FB_FirstUsePropShopLevelKey.Value = value;
    }

    public int SameDayPlayVideoCount
    {
        get => SameDayPlayVideoCountKey.Value;
        set => SameDayPlayVideoCountKey.Value = value;
    }

    /// <summary>The first purchase has been reported.</summary>
    public bool UserHadPurchase
    {
        get => UserHadPurchaseKey.Value;
        set => UserHadPurchaseKey.Value = value;
    }

    /// <summary>The first use of a booster has been reported.</summary>
    public bool UserHadUsedProp
    {
        get => UserHadUsedPropKey.Value;
        set => UserHadUsedPropKey.Value = value;
    }

    /// <summary>True until the map has been seen on this device.</summary>
    public bool IsNewPlayer => !SentFirebaseEvents.Contains("EnterLobby_New");

    public void InitStatisticalData() => PlayMilestones.GameStarted(this);

    /// <summary>Sends the event unless this device has sent it before.</summary>
    public void SetGuideFireBaseEvent(string eventId)
    {
        // AddOnce tests and records in one step, before the event is sent. A second call with the
        // same id therefore sends nothing, even if the first send failed.
        if (SentFirebaseEvents.AddOnce(eventId))
            JSDK.Instance.FireBaseEvent(eventId, "", true);
    }

    /// <summary>
    /// Only asks. It leaves the token unrecorded, so a caller that goes on to send must still call
    /// Adjust_AddOnlyEvent.
    /// </summary>
    public bool Adjust_CheckOnlyEventContent(string token) => SentAdjustEvents.Contains(token);

    /// <summary>
    /// True only when the token was not yet in the list, which is the caller's cue to send.
    /// </summary>
    public bool Adjust_AddOnlyEvent(string token) => SentAdjustEvents.AddOnce(token);

    /// <summary>
    /// The token counts as new again after RestAdjustDailyEventList, whereas one given to
    /// Adjust_AddOnlyEvent stays recorded.
    /// </summary>
    public bool Adjust_AddDailyEvent(string token) => AdjustEventsToday.AddOnce(token);

    public bool FB_AddOnlyEvent(string token) => SentSocialEvents.AddOnce(token);

    public bool FB_AddDaliyEventList(string token) => SocialEventsToday.AddOnce(token);

    /// <summary>
    /// Clears the Adjust tokens alone. The social list and the daily item counts have Rest methods
    /// of their own, so a new day needs all three.
    /// </summary>
    public void RestAdjustDailyEventList() => AdjustEventsToday.Clear();

    public void FB_RestDaliyEventList() => SocialEventsToday.Clear();

    public void OnShopEnter(int count) => PlayMilestones.LevelEntered(this, count);

    public int Adjust_GetDaliyUsedPropCount(int propId) => ItemUsesToday.Get(propId);

    public void Adjust_AddDaliyUsedPropCount(int propId, int count)
    {
        ItemUsesToday.Add(propId, count);
        // Runs after the count is saved, so that a milestone check reading
        // Adjust_GetDaliyUsedPropCount sees this use as well.
        PlayMilestones.ItemUsedToday(this);
    }

    public void Adjust_RestDaliyUsedPropCount() => ItemUsesToday.Clear();

    public int FB_GetPropUsedCount(int propId) => ItemUses.Get(propId);

    public int FB_GetPropUsedNum(int propId) => ItemAmountsUsed.Get(propId);

    /// <summary>
    /// Keeps two totals for each item: how many times it was used (count) and how many pieces went
    /// (num). FB_UsedProp(7, 5, 1) adds 1 to the uses of item 7 and 5 to its amount. The two
    /// arguments are easy to swap, as both are plain integers.
    /// </summary>
    public void FB_UsedProp(int propid, int num, int count)
    {
        ItemUses.Add(propid, count);
        ItemAmountsUsed.Add(propid, num);
        // Comes last so that both totals are up to date when the milestone is judged.
        PlayMilestones.ItemUsed(this, propid);
    }
}
