/*
 * Saves the state of four separate offers, which share no values with one another. Levels, claims
 * and end times belong to the account, while the two Show flags belong to the device. Default
 * dates are given as functions, so they follow the clock instead of being fixed when the code is
 * written. The properties pass values straight through; the timing and reward rules are applied by
 * their callers.
 */
namespace SkilletStreet.Data;

// The restaurant gift, the beach party, the free package and the free-candy generator.
public sealed partial class PlayerInfo
{
    static readonly SavedList<int> RestaurantGifts = Saved.Account.List<int>("RESTAURANTGIFTRECIVEDLIST");
    static readonly SavedList<int> BeachPartyPurchases = Saved.Account.List<int>(
        "BEACHPARTYPURCHASEINFOLIST"
    );
    static readonly SavedValue<int> RestaurantGiftRecivedIdKey = Saved.Account.Int(
        "RESTAURANTGIFTRECIVEDID",
        1
    );
    /// <summary>
    /// The default is the last second of the current day: midnight today, plus one day, less one
    /// second. At 14:30 on the 5th that gives 23:59:59 on the 5th.
    /// </summary>
    static readonly SavedValue<DateTime> RestaurantGiftFreshDateTimeKey = Saved.Account.Date(
        "RESTAURANTGIFTFRESHDATETIME",
        () => Now().Date.AddDays(1).AddSeconds(-1)
    );
    /// <summary>
    /// Kept for the device, so the flag does not follow the account to another one.
    /// </summary>
    static readonly SavedValue<bool> ShowRestaurantGiftKey = Saved.Device.Flag("SHOWRESTAURANTGIFT");
    /// <summary>
    /// With no end saved, the party ends at the present moment and so has no time left to run.
    /// </summary>
    static readonly SavedValue<DateTime> BeachPartyEndTimeKey = Saved.Account.Date("BEACHPARTYENDTIME", Now);
    static readonly SavedValue<int> CurFreepackageKeyCountKey = Saved.Account.Int("CURFREEPACKAGEKEYCOUNT");
    /// <summary>
    /// The first package level is 1, so 0 has to be refused separately from the general count
    /// check. The default of 1 meets both conditions.
    /// </summary>
    static readonly SavedValue<int> FreepackageLevelKey = Saved.Account.Int(
        "FREEPACKAGELEVEL",
        1,
        possible: level => level >= 1 && Possible.Count(level)
    );
    static readonly SavedValue<int> PropSkillLevelKey = Saved.Account.Int(
        "PROPSKILLLEVEL",
        1,
        possible: Possible.CandyLevel
    );
    /// <summary>
    /// Saved apart from PropSkillLevel but with the same start and the same check. The two are
    /// equal at first and can then differ, so raising one does not raise the other.
    /// </summary>
    static readonly SavedValue<int> PropSkillRecivedLevelKey = Saved.Account.Int(
        "PROPSKILLRECIVEDLEVEL",
        1,
        possible: Possible.CandyLevel
    );

    // Ready from the start. Long ago, not now, so that in the hour that autumn repeats it cannot be read as an hour
    // ahead.
    static readonly SavedValue<DateTime> PropSkillRefreshTimeKey = Saved.Account.Date(
        "PROPSKILLREFRESHTIME",
        () => DateTime.MinValue
    );
    static readonly SavedValue<bool> ShowFreeCandyAdKey = Saved.Device.Flag("SHOWFREECANDYAD");

    /// <summary>The gift now on offer.</summary>
    public int RestaurantGiftRecivedId
    {
        get => RestaurantGiftRecivedIdKey.Value;
        set => RestaurantGiftRecivedIdKey.Value = value;
    }

    /// <summary>
    /// Holds a full date and time, not just a day, so comparisons must take the time of day into
    /// account.
    /// </summary>
    public DateTime RestaurantGiftFreshDateTime
    {
        get => RestaurantGiftFreshDateTimeKey.Value;
        set => RestaurantGiftFreshDateTimeKey.Value = value;
    }

    public bool ShowRestaurantGift
    {
        get => ShowRestaurantGiftKey.Value;
        set => ShowRestaurantGiftKey.Value = value;
    }

    public DateTime BeachPartyEndTime
    {
        get => BeachPartyEndTimeKey.Value;
        set => BeachPartyEndTimeKey.Value = value;
    }

    public int CurFreepackageKeyCount
    {
        get => CurFreepackageKeyCountKey.Value;
        set => CurFreepackageKeyCountKey.Value = value;
    }

    public int FreepackageLevel
    {
        get => FreepackageLevelKey.Value;
        set => FreepackageLevelKey.Value = value;
    }

    /// <summary>The level of the free-candy generator.</summary>
    public int PropSkillLevel
    {
        get => PropSkillLevelKey.Value;
        set => PropSkillLevelKey.Value = value;
    }

    public int PropSkillRecivedLevel
    {
        get => PropSkillRecivedLevelKey.Value;
        set => PropSkillRecivedLevelKey.Value = value;
    }

    /// <summary>When the free candy is next ready; long ago once it is ready.</summary>
    public DateTime PropSkillRefreshTime
    {
        get => PropSkillRefreshTimeKey.Value;
        set => PropSkillRefreshTimeKey.Value = value;
    }

    public bool ShowFreeCandyAd
    {
        get => ShowFreeCandyAdKey.Value;
        set => ShowFreeCandyAdKey.Value = value;
    }

    /// <summary>
    /// Read-only view; new claims go in through AddRestaurantGiftRecived.
    /// </summary>
    public IReadOnlyList<int> GetRestaurantGiftRecivedList => RestaurantGifts.Items;

    /// <summary>
    /// AddOnce keeps a single entry for each gift, so claiming an id again leaves the list
    /// unchanged.
    /// </summary>
    public void AddRestaurantGiftRecived(int id) => RestaurantGifts.AddOnce(id);

    /// <summary>
    /// Uses Add and not AddOnce, so a repeated purchase id is not filtered out here as a repeated
    /// gift id is.
    /// </summary>
    public void AddBeachPartyPurchase(int inAppPurchaseId) => BeachPartyPurchases.Add(inAppPurchaseId);
}
