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
        var cups = new CupRow("Drinks/EventClick", 477, x: -834, step: 82);
        var plates = PlateRow.Bench("Fish_Compose", 481, -190, 10, new("k18_fishboard", -186, -262));
        var holders = PlateRow.Mats(
            "StapleFood_Compose",
            BreadBoard,
            330,
            -8,
            new("k18_holdingrack", 326, -262),
            "k18_holdingplate_{0}"
        );
        var board = new DressingStand("StapleFood", BreadBoard, aside: holders)
        {
            Spots = [new(90, -262)],
            PointSize = new(200, 190),
            Under = new("k18_breadboard", 90, -262),
            KeepsEmpty = true,
        };
        var tray = PlateRow.ServingShelf("Oven_Compose", Oven, new("k18_pietray", 770, -372));
        var pans = new SlotBank("Fish_DoubleCompose", -392, Pan, new("k18_panstove", -392, -262));
        var grills = new SlotBank("Fish", -596, Grill, new("k18_grillbox", -596, -262));
        var fish = new FoodSource("Fish/FishObj", Fish, grills) { At = Tub.At(-610) };
        var oven = new BatchMachine("Oven", Oven, tray, new(770, -196), new(280, 190), new(110, 70));

        return new(
            new BatchDrinks("Drinks/DrinksObj", 477, cups)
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
            new TubRow(plates, -470, 140, ("Lemon", 484), ("Sauce", 483), ("Reed", 485)),
            new TubRow(board, -50, 140, ("SourdoughObj", 487), ("BananaBreadObj", 488))
            {
                Use = PlateUse.Start,
            },
            new TubRow(
                board,
                230,
                140,
                ("Avocado", 489),
                ("Ricotta", 490),
                ("HoneyButter", 491),
                ("Beetroot", 492)
            )
            {
                Announced = false,
            }
        )
        {
            BinAt = new(890, -480),
            Busy = BusyWhile.Full(fish).OrCooking(oven),
            Looks = new PlateLooks().Breathing(HalfGrilled, FishBreath).Breathing(Fish, FishBreath),
        };

        Station Grill() => CookingSlot.Cooker(Grills, "k18_grill", new OntoBank(pans), SoundName.Grill);
        Station Pan() =>
            new CookingSlot(480, plates)
            {
                Look = [Machine.Cooker("k18_fishpan")],
                Sound = SoundName.Grill,
                // The second side cooks for as long as the first did.
                TimedBy = Grills,
            };
    }
}
