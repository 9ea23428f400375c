namespace SkilletStreet.Kitchens.Kit;

/// <summary>When a player who has stopped tapping is left without the idle hint: while the kitchen's main food has no
/// room to start, or while a station that the player waits for is at work.</summary>
public sealed class BusyWhile
{
    readonly Func<bool> isBusy;

    BusyWhile(Func<bool> isBusy) => this.isBusy = isBusy;

    /// <summary>Never: the kitchen has no main food to point at.</summary>
    public static BusyWhile Always { get; } = new(() => true);

    /// <summary>Never: an idle player always gets the hint.</summary>
    public static BusyWhile Never { get; } = new(() => false);

    /// <summary>While the first of the sources that is open has no free slot; while none is, the last speaks.</summary>
    public static BusyWhile Full(params FoodSource[] sources) =>
        new(() =>
            (sources.FirstOrDefault(source => source.Level >= 1) ?? sources[^1]).GetMachineToolsPointIsFull()
        );

    /// <summary>While the source has no free slot, once it is open; before that nothing is full, as in a kitchen whose
    /// other stations can always start again (the grill house's tapioca beside its grills).</summary>
    public static BusyWhile FullOnceOpen(FoodSource source) =>
        new(() => source.Level >= 1 && source.GetMachineToolsPointIsFull());

    /// <summary>While every slot of the bank holds food, padlocked ones counting as free.</summary>
    public static BusyWhile Full(SlotBank bank) => new(() => bank.Slots.All(slot => !slot.IsFree));

    /// <summary>While any of the stations shows its timer.</summary>
    public static BusyWhile Cooking(params IEnumerable<Station> stations) =>
        new(() => stations.Any(station => station.HasTimeBackShow));

    /// <summary>While any slot of the bank holds food, done or not: ovens that a player empties by hand.</summary>
    public static BusyWhile Holding(SlotBank bank) => new(() => bank.Slots.Any(slot => !slot.IsFree));

    /// <summary>While the station is locked or has food in hand.</summary>
    public static BusyWhile Working(Station station) => new(() => !station.IsOpen || !station.IsFree);

    /// <summary>While the station has food in hand, once it is open; before that nothing is busy, as in a kitchen whose
    /// other stations can always start again (the tom yum house's white rice, beside pots that can always be filled).</summary>
    public static BusyWhile WorkingOnceOpen(Station station) => new(() => station.IsOpen && !station.IsFree);

    /// <summary>While the row has a free point: the player is still filling it.</summary>
    public static BusyWhile Filling(PlateRow row) => new(() => row.FreePoint is not null);

    /// <summary>This, or else while any of the stations shows its timer.</summary>
    public BusyWhile OrCooking(params IEnumerable<Station> stations)
    {
        var cooking = Cooking(stations);
        return new(() => IsBusy() || cooking.IsBusy());
    }

    /// <summary>This, or else the other.</summary>
    public BusyWhile Or(BusyWhile other) => new(() => IsBusy() || other.IsBusy());

    public bool IsBusy() => isBusy();
}
