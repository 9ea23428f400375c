namespace SkilletStreet.Events;

// The activities' settings, and what their screens hand to one another.
public sealed partial class ActivityManager
{
    public int RainbowCake_time => GameData.Instance.GetGlableInt("RainbowCake_time");

    /// <summary>Seconds between restockings of the free gems; -1 is at the end of each day.</summary>
    public int FreeGem_RefreshTime => GameData.Instance.GetGlableInt("FreeGift_cd");
    public string[] FreeGem_Awards => GameData.Instance.GetGlableReward("FreeGift").Split(';');
    public string CandyRoom_LastRewards => GameData.Instance.GetGlableReward("CandyHouseReward");
    public int GoldCard_FirstExp => GameData.Instance.GetGlableInt("Exp_FirstWin");
    public int GoldCard_NotFirstExp => GameData.Instance.GetGlableInt("Exp_NotFirstWin");

    /// <summary>The pass experience that one gem buys.</summary>
    public int GemBuyGoldCardExp => GameData.Instance.GetGlableInt("GemBuyGoldCardExp");
    public int GoldCardVersion => PlayerInfo.Instance.GoldCardVersion;

    /// <summary>Counts by item id that ended seasons still owe, until <see cref="ClearGoldCardEndRewards"/>.</summary>
    public IReadOnlyDictionary<int, int> GoldCardEndRewards => GoldCardSeason.EndRewards;

    public int CarChallengeMaxLevel => CarChallengeSchedule.TopLevel;
    public int ShopID_CarChallenge { get; set; }
    public int ShopLevel_CarChallenge { get; set; }

    /// <summary>A new round has begun since the game started, so its start panel is worth showing.</summary>
    public bool CarChallengeShopChange { get; set; }

    public int Cur_CakeDataLevel { get; set; }
    public int StarsSpeakWishState { get; private set; }
    public int StarsSperkWishRightCountDown1 { get; set; }
    public int StarsSperkWishRightCountDown2 { get; set; }
    public int StarsSperkWishRightCountDown3 { get; set; }

    /// <summary>Whole days between the player's last two entries into the game.</summary>
    public int IntervalDay { get; set; }
    public bool RefreshBackGiftState { get; set; }

    // What the last level gained: the win panel sets these, and the map shows and clears them.
    public bool IsAddStreakCount { get; set; }
    public bool IsAddTreasurePackCount { get; set; }
    public bool IsAddCake { get; set; }
    public bool IsAddStarsCount { get; set; }
    public int AddDinnerPeackProgessCount { get; set; }
    public int ShopLevelGoldCardExpNum { get; set; }
    public int ShopLevelSmashingIcExpNum { get; set; }
    public int NumberOfWishingStones { get; set; }
    public int NumberOfStars { get; set; }

    /// <summary>Forgets the gains of the level before, as every level does when it starts.</summary>
    public void ClearLevelGains()
    {
        IsAddStreakCount = IsAddTreasurePackCount = IsAddCake = IsAddStarsCount = false;
        AddDinnerPeackProgessCount = ShopLevelSmashingIcExpNum = 0;
    }
}
