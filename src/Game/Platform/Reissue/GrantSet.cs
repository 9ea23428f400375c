/*
 * Folds a list of platform grants into one set of items, coins by world, vouchers and at most one
 * level jump, which GrantPayout then credits. Merge hands each grant to TryAdd, which totals items
 * and coins at once but only collects the furthest jump and the contents of packages. Finish turns
 * those two into Jump and further item counts, so it has to run after the last grant. A jump with
 * unreadable numbers ends the merge, and the set is returned without that step.
 */
using SkilletStreet.Platform.Layer;
using SkilletStreet.Platform.Purchases;

namespace SkilletStreet.Platform.Reissue;

/// <summary>All of a player's unclaimed grants, merged into one.</summary>
sealed class GrantSet
{
    const int KitchensPerWorld = 4;

    static readonly BridgeLog log = SDK_GameReissue.log;

    /// <summary>
    /// Contents texts of the granted packages, one for each copy, held until Finish parses them.
    /// </summary>
    readonly List<string> packageRewards = [];
    (int World, int Place, int Level) furthest;

    public string Title { get; private set; } = "";
    public string Description { get; private set; } = "";
    public (int World, int Kitchen, int Level)? Jump { get; private set; }
    public Dictionary<string, int> Coins { get; } = [];
    public Dictionary<string, int> Items { get; } = [];

    /// <summary>The granted products, one entry for each mention.</summary>
    public List<int> Vouchers { get; } = [];

    public static GrantSet Merge(List<GameReward?> grants)
    {
        var set = new GrantSet();
        for (var index = 0; index < grants.Count; index++)
        {
            if (grants[index] is not { } grant)
                log.Error("Skipped a missing grant, index", index);
            else if (!set.TryAdd(grant))
                return set;
        }
        set.Finish();
        return set;
    }

    /// <summary>The last granted voucher in the range, or 0.</summary>
    public int Package(int first, int last) =>
        Vouchers.LastOrDefault(voucher => voucher >= first && voucher <= last);

    /// <summary>
    /// False only for an unreadable jump. The jump is tried before coins, gems, items and packages,
    /// so a grant refused for it adds none of these.
    /// </summary>
    bool TryAdd(GameReward grant)
    {
        // The first grant with a title that is not empty names the whole set; the description is
        // chosen the same way, perhaps from another grant.
        if (Title.Length == 0)
            Title = grant.title ?? "";
        if (Description.Length == 0)
            Description = grant.contentDesc ?? "";
        if (!TryAddJump(grant.level))
            return false;
        foreach (var (_, coins) in Elements<GameReward.Gold>(grant.gold))
            Add(Coins, coins.map_id, coins.coin_num);
        if (grant.diamond > 0)
            Add(Items, Wire.Of(ItemId.Gems), grant.diamond);
        foreach (var (_, item) in Elements<GameReward.Prop>(grant.prop))
            Add(Items, item.prop_id, item.prop_num);
        foreach (var (index, package) in Elements<GameReward.GiftPack>(grant.gifPack))
            AddPackage(index, package);
        return true;
    }

    bool TryAddJump(string? json)
    {
        // A grant without a complete jump is ordinary and counts as added; only parts that are
        // present but not whole numbers are refused.
        if (
            Nested<GameReward.Level>(json, "Level")
            is not { map_id.Length: > 0, store_id.Length: > 0, level_id.Length: > 0 } jump
        )
            return true;
        if (
            !Wire.TryInt(jump.map_id, out var world)
            || !Wire.TryInt(jump.store_id, out var place)
            || !Wire.TryInt(jump.level_id, out var level)
        )
        {
            SDK_GameReissue.LogUnreadable(json, "a jump needs whole numbers");
            return false;
        }
        // Tuples compare from left to right, so world 2, place 1, level 1 beats world 1, place 4,
        // level 30.
        if ((world, place, level).CompareTo(furthest) > 0)
            furthest = (world, place, level);
        return true;
    }

    void AddPackage(int index, GameReward.GiftPack package)
    {
        if (!Wire.TryInt(package.gift_id, out var voucher))
        {
            log.Error(
                $"解析【List<GiftPack>】时，转换【gift_id】失败==>index={index},gift_id",
                package.gift_id
            );
            return;
        }
        // The voucher is listed once whatever gift_num says, even if the game has no such product.
        // The number only repeats the contents, and is held at 0 or more because Enumerable.Repeat
        // throws on a negative count.
        Vouchers.Add(voucher);
        if (GameData.Instance.GetAppPurchaseBy(voucher) is { } product)
            packageRewards.AddRange(Enumerable.Repeat(ContentsOf(product), Math.Max(0, package.gift_num)));
    }

    void Finish()
    {
        // Kitchens are numbered on through the worlds: place 3 in world 2 is 3 + (2 - 1) * 4 = 7.
        // If any part is zero or less, Jump stays null.
        if (furthest is (> 0 and var world, > 0 and var place, > 0 and var level))
            Jump = (world, place + (world - 1) * KitchensPerWorld, level);
        foreach (var reward in packageRewards.SelectMany(RewardString.Parse))
            Add(Items, Wire.Of(reward.Id), reward.Count);
    }

    /// <summary>Products whose worth depends on the player's state are granted as a fixed number of gems.</summary>
    static string ContentsOf(InAppPurchase product) =>
        product switch
        {
            { voucher: Voucher.PiggySmall } => Gems(500),
            { voucher: Voucher.PiggyMedium } => Gems(1000),
            { voucher: Voucher.PiggyLarge } => Gems(2000),
            { voucher: Voucher.LuckyCat } => Gems(100),
            { UiType: Products.TokenWindow } => Gems(34),
            _ => string.Join(
                ';',
                new[] { product.gem_Base, product.is_NoAD }.Where(rewards => rewards != Products.Nothing)
            ),
        };

    static string Gems(int count) => $"{ItemId.Gems},{count}";

    /// <summary>
    /// Sums repeated ids, starting from 0, and drops an entry without an id.
    /// </summary>
    static void Add(Dictionary<string, int> totals, string? id, int count)
    {
        if (id is not null)
            totals[id] = totals.GetValueOrDefault(id) + count;
    }

    static IEnumerable<(int Index, T Element)> Elements<T>(string? json)
        where T : class
    {
        var name = $"List<{typeof(T).Name}>";
        // Indexed before the empty elements are skipped, so a logged index is the place in the
        // list as sent.
        foreach (var (index, element) in (Nested<List<T?>>(json, name) ?? []).Index())
        {
            if (element is null)
                log.Error($"解析【{name}】时，遍历item为空==>index={index},value", json);
            else
                yield return (index, element);
        }
    }

    static T? Nested<T>(string? json, string name)
        where T : class
    {
        var value = Wire.FromJson<T>(json);
        // An empty text just means that the grant has no such part; only a text that yields
        // nothing is logged.
        if (value is null && !string.IsNullOrEmpty(json))
            log.Error($"解析【{name}】数据错误==> value", json);
        return value;
    }
}
