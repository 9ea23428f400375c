namespace SkilletStreet.LevelEntry;

/// <summary>The rules that pick a level for the player.</summary>
public static class LevelChoice
{
    /// <summary>
    /// Opens the next level, marks the level in which the events count and, when <paramref name="afresh"/>,
    /// chooses it.
    /// </summary>
    public static void Settle(KitchenProgress kitchen, bool afresh)
    {
        OpenNextLevel(kitchen);
        var game = GameManager.Instance;
        game.ActivityPoint = Suggested(kitchen)?.Level ?? -1;

        // The advice after a loss is about the level that was lost.
        if (afresh && !game.IsShowPropUsedGuide)
            game.Checkpoint = game.ActivityPoint;
    }

    /// <summary>Opens the group's first unplayed level while keys are missing. Levels open nowhere else.</summary>
    public static void OpenNextLevel(KitchenProgress kitchen)
    {
        if (Unplayed(kitchen) is { } unplayed)
            PlayerInfo.Instance.SetOpenedLv(kitchen.Id, unplayed.Level);
    }

    /// <summary>Where Challenge leads from a completed level: to a key while any is missing, else to any star.</summary>
    public static Chapter? Challenge(KitchenProgress kitchen)
    {
        if (kitchen.Keys >= kitchen.KeysForGift)
            return kitchen.Orders.FirstOrDefault(order =>
                order.Group <= kitchen.Group && kitchen.IsOpen(order)
            );
        var reach = PlayerInfo.Instance.GetOpenedLv(GameManager.Instance.OpenedShop);
        return kitchen.Orders.FirstOrDefault(order => order.Level <= reach && kitchen.HoldsKey(order));
    }

    /// <summary>Where coins are easiest to earn: the first level with a star left.</summary>
    public static int ForCoins(KitchenProgress kitchen) =>
        Enumerable.Range(1, kitchen.OpenedLevel).FirstOrDefault(level => !kitchen.IsComplete(level), 1);

    /// <summary>The group's first key, as long as none of its keys is won.</summary>
    public static Chapter? FirstKey(KitchenProgress kitchen) =>
        PlayerInfo.Instance.GetGroupKey(kitchen.Id, kitchen.Group) == 0
            ? kitchen.GroupOrders.FirstOrDefault(order => order.CanGetkey != -1)
            : null;

    private static Chapter? Unplayed(KitchenProgress kitchen) =>
        kitchen.Keys < kitchen.KeysForGift && kitchen.HasGiftBox
            ? kitchen.GroupOrders.FirstOrDefault(order => kitchen.Stars(order.Level) == 0)
            : null;

    private static Chapter? Suggested(KitchenProgress kitchen) =>
        (kitchen.Keys - kitchen.KeysForGift) switch
        {
            < 0 => Unplayed(kitchen) ?? kitchen.GroupOrders.FirstOrDefault(kitchen.HoldsKey),
            0 => kitchen.GroupOrders.LastOrDefault(order =>
                kitchen.HasGiftBox || !kitchen.IsComplete(order.Level)
            ),
            > 0 => kitchen.Path.FirstOrDefault(),
        };
}
