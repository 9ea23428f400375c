namespace SkilletStreet.Kitchens.Shop31;

/// <summary>A breakfast house on a Galata stairway: gözleme off lidded griddles with two fillings, eggs with sucuk
/// baked by the batch in little copper pans with three sides, gigot of lamb from its pans laid on pilaf from the rice
/// oven's tray with two garnishes, and tea from a samovar that keeps its glasses full.</summary>
[Kitchen(31)]
public sealed class Shop31Manager() : KitchenManager(Declare())
{
    // The worktop runs in three lines of three after the samovar, each a counter of dishes before what fills it: the
    // egg pans under their oven and the rice kazan, the gigot under its range of pans, the gözleme under its griddles.
    // Their fillings stand in the tubs before each line, and the pilaf waits on its tray among them, before the gigot.
    const float Step = 170;
    const float BackY = -165;
    const float FrontY = -330;
    const float EggX = -432;
    const float EggStep = 180;
    const float EggOvenX = -590;
    const float RiceX = -322;
    const float LambX = 95;
    const float PancakeX = 630;
    const float TubStep = 130;
    const float PilafX = 240;

    // Dressed, an egg pan's simit, a gözleme's coriander, a gigot's cabbage and a tea glass's saucer reach too far.
    const float DressedScale = 0.8f;

    static KitchenPlan Declare()
    {
        const int RiceOven = 790;
        const int Pilaf = 791;
        // An empty glass is drawn as fine as the tea that it will hold.
        var cups = new CupRow(785, x: -822, step: 82, scale: DressedScale)
        {
            Glass = ("k31_teaglass_{0}", 786),
        };
        var eggs = PlateRow.Counter(
            "FriedEggsWithSausageOven_Compose",
            799,
            new(EggX, FrontY),
            EggStep,
            "k31_eggcounter",
            emptyLevelOf: 801,
            mat: "k31_eggpan_{0}",
            scale: DressedScale
        );
        var pancakes = Front("Pancake_Compose", 795, PancakeX, "k31_pancakecounter");
        var gigots = Front("Gigot_Compose", 788, LambX, "k31_gigotcounter");
        // Pilaf never makes a dish alone: it waits on the tray between two tubs, each portion whole on it, for a gigot.
        var pilaf = new HandOnTray(
            "RiceOven_Compose",
            805,
            Pilaf,
            gigots,
            new(PilafX, -452),
            "k31_pilafportion",
            step: 86
        )
        {
            // A tap anywhere on the tray hands on its first pilaf.
            TapMode = new TrayTap.FirstAnywhere(new(104, 100), new("k31_ricetray_{0}", PilafX, -462)),
            SizedBy = RiceOven,
            HandOn = PlateUse.Add,
            Resets = true,
            // A tap that finds a gigot place empty bounces the pilaf, and a double tap throws away pilaf that no gigot takes.
            Refused = TrayRefusal.BouncesWhileARowPlaceIsBare,
            AllowsDiscard = true,
        };
        // A pan's lid is down while the food cooks and lifts once it is done or burnt.
        var griddles = SlotBank.Behind(
            "Pancake",
            pancakes,
            BackY,
            794,
            "k31_griddlerange",
            lidded: true,
            scale: 0.72f
        );
        var lambPans = SlotBank.Behind(
            "Gigot",
            gigots,
            BackY,
            787,
            "k31_lambrange",
            lidded: true,
            timerAt: new(0, 84),
            closed: ClosedSlots.Padlocked
        );
        var pancake = new FoodSource("Pancake/PancakeObj", 796, griddles) { At = Tub.At(450) };
        var gigot = new FoodSource("Gigot/GigotObj", 789, lambPans) { At = Tub.At(-210) };
        var riceOven = new BatchMachine("RiceOven", RiceOven, pilaf, SoundName.Popcorn, soundsAsATap: true)
        {
            Look = HeldFood.UnderGlass(new(0, 30), atItsLevel: true),
            At = new(RiceX, -160),
            Tap = new(230, 200),
            TimerAt = new(100, 80),
        };

        // The ovens stand at the back, drawn before the counter of egg pans that lies in front of them, and the tea glasses
        // before its corner.
        return new(
            // The samovar pours a round of tea into every empty glass at once, by itself.
            BatchDrinks.Unwatched(cups, new(-815, -250), new(-60, 160)),
            new BatchMachine("FriedEggsWithSausageOven", eggs, SoundName.Popcorn, soundsAsATap: true)
            {
                At = new(EggOvenX, -172),
                Tap = new(190, 200),
                TimerAt = new(84, 90),
                Look = HeldFood.UnderGlass(new(0, -52), scale: 0.55f, cooked: true, atItsLevel: true),
                // A batch on its way bakes on into the new round, and comes out there.
                Resets = false,
            },
            riceOven,
            eggs,
            cups,
            pancakes,
            griddles,
            gigots,
            lambPans,
            pilaf,
            pancake,
            gigot,
            new TubRow(eggs, x: -600, TubStep, ("Bread", 802), ("Olive", 803), ("Jam", 804)),
            new TubRow(pancakes, x: 580, TubStep, ("Potato", 797), ("Coriander", 798)),
            new TubRow(gigots, x: -80, TubStep, ("Onion", 792), ("RedCabbage", 793))
        )
        {
            BinAt = new(880, -480),
            StationsRestOnceSettled = true,
            TimersShowUnderQuickCooker = true,
            // The lamb pans speak for the kitchen once they are open, as the griddles do before them; a pilaf batch on
            // its way also keeps the hint away.
            Busy = BusyWhile.Full(gigot, pancake).OrCooking(riceOven),
        };

        // A counter of dishes along the front, under what fills it.
        static PlateRow Front(string path, int group, float x, string counter) =>
            PlateRow.Counter(path, group, new(x, FrontY), Step, counter, scale: DressedScale);
    }
}
