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

    /// <summary>What a tap on a rack hands on, and what takes it: by default the rack as a whole, over its three
    /// portions' width and a margin and wherever its picture is drawn, handing on its first portion
    /// (<see cref="TrayTap.InOrder"/>); or its last first (<see cref="TrayTap.LastFirst"/>), or the one tapped
    /// (<see cref="TrayTap.EachPortion"/>).</summary>
    public TrayTap? RackTaps { get; init; }

    public string Sound { get; init; } = SoundName.Popcorn;

    /// <summary>A machine's start is heard as a tap is: see <see cref="CookingStation.SoundsAsATap"/>.</summary>
    public bool SoundsAsATap { get; init; }

    /// <summary>A machine's start is heard even under the quick cooker, which hushes the others as it hurries them.</summary>
    public bool SoundsUnderQuickCooker { get; init; }

    /// <summary>What a machine's start sounds like under the quick cooker, in place of its own sound.</summary>
    public string? HurriedSound { get; init; }

    /// <summary>The rig's lid shuts over the batch while it cooks.</summary>
    public bool Lidded { get; init; }

    /// <summary>The pose that the rig plays while it works.</summary>
    public string Working { get; init; } = "working";

    public BatchStart Starts { get; init; }

    /// <summary>Every batch takes its record's own time, even in an endless run whose faster cooking hurries the rest.</summary>
    public bool IgnoresFasterCooking { get; init; }

    /// <summary>A tap on a machine clicks once more than any other.</summary>
    public bool ClicksTwice { get; init; }

    /// <summary>Pieces drawn over the rig, such as the food that it holds while it works (rotis browning on a pan). A piece
    /// is drawn on one station only, so a row with them has one machine.</summary>
    public IReadOnlyList<Piece> Inside { get; init; } = [];

    /// <summary>Each machine is a fryer that dips its basket (<see cref="Machine.Basket"/>) into its oil.</summary>
    public bool Baskets { get; init; }

    /// <summary>Each machine keeps its done batch in sight at this place from its centre, ready and then burnt, until a tap
    /// on it puts the batch out onto its rack once there is room (shrimp and eggplant waiting in their fryers), and its rig
    /// takes its burnt pose while the batch is burnt (the oil going dark); by default a batch comes out onto the rack at
    /// once.</summary>
    public Vector2? HoldsAt { get; init; }

    /// <summary>Whether a new round sets the machines back; false for grills that cook on into it, whose batch then comes
    /// out into the new round.</summary>
    public bool? Resets { get; init; }

    /// <summary>How far below its portions a rack lies.</summary>
    public float RackDrop { get; init; } = TrayPresets.RackDrop;

    /// <summary>A rack is in sight only while a portion lies on it: it comes out with its machine's batch and goes with
    /// its last portion (a serving pot that shows while it holds soups, a rack of bowls under its pot).</summary>
    public bool RacksHideWhileEmpty { get; init; }

    /// <summary>How large the portions are drawn on their racks, below 1 where at their own size the outer ones would run
    /// past their rack's ends.</summary>
    public float PortionScale { get; init; } = 1;

    /// <summary>What a rack's path adds to its machine's.</summary>
    public string RackSuffix { get; init; } = "_Compose";

    /// <summary>The portions stand among the dishes that automatic service looks over, and go with them in a new round,
    /// in place of the racks being set back themselves. No portion is ever a dish on its own.</summary>
    public bool RacksStandWithDishes { get; init; }

    /// <summary>Each machine, then its rack.</summary>
    public IEnumerable<IKitchenPart> Parts => Built;

    /// <summary>The machines, the same that the plan holds: for the idle hint, which waits while one of them works.</summary>
    public IEnumerable<BatchMachine> Stations => Built.OfType<BatchMachine>();

    // The parts are built once, so that the plan and the idle hint hold the same machines; a row made from this one
    // `with` what differs builds its own.
    (RackedMachines Row, IReadOnlyList<IKitchenPart> Parts)? built;

    IReadOnlyList<IKitchenPart> Built
    {
        get
        {
            if (built is not { } made || !ReferenceEquals(made.Row, this))
                built = made = (this, [.. Build()]);
            return made.Parts;
        }
    }

    IEnumerable<IKitchenPart> Build() =>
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
            machine.OpensWith ?? machine.Group,
            food: machine.Group,
            To,
            new(machine.X, RackY),
            machine.Portion,
            Step
        )
        {
            SizedBy = machine.OpensWith is null ? null : machine.Group,
            Dishes = new(Scale: PortionScale),
            Under = new(machine.Rack, machine.X, RackY - RackDrop) { LevelOf = machine.RackLevelOf },
            HidesUnderWhileEmpty = RacksHideWhileEmpty,
            TapMode = RackTaps ?? new TrayTap.InOrder(HandOnTray.RackSpan(Step)),
            HandOn = machine.HandOn ?? PlateUse.Start,
            ServedAutomatically = RacksStandWithDishes,
            Resets = RacksStandWithDishes ? null : true,
        };

    BatchMachine MachineOver(RackedMachine machine, HandOnTray rack) =>
        new(machine.Path, machine.Group, rack, starts: Starts)
        {
            At = new(machine.X, Y),
            Tap = Tap,
            TimerAt = machine.TimerAt ?? TimerAt,
            Look =
            [
                new Machine { Working = Working, Burnt = HoldsAt is null ? null : Machine.BurntPose },
                .. Inside,
                .. Baskets ? new[] { Machine.Basket(machine.BasketAsFineAsItself) } : [],
                .. HoldsAt is { } held
                    ? new Piece[]
                    {
                        new HeldFood { At = held },
                        new Steam { At = held },
                    }
                    : [],
                .. Lidded ? new[] { Machine.Lid() } : [],
            ],
            Out = HoldsAt is null ? BatchOut.AtOnce : new BatchHold(Tap, WaitsForRoom: true),
            Sound = Sound,
            StopsSound = true,
            SoundsAsATap = SoundsAsATap,
            SoundsUnderQuickCooker = SoundsUnderQuickCooker,
            HurriedSound = HurriedSound,
            Resets = Resets,
            IgnoresFasterCooking = IgnoresFasterCooking,
            ClicksTwice = ClicksTwice,
        };
}
