/*
 * Keeps everything a player gathers in the holiday event, all of it on the account. Levels won,
 * unspent win rewards and board squares are maps keyed by kitchen, while sign-ins, dice plays, box
 * keys, the box state and coupons are single values for the whole event. Each collection has its
 * own Rest method, which empties it for every kitchen at once. Starting the event afresh therefore
 * takes all four of those calls, and the single values must be set back one by one through their
 * properties.
 */
namespace SkilletStreet.Data;

// The holiday event, by holiday kitchen.
public sealed partial class PlayerInfo
{
    static readonly SavedMap<int, int> HolidayLevels = Saved.Account.Map<int, int>(
        "HOLIDAYSHOPPROPGESSDIC",
        possible: (_, won) => Possible.Count(won)
    );
    static readonly SavedMap<int, int> HolidayWinRewards = Saved.Account.Map<int, int>(
        "HOLIDAYGAMEWINREWARDDIC"
    );
    /// <summary>
    /// Both ends are allowed, so a board of SquareCount squares has SquareCount + 1 valid
    /// positions, from 0 up to SquareCount itself.
    /// </summary>
    static readonly SavedMap<int, int> HolidaySquares = Saved.Account.Map<int, int>(
        "HOLIDAYSHOPSTEPPROPGESSDIC",
        possible: (_, square) => square is >= 0 and <= HolidayStepItemController.SquareCount
    );
    /// <summary>
    /// SavedJson.Quoted gives this list a stored form different from the other holiday collections.
    /// It has to stay with this key, or saves already written would no longer match the form
    /// expected.
    /// </summary>
    static readonly SavedList<int> HolidayChapterRewards = Saved.Account.List<int>(
        "HOLIDAYCHAPTERREWARDSRECIVEDLIST",
        SavedJson.Quoted
    );
    /// <summary>
    /// Starts as true, so an account with nothing saved counts as entering for the first time.
    /// </summary>
    static readonly SavedValue<bool> HolidayFirstEnterKey = Saved.Account.Flag("HOLIDAYFIRSTENTER", true);
    static readonly SavedValue<int> HolidaySignCountKey = Saved.Account.Int("HOLIDAYSIGNCOUNT");
    /// <summary>
    /// Ten years back, so that a player who has never signed in cannot seem to have done so today.
    /// </summary>
    static readonly SavedValue<DateTime> HolidayLastSignDateTimeKey = Saved.Account.Date(
        "HOLIDAYLASTSIGNDATETIME",
        () => Now().AddYears(-10)
    );
    static readonly SavedValue<int> HolidayDicePlayCountKey = Saved.Account.Int("HOLIDAYDICEPLAYCOUNT");
    static readonly SavedValue<int> HolidayBoxKeyCountKey = Saved.Account.Int("HOLIDAYBOXKEYCOUNT");
    /// <summary>
    /// The range runs from the first state to the last. A state added outside it would fail the
    /// check unless the limits are moved too.
    /// </summary>
    static readonly SavedValue<int> HolidayBoxStateKey = Saved.Account.Int(
        "HOLIDAYBOXSTATE",
        possible: state => state is >= HolidayBigBox.Collecting and <= HolidayBigBox.Opened
    );
    static readonly SavedValue<int> HolidayNumberOfRoseCouponKey = Saved.Account.Int(
        "HOLIDAYNUMBEROFROSECOUPON"
    );
    static readonly SavedValue<int> HolidayVipOfValentinesKey = Saved.Account.Int("HOLIDAYVIPOFVALENTINES");

    public bool HolidayFirstEnter
    {
        get => HolidayFirstEnterKey.Value;
        set => HolidayFirstEnterKey.Value = value;
    }

    public int HolidaySignCount
    {
        get => HolidaySignCountKey.Value;
        set => HolidaySignCountKey.Value = value;
    }

    public DateTime HolidayLastSignDateTime
    {
        get => HolidayLastSignDateTimeKey.Value;
        set => HolidayLastSignDateTimeKey.Value = value;
    }

    public int HolidayDicePlayCount
    {
        get => HolidayDicePlayCountKey.Value;
        set => HolidayDicePlayCountKey.Value = value;
    }

    public int HolidayBoxKeyCount
    {
        get => HolidayBoxKeyCountKey.Value;
        set => HolidayBoxKeyCountKey.Value = value;
    }

    /// <summary>The box at the end of the board: 0 locked, 1 ready, 2 taken.</summary>
    public int HolidayBoxState
    {
        get => HolidayBoxStateKey.Value;
        set => HolidayBoxStateKey.Value = value;
    }

    public int HolidayNumberOfRoseCoupon
    {
        get => HolidayNumberOfRoseCouponKey.Value;
        set => HolidayNumberOfRoseCouponKey.Value = value;
    }

    public int HolidayVipOfValentines
    {
        get => HolidayVipOfValentinesKey.Value;
        set => HolidayVipOfValentinesKey.Value = value;
    }

    public IReadOnlyDictionary<int, int> GetHolidayShopPropgessDic => HolidayLevels.Entries;
    public IReadOnlyList<int> GetHolidayChapterRewardsRecivedList => HolidayChapterRewards.Items;

    /// <summary>The last level won.</summary>
    public int GetHolidayShopProgess(int shopid) => HolidayLevels.Get(shopid);

    /// <summary>
    /// Takes the levels to add, whereas SetHolidayShopPropgess takes the final level. With 4 won,
    /// adding 1 gives 5 but setting 1 gives 1.
    /// </summary>
    public void AddHolidayShopPropgess(int shopid, int addprogess) => HolidayLevels.Add(shopid, addprogess);

    public void SetHolidayShopPropgess(int shopid, int progess) => HolidayLevels.Set(shopid, progess);

    /// <summary>
    /// Clears level progress only; the board squares and the win rewards remain.
    /// </summary>
    public void RestHolidayShopProgess() => HolidayLevels.Clear();

    /// <summary>What wins have earned and is not yet spent: on the board, the dice left to throw.</summary>
    public int GetHolidayGameWinRewardCount(int shopid) => HolidayWinRewards.Get(shopid);

    /// <summary>
    /// Changes the balance by an amount and does not replace it. There is no setter beside it, so
    /// callers must pass the difference and not the new total.
    /// </summary>
    public void AddHolidayGameWinRewardCount(int shopid, int addcount) =>
        HolidayWinRewards.AddHeld(shopid, addcount);

    public void RestHolidayGameWinRewardCount() => HolidayWinRewards.Clear();

    /// <summary>The square reached on the dice board.</summary>
    public int GetHolidayStepPropgess(int shopid) => HolidaySquares.Get(shopid);

    /// <summary>
    /// Stores the square itself, not the number thrown, so the caller adds the throw and keeps the
    /// result within SquareCount.
    /// </summary>
    public void SetHolidayStepPropgess(int shopId, int progess) => HolidaySquares.Set(shopId, progess);

    public void RestolidayStepPropgess() => HolidaySquares.Clear();

    /// <summary>
    /// Adding an id that is already listed changes nothing, so a chapter is never listed twice
    /// through this method.
    /// </summary>
    public void AddHolidayChapterRewardsRecivedList(int id) => HolidayChapterRewards.AddOnce(id);

    public void RestHolidayChapterRewardsRecivedList() => HolidayChapterRewards.Clear();
}
