namespace SkilletStreet.Kitchens.Kit;

/// <summary>A machine that a tap starts, and that fills the free points of its rows when it is done.</summary>
public class BatchMachine : TimedStation
{
    readonly IReadOnlyList<BatchPart> parts;
    bool isPuttingOut;

    // The one kind that a starter chose for the batch under way, if one did.
    int? chosenKind;

    // What is left of a batch that is handed out a portion a tap.
    int portionsLeft;

    /// <summary>A machine that fills one row with its own product.</summary>
    /// <param name="sound">For a timed batch: a machine drawn by the rig named after its group, whose sound plays while
    /// it works and stops by itself with the batch. None for a machine drawn otherwise.</param>
    /// <param name="lidded">The rig's lid shuts over the batch while it cooks.</param>
    public BatchMachine(string path, int group, PlateRow onto, string? sound = null, bool lidded = false)
        : this(path, group, [new BatchPart(onto)], sound, lidded) { }

    /// <summary>A machine that makes several kinds at once: each row's group is the food that goes on it.</summary>
    public BatchMachine(
        string path,
        int group,
        IReadOnlyList<PlateRow> kinds,
        string? sound = null,
        bool lidded = false
    )
        : this(path, group, [.. kinds.Select(row => new BatchPart(row, row.groupId))], sound, lidded) { }

    /// <summary>A machine whose rows take foods of their own.</summary>
    public BatchMachine(
        string path,
        int group,
        IReadOnlyList<BatchPart> parts,
        string? sound = null,
        bool lidded = false
    )
        : base(path, group)
    {
        (this.parts, Tap, TimerAt) = (parts, new(300, 210), new(125, 70));
        if (sound is not null)
            (Look, Sound, StopsSound) = (Rig(lidded), sound, true);
    }

    /// <summary>The rows that a batch fills, and with what.</summary>
    public IReadOnlyList<BatchPart> Parts => parts;

    /// <summary>Another group whose record sets the time and the size of a batch. The machine's own group is then its food.</summary>
    public int? WorkedBy { get; init; }

    public BatchSpread Spread { get; init; }

    /// <summary>How its done batch comes out: by default at once.</summary>
    public BatchOut Out { get; init; } = BatchOut.AtOnce;

    /// <summary>How it holds its done batch for a tap, if it does.</summary>
    public BatchHold? Holds => Out as BatchHold;

    /// <summary>When a tap starts it, or who else does.</summary>
    public BatchStart Starts { get; init; }

    protected PlateRow Row => parts[0].Row;

    protected int BatchSize => Tool?.number ?? 0;

    bool IsHandedOutByPortion => Holds is { OnePerTap: true };

    internal override int PortionsInSight =>
        IsHandedOutByPortion && matureType != MatureType.None ? portionsLeft : BatchSize;

    protected override ShopUpgradeData? Tool => WorkedBy is { } tool ? Cooking.Current(tool) : gradeData;

    IEnumerable<BatchPart> OpenParts => parts.Where(part => part.Row.IsOpen);

    // The open rows that the batch under way goes onto.
    IEnumerable<BatchPart> LaidParts =>
        OpenParts.Where(part => chosenKind is not { } kind || FoodOf(part) == kind);

    bool MayStart =>
        matureType == MatureType.None
        && !isPuttingOut
        && !(
            Starts is BatchStart.WhenRowsEmpty or BatchStart.ByItself
            && OpenParts.Any(part => part.Row.Plates.Any())
        );

    bool StartsByItself => Starts == BatchStart.ByItself;

    bool StartsOnTap => Starts is BatchStart.WhenIdle or BatchStart.WhenRowsEmpty;

    bool HasRoom => OpenParts.Any(part => part.Row.FreePoint is not null);

    public override void CreateFoodPlate()
    {
        LayBatch();
        // What it lays asks it for more once handed on, so that it starts again as its last portion goes.
        if (StartsByItself)
            foreach (var plate in OpenParts.SelectMany(part => part.Row.Plates))
                plate.machineTools = this;
    }

    void LayBatch()
    {
        var open = LaidParts.ToList();
        switch (Spread)
        {
            case BatchSpread.EachRow:
                foreach (var part in open)
                    Lay(part, BatchSize);
                break;
            case BatchSpread.Emptiest when open.Count > 0:
                var most = open.Max(FreePoints);
                var allTie = open.All(part => FreePoints(part) == most);
                LayOnFree(
                    allTie ? open[Rng.Range(0, open.Count)] : open.First(part => FreePoints(part) == most),
                    BatchSize
                );
                break;
        }
    }

    public override bool Offers(int group, bool atOnce) =>
        parts.Any(part => FoodOf(part) == group)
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
        else if (Holds is { } hold && matureType == MatureType.Mature && !(hold.WaitsForRoom && !HasRoom))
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
        chosenKind = kind;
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

    protected override bool RingsWhenCooked => !(matureType == MatureType.Production && CooksTwice);

    protected override void OnCooked()
    {
        if (matureType == MatureType.Production && CooksTwice)
        {
            WaitForSecondCooking();
            return;
        }
        if (Holds is { } hold)
        {
            Hold(hold.AlwaysSpoils ? Cooking.BurnSeconds : burnUpSeconds);
            return;
        }
        var rigs = Look.OfType<Machine>().ToList();
        if (!Out.WaitsForFinishing || rigs.Count == 0)
        {
            BecomeIdle();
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

    public override IEnumerable<string> Faults()
    {
        if (Holds is not null && Tap == default)
            yield return Says("a held batch waits for a tap, but the machine has no Tap area");
    }

    /// <summary>A batch lays on its rows what its group's record says that it produces, or kinds of that.</summary>
    public override IEnumerable<string> MenuFaults(PlanMenu menu)
    {
        if (
            menu.Record(groupId) is not { } record
            || Cell.Ints(record.produceId) is not [var first, ..] produces
        )
            yield break;
        var laid = parts.Select(part => (part.Row, Food: part.Food ?? first)).ToList();
        int[] KindsOf(int food) => [food, .. Cell.Ints(menu.Record(food)?.subclass)];
        foreach (var (row, food) in laid.Where(part => !produces.SelectMany(KindsOf).Contains(part.Food)))
            yield return $"{Node.Path} lays group {food} on {row.Node.Path}, which its record does not produce";
        foreach (var food in produces.Where(food => !laid.Exists(part => KindsOf(food).Contains(part.Food))))
            yield return $"{Node.Path} produces group {food}, but none of its trays takes it";
        foreach (var fault in BatchesThatOverflow(menu, first))
            yield return fault;
    }

    // What finds no free point is lost, so each row must grow to hold a whole batch.
    IEnumerable<string> BatchesThatOverflow(PlanMenu menu, int product) =>
        IsHandedOutByPortion
            ? []
            : parts
                .Select(part => part.Row.Overflows(menu, this, WorkedBy ?? groupId, part.Food ?? product))
                .OfType<string>();

    public override void ResetFoodPlate()
    {
        isPuttingOut = false;
        portionsLeft = 0;
        chosenKind = null;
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
        if (StartsByItself)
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
    }

    protected override void Describe(List<KitchenTap> taps)
    {
        foreach (var part in OpenParts)
        {
            var start = StartTap(Node, part);
            var laid = LaidParts.Contains(part);
            if (StartsOnTap)
                taps.Add(start);
            if (Holds is not null)
                DescribeHeld(
                    taps,
                    part.Row,
                    IsHandedOutByPortion ? PortionsInSight : BatchSize,
                    FoodOf(part)
                );
            else if ((matureType == MatureType.Production || isPuttingOut) && laid)
                taps.Add(start with { Verb = TapVerb.Coming });
        }
    }

    /// <summary>What a tap on a starter would do: start a batch of every kind, or of the one kind given.</summary>
    internal void DescribeStart(Node from, List<KitchenTap> taps, int? kind = null) =>
        taps.AddRange(
            OpenParts
                .Where(part => kind is not { } one || FoodOf(part) == one)
                .Select(part => StartTap(from, part))
        );

    /// <summary>What a tap on the starter of its second cooking would do, while a batch waits for it.</summary>
    internal void DescribeCookingAgain(Node from, List<KitchenTap> taps)
    {
        if (WaitsToCookAgain)
            taps.AddRange(
                OpenParts.Select(part => new KitchenTap(from, TapVerb.Turn, FoodOf(part), part.Row, true))
            );
    }

    KitchenTap StartTap(Node from, BatchPart part) =>
        new(from, TapVerb.Start, FoodOf(part), part.Row, IsOpen && MayStart) { Count = BatchSize };

    int FoodOf(BatchPart part) => part.Food ?? Product;

    // One portion onto the first free point of its rows; the machine is free again once the last is out.
    void HandOutPortion()
    {
        if (
            !LaidParts.Any(part =>
                PlateUse.Start.Put(part.Row, FoodOf(part), Shop.OnGetGroupLevel(FoodOf(part))) > 0
            )
        )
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

    static Piece[] Rig(bool lidded) => lidded ? [new Machine(), Machine.Lid()] : [new Machine()];

    static int FreePoints(BatchPart part) => part.Row.Points.Count(point => point.IsFree);

    int Lay(BatchPart part, int count)
    {
        var food = FoodOf(part);
        return PlateUse.EveryFree.Put(part.Row, food, Shop.OnGetGroupLevel(food), count);
    }

    // So many plates on the row's free points in order, wherever on the row they are.
    void LayOnFree(BatchPart part, int count)
    {
        var food = FoodOf(part);
        var level = Shop.OnGetGroupLevel(food);
        for (var laid = 0; laid < count && PlateUse.Start.Put(part.Row, food, level) > 0; laid++) { }
    }
}
