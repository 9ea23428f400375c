namespace SkilletStreet.Kitchens.Shop25;

/// <summary>A Paris bistro: sole poached with three toppings; escargots fried, racked and baked in one of three ovens,
/// where left they burn, with three toppings; gâteaux with two; and citron pressé.</summary>
[Kitchen(25)]
public sealed class Shop25Manager() : KitchenManager(Declare())
{
    // Along the back stand the fish pots, the snail pan, the snail hearth and the cake oven, each over what it fills.
    // The cooked snails wait closer together than the kit's portions, so that their rack fits under the pan.
    const float FishX = -462;
    const float FishStep = 165;
    const float SnailPanX = -80;
    const float SnailStep = 80;
    const float SnailOvenX = 300;
    const float SnailOvenStep = 165;
    const float CakeX = 755;
    const float CakeStep = 128;
    const float BackY = -170;
    const float CounterY = -330;
    const float TubStep = 136;

    // Dressed with everything, a glass's or a fish's lemon and a dish of snails' cheese reach the next, drawn full size,
    // and the outer cakes lie on the frame of their counter.
    const float DressedScale = 0.9f;

    // The thermostat's badge over a racked snail stands above its shells, under the pan.
    static readonly Vector2 SnailTimerAt = new(0, 55);

    // In an oven, the pan's six snails are drawn smaller and raised, within its mouth.
    static readonly (float, Vector2) InOven = (0.76f, new(0, 6));

    static KitchenPlan Declare()
    {
        const int SnailPan = 636;
        const int Snails = 639;
        var cups = new CupRow(634, x: -852, step: 68, scale: DressedScale) { Glass = ("k25_glass_{0}", 635) };
        var fishPlates = PlateRow.Counter(
            "Fish_Compose",
            644,
            new(FishX, CounterY),
            FishStep,
            "k25_fishcounter",
            scale: DressedScale
        );
        var snailDishes = PlateRow.Counter(
            "SnailOven_Compose",
            638,
            new(SnailOvenX, CounterY),
            SnailOvenStep,
            "k25_snaildishcounter",
            scale: DressedScale
        );
        var cakes = PlateRow.Counter(
            "Oven_Compose",
            649,
            new(CakeX, CounterY),
            CakeStep,
            "k25_cakecounter",
            plate: "k25_cakeplate_{0}",
            scale: DressedScale,
            tapsSilently: true
        );
        // Each pot takes the taps over its own width and shows its timer over its back, clear of its neighbours.
        var pots = SlotBank.CookersBehind(
            "Fish",
            fishPlates,
            BackY,
            643,
            SoundName.Grill,
            "k25_range",
            new(0, 70)
        );
        ToRow ToDish() => new(snailDishes);
        var ovens = SlotBank.Row(
            "SnailOven",
            new(SnailOvenX, BackY),
            SnailOvenStep,
            // A snail oven hands its snails on to a dish, where left they burn, and steams only while they bake.
            () => CookingSlot.Oven(637, "k25_snailoven", ToDish(), SoundName.Popcorn, new(0, 74), InOven),
            "k25_ovenrow",
            ClosedSlots.Padlocked
        );
        // Cooked snails wait on the rack until a tap on it puts the first into a free oven; a new round clears it.
        var rack = new HandOnTray(
            "Snail_Compose",
            SnailPan,
            food: Snails,
            ovens,
            new(SnailPanX, -352),
            "k25_snailportion",
            SnailStep
        )
        {
            Under = new("k25_snailrack", SnailPanX, -362),
            TapMode = new TrayTap.InOrder(new(250, 120)),
            TimerAt = SnailTimerAt,
            Resets = true,
        };
        var fish = new FoodSource("Fish/FishObj", 645, pots) { At = Tub.At(-680) };
        return new(
            BatchDrinks.Unwatched(cups, new(-822, -290), new(-50, 150)),
            cups,
            fishPlates,
            pots,
            // The pan and the ovens are heard starting even under the quick cooker, which hushes the lemonade.
            new BatchMachine("Snail", rack, SoundName.DeepFry)
            {
                SoundsUnderQuickCooker = true,
                At = new(SnailPanX, -190),
                Tap = new(250, 180),
                TimerAt = new(-100, 60),
                // Snails on their way fry on into the new round, and come out onto the rack there.
                Resets = false,
            },
            snailDishes,
            ovens,
            rack,
            new BatchMachine("Oven", cakes, SoundName.Popcorn)
            {
                SoundsUnderQuickCooker = true,
                At = new(CakeX, -175),
                Tap = new(200, 160),
                TimerAt = new(110, 50),
            },
            cakes,
            fish,
            new TubRow(fishPlates, x: -545, TubStep, ("Lemon", 646), ("Olive", 647), ("Roquette", 648)),
            new TubRow(snailDishes, x: 160, TubStep, ("Onion", 640), ("Bread", 641), ("Cheese", 642)),
            new TubRow(cakes, x: 615, TubStep, ("Raspberry", 651), ("Chocolate", 652))
        )
        {
            BinAt = new(880, -470),
            StationsRestOnceSettled = true,
            TimersShowUnderQuickCooker = true,
            Busy = BusyWhile.Full(fish),
        };
    }
}
