namespace SkilletStreet.Kitchens.Kit;

/// <summary>Several like pans or ovens, of which upgrades open one after another.</summary>
/// <param name="path">The slots become "Slot1", "Slot2"... of this node under "Content".</param>
/// <param name="spots">The centre of each slot on the screen.</param>
public sealed class SlotBank(string path, IReadOnlyList<Vector2> spots, Func<Station> slot)
    : IKitchenPart,
        IPlateTarget
{
    /// <summary>The sprite of the padlock over what is not bought yet.</summary>
    internal const string Padlock = "kitchen_lock";
    static readonly Vector2 PadlockAt = new(0, -14);

    /// <summary>Three slots from the back of the worktop to its front, on their stove.</summary>
    public SlotBank(string path, float x, Func<Station> slot, Still stove)
        : this(path, PlateRow.Down(x), slot) => Under = stove;

    /// <summary>Three slots side by side along the worktop, the middle one at <paramref name="middle"/>.</summary>
    public SlotBank(string path, Vector2 middle, float step, Func<Station> slot)
        : this(path, PlateRow.Across(middle, step), slot) { }

    public IReadOnlyList<Station> Slots { get; } = [.. spots.Select(_ => slot())];

    /// <summary>The stove under the slots, placed on the screen.</summary>
    public Still? Under { get; init; }

    public ClosedSlots Closed { get; init; }

    /// <summary>The size at which each slot is drawn and tapped, with what cooks in it, against its own.</summary>
    public float Scale { get; init; } = 1;

    public IEnumerable<Station> Stations => Slots;

    public IEnumerable<ArtUse> Art => Under?.Art ?? [];

    public Box? LockedArea =>
        Slots[0].Node.Parent!.Active
            ? null
            : Under?.Area
                ?? Slots
                    .Select(station => station.Area)
                    .OfType<Box>()
                    .Aggregate((all, area) => all.Union(area));

    public bool IsOpen => Slots.Any(station => station.IsOpen);

    public int Places => Slots.Count;

    PlateRow? IPlateTarget.Row => null;

    public BaseFoodPlate? PlateAt(int place) =>
        Slots[place].foodPlates_Production is [var plate, ..] ? plate : null;

    public bool IsFreeAt(int place) => Slots[place] is { IsOpen: true, IsFree: true };

    /// <summary>Starts the group cooking in a free slot, as a food source would.</summary>
    public void LayAt(int place, int group, int level, int? wrapper = null)
    {
        Slots[place].produceId = group;
        Slots[place].CreateFood();
    }

    /// <summary>A plate that cooks has no container yet, so only its foods are matched. A pot that takes its additions
    /// only once done refuses them while its plate cooks or is burnt.</summary>
    public bool Accepts(int place, int group) =>
        WillAccept(place, group)
        && (!AddsOnlyWhenDone(place) || PlateAt(place)!.matureType == MatureType.Mature);

    /// <summary>Whether the plate at the place takes the group now, or will once it is done.</summary>
    internal bool WillAccept(int place, int group) =>
        PlateAt(place) is { matureType: not MatureType.Used } plate
        && !plate.CheckGroupListContentGroupId(group)
        && Recipes.AcceptingUncontained(ShopManager.Instance.FoodDatas, plate.groupList, group) is not null;

    /// <summary>Food added to a plate that cooks here joins it and cooks on with it, for the adding station's time if
    /// the plate was done, as in a pot that gathers its toppings. A pot that takes its additions only once done cooks
    /// again for its own whole time.</summary>
    public bool AddAt(int place, int group, int level, BaseMachineTools? by) =>
        Accepts(place, group)
        && PlateAt(place)!
            .AddingAccessoriesByProduction(
                AddsOnlyWhenDone(place) ? Slots[place] : by ?? Slots[place],
                group,
                level,
                wholeTime: AddsOnlyWhenDone(place)
            );

    bool AddsOnlyWhenDone(int place) => Slots[place] is CookingSlot { AddsOnlyWhenDone: true };

    /// <summary>The food sources that open the bank; without one it opens by its slots' own record.</summary>
    internal List<FoodSource> Sources { get; } = [];

    bool HasSource => Sources.Count > 0;

    public IEnumerable<string> Faults() =>
        Slots
            .SelectMany(slot => slot.Faults())
            .Distinct()
            .Select(fault => $"{fault} (the slots of \"{path}\")");

    public void Build(Node content)
    {
        var corner = content.Branch(path).With([Under?.Build()]);
        foreach (var (index, station) in Slots.Index())
        {
            station.At = spots[index];
            var node = corner.Branch($"Slot{index + 1}");
            station.BuildOn(node);
            node.Scaled(Scale);
        }
    }

    public void Open()
    {
        Under?.ShowClosed();
        if (HasSource)
            return;
        var shop = ShopManager.Instance;
        shop.GetLevel(Slots[0], out var level, out var foodLevel);
        // A bank that is fed by another, such as ovens after grinders, goes as its sources' corner does while locked.
        Slots[0].Node.Parent!.Active = level >= 1;
        Open(level, foodLevel, level < 1 ? 0 : shop.GetShopUpgradeData(Slots[0].groupId, level)?.number ?? 0);
    }

    public void Announce()
    {
        foreach (var slot in Slots)
            slot.Announce();
    }

    public void DescribeTaps(List<KitchenTap> taps)
    {
        foreach (var station in Slots)
            station.DescribeTaps(taps);
    }

    /// <summary>Opens the slots once the last of its sources has opened, as far as the first open source says; a source that
    /// is still locked leaves the bank to the others.</summary>
    internal void SourceOpened(FoodSource source)
    {
        if (source != Sources[^1])
            return;
        var opener = Sources.Find(each => each.Level >= 1) ?? source;
        // Its corner of the kitchen goes with the last of its sources.
        if (opener.Level < 1)
            Slots[0].Node.Parent!.Active = false;
        Open(opener.Level, opener.FoodLevel, opener.OpenSlots);
    }

    void Open(int level, int foodLevel, int count)
    {
        foreach (var (index, station) in Slots.Index())
        {
            if (index < count)
                station.Init(level, foodLevel);
            else
                Close(station);
        }
    }

    void Close(Station station)
    {
        station.Node.Active = true;
        station.Node.IgnoresTaps = true;
        station.ShowClosed();
        if (Closed == ClosedSlots.Padlocked && station.Node.Find("Lock") is null)
            station.Node.AddChild(Ui.Image("Lock", Padlock).At(PadlockAt));
    }
}
