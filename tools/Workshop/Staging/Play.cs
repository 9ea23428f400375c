using SkilletStreet.Platform.Reissue;

namespace SkilletStreet.Workshop.Staging;

/// <summary>Games that start straight in a level or on the map, for tests, pictures and the automatic player.</summary>
public static partial class Play
{
    /// <summary>
    /// A story order, played by someone who has won all the levels before it. The endless challenge starts
    /// at its first round. An event kitchen's level is played in its event: see <see cref="EventLevel"/>.
    /// </summary>
    public static GameDriver Level(int kitchen, int level, int order = 1, LevelSetup? setup = null)
    {
        setup ??= new LevelSetup();
        return kitchen >= FirstEventKitchen
            ? EventLevel(kitchen, level, setup)
            : Enter(Arrange(kitchen, level, order, setup), kitchen, setup);
    }

    private static GameDriver Arrange(int kitchen, int level, int order, LevelSetup setup)
    {
        var driver = new GameDriver(setup.Game).LaunchBare();
        var game = GameManager.Instance;
        NetWorkTime.Instance.UseDeviceClock();
        game.InitDataByAccount();
        SkipLessonsUnlessWanted(setup.Game);
        game.WorldId = Math.Max(GameData.Instance.GetShopData(kitchen)!.city_id, 1);
        // A kitchen that is built but not yet open to players is played as it will be once it opens, so that its
        // lines and its balance do not change on the day it does.
        if (kitchen > GameManager.DevelopedShops)
            game.OpenUnreleased(kitchen);
        if (GameData.Instance.GetChapterByShopLevel(kitchen, level, order) is { } chapter)
        {
            WinEverythingBefore(kitchen, level, order);
            PlayerInfo.Instance.SetUnLockGroup(kitchen, chapter.Group);
            Upgrade(kitchen, chapter, setup.UpgradeOf);
        }
        (game.ShopLevel, game.Checkpoint, game.SelectOrde) = (kitchen, level, order);
        game.RestGameTypes();
        game.GameTypes.AddRange(setup.GameTypes);
        foreach (int booster in setup.Boosters)
        {
            game.SelectPropIds.Add(booster);
            PlayerInfo.Instance.SetPropNum(booster, 1);
        }
        return driver;
    }

    private static GameDriver Enter(GameDriver driver, int kitchen, LevelSetup setup)
    {
        setup.Prepare?.Invoke();
        PoolManager.Instance.OnEnterShop(kitchen);
        Scenes.Load(SceneName.GameShop);
        driver.WaitUntil(() => ShopManager.Current != null).Step();
        if (!setup.StopsAtCard)
            driver.WaitUntil(() => ShopTargetEnterPanel.Shown is null && PropEnterPanel.Shown is null);
        return driver;
    }

    /// <summary>Some offers wait for a lesson to have been seen.</summary>
    private static void SkipLessonsUnlessWanted(GameSetup setup)
    {
        if (setup.WithTutorial)
            return;
        foreach (int lesson in GameData.Instance.GetAllGuides().Keys)
            PlayerInfo.Instance.AddGuideAchievement(lesson);
    }

    public static void WinEverythingBefore(int kitchen, int level, int order)
    {
        var (data, player, world) = (GameData.Instance, PlayerInfo.Instance, GameManager.Instance.WorldId);
        // While a kitchen before it is still to be built there is no way through to it, and it is played as it stands.
        var builtBefore = Enumerable.Range(1, kitchen - 1).All(KitchenScenes.Ids.Contains);
        if (level > 1 && builtBefore)
            ProgressJump.To(world, kitchen, level - 1);
        else if (level == 1 && builtBefore && kitchen > 1)
            ProgressJump.To(world, kitchen - 1, data.GetChapter(kitchen - 1)[^1].Level);
        GameManager.Instance.OpenedShop = kitchen;
        player.SetOpenedLv(kitchen, level);
        player.SetFinishOrde(kitchen, level, order - 1);
    }

    private static void Upgrade(int kitchen, Chapter chapter, Func<int, int>? levelOf)
    {
        var recommended = GroupLevel
            .Parse(chapter.ShopUpgrade_level)
            .ToDictionary(step => step.Group, step => step.Level);
        foreach (
            int group in GameData
                .Instance.GetShopUpgradeDatas(kitchen)!
                .Select(record => record.group_id)
                .Distinct()
        )
            PlayerInfo.Instance.SetMateriaLv(
                group,
                levelOf?.Invoke(group) ?? recommended.GetValueOrDefault(group, 1)
            );
    }
}
