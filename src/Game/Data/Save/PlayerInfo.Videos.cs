/*
 * Holds the counters that limit or pace rewarded videos and interstitials, together with the
 * free-gem dates and award text and the painted egg's state. The properties only pass values to
 * and from their saved keys; the limits themselves are applied by callers. DayChange.ResetVideos
 * zeroes the video counters and empties the revive map when the day changes. It does not touch the
 * Ad_ totals, the interstitial waits, the secret package's win count, the painted egg list or the
 * free-gem dates, so none of those may be assumed fresh after that reset. A new daily counter
 * needs a line there as well as a key here.
 */
namespace SkilletStreet.Data;

// Videos and interstitials watched. All but the two Ad_ totals count today's.
public sealed partial class PlayerInfo
{
    /// <summary>
    /// Counted separately for each key, but emptied as a whole by RestGameReviveVideoCount.
    /// </summary>
    static readonly SavedMap<string, int> ReviveVideosToday = Saved.Account.Map<string, int>(
        "VIDEO_GAMERECIVECOUNTDIC"
    );
    /// <summary>
    /// Held in the device store, although PaintedEggAdTimes belongs to the account, so the two need
    /// not describe the same player after an account switch.
    /// </summary>
    static readonly SavedList<int> PaintedEggRewards = Saved.Device.List<int>(
        "PAINTEDEGGRECIVEDLIST",
        SavedJson.Quoted
    );
    static readonly SavedMap<string, int> InterstitialWaits = Saved.Account.Map<string, int>(
        "GAMERESULTCOUNTDIC",
        SavedJson.Quoted
    );
    static readonly SavedValue<int> DoubleCoinTimesKey = Saved.Account.Int("DOUBLECOINTIMES");
    static readonly SavedValue<int> FreeCoinTimesKey = Saved.Account.Int("FREECOINTIMES");
    static readonly SavedValue<int> FreeGemTimesKey = Saved.Account.Int("FREEGEMTIMES");
    static readonly SavedValue<int> FreeGemDoubleTimesKey = Saved.Account.Int("FREEGEMDOUBLETIMES");
    static readonly SavedValue<int> PaintedEggAdTimesKey = Saved.Account.Int("PAINTEDEGGADTIMES");
    static readonly SavedValue<int> SecretTimesKey = Saved.Account.Int("SECRETTIMES");
    static readonly SavedValue<int> ShowAddLoveKey = Saved.Account.Int("SHOWADDLOVE");
    static readonly SavedValue<int> UpgradeFoodVideoCountKey = Saved.Account.Int("UPGRADEFOODVIDEOCOUNT");
    static readonly SavedValue<int> RandomPropCountKey = Saved.Account.Int("RANDOMPROPCOUNT");
    static readonly SavedValue<int> DaliyWacthVideoCountKey = Saved.Account.Int("DALIYWACTHVIDEOCOUNT");
    /// <summary>
    /// Running totals: ResetVideos leaves this and Ad_VideoCountKey alone. DaliyWacthVideoCountKey
    /// is the count that starts over each day.
    /// </summary>
    static readonly SavedValue<int> Ad_InsterstitialCountKey = Saved.Account.Int("AD_INSTERSTITIALCOUNT");
    static readonly SavedValue<int> Ad_VideoCountKey = Saved.Account.Int("AD_VIDEOCOUNT");
    static readonly SavedValue<bool> ShowPaintedEggPanelKey = Saved.Device.Flag("SHOWPAINTEDEGGPANEL");
    /// <summary>
    /// Not among the values that ResetVideos zeroes, so wins carry over that reset.
    /// </summary>
    static readonly SavedValue<int> SecretPackageWinCountKey = Saved.Account.Int("SECRETPACKAGEWINCOUNT");
    /// <summary>
    /// Without a saved value this reads as seven days before now, a refresh well in the past.
    /// </summary>
    static readonly SavedValue<DateTime> FreeGemRefreshTimeKey = Saved.Account.Date(
        "FREEGEMREFRESHTIME",
        LastWeek
    );
    /// <summary>
    /// Without a saved value the end reads as yesterday, a moment already past. It sits in the
    /// device store, whereas FreeGemRefreshTimeKey sits in the account store.
    /// </summary>
    static readonly SavedValue<DateTime> FreeGemRefreshEndTimeKey = Saved.Device.Date(
        "FREEGEMREFRESHENDTIME",
        Yesterday
    );
    /// <summary>
    /// The default is a lambda so that the game data is looked up when the text is needed. A plain
    /// value would call GameData.Instance while this class's static fields are being set up.
    /// </summary>
    static readonly SavedValue<string> FreeGemAwardsKey = Saved.Device.Text(
        "FREEGEMAWARDS",
        () => GameData.Instance.GetGlableDateValue("FreeGem")
    );

    public int DoubleCoinTimes
    {
        get => DoubleCoinTimesKey.Value;
        set => DoubleCoinTimesKey.Value = value;
    }

    public int FreeCoinTimes
    {
        get => FreeCoinTimesKey.Value;
        set => FreeCoinTimesKey.Value = value;
    }

    public int FreeGemTimes
    {
        get => FreeGemTimesKey.Value;
        set => FreeGemTimesKey.Value = value;
    }

    public int FreeGemDoubleTimes
    {
        get => FreeGemDoubleTimesKey.Value;
        set => FreeGemDoubleTimesKey.Value = value;
    }

    public int PaintedEggAdTimes
    {
        get => PaintedEggAdTimesKey.Value;
        set => PaintedEggAdTimesKey.Value = value;
    }

    public int SecretTimes
    {
        get => SecretTimesKey.Value;
        set => SecretTimesKey.Value = value;
    }

    /// <summary>Videos watched today for a life.</summary>
    public int ShowAddLove
    {
        get => ShowAddLoveKey.Value;
        set => ShowAddLoveKey.Value = value;
    }

    public int UpgradeFoodVideoCount
    {
        get => UpgradeFoodVideoCountKey.Value;
        set => UpgradeFoodVideoCountKey.Value = value;
    }

    public int RandomPropCount
    {
        get => RandomPropCountKey.Value;
        set => RandomPropCountKey.Value = value;
    }

    public int DaliyWacthVideoCount
    {
        get => DaliyWacthVideoCountKey.Value;
        set => DaliyWacthVideoCountKey.Value = value;
    }

    public int Ad_InsterstitialCount
    {
        get => Ad_InsterstitialCountKey.Value;
        set => Ad_InsterstitialCountKey.Value = value;
    }

    public int Ad_VideoCount
    {
        get => Ad_VideoCountKey.Value;
        set => Ad_VideoCountKey.Value = value;
    }

    /// <summary>The painted egg and the secret package take turns after a win.</summary>
    public bool ShowPaintedEggPanel
    {
        get => ShowPaintedEggPanelKey.Value;
        set => ShowPaintedEggPanelKey.Value = value;
    }

    public int SecretPackageWinCount
    {
        get => SecretPackageWinCountKey.Value;
        set => SecretPackageWinCountKey.Value = value;
    }

    public DateTime FreeGemRefreshTime
    {
        get => FreeGemRefreshTimeKey.Value;
        set => FreeGemRefreshTimeKey.Value = value;
    }

    public DateTime FreeGemRefreshEndTime
    {
        get => FreeGemRefreshEndTimeKey.Value;
        set => FreeGemRefreshEndTimeKey.Value = value;
    }

    public string FreeGemAwards
    {
        get => FreeGemAwardsKey.Value;
        set => FreeGemAwardsKey.Value = value;
    }

    public IReadOnlyList<int> GetPaintedEggRecivedList => PaintedEggRewards.Items;

    /// <summary>
    /// AddOnce keeps a type from being listed twice, so repeating the call for the same type is
    /// harmless.
    /// </summary>
    public void AddPaintedEggRecivedType(int type) => PaintedEggRewards.AddOnce(type);

    public int GetGameReviveVideoCount(string key) => ReviveVideosToday.Get(key);

    /// <summary>
    /// Raises the count for this key by addcount and leaves other keys as they are.
    /// </summary>
    public void AddGameReviveVideoCount(string key, int addcount) => ReviveVideosToday.Add(key, addcount);

    /// <summary>
    /// Called from DayChange.ResetVideos, it drops every key at once.
    /// </summary>
    public void RestGameReviveVideoCount() => ReviveVideosToday.Clear();

    /// <summary>Levels left since the interstitial of this kind last showed.</summary>
    public int GetGameResultCount(string key) => InterstitialWaits.Get(key);

    /// <summary>
    /// Adds value to the wait stored under this key; it does not set the wait.
    /// </summary>
    public void AddGameResultCountDic(string key, int value) => InterstitialWaits.Add(key, value);

    /// <summary>
    /// Sets this kind's wait to 0 and leaves the other kinds waiting, unlike
    /// RestGameReviveVideoCount, which empties its whole map.
    /// </summary>
    public void RestGameResultCountDic(string key) => InterstitialWaits.Overwrite(key, 0);
}
