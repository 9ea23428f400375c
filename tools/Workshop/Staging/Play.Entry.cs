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
