/*
 * Saves the state of the gold-card pass and of the privilege cards. The pass has a season version,
 * an end time, a level with experience, the months bought, and separate claim and reward lists for
 * its free and paid tracks. Privilege cards are held by id in maps of moments, where a missing
 * entry means that there is no such moment. The methods only record: a caller that starts a season
 * must reset each value and list itself, and one that extends a card must work out the new end.
 */
namespace SkilletStreet.Data;

// The gold-card pass and the privilege cards.
public sealed partial class PlayerInfo
{
    static readonly SavedList<int> PassMonths = Saved.Account.List<int>(
        "GOLDCARD_PURCHASEDATETIMELIST",
        SavedJson.Quoted
    );
    static readonly SavedList<int> FreeTrackClaims = Saved.Account.List<int>("GOLDCARD_FREERECIVEDLIST");
    static readonly SavedList<int> PaidTrackClaims = Saved.Account.List<int>("GOLDCARD_PAYRECIVEDLIST");
    static readonly SavedList<string> FreeTrackRewards = Saved.Account.List<string>(
        "GOLDCARD_FREE_SHOWREWARDS",
        possible: Possible.Reward
    );
    static readonly SavedList<string> PaidTrackRewards = Saved.Account.List<string>(
        "GOLDCARD_PAY_SHOWREWARDS",
        possible: Possible.Reward
    );
    /// <summary>
    /// This map and the purchase times below are built by CardTimes, so they share one date format
    /// in the save. A card's two moments are separate entries and are written and removed
    /// separately.
    /// </summary>
    static readonly SavedMap<int, DateTime> CardEndTimes = CardTimes("PRIVILEGECARDENDTIMEDIC");
    static readonly SavedMap<int, DateTime> CardPurchaseTimes = CardTimes("PRIVILEGECARDTIMEBUYINGDIC");

    // Nothing reads it, but saves hold it, so it keeps its row in the save-key table.
    static readonly SavedMap<int, DateTime> CardClaimTimes = CardTimes("PRIVILEGECARDCLAIMRECORDDIC");
    static readonly SavedValue<int> GoldCard_ExpKey = Saved.Account.Int("GOLDCARD_EXP");
    static readonly SavedValue<int> GoldCardVersionKey = Saved.Account.Int(
        "GOLDCARDVERSION",
        possible: Possible.PassSeason
    );
    /// <summary>
    /// With no saved season the end defaults to the current moment, so no time is left to run.
    /// </summary>
    static readonly SavedValue<DateTime> GoldCard_EndTimeKey = Saved.Account.Date("GOLDCARD_ENDTIME", Now);
    static readonly SavedValue<bool> GoldCard_EndRecivedKey = Saved.Account.Flag("GOLDCARD_ENDRECIVED");

    // A new season writes 0; any level below 2 reads as the first.
    static readonly SavedValue<int> PassLevel = Saved.Account.Int(
        "GOLDCARD_LEVEL",
        1,
        possible: level => level is >= -1 and <= GoldCardSeason.Levels
    );

    public int GoldCardLevel
    {
        // A stored 0 or -1 reads as 1, while 2 and above read as stored. The stored value is not
        // corrected, so adding one through this property after a stored 0 writes 2, not 1.
        get => Math.Max(PassLevel.Value, 1);
        set => PassLevel.Value = value;
    }

    public int GoldCard_Exp
    {
        get => GoldCard_ExpKey.Value;
        set => GoldCard_ExpKey.Value = value;
    }

    public int GoldCardVersion
    {
        get => GoldCardVersionKey.Value;
        set => GoldCardVersionKey.Value = value;
    }

    public DateTime GoldCard_EndTime
    {
        get => GoldCard_EndTimeKey.Value;
        set => GoldCard_EndTimeKey.Value = value;
    }

    public bool GoldCard_EndRecived
    {
        get => GoldCard_EndRecivedKey.Value;
        set => GoldCard_EndRecivedKey.Value = value;
    }

    public IReadOnlyList<int> GetGoldCard_FreeRecivedList => FreeTrackClaims.Items;

    public IReadOnlyList<int> GetGoldCard_PayRecivedList => PaidTrackClaims.Items;

    public IReadOnlyList<string> GetGoldCard_Free_ShowRewards
    {
        get => FreeTrackRewards.Items;
        // Replaces the whole list instead of adding to it; pass the earlier rewards again if they
        // should stay.
        set => FreeTrackRewards.Replace(value);
    }

    public IReadOnlyList<string> GetGoldCard_Pay_ShowRewards
    {
        get => PaidTrackRewards.Items;
        set => PaidTrackRewards.Replace(value);
    }

    /// <summary>
    /// The test and AddGoldCard_PurchaseDatetimeList must both go through MonthKey, or a recorded
    /// month would not be found. Day and time play no part in the key.
    /// </summary>
    public bool CheckGoldCard_PurchaseState(DateTime dateTime) => PassMonths.Contains(MonthKey(dateTime));

    public void AddGoldCard_PurchaseDatetimeList(DateTime dateTime) => PassMonths.AddOnce(MonthKey(dateTime));

    public void RestGoldCard_PurchaseDatetimeList() => PassMonths.Clear();

    public void AddGoldCard_FreeRecivedList(int level) => FreeTrackClaims.AddOnce(level);

    public void AddGoldCard_PayRecivedList(int level) => PaidTrackClaims.AddOnce(level);

    /// <summary>
    /// The paid track has its own list and its own reset. A new season needs both, or levels
    /// claimed in the last one would still count as claimed.
    /// </summary>
    public void RestGoldCard_FreeRecivedList() => FreeTrackClaims.Clear();

    public void RestGoldCard_PayRecivedList() => PaidTrackClaims.Clear();

    /// <summary>
    /// Contains is asked first so that a missing card gives null. The bare default would be a date
    /// in year 1, which a caller could take for a card that ran out.
    /// </summary>
    public DateTime? GetPrivilegeCardEndTimeDic(int id) =>
        CardEndTimes.Contains(id) ? CardEndTimes.Get(id, default) : null;

    /// <summary>
    /// Sets the end and does not extend it: to add days to a running card, read the current end,
    /// add them and pass the sum.
    /// </summary>
    public void AddPrivilegeCardEndTimeDic(int id, DateTime endTime) =>
        CardEndTimes.Set(id, SaveStore.ToTheSecond(endTime));

    /// <summary>
    /// From here on the end time reads as null; the purchase time stays until
    /// RestPrivilegeCardTimeBuyingDicById is called.
    /// </summary>
    public void RestPrivilegeCardEndTimeDicById(int id) => CardEndTimes.Remove(id);

    public DateTime? GetPrivilegeCardTimeBuyingDic(int id) =>
        CardPurchaseTimes.Contains(id) ? CardPurchaseTimes.Get(id, default) : null;

    public void AddPrivilegeCardTimeBuyingDic(int id, DateTime time) =>
        CardPurchaseTimes.Set(id, SaveStore.ToTheSecond(time));

    public void RestPrivilegeCardTimeBuyingDicById(int id) => CardPurchaseTimes.Remove(id);

    /// <summary>A moment for each privilege card, by its feature id.</summary>
    static SavedMap<int, DateTime> CardTimes(string key) =>
        Saved.Account.Map<int, DateTime>(key, SavedJson.TwelveHourDates);

    // An odd key, but it is the one in existing saves.
    static int MonthKey(DateTime date) => date.Year / date.Month;
}
