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
        var cups = new CupRow("Drinks/EventClick", 477, x: -820);
        var plates = new PlateRow("Fish_Compose", 481)
        {
            Spots = PlateRow.Down(-190, 10),
            Under = new("k18_fishboard", -186, -262),
            Empty = ["k18_fishplate_{0}"],
        };
        var holders = new PlateRow("StapleFood_Compose", BreadBoard)
        {
            Spots = PlateRow.Down(330, -8),
            Under = new("k18_holdingrack", 326, -262),
            Empty = ["k18_holdingplate_{0}"],
            KeepsEmpty = true,
            Announced = false,
        };
        var board = new DressingStand("StapleFood", BreadBoard, aside: holders)
        {
            Spots = [new(90, -262)],
            PointSize = new(200, 190),
            Under = new("k18_breadboard", 90, -262),
            KeepsEmpty = true,
        };
        var tray = PlateRow.Shelf(
            "Oven_Compose",
            Oven,
            new("k18_pietray", 770, -372),
            servesOnTap: true,
            laysReady: true
        );
        var pans = new SlotBank("Fish_DoubleCompose", PlateRow.Down(-392), Pan)
        {
            Under = new("k18_panstove", -392, -262),
        };
        var grills = new SlotBank("Fish", PlateRow.Down(-596), Grill)
        {
            Under = new("k18_grillbox", -596, -262),
        };
        var fish = new FoodSource("Fish/FishObj", Fish, grills) { At = Tub.At(-610) };
        var oven = new BatchMachine("Oven", Oven, tray)
        {
            At = new(770, -196),
            Tap = new(280, 190),
            TimerAt = new(110, 70),
            Look = [new Machine("k18_oven")],
            Sound = SoundName.Popcorn,
            StopsSound = true,
        };

        return new(
            new BatchDrinks("Drinks/DrinksObj", 477, cups)
            {
                At = new(-820, -300),
                // Its timer stands on its own body, clear of the grills.
                TimerAt = new(0, 40),
                Look = [new Machine("k18_juicer")],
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
            new Ingredient("SourdoughObj", 487, board) { At = Tub.At(-50), Use = PlateUse.Start },
            new Ingredient("BananaBreadObj", 488, board) { At = Tub.At(90), Use = PlateUse.Start },
            Spread("Avocado", 489, 230),
            Spread("Ricotta", 490, 370),
            Spread("HoneyButter", 491, 510),
            Spread("Beetroot", 492, 650)
        )
        {
            BinAt = new(890, -480),
            IsBusy = () => fish.GetMachineToolsPointIsFull() || oven.HasTimeBackShow,
            Guide = GuideSupport.Pointing,
            Looks = new PlateLooks().Breathing(HalfGrilled, FishBreath).Breathing(Fish, FishBreath),
        };

        Station Grill() =>
            new CookingSlot(Grills, new OntoBank(pans))
            {
                Look = [Machine.Cooker("k18_grill")],
                Sound = SoundName.Grill,
            };
        Station Pan() =>
            new CookingSlot(480, to: plates)
            {
                Look = [Machine.Cooker("k18_fishpan")],
                Sound = SoundName.Grill,
                // The second side cooks for as long as the first did.
                TimedBy = Grills,
            };
        Station Spread(string path, int group, float x) =>
            new Ingredient(path, group, board) { At = Tub.At(x), Announced = false };
    }
}
