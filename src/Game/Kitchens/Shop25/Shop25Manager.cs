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
        var cups = new CupRow("Drinks/EventClick", 634, x: -800) { Empty = ["k25_glass_{0}"] };
        var fishPlates = new PlateRow("Fish_Compose", 644)
        {
            Spots = PlateRow.Down(-480, 10),
            Under = new("k25_fishcounter", -476, -242),
            Empty = ["k25_fishplate_{0}"],
        };
        var snailDishes = new PlateRow("SnailOven_Compose", 638)
        {
            Spots = PlateRow.Down(150, -10),
            Under = new("k25_snailcounter", 146, -242),
            Empty = ["k25_snaildish_{0}"],
        };
        var cakes = new PlateRow("Oven_Compose", 649)
        {
            Spots = PlateRow.Down(770),
            Under = new("k25_cakestand", 770, -242),
            Empty = ["k25_cakeplate_{0}"],
        };
        var pots = new SlotBank("Fish", PlateRow.Down(-645), Pot) { Under = new("k25_range", -645, -242) };
        var ovens = new SlotBank("SnailOven", PlateRow.Down(-40), SnailOven)
        {
            Under = new("k25_ovenwall", -40, -242),
            Closed = ClosedSlots.Padlocked,
        };
        // Cooked snails wait on the rack in their shells until a tap anywhere on it puts the first into a free snail oven;
        // a new round clears it.
        var rack = new HandOnTray(
            "Snail_Compose",
            SnailPan,
            food: Snails,
            ovens,
            "k25_snailportion",
            new(-255, -352)
        )
        {
            Under = new("k25_snailrack", -255, -362),
            PointSize = default,
            Tap = new(320, 120),
            TapMode = TrayTap.InOrder,
            Resets = true,
        };
        var fish = new FoodSource("Fish/FishObj", 645, pots) { At = Tub.At(-645) };

        return new(
            new BatchDrinks("Drinks/DrinksObj", 634, cups)
            {
                At = new(-822, -290),
                TimerAt = new(-50, 150),
                Look = [new Machine("k25_carafes")],
            },
            cups,
            fishPlates,
            pots,
            new BatchMachine("Snail", SnailPan, rack)
            {
                At = new(-255, -190),
                Tap = new(280, 180),
                TimerAt = new(-110, 60),
                Look = [new Machine("k25_snailpan")],
                Sound = SoundName.DeepFry,
                StopsSound = true,
            },
            snailDishes,
            ovens,
            rack,
            new BatchMachine("Oven", 649, cakes)
            {
                At = new(495, -200),
                Tap = new(260, 240),
                TimerAt = new(100, 110),
                Look = [new Machine("k25_cakeoven")],
                Sound = SoundName.Popcorn,
                StopsSound = true,
            },
            cakes,
            fish,
            new TubRow(fishPlates, -529, 136, ("Lemon", 646), ("Olive", 647), ("Roquette", 648)),
            new TubRow(snailDishes, -86, 136, ("Onion", 640), ("Bread", 641), ("Cheese", 642)),
            new TubRow(cakes, 500, 136, ("Raspberry", 651), ("Chocolate", 652))
        )
        {
            BinAt = new(880, -470),
            StationsRestOnceSettled = true,
            IsBusy = fish.GetMachineToolsPointIsFull,
            Guide = GuideSupport.Pointing,
        };

        Station Pot() => CookingSlot.Cooker(643, "k25_fishpot", fishPlates, SoundName.Grill);
        // A snail oven hands its baked snails on to a dish; left there, they burn, and stay until they are thrown away.
        Station SnailOven() => CookingSlot.Cooker(637, "k25_snailoven", snailDishes, SoundName.Popcorn);
    }
}
