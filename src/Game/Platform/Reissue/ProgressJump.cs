/*
 * Rewrites the player's progress as if it had been played up to a given level. To checks the
 * kitchens from 1 to the target before it writes anything, then lets Finish set the group, keys
 * and opened level of each while the finished orders gather in one shared list. That list is saved
 * once at the end, followed by the open kitchen and world. GrantPayout refreshes the events when
 * it returns true.
 */
namespace SkilletStreet.Platform.Reissue;

/// <summary>Moves the player's progress forward to a level, as if everything before it had been won.</summary>
public static class ProgressJump
{
    const int LastOrder = 3;
    const int NoKey = -1;

    /// <summary>False, with nothing changed, when a kitchen on the way has no levels.</summary>
    public static bool To(int world, int kitchen, int level, int orde = LastOrder)
    {
        var kitchens = Enumerable.Range(1, kitchen);
        if (
            kitchens.Any(id =>
                GameData.Instance.GetShopData(id) is null || GameData.Instance.GetChapter(id).Count == 0
            )
        )
        {
            Log.Error($"Cannot jump to kitchen {kitchen}: it or one before it has no levels.");
            return false;
        }
        // The levels are written together: the whole list of finished orders is saved at each write.
        List<(int Kitchen, int Level, int Orde)> finished = [];
        foreach (var id in kitchens)
        {
            // The last entry must belong to the kitchen's highest level, since that is where an
            // earlier kitchen is taken to end.
            var orders = GameData.Instance.GetChapter(id);
            Finish(
                id,
                orders,
                id == kitchen ? level : orders[^1].Level,
                id == kitchen ? orde : LastOrder,
                finished
            );
        }
        PlayerInfo.Instance.SetFinishOrdes(finished);
        GameManager.Instance.OpenedShop = kitchen;
        PlayerInfo.Instance.OpenWorldId = world;
        return true;
    }

    static void Finish(
        int kitchen,
        IReadOnlyList<Chapter> orders,
        int level,
        int orde,
        List<(int Kitchen, int Level, int Orde)> finished
    )
    {
        var player = PlayerInfo.Instance;
        var lastOrders = orders.Where(order => order.Orde == LastOrder).ToLookup(order => order.Level);
        // Group, keys and opened level are written only if the kitchen has this very order.
        if (orders.LastOrDefault(order => order.Level == level && order.Orde == orde)?.Group is { } group)
        {
            player.SetUnLockGroup(kitchen, group);
            player.SetGroupKey(kitchen, group, KeysUpTo(orders, group, level, orde));
            player.SetOpenedLv(kitchen, level);
            FinishEarlierLevels(kitchen, lastOrders, group, level, finished);
        }
        finished.Add((kitchen, level, orde));
        // Overwritten for each kitchen in rising order, so the target's text is the one that
        // remains.
        player.CurrentFinshShopLevel = $"{kitchen},{level},{orde}";
    }

    /// <summary>
    /// Counts key-giving orders: at the reached level those up to orde, whatever their group, and
    /// below it those of the same group. If the group begins at level 4 and the jump ends at level
    /// 5, order 2, that is level 4 and orders 1 and 2 of level 5.
    /// </summary>
    static int KeysUpTo(IReadOnlyList<Chapter> orders, int group, int level, int orde) =>
        orders.Count(order =>
            order.CanGetkey != NoKey
            && (order.Level == level ? order.Orde <= orde : order.Level < level && order.Group == group)
        );

    static void FinishEarlierLevels(
        int kitchen,
        ILookup<int, Chapter> lastOrders,
        int group,
        int level,
        List<(int Kitchen, int Level, int Orde)> finished
    )
    {
        // Walking down, the first last-order met from another group sets that group's keys to its
        // NeedKey. If level 7 is in group 3 and levels 4 to 6 in group 2, group 2 is set at level
        // 6 and passed over at 5 and 4.
        for (var earlier = level - 1; earlier >= 1; earlier--)
        {
            finished.Add((kitchen, earlier, LastOrder));
            foreach (var order in lastOrders[earlier].Where(order => order.Group != group))
            {
                PlayerInfo.Instance.SetGroupKey(kitchen, order.Group, order.NeedKey);
                group = order.Group;
            }
        }
    }
}
