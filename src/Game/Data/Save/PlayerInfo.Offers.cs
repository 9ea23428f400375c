/*
 * Remembers what the offer scheduler needs between sessions, along with the new-player offer and
 * the piggy bank. Most offer state sits in maps keyed by package type, holding the cycle, the
 * candidate ids, the offer on show and its refresh time; trigger counts are keyed by condition
 * instead. The methods read or write one entry at a time and choose no offer themselves. Changing
 * one map does not touch the others, so a caller that moves a type to a new offer must update each
 * map concerned.
 */
namespace SkilletStreet.Data;

// The offer scheduler's state by PackageType, the store's counters and the piggy bank.
public sealed partial class PlayerInfo
{
    static readonly SavedMap<int, int> OfferCycles = Saved.Account.Map<int, int>("PACKAGE_RANDSDIC");
    /// <summary>
    /// The candidates of a type are held as one string, passed in ready made; nothing here splits
    /// or checks it.
    /// </summary>
    static readonly SavedMap<int, string> OfferCandidates = Saved.Account.Map<int, string>(
        "PACKAGE_PURCHASEUIIDSDIC"
    );
    static readonly SavedMap<int, int> OffersShown = Saved.Account.Map<int, int>(
        "PACKAGE_CURPURCHASEUIIDDIC"
    );
    static readonly SavedMap<int, DateTime> OfferRefreshTimes = Saved.Account.Map<int, DateTime>(
        "PACKAGE_REFRESHTIMEDIC"
    );
    /// <summary>
    /// Saved through Saved.Device, unlike the four offer maps above, which go through
    /// Saved.Account.
    /// </summary>
    static readonly SavedMap<int, int> OfferTriggerCounts = Saved.Device.Map<int, int>(
        "PACKAGECONDITIONCOUNTDIC",
        SavedJson.Quoted
    );

    // Nothing reads it, but saves hold it, so it keeps its row in the save-key table.
    static readonly SavedMap<string, int> SmallStoreShows = Saved.Device.Map<string, int>(
        "GAMESIMPLESTORESHOWCOUNTDIC"
    );
    static readonly SavedMap<int, int> PiggyGems = Saved.Account.Map<int, int>("NUMBERPIGGYHAS");
    /// <summary>
    /// Starts at -1, which keeps an account with no saved state apart from one whose offer is over,
    /// marked by 1.
    /// </summary>
    static readonly SavedValue<int> NoviceStateKey = Saved.Account.Int("NOVICESTATE", -1);
    static readonly SavedValue<bool> Packag_ShopDiscountCacheKey = Saved.Account.Flag(
        "PACKAG_SHOPDISCOUNTCACHE"
    );
    static readonly SavedValue<int> GameStoreHadShowAllKey = Saved.Device.Int("GAMESTOREHADSHOWALL");
    static readonly SavedValue<int> FinishedIdKey = Saved.Account.Int(
        "FINISHEDID",
        1,
        possible: Possible.PiggyTier
    );
    static readonly SavedValue<DateTime> PiggyHasTimeKey = Saved.Account.Date("PIGGYHASTIME", Now);
    static readonly SavedValue<bool> CheckPiggyStartingKey = Saved.Account.Flag("CHECKPIGGYSTARTING");

    /// <summary>
    /// The lambda runs when the default is needed, so an account with no saved end gets one 72
    /// hours after that moment, not after the class was initialised.
    /// </summary>
    static readonly SavedValue<DateTime> NoviceOfferEnd = Saved.Account.Date(
        "NOVICESHOW",
        () => Now().AddHours(NoviceOfferHours)
    );

    const int NoviceOfferHours = 72;

    /// <summary>1 once the new-player offer is over.</summary>
    public int NoviceState
    {
        get => NoviceStateKey.Value;
        set => NoviceStateKey.Value = value;
    }

    /// <summary>When the new-player offer ends. It is set to the moment when the offer starts.</summary>
    public DateTime NoviceShow
    {
        get => NoviceOfferEnd.Value;
        // Takes a start but stores an end: assigning Monday 10:00 reads back as Thursday 10:00.
        // Assigning the property to itself would therefore push the end 72 hours further.
        set => NoviceOfferEnd.Value = value.AddHours(NoviceOfferHours);
    }

    /// <summary>Starts the new-player offer now, for its hours of real time whatever summer time does meanwhile.</summary>
    public void StartNoviceOffer() =>
        NoviceOfferEnd.Value = Time.CalendarIn(TimeSpan.FromHours(NoviceOfferHours));

    public bool Packag_ShopDiscountCache
    {
        get => Packag_ShopDiscountCacheKey.Value;
        set => Packag_ShopDiscountCacheKey.Value = value;
    }

    public int GameStoreHadShowAll
    {
        get => GameStoreHadShowAllKey.Value;
        set => GameStoreHadShowAllKey.Value = value;
    }

    /// <summary>The current piggy bank.</summary>
    public int FinishedId
    {
        get => FinishedIdKey.Value;
        set => FinishedIdKey.Value = value;
    }

    /// <summary>When the current piggy bank's countdown started.</summary>
    public DateTime PiggyHasTime
    {
        get => PiggyHasTimeKey.Value;
        set => PiggyHasTimeKey.Value = value;
    }

    public bool CheckPiggyStarting
    {
        get => CheckPiggyStartingKey.Value;
        set => CheckPiggyStartingKey.Value = value;
    }

    public int GetNumberPiggyHas(int id) => PiggyGems.Get(id);

    /// <summary>
    /// Replaces the bank's gems; a caller that adds to them must pass the new total.
    /// </summary>
    public void SetNumberPiggyHas(int id, int num) => PiggyGems.Set(id, num);

    /// <summary>
    /// A type with no entry is in cycle 1, so the first cycle needs no write.
    /// </summary>
    public int GetPackageRands(int packageType) => OfferCycles.Get(packageType, 1);

    public void SetPackageRands(int packageType, int rands) => OfferCycles.Set(packageType, rands);

    public void SetPackage_PurchaseUIIds(int packageType, string ids) =>
        OfferCandidates.Set(packageType, ids);

    public int GetPackage_CurPurchaseUIId(int packageType) => OffersShown.Get(packageType);

    public void SetPackage_CurPurchaseUIId(int packageType, int id) => OffersShown.Set(packageType, id);

    public void RemovePackage_CurPurchaseUIId(int packageType) => OffersShown.Remove(packageType);

    /// <summary>
    /// Ask this before trusting GetPackage_RefreshTime, whose answer for a missing entry looks like
    /// a real time.
    /// </summary>
    public bool CheckPackage_RefreshTimeContent(int packageType) => OfferRefreshTimes.Contains(packageType);

    /// <summary>
    /// With no entry the answer is the moment of the call. It is not stored, so two calls can give
    /// different times.
    /// </summary>
    public DateTime GetPackage_RefreshTime(int packageType) => OfferRefreshTimes.Get(packageType, Now());

    /// <summary>
    /// The time is brought to whole seconds before it is saved, so what is read back may differ
    /// slightly from the argument; don't compare the two for equality.
    /// </summary>
    public void SetPackage_RefreshTime(int packageType, DateTime time) =>
        OfferRefreshTimes.Set(packageType, SaveStore.ToTheSecond(time));

    public int GetPackageConditionCount(int condition) => OfferTriggerCounts.Get(condition);

    public void AddPackageConditionCount(int condition, int count) =>
        OfferTriggerCounts.Add(condition, count);

    /// <summary>
    /// Puts the tally at 0 and keeps the entry, whereas RemovePackage_CurPurchaseUIId drops its
    /// entry altogether.
    /// </summary>
    public void RestPackageCondition(int condition) => OfferTriggerCounts.Overwrite(condition, 0);
}
