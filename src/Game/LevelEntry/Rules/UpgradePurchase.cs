/*
 * Raises a food or tool by one level, takes the payment and reports the purchase to achievements
 * and daily tasks. Buy does not check the price against the purse; that is left to its caller.
 */
namespace SkilletStreet.LevelEntry;

/// <summary>Buys the next level of a food or a tool.</summary>
public static class UpgradePurchase
{
    private const int FoodType = 4;
    private const int NotForSaleType = 99;

    private static PlayerInfo Player => PlayerInfo.Instance;

    /// <returns>The group's new level.</returns>
    public static int Buy(ShopUpgradeData owned, UpgradePrice price)
    {
        // Capped at level_max: with a maximum of 5, level 3 becomes 4 and level 5 stays 5.
        var level = Math.Min(Player.GetMateriaLv(owned.group_id) + 1, owned.level_max);
        // Groups in subclass take the main group's new level, whatever their own was.
        foreach (var group in Cell.Ints(owned.subclass).Append(owned.group_id))
            Player.SetMateriaLv(group, level);
        Pay(price, owned.type == FoodType ? "upgrade_food" : "upgrade_tools");
        TaskManager.Instance.CheckAchievement(AchievementKind.UpgradeCoins, -1, price.Coins);
        DaliyTaskManager.Instance.TriggerDaliyTask(TaskKind.UpgradeCoins, price.Coins);
        DaliyTaskManager.Instance.TriggerDaliyTask(TaskKind.Upgrades, 1);
        // Tested after the new levels are stored, so this purchase can be the one that completes
        // the kitchen.
        if (IsFullyUpgraded(owned.chapter_id))
        {
            Player.ShopMaxLevel++;
            TaskManager.Instance.CheckAchievement(AchievementKind.FullKitchens, -1, Player.ShopMaxLevel);
        }
        return level;
    }

    private static void Pay(UpgradePrice price, string timing)
    {
        Player.ChangePropCount(ItemId.Coins, -price.Coins);
        Tools.ResourcesUse_Event(ItemId.Coins, price.Coins, timing);
        if (price.Gems > 0)
            Gems.Spend(price.Gems, timing);
        Tools.FreshGameGem();
    }

    /// <summary>
    /// Rows of NotForSaleType are passed over, so they cannot hold a kitchen back.
    /// </summary>
    private static bool IsFullyUpgraded(int kitchen) =>
        (GameData.Instance.GetShopUpgradeDatas(kitchen) ?? []).All(row =>
            row.type == NotForSaleType || Player.GetMateriaLv(row.group_id) >= row.level_max
        );
}
