/*
 * Builds kitchen plans from deliberately mismatched parts and checks that KitchenPlan refuses them
 * with a KitchenPlanException whose Faults name the part and the option. Cases pairs a name for
 * each mistake with a function that makes the part and the opening words of the expected fault;
 * the theory runs them one by one, beside a plain row of group 20. The two facts after it cover
 * RackedMachines, which a plan spreads into separate machines and racks: what the machines may not
 * share, and what each one is given.
 */
namespace SkilletStreet.Tests.Kitchens;

/// <summary>Options that cannot work together are refused when the plan is built, with the part and the options named.</summary>
public class PlanFaultTests
{
    /// <summary>
    /// A place for parts that need one; no expected text mentions it.
    /// </summary>
    static readonly Vector2 Somewhere = new(0, -200);

    /// <summary>
    /// xUnit makes a new instance for every test, so each case gets its own launch, and it comes
    /// before any part is built.
    /// </summary>
    public PlanFaultTests() => new GameDriver().LaunchBare();

    /// <summary>
    /// The group defaults to 1, which is why the faults about such rows begin with "PlateRow 1".
    /// </summary>
    static PlateRow Row(int group = 1) => new("Row", group) { Spots = PlateRow.Down(0) };

    /// <summary>
    /// The bank takes a function that makes a slot, not a slot, and has one place to fill. Faults
    /// in the slot are reported under the slot's own name and group, such as "CookingSlot 5", not
    /// under "Bank".
    /// </summary>
    static SlotBank Bank(Func<Station> slot) => new("Bank", [Somewhere], slot);

    /// <summary>
    /// The parts are kept as functions so that nothing is built while this static field is filled,
    /// which happens before the constructor has launched the game.
    /// </summary>
    static readonly Dictionary<string, (Func<IPlanEntry> Part, string Says)> Cases = new()
    {
        ["a pot that needs no foods to move on"] = (
            () => Bank(() => new CookingSlot(5, new WholeDish(Row()) { MovesWithFoods = 0 })),
            "CookingSlot 5: WholeDish cannot move with 0 foods"
        ),
        ["food turned onto ovens that do not say where it goes"] = (
            () => Bank(() => new CookingSlot(5, new OntoBank(Bank(() => new PlateOven(6))))),
            "CookingSlot 5: OntoBank needs slots that say where their food goes, not PlateOven"
        ),
        ["a row whose points take their taps over no area"] = (
            () => new PlateRow("Shelf", 1) { Spots = [Somewhere], PointSize = new(100, 0) },
            "PlateRow 1 at \"Shelf\": PointSize must be above nothing"
        ),
        ["a topping put onto slots in a way they cannot take"] = (
            () =>
                new Ingredient("Tub", 8, Bank(() => new CookingSlot(5, Row())))
                {
                    // AddElseStart is a PlateUse, but not one of the three that a bank of slots
                    // accepts, and the fault lists those three.
                    Use = PlateUse.AddElseStart,
                },
            "Ingredient 8 at \"Tub\": onto a bank of slots, Use must be Start (raw food), Add (a topping) or StartOrAdd (a pot's ingredient), not AddElseStart"
        ),
        ["an ingredient that starts a pot which takes its additions while it cooks"] = (
            () =>
                new Ingredient("Tub", 8, Bank(() => new CookingSlot(5, new WholeDish(Row()))))
                {
                    // WholeDish is left without OnlyWhenDone here, and that is what clashes:
                    // StartOrAdd needs slots that take additions only once their food is done.
                    Use = PlateUse.StartOrAdd,
                },
            "Ingredient 8 at \"Tub\": Use StartOrAdd onto a bank whose slots do not take their additions only once done (WholeDish.OnlyWhenDone)"
        ),
        ["raw food started in ovens that do not say where it goes"] = (
            () => new Ingredient("Tub", 8, Bank(() => new PlateOven(6))) { Use = PlateUse.Start },
            "Ingredient 8 at \"Tub\": Use Start onto PlateOven slots, which do not say where the food goes"
        ),
        ["a topping for slots that do not gather toppings"] = (
            () => new Ingredient("Tub", 8, Bank(() => new CookingSlot(5, Row()))),
            "Ingredient 8 at \"Tub\": Use Add onto a bank whose slots do not gather toppings"
        ),
        ["a food source for ovens that do not say where its food goes"] = (
            () => new FoodSource("Source", 8, Bank(() => new PlateOven(6))) { At = Somewhere },
            "FoodSource 8 at \"Source\": its PlateOven slots do not say where their food goes"
        ),
        ["a second cooking for ovens that time plates brought to them"] = (
            () => new SecondStep("Pot", 9, Bank(() => new PlateOven(6)), Somewhere),
            "SecondStep 9 at \"Pot\": it takes food on from cooking slots, not from PlateOven"
        ),
        ["a tub that chooses a kind that its machine does not make"] = (
            () =>
                new Starter("Tub", 8, new BatchMachine("Machine", 3, Row(), starts: BatchStart.Elsewhere))
                {
                    // The tub is of kind 8, while the machine's one row is of group 1 by Row's
                    // default, so no row can take what the tub would start.
                    Starts = StarterStarts.ABatchOfItsKind,
                },
            "Starter 8 at \"Tub\": Starts ABatchOfItsKind makes its own kind, 8, which none of the machine's rows takes"
        ),
        ["a tub for each kind, for more kinds than its machine makes"] = (
            () =>
                new KindTubs(
                    new BatchMachine("Machine", 3, [Row(8), Row(9)], starts: BatchStart.Elsewhere),
                    0,
                    128,
                    "First",
                    "Second",
                    "Third"
                ),
            "KindTubs of machine 3: 3 tubs for its 2 kinds"
        ),
        ["a row that draws its dishes at no size"] = (
            () => new PlateRow("Row", 1) { Spots = PlateRow.Down(0), Dishes = new(Scale: 0) },
            "PlateRow 1 at \"Row\": Dishes.Scale must be above nothing"
        ),
        ["a tub that starts a machine which its own tap starts too"] = (
            () => new Starter("Tub", 8, new BatchMachine("Machine", 3, Row()) { Tap = Somewhere }),
            "Starter 8 at \"Tub\": it starts a machine that starts on its own tap too"
        ),
        ["a second bell for a batch that is kept until a tap"] = (
            () =>
                new BatchMachine("Machine", 3, Row())
                {
                    Out = new BatchHold(Somewhere, WaitsForRoom: true),
                    RingsTwice = true,
                },
            "BatchMachine 3 at \"Machine\": rings twice, which only a batch that goes out at once with the cooking's bell does"
        ),
        ["food that goes out alone onto any free point"] = (
            () => Bank(() => new CookingSlot(5, new ToRow(Row(), PlateUse.Start) { AnyFreePoints = true })),
            "CookingSlot 5: lays its batch on any free point, but lays no batch"
        ),
    };

    /// <summary>
    /// Only the names go to xUnit, as plain strings that it can show and serialize, which it could
    /// not do with the functions; the test looks the rest up by name.
    /// </summary>
    public static TheoryData<string> Faults => [.. Cases.Keys];

    [Theory]
    [MemberData(nameof(Faults))]
    public void APlanThatCombinesOptionsWronglyIsRefusedAndSaysWhich(string fault)
    {
        var (part, says) = Cases[fault];

        // The part is made inside the lambda, so a refusal counts whether it is thrown by the
        // part's own construction or by the plan's.
        var refusal = Assert.Throws<KitchenPlanException>(() =>
            new KitchenPlan(Row(20), part()) { BinAt = default, Busy = BusyWhile.Never }
        );

        // One refusal can carry several faults, so the expected one may stand among others. Only
        // its beginning is compared, which leaves the fault free to go on with an explanation.
        Assert.Contains(refusal.Faults, text => text.StartsWith(says, StringComparison.Ordinal));
    }

    [Fact]
    public void ARowOfRackedMachinesRefusesToShareWhatTheyHoldInsideAndGivesItsRacksTheTapsItIsGiven()
    {
        // The two pots differ only in path and x; their group, 3, and the names of their portion
        // and rack are the same.
        RackedMachine Pot(string path, float x) => new(path, 3, x, "portion", "rack");
        // Inside holds a single Still for a row of two machines, which is the mistake under test.
        // The later plans are made from copies of this row with Inside emptied, so that only the
        // way the racks are tapped differs between them.
        var row = new RackedMachines(Row(), -150, -300, 60, Pot("Left", -100), Pot("Right", 100))
        {
            Tap = new(190, 150),
            TimerAt = default,
            RackTaps = new TrayTap.InOrder(new(190, 110)),
            Inside = [new Still("food")],
        };

        var refusal = Assert.Throws<KitchenPlanException>(() =>
            new KitchenPlan(Row(20), row) { BinAt = default, Busy = BusyWhile.Never }
        );

        // The 2 counts the pots, Left and Right.
        Assert.Contains(
            refusal.Faults,
            text => text.Contains("shared by 2 machines", StringComparison.Ordinal)
        );
        // Portions that take their own taps leave none for the rack as a whole.
        var eachPortion = new KitchenPlan(
            row with
            {
                Inside = [],
                RackTaps = new TrayTap.EachPortion(new(100, 110)),
            }
        )
        {
            BinAt = default,
            Busy = BusyWhile.Never,
        };
        // The size given to EachPortion, 100 by 110, must arrive as each rack's PointSize, while
        // its Tap stays at default. The tuples are compared by value, so the newly made
        // EachPortion equals the rack's own.
        Assert.All(
            eachPortion.Parts.OfType<HandOnTray>(),
            rack =>
                Assert.Equal(
                    (new TrayTap.EachPortion(new(100, 110)), new Vector2(100, 110), default),
                    (rack.TapMode, rack.PointSize, rack.Tap)
                )
        );
        // Without them, each machine stands with its own rack.
        var plain = new KitchenPlan(row with { Inside = [] }) { BinAt = default, Busy = BusyWhile.Never };
        // The plan lists the parts that the row is made of and not the row itself, in the order of
        // the machines: the left machine, its rack, then the right machine and its rack.
        Assert.Equal(
            [typeof(BatchMachine), typeof(HandOnTray), typeof(BatchMachine), typeof(HandOnTray)],
            plain.Parts.Select(part => part.GetType())
        );
    }

    [Fact]
    public void ARowOfRackedMachinesThatHoldTheirBatchesGivesEachItsOwnHeldFood()
    {
        RackedMachine Fryer(string path, float x) => new(path, 3, x, "portion", "rack");
        // HoldsAt is what makes these machines keep their finished batch, and Lidded puts a lid
        // over it. Both are set once on the row and must reach each fryer.
        var row = new RackedMachines(Row(), -150, -300, 60, Fryer("Left", -100), Fryer("Right", 100))
        {
            Tap = new(190, 150),
            TimerAt = default,
            RackTaps = new TrayTap.InOrder(new(190, 110)),
            HoldsAt = new(0, 12),
            Lidded = true,
        };

        var machines = new KitchenPlan(row) { BinAt = default, Busy = BusyWhile.Never }
            .Parts.OfType<BatchMachine>()
            .ToList();

        // The hold takes its size from the row's Tap, 190 by 150, and waits for room.
        Assert.All(
            machines,
            machine => Assert.Equal(new BatchHold(new(190, 150), WaitsForRoom: true), machine.Holds)
        );
        // Single also fails a machine that shows no held food, or shows it twice.
        var held = machines.Select(machine => machine.Look.OfType<HeldFood>().Single()).ToList();
        // Equal settings are not enough: each machine must have an object of its own, or the two
        // fryers would share one held food.
        Assert.NotSame(held[0], held[1]);
        Assert.Equal(new Vector2(0, 12), held[0].At);
        // The food shows under the lid, which still covers it.
        Assert.All(machines, machine => Assert.True(machine.Look[^1].Covers));
    }
}
