using SkilletStreet.Menu.Strips;

namespace SkilletStreet.Menu;

/// <summary>The root of the world map and of the holiday map. It holds the map, the HUD and every panel opened there.</summary>
public sealed class MenuUIManager : Component
{
    MenuUIManager() { }

    /// <summary>Null in any scene but a map.</summary>
    public static MenuUIManager? Shown => World.Current.Find<MenuUIManager>();

    public static MenuUIManager Instance =>
        Shown ?? throw new InvalidOperationException("No map is on screen.");

    internal static bool GuideIsOpen => GuideManager.Instance.CheckGuideNode;

    /// <summary>A panel, a prompt, a flying reward or the busy sign lies over the map.</summary>
    public static bool IsCovered =>
        Panels.Instance.Top is not null
        || RewardPanle.IsBusy
        || !OpenPrompts.Allow(null)
        || LoadingAnimation.Instance.IsShowLoading();

    /// <summary>Nothing lies over the map, the gear's menu is not down, and nothing is playing that a pop-up would
    /// interrupt.</summary>
    internal static bool IsClear =>
        !IsCovered && !GuideIsOpen && !GameMaskPanel.Instance.Node.Active && !SettingMenu.IsDown;

    /// <summary>The arrival is over: the idle count and the back key work.</summary>
    public bool StartViewDownTime { get; internal set; }

    public PopUpQueue PopUps => field ??= Node.Require<PopUpQueue>();

    /// <summary>A whole scene around a map, which fills the screen under the HUD.</summary>
    public static Node Layout(Node? map) =>
        new Node(
            "MenuUI",
            new Node("MapRoot", map?.Stretch()).Stretch(),
            MainMenuPanel.Layout(),
            GameMaskPanel.Layout()
        )
            .With(World.Current.Provide(new MenuUIManager()))
            .With<PopUpQueue>()
            .With<MapArrival>()
            .With<MapWatch>();

    public static void UnlockMainIcon()
    {
        if (Tools.IsUnlockOpeniconDataIcon(GameData.Instance.GetOpeniconDataById(FeatureId.MainMenu)))
            PlayerInfo.Instance.SetGuideFireBaseEvent("Guide_user");
    }

    /// <summary>Leaves the holiday map for the world map.</summary>
    public static void LeaveHoliday()
    {
        GameManager.Instance.mainScenesEnterType = MainScenesEnterType.HolidayScenes_Close;
        SceneName.LoadGame(SceneName.GetCurWorldSceneName);
    }

    public Node? GetChildTransfromByUrl(string url) => Node.Find(url);

    public void ShowDialog(int type, string message) => MessageDialog.Instance.ShowDialog(type, message);

    /// <summary>Opens the level panel of the chosen kitchen.</summary>
    /// <param name="page">1 is the levels, 2 the foods and 3 the tools.</param>
    internal static void OpenKitchen(
        int page = 1,
        bool asWindow = false,
        bool withLoseGuide = false,
        bool freshLevel = true
    )
    {
        ShopInfoPanel.Instance.InitInfoPanel(page, asWindow, withLoseGuide, freshLevel);
    }

    protected override void OnCreate()
    {
        Panels.Instance.Root = Node;
        GameMaskPanel.Instance.ShowMaskClick();
        UnlockMainIcon();
    }

    [Scene(SceneName.GameMain)]
    static Node WorldScene()
    {
        var world = GameManager.Instance.WorldId;
        return Layout(ABResourcesManager.Instance.LoadMap(MapLayout.KeyOf(world), world));
    }
}
