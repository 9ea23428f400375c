/*
 * Recomputes the opened kitchen, the group keys and the unlocked group from the orders the player
 * has finished. RestoreOpenedShop belongs first, because the other two work from GameManager's
 * OpenedShop.
 */
namespace SkilletStreet.Data;

/// <summary>Brings what follows from the finished orders back in line with them.</summary>
static class ProgressRepair
{
    public static void RestoreOpenedShop(PlayerInfo player)
    {
        // Max throws on an empty sequence, so a save without finished kitchens leaves here.
        if (player.FinishShopDic.Count == 0)
            return;
        var game = GameManager.Instance;
        int furthest = player.FinishShopDic.Keys.Max();
        // Only ever raises the opened kitchen; one opened but not yet finished in any part is
        // kept.
        if (game.OpenedShop < furthest)
            game.OpenedShop = furthest;
        if (GameData.Instance.GetShopData(game.OpenedShop) is { } shop && player.OpenWorldId != shop.city_id)
            player.OpenWorldId = shop.city_id;
    }

    /// <summary>
    /// Adds to the group keys already held, so they must be cleared beforehand or each run counts
    /// the same orders again.
    /// </summary>
    public static void CountKeys(PlayerInfo player)
    {
        for (int shop = 1; shop <= GameManager.Instance.OpenedShop; shop++)
        {
            foreach (Chapter order in GameData.Instance.GetChapter(shop))
            {
                if (order.CanGetkey > 0 && order.Orde <= player.GetFinishOrde(shop, order.Level))
                    player.SetGroupKey(
                        shop,
                        order.Group,
                        player.GetGroupKey(shop, order.Group) + order.CanGetkey
                    );
            }
        }
    }

    /// <summary>A kitchen opened to its last group without all its keys falls back to the group being played.</summary>
    public static void RepairUnlockedGroup(PlayerInfo player)
    {
        var data = GameData.Instance;
        int shop = GameManager.Instance.OpenedShop;
        // The list pattern also rules out an empty kitchen, on which Max would throw.
        if (
            data.GetShopData(shop) is not { } kitchen
            || data.GetChapter(shop) is not [_, ..] orders
            || player.GetUnLockGroup(shop) < orders.Max(order => order.Group)
            || player.GetAllKey(shop) >= kitchen.key_max
        )
            return;
        if (data.GetChapterByShopLevel(shop, player.GetOpenedLv(shop), 1) is { } current)
            player.SetUnLockGroup(shop, current.Group);
    }
}
