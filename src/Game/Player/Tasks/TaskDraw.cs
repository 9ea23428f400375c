/*
 * Picks the tasks that DaliyTaskManager deals for a new day. Groups are drawn in turn, and each
 * leaves out kinds already taken by an earlier one.
 */
namespace SkilletStreet.Player.Tasks;

/// <summary>Draws a day's tasks: a few from each group, no two of a kind, and none that the player could not do.</summary>
static class TaskDraw
{
    public static List<Daytask_new> ForToday()
    {
        List<Daytask_new> drawn = [];
        foreach (var group in GameData.Instance.GetDaytask_new.GroupBy(task => task.Group))
        {
            var pool = group
                .Where(task => IsPossible(task) && drawn.TrueForAll(other => other.type != task.type))
                .ToList();
            // Shuffling comes first because DistinctBy keeps the first task of each type, so
            // chance picks both the kinds and the variant.
            Rng.Shuffle(pool);
            drawn.AddRange(pool.DistinctBy(task => task.type).Take(group.First().Group_max));
        }
        return drawn;
    }

    /// <summary>
    /// In the last developed kitchen, 2 keys left rule out a task for 3.
    /// </summary>
    static bool IsPossible(Daytask_new task)
    {
        var newest = new KitchenProgress(GameManager.Instance.OpenedShop);
        return Tools.IsUnlockTargetChapter(task.target_level)
            && task.type switch
            {
                TaskKind.Keys => newest.Id < GameManager.DevelopedShops
                    || newest.KeysInAll - newest.Keys >= task.target_Arg2,
                TaskKind.Upgrades or TaskKind.UpgradeCoins => PlayerInfo.Instance.ShopMaxLevel < newest.Id,
                _ => true,
            };
    }
}
