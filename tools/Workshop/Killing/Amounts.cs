namespace SkilletStreet.Workshop.Killing;

/// <summary>
/// Everything that a player counts, each kind on its own line so that a gain in one never hides a loss in another:
/// gems, coins, each booster, each upgrade, each won order, each guest and the purchases.
/// Goods that are owed but not yet handed over count as held. Event tokens such as hammers are left out: a
/// start that finds their round over takes them back.
/// </summary>
internal static class Amounts
{
    public const string Gems = "gems";
    public const string Purchases = "purchases";

    /// <summary>Over all worlds: a start may hand what is owed to another world than the one last shown.</summary>
    public const string Coins = "coins";

    public static SortedDictionary<string, int> Now()
    {
        var player = PlayerInfo.Instance;
        SortedDictionary<string, int> amounts = new(StringComparer.Ordinal)
        {
            [Gems] = player.PlayerGem,
            [Purchases] = player.UserPurchanseCount,
        };
        amounts[Coins] = GameData.Instance.GetWorldDatas.Sum(world => player.GetPlayGold_WolrdId(world.id));
        foreach (var (item, count) in player.GamePropDic.Where(item => Holdings.IsBooster(item.Key)))
            Add(amounts, Item(item), count);
        foreach (var (group, level) in player.MateriaLvDic)
            amounts[$"upgrade {group}"] = level;
        foreach (var (order, times) in player.FinishOrderDic)
            amounts[$"order {order}"] = times;
        foreach (var guest in player.GetGuestList)
            amounts[$"guest {guest}"] = 1;
        foreach (var award in player.GetAwards_NotReciveList)
            Add(amounts, RewardString.Parse(award.Replace(PackageManager.OpenWorld_Note, "")));
        return amounts;
    }

    /// <summary>Adds rewards as the game would hand them over: a guest is had once, and coins go to no world yet.</summary>
    public static void Add(SortedDictionary<string, int> amounts, IEnumerable<Reward> rewards)
    {
        foreach (var reward in rewards)
        {
            if (ItemId.IsGuest(reward.Id))
                amounts[$"guest {reward.Id}"] = 1;
            else if (reward.Id == ItemId.Gems || ItemId.IsCoins(reward.Id) || Holdings.IsBooster(reward.Id))
                Add(amounts, Item(reward.Id), reward.Count);
        }
    }

    /// <summary>The lines on which two sets of amounts differ, as "name: expected, found".</summary>
    public static List<string> Differences(
        IReadOnlyDictionary<string, int> expected,
        IReadOnlyDictionary<string, int> found
    ) => Differences(expected, found, (name, wanted, had) => $"{name}: {wanted} expected, {had} found");

    /// <summary>Says, in order of name, how each entry that is missing, added or changed differs.</summary>
    public static List<string> Differences<TValue>(
        IReadOnlyDictionary<string, TValue> expected,
        IReadOnlyDictionary<string, TValue> found,
        Func<string, TValue?, TValue?, string> say
    ) =>
        [
            .. expected
                .Keys.Union(found.Keys)
                .Where(name => !Equals(expected.GetValueOrDefault(name), found.GetValueOrDefault(name)))
                .Order(StringComparer.Ordinal)
                .Select(name => say(name, expected.GetValueOrDefault(name), found.GetValueOrDefault(name))),
        ];

    private static string Item(int id) =>
        id == ItemId.Gems ? Gems
        : ItemId.IsCoins(id) ? Coins
        : $"item {id}";

    private static void Add(SortedDictionary<string, int> amounts, string name, int count) =>
        amounts[name] = amounts.GetValueOrDefault(name) + count;
}
