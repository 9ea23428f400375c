namespace SkilletStreet.Core;

// What a level hands to the map, and the map's pop-up bookkeeping.
public sealed partial class GameManager
{
    // The last level's winnings, which the map counts up into its top bar.
    public int EarnGold { get; set; }
    public int EarnGem { get; set; }
    public int EarnPiggGem { get; set; }

    // The kitchen whose keys were just won, and how many.
    public int CollectionShop { get; set; }
    public int CollectionKey { get; set; }
    public int FreePackageKeyCount { get; set; }

    public MainScenesEnterType mainScenesEnterType { get; set; }

    /// <summary>The lost level took a life, which the map shows falling from its heart: unlimited lives spare it.</summary>
    public bool LostALife { get; set; }

    /// <summary>A kitchen or world opened on entering the game, and the map has yet to show it.</summary>
    public bool CheckNewShopEnter { get; set; }

    /// <summary>Why the level is being left: one of <see cref="LevelExit"/>.</summary>
    public string LoadingInsertAdType { get; set; } = LevelExit.None;

    /// <summary>A rewarded video was watched during the level, so no interstitial follows it.</summary>
    public bool IsVideoProtection { get; set; }

    public bool ShowNoAdPackage { get; set; }

    /// <summary>Levels lost or quit in a row.</summary>
    public int ShopLoseContinueCount { get; set; }

    public int ShopLoseContinueCountLimit => OpenedShop == 1 ? 1 : 2;

    /// <summary>Extra pop-ups that the map allows once after a lost level.</summary>
    public int ShopLoseAddPopViewLimitCount { get; set; }

    public bool IsShowPropUsedGuide { get; set; }
    public bool GuideRecommendProp { get; set; }

    /// <summary>How often the advice after a lost level is shown.</summary>
    public int Failure_Guide_number { get; set; }

    /// <summary>The offer window to show next.</summary>
    public int UIpopDataId { get; set; }

    /// <summary>The keys of the pop-ups that wait for the map.</summary>
    public Queue<string> Que_GameShowPopView { get; } = new();

    /// <summary>Feature pop-ups already queued, so that none is queued twice.</summary>
    public List<string> OpenIconPopViewList { get; } = [];

    public void RestMainScenesEnterType() => mainScenesEnterType = MainScenesEnterType.None;
}
