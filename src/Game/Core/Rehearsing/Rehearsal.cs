using SkilletStreet.Engine.Driving;
using SkilletStreet.LevelEntry;
using SkilletStreet.Menu;
using SkilletStreet.Menu.Strips;
using SkilletStreet.Platform.Reissue;

namespace SkilletStreet.Core.Rehearsing;

/// <summary>
/// The map's first moments, played by taps in a world of its own with a save of its own. The first opening of a
/// panel in a process costs many times a later one, however new the world: the runtime loads and compiles what
/// it uses. Played once, early and off the game's thread, it leaves the player's own first openings as smooth
/// as the later ones.
/// </summary>
public static class Rehearsal
{
    /// <summary>A kitchen with won levels, keys and upgrades to advise, so that the level panel shows all it can.</summary>
    private const int Kitchen = 2;
    private const int Level = 12;

    private const float PanelSeconds = 1.5f;

    /// <summary>The map greets a returning player with a few pop-ups, and a closing panel may offer another.</summary>
    private const int MostPanels = 12;

    /// <summary>Plays in the driver's world, which must have a platform of its own.</summary>
    /// <param name="look">Runs while each panel is open, to draw it.</param>
    public static void Play(Driver driver, Action? look = null)
    {
        GameBoot.StartServices(driver.World);
        driver.Step();
        Stand(Kitchen, Level);
        driver.WaitUntil(() => MenuUIManager.Shown?.StartViewDownTime == true).Wait(1);
        CloseAll(driver, look);
        driver.Tap($"Shop{Kitchen}").Wait(PanelSeconds);
        look?.Invoke();
        foreach (var tab in (Node[])[ShopInfoPanel.Instance.btnShopFood, ShopInfoPanel.Instance.btnShopItem])
        {
            driver.Tap(tab).Wait(PanelSeconds);
            look?.Invoke();
        }
        driver.Back().Wait(PanelSeconds);
        CloseAll(driver, look);
        driver.WaitFor(IconName.Store).Tap(IconName.Store).Wait(PanelSeconds);
        look?.Invoke();
        driver.Back().Wait(PanelSeconds);
    }

    /// <summary>A returning player on the map, with everything before the level won and the lessons done.</summary>
    private static void Stand(int kitchen, int level)
    {
        var game = GameManager.Instance;
        game.InitDataByAccount();
        foreach (var lesson in GameData.Instance.GetAllGuides().Keys)
            PlayerInfo.Instance.AddGuideAchievement(lesson);
        game.WorldId = GameData.Instance.GetShopData(kitchen)!.city_id;
        ProgressJump.To(game.WorldId, kitchen, level - 1);
        PlayerInfo.Instance.SetOpenedLv(kitchen, level);
        PlayerInfo.Instance.InitGroupKeyDic();
        PlayerInfo.Instance.GameVersionCode = PlayerInfo.Instance.VersionCode;
        (game.ShopLevel, game.mainScenesEnterType) = (kitchen, MainScenesEnterType.GameStart);
        PoolManager.Instance.OnEnterMap();
        Scenes.Load(SceneName.GameMain);
    }

    private static void CloseAll(Driver driver, Action? look)
    {
        for (var panel = 0; panel < MostPanels && Panels.Instance.Top is not null; panel++)
        {
            look?.Invoke();
            driver.Back().Wait(PanelSeconds);
        }
    }
}
