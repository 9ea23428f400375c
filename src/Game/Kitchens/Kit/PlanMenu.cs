namespace SkilletStreet.Kitchens.Kit;

/// <summary>A kitchen's menu as its plan's parts see it when the plan is held against it. Each part says what it needs
/// of the menu (<see cref="Station.MenuFaults"/>, <see cref="FoodSource.MenuFaults"/>), as it says which of its options
/// cannot work together.</summary>
/// <param name="isEvent">An event kitchen hands out its upgrades as its levels go, whatever their own levels.</param>
public sealed class PlanMenu(KitchenPlan plan, IReadOnlyList<ShopUpgradeData> records, bool isEvent)
{
    public KitchenPlan Plan => plan;

    public IReadOnlyList<ShopUpgradeData> Records => records;

    public bool IsEvent => isEvent;

    /// <summary>The records of a group, one a level.</summary>
    public IReadOnlyList<ShopUpgradeData> Levels(int group) =>
        [.. records.Where(record => record.group_id == group)];

    public ShopUpgradeData? Record(int group) => records.FirstOrDefault(record => record.group_id == group);

    /// <summary>The level in which a group arrives.</summary>
    public int Arrival(int group) => Record(group)?.unlock_conditions ?? 0;
}
