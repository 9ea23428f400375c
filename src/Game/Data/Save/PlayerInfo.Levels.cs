namespace SkilletStreet.Data;

// The level in play, and the wins and losses that steer the difficulty.
public sealed partial class PlayerInfo
{
    static readonly SavedList<int> StatesInPlay = Saved.Account.List<int>("SHOPSTATELIST");

    // Set when the level in play has already been charged its life, which its shop states alone cannot tell.
    static readonly SavedValue<bool> LifeTakenInPlay = Saved.Account.Flag("SHOPSTATELIFETAKEN");
    static readonly SavedMap<string, int> DifficultyLevels = Saved.Account.Map<string, int>(
        "PLAYERDIFFICULTYLEVELDIC"
    );
    static readonly SavedMap<string, int> DifficultyLosses = Saved.Account.Map<string, int>(
        "PLAYERDIFFCULTYLOSECOUNTDIC"
    );
    static readonly SavedMap<string, int> DifficultyWins = Saved.Account.Map<string, int>(
        "PLAYERDIFFICULTYWINCOUNTDIC"
    );
    static readonly SavedMap<string, int> OrderLosses = Saved.Account.Map<string, int>(
        "SHOPLEVELLOSECOUNTDIC",
        SavedJson.Quoted
    );
    static readonly SavedValue<int> Cur_Shop_IdKey = Saved.Account.Int("CUR_SHOP_ID", 1);
    static readonly SavedValue<int> Cur_Chapter_IdKey = Saved.Account.Int("CUR_CHAPTER_ID", 1);
    static readonly SavedValue<int> Cur_Order_IdKey = Saved.Account.Int("CUR_ORDER_ID", 1);
    static readonly SavedValue<int> GameWinContinueCountKey = Saved.Account.Int("GAMEWINCONTINUECOUNT");
    static readonly SavedValue<int> GameReviveBtnOkClickCountKey = Saved.Device.Int(
        "GAMEREVIVEBTNOKCLICKCOUNT"
    );
    static readonly SavedValue<int> GemReviveShowCountKey = Saved.Account.Int("GEMREVIVESHOWCOUNT");
    static readonly SavedValue<int> GemReviveShowCountLimitKey = Saved.Account.Int("GEMREVIVESHOWCOUNTLIMIT");

    static readonly SavedValue<int> WinsUntilStreakBadge = Saved.Account.Int("WINCOUNTSHOWAGAININTERVAL");

    // Nothing reads it, but saves hold it, so it keeps its row in the save-key table.
    internal static readonly SavedList<string> OnlyFailureProcessIds = Saved.Account.List<string>(
        "ONLYFAILUREPROCESSIDLIST"
    );

    public int Cur_Shop_Id
    {
        get => Cur_Shop_IdKey.Value;
        set => Cur_Shop_IdKey.Value = value;
    }

    public int Cur_Chapter_Id
    {
        get => Cur_Chapter_IdKey.Value;
        set => Cur_Chapter_IdKey.Value = value;
    }

    public int Cur_Order_Id
    {
        get => Cur_Order_IdKey.Value;
        set => Cur_Order_IdKey.Value = value;
    }

    public int GameWinContinueCount
    {
        get => GameWinContinueCountKey.Value;
        set => GameWinContinueCountKey.Value = value;
    }

    /// <summary>Wins still to go before the win-streak badge shows again. Negative values are ignored.</summary>
    public int WinCountShowAgainInterval
    {
        get => WinsUntilStreakBadge.Value;
        set
        {
            if (value >= 0)
                WinsUntilStreakBadge.Value = value;
        }
    }

    /// <summary>Revives paid for with gems.</summary>
    public int GameReviveBtnOkClickCount
    {
        get => GameReviveBtnOkClickCountKey.Value;
        set => GameReviveBtnOkClickCountKey.Value = value;
    }

    public int GemReviveShowCount
    {
        get => GemReviveShowCountKey.Value;
        set => GemReviveShowCountKey.Value = value;
    }

    public int GemReviveShowCountLimit
    {
        get => GemReviveShowCountLimitKey.Value;
        set => GemReviveShowCountLimitKey.Value = value;
    }

    public IReadOnlyDictionary<string, int> GetPlayerDifficultyLevelDic => DifficultyLevels.Entries;

    public IReadOnlyDictionary<string, int> GetPlayerDiffcultyLoseCountDic => DifficultyLosses.Entries;

    public IReadOnlyDictionary<string, int> GetPlayerDifficultyWinCountDic => DifficultyWins.Entries;

    public bool HasShopState(int state) => StatesInPlay.Contains(state);

    /// <summary>Replaces the list of shop states.</summary>
    public void AddShopStates(IEnumerable<int> states)
    {
        StatesInPlay.Replace(states);
        LifeTakenInPlay.Value = false;
    }

    public void AddShopState(int state) => AddShopStates([state]);

    public void RestShopState()
    {
        StatesInPlay.Clear();
        LifeTakenInPlay.Value = false;
    }

    /// <summary>
    /// Whether the level in play, still unfinished, has taken its life already: a panel that stays in the level
    /// after a loss takes it at once, and a start that finds the level unfinished must not take another.
    /// </summary>
    public bool ShopStateLifeTaken
    {
        get => LifeTakenInPlay.Value;
        set => LifeTakenInPlay.Value = value;
    }

    public void OnChangePlayerDifficultyLevelDic(string leveltype, int num) =>
        DifficultyLevels.Set(leveltype, num);

    public void OnChangePlayerDiffcultyLoseCountDic(string leveltype, int num) =>
        DifficultyLosses.Set(leveltype, num);

    public void OnAddPlayerDifficultyWinCount(string activityLevelType, int addcount) =>
        DifficultyWins.Add(activityLevelType, addcount);

    public void OnChangePlayerDifficultyWinCount(string activityLevelType, int num) =>
        DifficultyWins.Overwrite(activityLevelType, num);

    public void OnRestPlayerDifficultyWinCount(string activityLevelType) =>
        DifficultyWins.Overwrite(activityLevelType, 0);

    public int GetShopLevelLoseCount(int shopid, int levelid, int orderid) =>
        OrderLosses.Get(OrderKey(shopid, levelid, orderid));

    /// <summary>Adds to the order's losses.</summary>
    public void SetShopLevelLoseCount(int shopid, int levelid, int orderid, int count) =>
        OrderLosses.Add(OrderKey(shopid, levelid, orderid), count);

    public void RemoveShopLevelLoseCount(int shopid, int levelid, int orderid) =>
        OrderLosses.Remove(OrderKey(shopid, levelid, orderid));
}
