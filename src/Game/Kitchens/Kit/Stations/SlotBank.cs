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
    static readonly Vector2 PotSize = new(300, 190);
    static readonly Vector2 PotTimerAt = new(150, 70);
    static readonly Vector2 PadlockAt = new(0, -14);

    /// <summary>Three slots from the back of the worktop to its front, on their stove.</summary>
    public SlotBank(string path, float x, Func<Station> slot, Still stove)
        : this(path, PlateRow.Down(x), slot) => Under = stove;

    /// <summary>Three slots side by side along the worktop, the middle one at <paramref name="middle"/>.</summary>
    public SlotBank(string path, Vector2 middle, float step, Func<Station> slot)
        : this(path, PlateRow.Across(middle, step), slot) { }

    /// <summary>Three slots side by side along the worktop, each drawn by the rig named after their group, which take
    /// the taps over their own width only: see <see cref="CookingSlot.SideBySide"/>.</summary>
    /// <param name="soundsWhileWaiting">Their sound is heard again as their food waits to be turned: see
    /// <see cref="CookingStation.SoundsWhenWaitingToTurn"/>.</param>
    public static SlotBank SideBySide(
        string path,
        Vector2 middle,
        float step,
        int group,
        SlotOut way,
        string sound,
        bool soundsWhileWaiting = true
    ) =>
        new(
            path,
            middle,
            step,
            () => CookingSlot.SideBySide(group, way, sound, soundsWhileWaiting: soundsWhileWaiting)
        );

    const float StoveDrop = 10;

    /// <summary>Three slots side by side across the worktop on a long stove that lies a little below them: a row of pans
    /// on a range, pots on a brazier, griddles on a hearth.</summary>
    /// <param name="middle">Where the middle slot stands.</param>
    /// <param name="step">How far apart the slots stand.</param>
    /// <param name="stove">The sprite of the stove under the row.</param>
    /// <param name="closed">How the slots not bought yet show: clay pots on a brazier wait under their padlocks.</param>
    /// <param name="scale">The size of the slots, with their food and timers, where the stove is too narrow for them.</param>
    public static SlotBank Row(
        string path,
        Vector2 middle,
        float step,
        Func<Station> slot,
        string stove,
        ClosedSlots closed = default,
        float scale = 1
    ) =>
        new(path, PlateRow.Across(middle, step), slot)
        {
            Under = new(stove, middle.X, middle.Y - StoveDrop),
            Closed = closed,
            Scale = scale,
        };

    /// <summary>Three places side by side on one griddle or hob, each drawn by the rig named after their group, whose food
    /// sizzles as it goes on, waits half-done and quiet for a tap that turns it over with a hiss, and once done leaves by
    /// its way out: patties on a flat-top, eggs in their pans.</summary>
    /// <param name="middle">Where the middle place stands.</param>
    /// <param name="step">How far apart the places stand.</param>
    /// <param name="griddle">The griddle or hob under the places, placed on the screen.</param>
    /// <param name="closed">How the places not bought yet show: by default in sight under their padlocks, as part of
    /// the griddle.</param>
    public static SlotBank Griddle(
        string path,
        Vector2 middle,
        float step,
        int group,
        ToRow way,
        Still griddle,
        ClosedSlots closed = ClosedSlots.Padlocked
    ) =>
        new(
            path,
            PlateRow.Across(middle, step),
            () =>
                new CookingSlot(group, way.Turning(new TurnInPlace { Sound = SoundName.Grill }))
                {
                    Look = [Machine.Cooker()],
                    Sound = SoundName.Grill,
                    SoundsWhenWaitingToTurn = false,
                    Tap = Pan.GriddleSize,
                    TimerAt = Pan.GriddleTimerAt,
                }
        )
        {
            Under = griddle,
            Closed = closed,
        };

    /// <summary>Grills, irons or pans side by side on their range, each behind the plate of the counter that it cooks for,
    /// at the counter's step: drawn by the rig named after their group, sizzling, and holding their food in sight when it
    /// is ready or burnt (waffle irons behind their plates, copper pans behind the foie gras bar).</summary>
    /// <param name="counter">The row of plates along the front, as <see cref="PlateRow.Counter"/> lays it.</param>
    /// <param name="y">How high the row of grills stands.</param>
    /// <param name="turns">Their food is turned once where it cooks: see <see cref="TurnInPlace"/>.</param>
    /// <param name="lidded">The rig's lid shuts over the food while it cooks.</param>
    /// <param name="timerAt">Where each timer stands, when a neighbour would hide it at the usual place.</param>
    /// <param name="hintsIdle">Their timers keep the idle hint away: see <see cref="CookingStation.HintsIdle"/>.</param>
    public static SlotBank Behind(
        string path,
        PlateRow counter,
        float y,
        int group,
        string stove,
        bool turns = false,
        bool lidded = false,
        Vector2? timerAt = null,
        ClosedSlots closed = default,
        float scale = 1,
        bool hintsIdle = true
    ) =>
        Row(
            path,
            new(counter.Spots[1].X, y),
            counter.Spots[1].X - counter.Spots[0].X,
            () =>
                CookingSlot.Grill(
                    group,
                    rig: null,
                    turns ? new ToRow(counter) { Turns = new() } : counter,
                    lidded,
                    timerAt,
                    hintsIdle
                ),
            stove,
            closed,
            scale
        );

    /// <summary>Pots or pans side by side on their range, each behind the plate of the counter that it fills and at its
    /// step, taking the taps over nearly all of that width and 120 high: drawn by the rig named after their group, and
    /// holding their food in sight when it is ready or burnt (clay stew pots over their bowls, fish pots over their
    /// plates, steak pans over theirs).</summary>
    /// <param name="counter">The row of plates along the front, as <see cref="PlateRow.Counter"/> lays it.</param>
    /// <param name="y">How high the row of pots stands.</param>
    /// <param name="timerAt">Where each timer stands, over the pot's back.</param>
    public static SlotBank CookersBehind(
        string path,
        PlateRow counter,
        float y,
        int group,
        string sound,
        string stove,
        Vector2 timerAt
    )
    {
        var step = counter.Spots[1].X - counter.Spots[0].X;
        return Row(
            path,
            new(counter.Spots[1].X, y),
            step,
            () => CookingSlot.Cooker(group, counter, sound, new(step - CookerGap, CookerTapHeight), timerAt),
            stove
        );
    }

    const float CookerGap = 10;
    const float CookerTapHeight = 120;

    /// <summary>A stove of pots, pans or ovens down the worktop, each drawn by the rig named after their group, which
    /// holds its food in sight when it is ready or burnt, and whose ready food leaves by its way out (a row, or one way
    /// that serves every slot).</summary>
    /// <param name="lidded">Each rig's lid shuts over the food while it cooks (a chip oven's door while its chips toast).</param>
    public static SlotBank Cookers(
        string path,
        float x,
        Still stove,
        int group,
        SlotOut way,
        string sound,
        ClosedSlots closed = default,
        bool lidded = false
    ) =>
        new(path, x, () => CookingSlot.Cooker(group, rig: null, way, sound, lidded), stove)
        {
            Closed = closed,
        };

    /// <summary>One wide pot or griddle on a burner of its own, drawn by the rig named after its group and tapped anywhere
    /// on it, with its timer at its side: a stew pot that ladles portions (<see cref="Portions"/>), or a griddle that lays
    /// a batch.</summary>
    /// <param name="lidded">The rig's lid shuts over the food while it cooks.</param>
    public static SlotBank Pot(
        string path,
        Vector2 at,
        int group,
        SlotOut way,
        string sound,
        bool lidded = false
    ) => new(path, [at], () => CookingSlot.Cooker(group, way, sound, PotSize, PotTimerAt, lidded));

    /// <summary>One wide pot on a burner of its own that gathers its dish: any of its ingredients starts it (an
    /// <see cref="Ingredient"/> onto it with <see cref="PlateUse.StartOrAdd"/>), each next one joins it only once it is
    /// done and sends it back to simmer for the pot's whole time, and a tap pours it whole into a bowl on the row: a
    /// sukiyaki pot.</summary>
    public static SlotBank GatheringPot(string path, Vector2 at, int group, PlateRow row, string sound) =>
        new(
            path,
            [at],
            () =>
                CookingSlot.Cooker(
                    group,
                    new WholeDish(row) { OnlyWhenDone = true },
                    sound,
                    PotSize,
                    PotTimerAt
                )
        );

    /// <summary>A stove of grills or pans that sizzle down the worktop, each drawn by the rig named after their group.</summary>
    /// <param name="lidded">Each rig's lid shuts over the food while it cooks.</param>
    /// <param name="timerAt">Where each slot's timer stands, when a station beside it would hide it at the usual place.</param>
    public static SlotBank Grills(
        string path,
        float x,
        Still stove,
        int group,
        SlotOut way,
        ClosedSlots closed = default,
        bool lidded = false,
        Vector2? timerAt = null
    ) =>
        new(path, x, () => CookingSlot.Grill(group, rig: null, way, lidded, timerAt), stove)
        {
            Closed = closed,
        };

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
