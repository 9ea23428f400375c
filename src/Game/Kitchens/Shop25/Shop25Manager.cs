namespace SkilletStreet.Kitchens.Shop25;

/// <summary>A bistro under a green awning in Paris: sole poached in its pots with three toppings, escargots that are
/// cooked in a pan, wait on a rack, bake in one of three snail ovens where they burn if they are left, and take three
/// toppings, gâteaux from the cake oven with two, and citron pressé in carafes.</summary>
[Kitchen(25)]
public sealed class Shop25Manager() : KitchenManager(Declare())
{
    static KitchenPlan Declare()
    {
        const int SnailPan = 636;
        const int Snails = 639;
        const float SnailOvenX = 170;
        var cups = new CupRow("Drinks/EventClick", 634, x: -852, step: 68) { Empty = ["k25_glass_{0}"] };
        var fishPlates = PlateRow.Bench("Fish_Compose", 644, -480, 10, new("k25_fishcounter", -476, -242));
        // The baked snails are dressed on a counter before the hearth in which their ovens stand in a row.
        var snailDishes = PlateRow.Counter(
            "SnailOven_Compose",
            638,
            new(SnailOvenX, -330),
            175,
            "k25_snaildishcounter"
        );
        var cakes = PlateRow.Bench(
            "Oven_Compose",
            649,
            800,
            0,
            new("k25_cakestand", 800, -242),
            "k25_cakeplate_{0}"
        );
        var pots = SlotBank.Grills("Fish", -645, new("k25_range", -645, -242), 643, fishPlates);
        var ovens = SlotBank.Row(
            "SnailOven",
            new(SnailOvenX, -170),
            175,
            SnailOven,
            "k25_ovenrow",
            ClosedSlots.Padlocked
        );
        // Cooked snails wait on the rack in their shells until a tap anywhere on it puts the first into a free snail oven;
        // a new round clears it.
        var rack = new HandOnTray(
            "Snail_Compose",
            SnailPan,
            food: Snails,
            ovens,
            new(-255, -352),
            "k25_snailportion"
        )
        {
            Under = new("k25_snailrack", -255, -362),
            TapMode = new TrayTap.InOrder(new(320, 120)),
            Resets = true,
        };
        var fish = new FoodSource("Fish/FishObj", 645, pots) { At = Tub.At(-645) };

        return new(
            new BatchDrinks("Drinks/DrinksObj", cups) { At = new(-822, -290), TimerAt = new(-50, 150) },
            cups,
            fishPlates,
            pots,
            new BatchMachine("Snail", SnailPan, rack, SoundName.DeepFry)
            {
                At = new(-255, -190),
                Tap = new(280, 180),
                TimerAt = new(-110, 60),
            },
            snailDishes,
            ovens,
            rack,
            new BatchMachine("Oven", 649, cakes, SoundName.Popcorn)
            {
                At = new(540, -200),
                Tap = new(260, 240),
                TimerAt = new(100, 110),
            },
            cakes,
            fish,
            new TubRow(fishPlates, -529, 136, ("Lemon", 646), ("Olive", 647), ("Roquette", 648)),
            new TubRow(snailDishes, -5, 150, ("Onion", 640), ("Bread", 641), ("Cheese", 642)),
            new TubRow(cakes, 540, 136, ("Raspberry", 651), ("Chocolate", 652))
        )
        {
            BinAt = new(880, -470),
            StationsRestOnceSettled = true,
            Busy = BusyWhile.Full(fish),
        };
        // A snail oven hands its baked snails on to a dish; left there, they burn, and stay until they are thrown away.
        // Its timer stands over its crown, clear of its neighbours in the hearth and of the cake oven beside the last.
        Station SnailOven() =>
            new CookingSlot(637, new ToRow(snailDishes))
            {
                Look = [Machine.Cooker("k25_snailoven")],
                Sound = SoundName.Popcorn,
                TimerAt = new(0, 74),
            };
    }
}
