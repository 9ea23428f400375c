namespace SkilletStreet.Kitchens.Kit;

/// <summary>A tub of raw food whose tap starts it on a bank of slots.</summary>
public sealed class FoodSource : BaseMachineController, IKitchenPart
{
    // The highest upgrade level, whose record says how many slots a source may have.
    const int TopLevel = 3;

    readonly string path;
    readonly SlotBank bank;

    /// <param name="path">Its path under "Content". The parent is hidden with it while it is locked.</param>
    public FoodSource(string path, int group, SlotBank onto)
        : base(group)
    {
        (this.path, bank) = (path, onto);
        onto.Sources.Add(this);
    }

    public required Vector2 At { get; init; }

    public Vector2 Tap { get; init; } = Tub.Size;

    public override IReadOnlyList<BaseMachineTools> MachineToolses => bank.Slots;

    /// <summary>The level of its food in this level.</summary>
    internal int FoodLevel { get; private set; }

    public IEnumerable<Station> Stations => [];

    public IEnumerable<ArtUse> Art => [];

    public Box? LockedArea => Level >= 1 ? null : Box.Around(At, Tap);

    public void Build(Node content) =>
        content
            .Branch(path)
            .At(At)
            .Tappable(Tap)
            .With<ShopButtonScaleTweenr>()
            .With(this)
            .With(new Node("Food").With<Image>());

    public void Open()
    {
        ShopManager.Instance.GetLevel(this, out var level, out var foodLevel);
        Init(level, foodLevel);
        FoodLevel = foodLevel;
        bank.SourceOpened(this);
    }

    public override void Init(int level, int foodLevel)
    {
        // A source that shares its slots with others hides only itself while it is locked.
        if (level < 1 && bank.Sources.Count > 1)
            Node.Active = false;
        else
            base.Init(level, foodLevel);
    }

    /// <inheritdoc cref="Station.Announce"/>
    public void Announce() => CheckNewGoods();

    public override void OnClick()
    {
        Cooking.PlayTapSound();
        base.OnClick();
    }

    public IEnumerable<string> Faults()
    {
        if (bank.Slots[0] is not IFedSlot)
            yield return $"FoodSource {groupId} at \"{path}\": its {bank.Slots[0].GetType().Name} slots do not say where their food goes";
    }

    /// <summary>What it needs of its kitchen's menu and does not find there: slots that make its food, at its level, as
    /// many as an upgrade promises, and an arrival with them.</summary>
    public IEnumerable<string> MenuFaults(PlanMenu menu)
    {
        var records = menu.Records;
        var first = bank.Slots[0];
        if (
            SlotRecords.For(records, groupId, TopLevel) is not { } slot
            || first is not IFedSlot fed
            || slot.group_id != fed.RecordGroup
        )
            yield return $"the slots of {Node.Path} do not make group {groupId}, and its menu names no other "
                + "product for them (slotsListAs, sharesSlots, ownSlots)";
        else if (new GroupLevels(records, group => group).OfSource(groupId).Level != first.groupId)
            yield return $"{Node.Path} does not take the level of its slots, and its menu names no other cooker "
                + "(cookedAtLevelOf)";
        else if (!fed.IsBatch && slot.number > bank.Slots.Count)
            yield return $"{Node.Path} has fewer slots than an upgrade promises";

        // A source is open as soon as its slots are, whatever its own record says, unless it shares them with another,
        // which may come later.
        var slots = menu.Arrival(first.groupId);
        var shared = menu.Plan.Sources.Count(other => other.MachineToolses[0] == first) > 1;
        if (shared && menu.Arrival(groupId) < slots)
            yield return $"{Node.Path} arrives before the slots that it shares";
        else if (!shared && menu.Arrival(groupId) != slots)
            yield return $"{Node.Path} must arrive together with its slots";
    }

    public void DescribeTaps(List<KitchenTap> taps)
    {
        if (Level >= 1 && bank.Slots[0] is IFedSlot slot)
            taps.Add(
                new(Node, TapVerb.Start, groupId, slot.RowFrom(groupId), GetUseMachineTools() is not null)
                {
                    Joins = slot.Joins,
                    Count = slot.Yield,
                }
            );
    }
}
