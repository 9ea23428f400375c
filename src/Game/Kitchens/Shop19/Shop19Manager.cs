namespace SkilletStreet.Kitchens.Shop19;

/// <summary>A seafood house on stilts over Sydney harbour: steaks off the barbecue plate with three toppings, oysters
/// with cream that take lobster and crab from the trays of their pots, a sponge cake that bakes in the oven and burns
/// there if it is left, topped with three fruits, and lemon squash.</summary>
[Kitchen(19)]
public sealed class Shop19Manager() : KitchenManager(Declare())
{
    /// <summary>A steak dressed with everything rolls its tomatoes past its plate's rim, so the board draws them a little
    /// smaller, each clear of the next under its own grill.</summary>
    const float SteakScale = 0.8f;

    /// <summary>An oyster platter dressed with everything reaches the platter behind it on the ice with its cream and its
    /// crab, so the ice bed draws them a little smaller, each clear of the next.</summary>
    const float OysterScale = 0.86f;

    /// <summary>Three lobster or crab plates at their own size fill their pot's tray to its rims, so they lie a little
    /// smaller and closer, the outer ones clear of the tray's ends.</summary>
    const float PortionScale = 0.86f;
    const float PortionStep = 92;

    static KitchenPlan Declare()
    {
        const int Steak = 508;
        var cups = new CupRow(497, x: -834, step: 82) { Empty = ["k19_glass_{0}"] };
        // The steaks are dressed in a row on a board before the barbecue on which they sear.
        var steaks = PlateRow.Counter(
            "Meat_Compose",
            507,
            new(-512, -325),
            step: 135,
            "k19_steakcounter",
            scale: SteakScale
        );
        var oysters = PlateRow.Bench(
            "Oyster",
            501,
            x: -205,
            stagger: -10,
            new("k19_icebed", -207, -242),
            scale: OysterScale
        );
        var cakes = PlateRow.Bench(
            "Oven_Compose",
            512,
            x: 798,
            stagger: 0,
            new("k19_cakestand", 798, -242),
            "k19_cakeplate_{0}"
        );
        var grills = SlotBank.Behind("Meat", steaks, y: -170, 506, "k19_bbqrange", timerAt: new(0, 70));
        var meat = new FoodSource("Meat/MeatObj", Steak, grills) { At = Tub.At(-572) };

        // A pot starts again only once every lobster (crab) of its last batch has gone onto an oyster platter. Lobster
        // and crab never make a dish alone: they wait on the pot's tray, which stands out only while they do, until a tap
        // anywhere on the tray adds its first to an oyster platter, and the pot clears its tray when a new round starts.
        var pots = new RackedMachines(
            oysters,
            Y: -165,
            RackY: -320,
            Step: PortionStep,
            new("Lobster", 499, X: 30, "k19_lobsterportion", "k19_lobstertray", PlateUse.Add),
            new("Crab", 500, X: 332, "k19_crabportion", "k19_crabtray", PlateUse.Add)
        )
        {
            Tap = new(210, 170),
            TimerAt = new(95, 60),
            SoundsAsATap = true,
            Lidded = true,
            Starts = BatchStart.WhenRowsEmpty,
            RacksHideWhileEmpty = true,
            RackDrop = 16,
            PortionScale = PortionScale,
        };

        return new(
            new BatchDrinks("Drinks/DrinksObj", cups)
            {
                At = new(-810, -250),
                // Its timer stands on its own jar, clear of the grills.
                TimerAt = new(0, 120),
                Look = [new Machine(), Machine.Lid("k19_lemonlid")],
            },
            cups,
            steaks,
            grills,
            oysters,
            pots,
            new BatchMachine("Oven", cakes)
            {
                LaysReady = false,
                At = new(585, -205),
                TimerAt = new(-60, 125),
                Look =
                [
                    new Machine(),
                    // The sponge sits whole in its tin from the start, and breathes there until it is taken out.
                    new HeldFood
                    {
                        At = new(0, -10),
                        CookedWhileCooking = true,
                        Breathes = true,
                    },
                    Machine.Lid(),
                    new Steam { At = new(0, -10) },
                ],
                Sound = SoundName.DeepFry,
                StopsSound = true,
                Out = new BatchHold(new(170, 240), WaitsForRoom: true),
                // The sponge burns in it without a sound of its own, and its bell is its timer's.
                BurnsSilently = true,
                RingsByItsTimer = true,
            },
            cakes,
            meat,
            new TubRow(steaks, x: -436, step: 136, ("Sauce", 509), ("Lettuce", 510), ("CherryTomato", 511)),
            new Ingredient("OysterObj", 502, oysters) { At = Tub.At(-28), Use = PlateUse.Start },
            new Ingredient("Cream", 503, oysters) { At = Tub.At(108) },
            new TubRow(cakes, x: 244, step: 136, ("Strawberry", 516), ("KiwiFruit", 515), ("Pineapple", 514))
        )
        {
            BinAt = new(880, -470),
            TimersShowUnderQuickCooker = true,
            SlotsSoundUnderQuickCooker = true,
            // No hint while every grill is taken, nor while a pot cooks its lobster or crab.
            Busy = BusyWhile.Full(meat).OrCooking(pots.Stations),
            // A done steak stops steaming on the barbecue plate.
            Looks = new PlateLooks().StillOnceReady(Steak),
        };
    }
}
