namespace SkilletStreet.Workshop.Staging;

public static partial class Play
{
    /// <summary>The pre-level panel of a player who has won every level before this one, opened from the map.</summary>
    public static GameDriver LevelPanel(int kitchen, int level, MapSetup? setup = null)
    {
        var game = Map(kitchen, level, setup);
        game.Tap($"Shop{kitchen}").Wait(1.2f);
        return game;
    }

    /// <summary>Opens a group of a kitchen and wins the first order of each of its levels, so that every level is
    /// played while the keys of its further orders are still to be won.</summary>
    public static void WinFirstOrders(int kitchen, int group)
    {
        var player = PlayerInfo.Instance;
        player.SetUnLockGroup(kitchen, group);
        var levels = GameData
            .Instance.GetChapterList(kitchen, group)
            .Select(order => order.Level)
            .Distinct()
            .ToList();
        foreach (var level in levels.Where(level => player.GetFinishOrde(kitchen, level) == 0))
            player.SetFinishOrde(kitchen, level, 1);
        player.SetOpenedLv(kitchen, levels[^1]);
        player.InitGroupKeyDic();
    }

    /// <summary>Wins just the keys of a kitchen's open group, so that its gift box is ready.</summary>
    public static void WinGroupKeys(int kitchen)
    {
        var progress = new KitchenProgress(kitchen);
        foreach (var order in progress.GroupOrders.Where(progress.HoldsKey))
            PlayerInfo.Instance.SetFinishOrde(kitchen, order.Level, order.Orde);
        PlayerInfo.Instance.SetOpenedLv(kitchen, progress.GroupOrders[^1].Level);
        PlayerInfo.Instance.InitGroupKeyDic();
    }
}
