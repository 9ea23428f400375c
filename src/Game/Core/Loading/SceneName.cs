namespace SkilletStreet.Core;

/// <summary>The names of the scenes, and the one way from one to another: through the loading scene.</summary>
public static class SceneName
{
    public const string GameStart = "001-GameStart";
    public const string GameMain = "002-GameMain";
    public const string GameLoading = "003-GameLoading";
    public const string GameShop = "004-GameShop";
    public const string HolidayScenes = "002-HolidayScenes3";
    public const string HolidayShop = "004-GameShop303";

    /// <summary>A world's <c>city_scenename</c> is this and its city. Every world is shown in <see cref="GameMain"/>; the name only picks the music.</summary>
    public const string GameMenu = "002-GameMenu";

    static readonly string[] Cities =
    [
        "",
        "_Roman",
        "_Thailand",
        "_Beijing",
        "_Sydney",
        "_Rio",
        "_Paris",
        "_Istanbul",
        "_Seoul",
        "_CapeTown",
        "_MexicoCity",
        "_London",
        "_NewYork",
        "_Tokyo",
        "_NewDelhi",
    ];

    public static string GetCurWorldSceneName => GameMain;

    /// <summary>The map of the holiday that is on; empty when there is none.</summary>
    public static string GetHolidaySceneName => ShowingHoliday?.map_scenes ?? "";

    public static string TargetScene => World.Current.Get<SceneChange>().Target;

    internal static HolidayData? ShowingHoliday =>
        HolidayManager.Instance.ShowHolidayIcon ? HolidayManager.Instance.holidayData : null;

    public static string GetGameShop(int level) => GameShop;

    /// <summary>The world with this <c>city_scenename</c>, if any.</summary>
    public static int? WorldOf(string cityScene) =>
        Array.FindIndex(Cities, city => GameMenu + city == cityScene) is var index and >= 0
            ? index + 1
            : null;

    /// <param name="level">The level about to be played, which may have loading tips of its own.</param>
    public static void LoadGame(string target, Chapter? level = null)
    {
        GuideManager.Instance.SkipCurrentGuide();
        World.Current.Provide(new SceneChange { Target = target, Tips = level?.LoadingTips_Groups });
        Interstitials.AfterLevel();
        Scenes.Load(GameLoading);
    }
}
