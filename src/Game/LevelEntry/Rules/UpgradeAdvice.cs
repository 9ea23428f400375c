namespace SkilletStreet.LevelEntry;

/// <summary>The food and the tool that the player should upgrade next.</summary>
/// <param name="IsForLater">No order within reach needs them yet.</param>
public sealed record UpgradeAdvice(GroupLevel? Food = null, GroupLevel? Tool = null, bool IsForLater = false)
{
    private const int LevelsAheadAtFirst = 2;
    private const int LevelsAhead = 5;

    public bool IsEmpty => Food is null && Tool is null;

    /// <summary>The furthest order reached decides. When none needs anything, the coming levels do.</summary>
    public static UpgradeAdvice For(KitchenProgress kitchen)
    {
        var opened = kitchen.OpenedLevel;
        var reached = kitchen.Orders.Where(order =>
            order.Level <= opened && order.Orde <= kitchen.Stars(order.Level) + 1
        );
        var advice = From(kitchen, reached.Reverse());
        if (!advice.IsEmpty || !GameData.Instance.IsGlableConditionMet("UpgradeNextCondition"))
            return advice;
        var horizon = opened + (GameManager.Instance.OpenedShop < 2 ? LevelsAheadAtFirst : LevelsAhead);
        return From(kitchen, kitchen.Orders.Where(order => order.Level <= horizon)) with
        {
            IsForLater = true,
        };
    }

    public GroupLevel? Of(UpgradeKind kind) => kind == UpgradeKind.Food ? Food : Tool;

    public bool Recommends(ShopUpgradeData owned) =>
        Of((UpgradeKind)owned.upgrade_type) is { } wanted
        && wanted.Group == owned.group_id
        && owned.level < wanted.Level;

    private static UpgradeAdvice From(KitchenProgress kitchen, IEnumerable<Chapter> orders)
    {
        var missing = orders.SelectMany(order => Missing(kitchen, order)).ToList();
        GroupLevel? First(UpgradeKind kind) =>
            missing.Find(step => step.upgrade_type == (int)kind) is { } step
                ? new(step.group_id, step.level)
                : null;
        return new(First(UpgradeKind.Food), First(UpgradeKind.Tool));
    }

    /// <summary>An order lists its upgrades as they unlock, so a locked one hides the rest.</summary>
    private static IEnumerable<ShopUpgradeData> Missing(KitchenProgress kitchen, Chapter order) =>
        GroupLevel
            .Parse(order.ShopUpgrade_level)
            .Select(step => GameData.Instance.GetShopUpgradeData(kitchen.Id, step.Group, step.Level))
            .TakeWhile(step => step is not null && step.unlock_conditions <= kitchen.OpenedLevel)
            .OfType<ShopUpgradeData>()
            .Where(step => PlayerInfo.Instance.GetMateriaLv(step.group_id) < step.level);
}
