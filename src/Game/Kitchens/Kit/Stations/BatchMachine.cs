namespace SkilletStreet.Kitchens.Kit;

/// <summary>A machine that a tap starts, and that fills the free points of its rows when it is done.</summary>
public class BatchMachine : TimedStation
{
    bool isPuttingOut;

    /// <summary>Its done batch is going out while its rig plays the finishing clip.</summary>
    internal bool IsPuttingOut => isPuttingOut;

    // What is left of a batch that is handed out a portion a tap.
    int portionsLeft;

    /// <summary>A machine that fills one row with its own product.</summary>
    /// <param name="sound">For a timed batch: a machine drawn by the rig named after its group, whose sound plays while
    /// it works and stops by itself with the batch. None for a machine drawn otherwise.</param>
    /// <param name="lidded">The rig's lid shuts over the batch while it cooks.</param>
    /// <param name="starts">When a tap starts it, or who else does.</param>
    /// <param name="countsUp">Its timer fills over the time that its start gave it, not counting down against its own
    /// (<see cref="TimedStation.CountsUp"/>).</param>
    /// <param name="soundsAsATap">Its start is heard as a tap is (<see cref="CookingStation.SoundsAsATap"/>).</param>
    public BatchMachine(
        string path,
        int group,
        PlateRow onto,
        string? sound = null,
        bool lidded = false,
        BatchStart starts = BatchStart.WhenIdle,
        bool countsUp = false,
        bool soundsAsATap = false
    )
        : this(path, group, [new BatchPart(onto)], sound, lidded, starts, countsUp, soundsAsATap) { }

    /// <summary>A machine that fills one row with its own product, and takes its group from that row: an oven over its
    /// shelf.</summary>
    public BatchMachine(
        string path,
        PlateRow onto,
        string? sound = null,
        bool lidded = false,
        BatchStart starts = BatchStart.WhenIdle,
        bool countsUp = false,
        bool soundsAsATap = false
    )
        : this(path, onto.groupId, onto, sound, lidded, starts, countsUp, soundsAsATap) { }

    /// <summary>A machine that makes several kinds at once: each row's group is the food that goes on it.</summary>
    public BatchMachine(
        string path,
        int group,
        IReadOnlyList<PlateRow> kinds,
        string? sound = null,
        bool lidded = false,
        BatchStart starts = BatchStart.WhenIdle,
        bool countsUp = false,
        bool soundsAsATap = false
    )
        : this(
            path,
            group,
            [.. kinds.Select(row => new BatchPart(row, row.groupId))],
            sound,
            lidded,
            starts,
            countsUp,
            soundsAsATap
        ) { }

    /// <summary>A machine whose rows take foods of their own.</summary>
    public BatchMachine(
        string path,
        int group,
        IReadOnlyList<BatchPart> parts,
        string? sound = null,
        bool lidded = false,
        BatchStart starts = BatchStart.WhenIdle,
        bool countsUp = false,
        bool soundsAsATap = false
    )
        : base(path, group)
    {
        (Rows, Starts, Tap, TimerAt, CountsUp, SoundsAsATap) = (
            new(parts, () => Product, () => LaysAtLevelOf),
            starts,
            new(300, 210),
            new(125, 70),
            countsUp,
            soundsAsATap
        );
        if (sound is not null)
            (Look, Sound, StopsSound) = (Rig(lidded), sound, true);
    }

    /// <summary>The rows that a batch fills, and with what.</summary>
    public IReadOnlyList<BatchPart> Parts => Rows.Parts;

    internal BatchRows Rows { get; }

    /// <summary>Another group whose record sets the time and the size of a batch. The machine's own group is then its food.</summary>
    public int? WorkedBy { get; init; }

    /// <summary>Another group whose level its batch comes out at, whatever level the food itself has reached: mash at its
    /// steamer's, cakes at their doilies'.</summary>
    public int? LaysAtLevelOf { get; init; }

    public BatchSpread Spread { get; init; }

    /// <summary>Its batch comes out as ready food, done where it cooked, unless it says otherwise: then it waits as plain
    /// plates, served as they are (rice on its table, candied fruit on its racks, cookies on their shelves).</summary>
    public bool LaysReady { get; init; } = true;

    /// <summary>Its ready batch waits without a clock of its own, so that nothing keeps it warm or spoils it where it lies:
    /// battered legs on their rack, which cook only once dropped into a pot.</summary>
    public bool LaysAtRest { get; init; }

    /// <summary>Its bell rings twice as its batch goes out at once: as its timer turns to done, and again with the batch
    /// (the tea room's pie ovens, the inn's toad oven, the pie shop's scone oven).</summary>
    public bool RingsTwice { get; init; }

    public override IEnumerable<string> Faults()
    {
        if (LaysAtRest && !LaysReady)
            yield return Says("lays its batch at rest, which is ready food, and as plain plates");
        if (RingsTwice && (Out != BatchOut.AtOnce || RingsByItsTimer))
            yield return Says(
                "rings twice, which only a batch that goes out at once with the cooking's bell does"
            );
    }

    BatchLaying Laying =>
        LaysAtRest ? BatchLaying.AtRest
        : LaysReady ? BatchLaying.Ready
        : BatchLaying.Plain;

    /// <summary>How its done batch comes out: by default at once. A held batch brings the machine's tap area.</summary>
    public BatchOut Out
    {
        get;
        init
        {
            field = value;
            if (value is BatchHold hold)
                Tap = hold.Tap;
        }
    } = BatchOut.AtOnce;

    /// <summary>How it holds its done batch for a tap, if it does.</summary>
    public BatchHold? Holds => Out as BatchHold;

    /// <summary>When a tap starts it, or who else does.</summary>
    public BatchStart Starts { get; }

    /// <summary>For a machine that starts by itself, the groups of a lesson that it starts under as the level opens:
    /// under any other lesson it waits for the first dish served, so that its food does not ready the step that waits
    /// for the lesson's own (the oden corners, which simmer under a lesson on any corner and stay off under one on
    /// the eggplant fryer).</summary>
    public IReadOnlyCollection<int> StartsUnderLessonsOn { get; init; } = [];

    protected PlateRow Row => Parts[0].Row;

    internal int BatchSize => Tool?.number ?? 0;

    internal bool IsHandedOutByPortion => Holds is { OnePerTap: true };

    internal override int PortionsInSight =>
        IsHandedOutByPortion && matureType != MatureType.None ? portionsLeft : BatchSize;

    protected override ShopUpgradeData? Tool => WorkedBy is { } tool ? Cooking.Current(tool) : gradeData;

    bool MayStart =>
        matureType == MatureType.None
        && !isPuttingOut
        && !(Starts is BatchStart.WhenRowsEmpty or BatchStart.ByItself && Rows.HavePlates);

    internal bool CanStart => IsOpen && MayStart;

    bool StartsByItself => Starts == BatchStart.ByItself;

    protected override bool StartsUnbidden => StartsByItself;

    internal bool StartsOnTap => Starts is BatchStart.WhenIdle or BatchStart.WhenRowsEmpty;

    public override void CreateFoodPlate()
    {
        Rows.Lay(Spread, BatchSize, Laying);
        // What it lays asks it for more once handed on, so that it starts again as its last portion goes.
        if (StartsByItself)
            foreach (var plate in Rows.Plates)
                plate.machineTools = this;
    }

    public override bool Offers(int group, bool atOnce) =>
        Parts.Any(part => Rows.FoodOf(part) == group)
        && !(
            atOnce
            && matureType
                is MatureType.Production
                    or MatureType.Pasty
                    or MatureType.AddAgain
                    or MatureType.rework
        );

    protected override void OnTap()
    {
        if (IsHandedOutByPortion && matureType == MatureType.Mature)
            HandOutPortion();
        else if (
            Holds is { } hold
            && matureType == MatureType.Mature
            && !(hold.WaitsForRoom && !Rows.HaveRoom)
        )
        {
            BecomeIdle();
            CreateFoodPlate();
            Report(TapOutcome.MovedOn);
        }
        else if (matureType == MatureType.Pasty)
        {
            TapBurnt();
        }
        else
        {
            if (!StartsOnTap)
            {
                Report(TapOutcome.Empty);
                return;
            }
            if (IsCoaching)
                KitchenGuide.SourceTapped();
            TryStart();
        }
    }

    /// <summary>Starts a batch if the machine is open and free for one: of every kind, or of the one kind given, which
    /// the machine then shows inside while it works.</summary>
    internal bool TryStart(int? kind = null)
    {
        if (!IsOpen || !MayStart)
            return false;
        Rows.ChosenKind = kind;
        if (kind is { } chosen)
            UpgradeData_Product = Cooking.Current(chosen);
        portionsLeft = BatchSize;
        StartCooking();
        if (IsCoaching)
            KitchenGuide.FoodStarted();
        return true;
    }

    /// <summary>Starts the second cooking of a batch that waits for it.</summary>
    internal bool TryCookAgain()
    {
        if (!IsOpen || matureType != MatureType.AddAgain)
            return false;
        StartCooking(MatureType.rework);
        return true;
    }

    internal bool WaitsToCookAgain => IsOpen && matureType == MatureType.AddAgain;

    /// <summary>Food whose machine's record cooks twice (its flip code) waits after its first cooking.</summary>
    internal bool CooksTwice => FlipCode.CooksTwice(Tool?.is_flip ?? 0);

    protected override bool RingsWhenCooked =>
        base.RingsWhenCooked && !(matureType == MatureType.Production && CooksTwice);

    protected override void OnCooked()
    {
        if (matureType == MatureType.Production && CooksTwice)
        {
            WaitForSecondCooking();
            return;
        }
        if (Holds is { } hold)
        {
            var burnSeconds =
                hold.OpensBurnWindowWhenDone
                    ? (Shop.thermostat ? 0 : Cooking.BurnSecondsOf(UpgradeData_Product))
                : hold.AlwaysSpoils ? Cooking.BurnSeconds
                : burnUpSeconds;
            Hold(burnSeconds, badged: hold.OnePerTap);
            return;
        }
        var rigs = Look.OfType<Machine>().ToList();
        if (!Out.WaitsForFinishing || rigs.Count == 0)
        {
            BecomeIdle();
            if (RingsTwice)
                SoundManager.Instance.PlayEffectSound(SoundName.CookingOver);
            rigs.ForEach(machine => machine.PlayFinish());
            CreateFoodPlate();
            return;
        }
        // It stays at work while it puts the batch out, unless the quick cooker or a lesson hurries it.
        StopClock();
        if (Shop.quickCooker || IsCoaching)
            Become(MatureType.None);
        isPuttingOut = true;
        rigs[0].PlayFinish(then: PutOut);
        foreach (var machine in rigs.Skip(1))
            machine.PlayFinish();
    }

    public override IEnumerable<string> MenuFaults(PlanMenu menu) => BatchMenuFaults.Of(this, menu);

    public override void ResetFoodPlate()
    {
        isPuttingOut = false;
        portionsLeft = 0;
        Rows.ChosenKind = null;
        base.ResetFoodPlate();
    }

    protected override void FixedUpdate()
    {
        // Its clock has stopped while the batch goes out.
        if (!isPuttingOut)
            base.FixedUpdate();
    }

    public override void Init(int level, int foodLevel)
    {
        base.Init(level, foodLevel);
        if (StartsByItself && !KitchenGuide.LessonIsOnAnythingBut(StartsUnderLessonsOn))
            TryStart();
    }

    /// <summary>A machine that starts by itself does so whenever it is asked for more: after each served dish and as a
    /// round begins, as long as its rows stand empty.</summary>
    public override void CreateAutoMachineFood()
    {
        if (StartsByItself)
            TryStart();
    }

    void PutOut()
    {
        if (!isPuttingOut)
            return;
        isPuttingOut = false;
        if (matureType == MatureType.Production)
            Become(MatureType.None);
        CreateFoodPlate();
        WakeGuide();
    }

    protected override bool PutsOutLater => isPuttingOut;

    protected override void Describe(List<KitchenTap> taps) => BatchTaps.OfMachine(this, taps);

    // One portion onto the first free point of its rows; the machine is free again once the last is out.
    void HandOutPortion()
    {
        if (!Rows.PutPortion(Laying))
        {
            Report(TapOutcome.NoRoom);
            return;
        }
        if (--portionsLeft > 0)
            Show(matureType);
        else
            BecomeIdle();
        Report(TapOutcome.MovedOn);
    }

    internal static Piece[] Rig(bool lidded) => lidded ? [new Machine(), Machine.Lid()] : [new Machine()];
}
