namespace SkilletStreet.Core;

// Where the player is, and what the coming level is played with.
public sealed partial class GameManager
{
    static readonly SavedValue<int> SavedOpenedShop = Saved.Account.Int(
        "GAMEOPENEDSHOP",
        1,
        possible: Possible.Kitchen
    );
    static readonly SavedValue<int> SavedRandomProp = Saved.Account.Int(
        "RANDOMPROPID",
        possible: id => id == 0 || RandomBooster.All.Contains(id)
    );

    /// <summary>The kitchen being chosen or played.</summary>
    public int ShopLevel
    {
        get => Math.Min(field, developedShops);
        set;
    } = -1;

    /// <summary>The level being chosen or played; -1 for none.</summary>
    public int Checkpoint { get; set; } = -1;

    /// <summary>The level marked on the kitchen's path.</summary>
    public int ActivityPoint { get; set; }

    /// <summary>The order, 1 to 3, of the chosen level.</summary>
    public int SelectOrde { get; set; }

    public int WorldId { get; set; }

    /// <summary>The highest kitchen that the player has opened.</summary>
    public int OpenedShop
    {
        get => Math.Min(SavedOpenedShop.Value, developedShops);
        set => SavedOpenedShop.Value = Math.Min(value, developedShops);
    }

    /// <summary>The play modes and side events of the coming or current level.</summary>
    public List<GameActivityType> GameTypes { get; } = [];

    /// <summary>A story level, with or without side events.</summary>
    public bool GameType_Normal =>
        GameTypes.Exists(type =>
            type
                is GameActivityType.None
                    or GameActivityType.Cake
                    or GameActivityType.CookSteak
                    or GameActivityType.DinnerPeak
                    or GameActivityType.TreasurePack
                    or GameActivityType.SmashingIce
                    or GameActivityType.Sprint_Zan
                    or GameActivityType.Sprint_Trophy
                    or GameActivityType.Sprint_Chef
        );

    public bool GameType_Holiday => CheckGameType(GameActivityType.Holiday);
    public bool GameType_Carchange => CheckGameType(GameActivityType.CarChallenge);
    public bool GameType_Challenge_Infinite => CheckGameType(GameActivityType.Challenge_Infinite);

    /// <summary>The boosters chosen for the level.</summary>
    public List<int> SelectPropIds { get; } = [];

    /// <summary>A booster granted at random, which the level adds to the chosen ones. It is saved, since it cost a video.</summary>
    public int RandomPropId
    {
        get => SavedRandomProp.Value;
        set => SavedRandomProp.Value = value;
    }

    /// <summary>Set by the booster shop, so that the level panel keeps what was bought chosen; the panel and a level's start clear it.</summary>
    public bool isClear { get; set; }

    /// <summary>Seconds in which cooked food burns in this level.</summary>
    public int gameBurnUpDur { get; set; }

    /// <summary>Seconds that customers wait in this level before their patience starts to fall.</summary>
    public int guestRestTime { get; set; }

    // Upgrade advice, passed between the level panel, the lose panel and the map.
    public bool RecommendFood { get; set; }
    public bool RecommendTools { get; set; }
    public bool ChackUpgradeFood { get; set; }
    public bool ChackUpgradeTool { get; set; }

    public void AddGameType(GameActivityType type)
    {
        if (!CheckGameType(type))
            GameTypes.Add(type);
    }

    public void AddSingleGameType(GameActivityType type)
    {
        RestGameTypes();
        GameTypes.Add(type);
    }

    public void RestGameTypes() => GameTypes.Clear();

    public bool CheckGameType(GameActivityType type) => GameTypes.Contains(type);

    public bool CheckUseProp(int id) => SelectPropIds.Contains(id);

    public bool CheckScene(string name) => Scenes.CurrentName == name;

    public bool CheckGameStart() => CheckScene(SceneName.GameStart);

    public bool CheckMainScene() => CheckScene(SceneName.GetCurWorldSceneName);

    public bool CheckHolidayScene() =>
        SceneName.GetHolidaySceneName is { Length: > 0 } name && CheckScene(name);

    /// <summary>The world map or the holiday map is on screen.</summary>
    public bool IsOnAnyMap => CheckMainScene() || CheckScene(SceneName.HolidayScenes);

    /// <summary>A level of any mode is on screen.</summary>
    public bool CheckPlayGame() => Scenes.CurrentName.Contains("004-Game", StringComparison.Ordinal);
}
