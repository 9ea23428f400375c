namespace SkilletStreet.Level;

/// <summary>The supply of one raw food. A tap starts it on the first free slot.</summary>
public abstract class BaseMachineController(int group) : Component
{
    /// <summary>The group of the food that it starts.</summary>
    public int groupId => group;

    /// <summary>The upgrade level of its slots; below 1 the source is locked.</summary>
    public int Level { get; private set; }

    public ShopUpgradeData? Upgrade { get; private set; }

    /// <summary>While locked it hides only itself, and not the corner of the kitchen that it stands in.</summary>
    public bool HidesAlone { get; init; }

    /// <summary>Its cooking slots, in the order they are used.</summary>
    public abstract IReadOnlyList<BaseMachineTools> MachineToolses { get; }

    /// <summary>How many of the slots are open at this level.</summary>
    public int OpenSlots { get; private set; }

    public virtual void Init(int level, int foodLevel)
    {
        Level = level;
        if (level < 1)
        {
            (HidesAlone ? Node : Node.Parent)?.Active = false;
            return;
        }

        Upgrade = ShopManager.Instance.GetShopUpgradeData(groupId, foodLevel);
        OpenSlots = GetMachineTools(groupId, level)?.number ?? 0;
        Node.Get<ConstomButton>()?.AddListener(OnClick);
        if (Upgrade is not null)
            (Node.Get<Image>("Food") ?? Node.Get<Image>())?.ShowNative(Upgrade.img_idle);
    }

    public virtual void OnClick()
    {
        if (ShopManager.Instance.GameSettlement)
            return;
        KitchenGuide.SourceTapped();
        if (GetUseMachineTools() is not { } slot)
            return;
        slot.produceId = groupId;
        slot.CreateFood();
        KitchenGuide.FoodStarted();
    }

    public void CheckNewGoods() => NewGoodsBadge.ShowIfNew(Node, groupId);

    public static ShopUpgradeData? GetMachineTools(int groupId, int level) =>
        SlotRecords.For(ShopManager.Instance.shopUpgradeDatas, groupId, level);

    /// <summary>The first open slot that is free.</summary>
    public BaseMachineTools? GetUseMachineTools() =>
        MachineToolses.Take(OpenSlots).FirstOrDefault(slot => slot.IsFree);

    /// <summary>Whether every slot that is bought is taken, or still has food of its own on its way: slots under their
    /// padlocks count for nothing.</summary>
    public bool GetMachineToolsPointIsFull() =>
        Level == 0
        || !MachineToolses.Any(slot =>
            slot is { Node.Active: true, gradeData: not null, IsFree: true }
            && slot.foodPlates_Production.Count == 0
        );
}
