namespace SkilletStreet.Kitchens.Kit;

/// <summary>
/// Batch machines along the back of the worktop, each over the rack in front of it on which its batch comes out in bare
/// portions, and where a tap anywhere hands on a portion: grills carving onto their side plates, soup pots ladling into
/// bowls on their racks, fryers dropping what they fry beside what is left. Each machine is drawn by the rig named after
/// its group, with that rig's lid if it is lidded, and is heard until its batch is done. A second row of another kind
/// is this one <c>with</c> what differs.
/// </summary>
/// <param name="To">Where the racks hand their portions on.</param>
/// <param name="Y">How high the machines stand.</param>
/// <param name="RackY">How high the portions lie on the racks.</param>
/// <param name="Step">How far apart the portions lie.</param>
public sealed record RackedMachines(
    IPlateTarget To,
    float Y,
    float RackY,
    float Step,
    params IReadOnlyList<RackedMachine> Machines
) : IPlanEntry
{
    /// <summary>The area of a machine that takes its taps.</summary>
    public required Vector2 Tap { get; init; }

    /// <summary>Where a machine's timer stands.</summary>
    public required Vector2 TimerAt { get; init; }

    /// <summary>The area of a rack that takes its taps, as a whole.</summary>
    public required Vector2 RackTap { get; init; }

    public string Sound { get; init; } = SoundName.Popcorn;

    /// <summary>The rig's lid shuts over the batch while it cooks.</summary>
    public bool Lidded { get; init; }

    /// <summary>The pose that the rig plays while it works.</summary>
    public string Working { get; init; } = "working";

    public BatchStart Starts { get; init; }

    /// <summary>Every batch takes its record's own time, even in an endless run whose faster cooking hurries the rest.</summary>
    public bool IgnoresFasterCooking { get; init; }

    /// <summary>Pieces drawn over the rig, such as the food that it holds while it works (rotis browning on a pan). A piece
    /// is drawn on one station only, so a row with them has one machine.</summary>
    public IReadOnlyList<Piece> Inside { get; init; } = [];

    /// <summary>Whether a new round sets the machines back; false for grills that cook on into it, whose batch then comes
    /// out into the new round.</summary>
    public bool? Resets { get; init; }

    /// <summary>How far below its portions a rack lies.</summary>
    public float RackDrop { get; init; } = 10;

    /// <summary>What a rack's path adds to its machine's.</summary>
    public string RackSuffix { get; init; } = "_Compose";

    /// <summary>Which portion a tap on a rack hands on.</summary>
    public TrayTap Order { get; init; } = TrayTap.InOrder;

    /// <summary>The portions stand among the dishes that automatic service looks over, and go with them in a new round,
    /// in place of the racks being set back themselves. No portion is ever a dish on its own.</summary>
    public bool RacksStandWithDishes { get; init; }

    /// <summary>Each machine, then its rack.</summary>
    public IEnumerable<IKitchenPart> Parts =>
        Inside.Count > 0 && Machines.Count > 1
            ? throw new KitchenPlanException([
                $"RackedMachines at \"{Machines[0].Path}\": its Inside pieces would be shared by "
                    + $"{Machines.Count} machines, and a piece is drawn on one only",
            ])
            : Machines.SelectMany(machine =>
            {
                var rack = Rack(machine);
                return new IKitchenPart[] { MachineOver(machine, rack), rack };
            });

    HandOnTray Rack(RackedMachine machine) =>
        new(
            machine.Path + RackSuffix,
            machine.RackGroup ?? machine.Group,
            food: machine.Group,
            To,
            new(machine.X, RackY),
            machine.Portion,
            Step
        )
        {
            Under = new(machine.Rack, machine.X, RackY - RackDrop),
            PointSize = default,
            Tap = RackTap,
            TapMode = Order,
            HandOn = machine.HandOn ?? PlateUse.Start,
            ServedAutomatically = RacksStandWithDishes,
            Resets = RacksStandWithDishes ? null : true,
        };

    BatchMachine MachineOver(RackedMachine machine, HandOnTray rack) =>
        new(machine.Path, machine.Group, rack)
        {
            At = new(machine.X, Y),
            Tap = Tap,
            TimerAt = machine.TimerAt ?? TimerAt,
            Look = Lidded
                ? [new Machine { Working = Working }, .. Inside, Machine.Lid()]
                : [new Machine { Working = Working }, .. Inside],
            Sound = Sound,
            StopsSound = true,
            Starts = Starts,
            Resets = Resets,
            IgnoresFasterCooking = IgnoresFasterCooking,
        };
}
