namespace SkilletStreet.Kitchens.Shop18;

/// <summary>A harbour terrace café: barramundi grilled on one side and seared on the other with three toppings, sourdough
/// and banana bread with four spreads set out on holding plates, meat pies baked by the tray, and fresh orange juice.</summary>
[Kitchen(18)]
public sealed class Shop18Manager() : KitchenManager(Declare())
{
    static KitchenPlan Declare()
    {
        const int Oven = 493;
        const int BreadBoard = 486;
        const int Grills = 479;
        const int HalfGrilled = 495;
        const int Fish = 482;
        // A fish grows a little and back, a second each way, while it cooks on either side.
        const float FishBreath = 1.045f;
        const float GrillX = -440;
        const float PanX = 50;
        const float CookerStep = 160;
        const float PlateStep = 180;
        // The pies' dishes are wider than their places on the tray, so they are drawn a little smaller, each clear of the next.
        const float PieScale = 0.9f;
        // A fish dressed with lemon, sauce and reeds is as wide as its place on the counter, so it is drawn a little
        // smaller, clear of the counter's rim and of the next fish.
        const float FishPlateScale = 0.86f;
        // A holding plate is as wide as the inside of its rack, so it is drawn a little smaller, clear of the rack's frame.
        const float HolderScale = 0.9f;
        Vector2 slotTap = new(150, 120);
        Vector2 slotTimerAt = new(0, 70);
        var cups = new CupRow(477, x: -834, step: 82);
        // The fish is grilled along the back, seared in the pans beside the grills, and plated on a counter before them.
        var plates = PlateRow.Counter(
            "Fish_Compose",
            481,
            new(GrillX, -325),
            PlateStep,
            "k18_fishcounter",
            scale: FishPlateScale
        );
        var holders = PlateRow.Mats(
            "StapleFood_Compose",
            BreadBoard,
            x: 416,
            stagger: -8,
            new("k18_holdingrack", 416, -262),
            "k18_holdingplate_{0}",
            scale: HolderScale
        );
        var board = new DressingStand("StapleFood", BreadBoard, aside: holders)
        {
            Spots = [new(PanX, -310)],
            PointSize = new(200, 190),
            Under = new("k18_breadboard", PanX, -310),
            KeepsEmpty = true,
        };
        // A tap on the tray offers its first pie at once; one that no one wants bounces a little.
        var tray = PlateRow.ServingShelf(
            "Oven_Compose",
            Oven,
            new("k18_pietray", 770, -372),
            offersAtOnce: true,
            scale: PieScale
        );
        var pans = SlotBank.Row("Fish_DoubleCompose", new(PanX, -170), CookerStep, Pan, "k18_panrange");
        var grills = SlotBank.Row("Fish", new(GrillX, -170), CookerStep, Grill, "k18_grillrange");
        var fish = new FoodSource("Fish/FishObj", Fish, grills) { At = Tub.At(-610) };
        // The oven's glass door shuts over its mouth while the pies bake, and stands open at rest and once they are out.
        var oven = new BatchMachine("Oven", tray, SoundName.Popcorn, lidded: true, soundsAsATap: true)
        {
            At = new(770, -196),
            Tap = new(280, 190),
            TimerAt = new(110, 70),
        };

        return new(
            new BatchDrinks("Drinks/DrinksObj", cups)
            {
                At = new(-820, -300),
                // Its timer stands on its own body, clear of the grills.
                TimerAt = new(0, 40),
            },
            cups,
            plates,
            pans,
            grills,
            board,
            holders,
            oven,
            tray,
            fish,
            new TubRow(plates, x: -470, step: 140, ("Lemon", 484), ("Sauce", 483), ("Reed", 485)),
            TubRow.Starting(board, x: -50, step: 140, ("SourdoughObj", 487), ("BananaBreadObj", 488)),
            new TubRow(
                board,
                x: 230,
                step: 140,
                ("Avocado", 489),
                ("Ricotta", 490),
                ("HoneyButter", 491),
                ("Beetroot", 492)
            )
        )
        {
            BinAt = new(890, -480),
            TimersShowUnderQuickCooker = true,
            SlotsSoundUnderQuickCooker = true,
            Busy = BusyWhile.Full(fish).OrCooking(oven),
            // A fish steams on its grill, though it cannot burn there, while its first side cooks and it waits to be turned,
            // its first side seared.
            Looks = new PlateLooks()
                .With(HalfGrilled, MatureType.rework, "k18_fishside_cooked")
                .Breathing(HalfGrilled, FishBreath)
                .Breathing(Fish, FishBreath)
                .SteamingThoughItKeeps(HalfGrilled),
        };

        // Grills and pans stand side by side: each takes the taps over its own width and shows its timer over its back.
        Station Grill() =>
            // A fish goes onto the coals with only its tub's click, and sizzles once its first side is done.
            CookingSlot.Cooker(
                Grills,
                new OntoBank(pans),
                SoundName.Grill,
                slotTap,
                slotTimerAt,
                soundsAsItStarts: false
            );
        Station Pan() =>
            new CookingSlot(480, plates)
            {
                Look = [Machine.Cooker("k18_fishpan")],
                Sound = SoundName.Grill,
                Tap = slotTap,
                TimerAt = slotTimerAt,
                // The second side cooks for as long as the first did.
                TimedBy = Grills,
            };
    }
}
