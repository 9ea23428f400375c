namespace SkilletStreet.Kitchens.Shop52;

/// <summary>A hot-dog cart by Central Park, the skyline over the trees: franks turn on the roller grill and go into a bun
/// for mustard, onions or relish; bacon sizzles on the griddle, waits half-done for its egg and cheese, cooks on under
/// them and is rolled onto its paper for ketchup, hot sauce or salt and pepper; soft pretzels bake by the tray for cheese
/// dip or cinnamon sugar; and the cooler pours iced tea, for lemon or peach syrup.</summary>
[Kitchen(52)]
public sealed class Shop52Manager() : KitchenManager(Declare())
{
    const int Frank = 1296;

    // Dressed with everything, a pretzel's dip runs onto the cinnamon stick of the next one on the rack.
    const float PretzelScale = 0.85f;

    static KitchenPlan Declare()
    {
        var cups = new CupRow(1288, x: -800, step: 90)
        {
            TapsSilently = true, // a cup's place has nothing of its own to do, as the pretzel rack has not
            // Each cup stands on a coaster of its own colours, which stays on the cooler's grate once the tea is served.
            Coaster = "k52_coaster_{0}",
            Glass = ("k52_cup_{0}", 1289),
        };
        var trays = PlateRow.Counter("HotDog_Compose", 1294, new(-360, -318), step: 130, "k52_trayrail");
        var rolls = PlateRow.Counter("BaconRoll_Compose", 1301, new(236, -318), step: 130, "k52_paperrail");
        var pretzels = PlateRow.Shelf(
            "Oven_Compose",
            1307,
            new("k52_pretzelrack", 690, -350),
            scale: PretzelScale,
            tapsSilently: true
        );
        var grill = SlotBank.Row("HotDog", new(-360, -165), step: 130, RollerPlace, "k52_rollerbase");
        var franks = new FoodSource("HotDog/HotDogObj", Frank, grill) { At = Tub.At(-584) };
        // The bacon is laid on from its tray, waits half-done for its egg and cheese, and is held ready once rolled.
        var griddle = new BatchMachine("Gridiron", 1300, rolls, starts: BatchStart.Elsewhere)
        {
            At = new(236, -168),
            TimerAt = new(150, 60),
            Out = new BatchHold(new(300, 150), WaitsForRoom: true),
            IgnoresFasterCooking = true,
            Sound = SoundName.Grill,
            StopsSound = true,
            Look =
            [
                new Machine(),
                .. HeldFood.Across(
                    new(0, 14),
                    step: 82,
                    new Dictionary<MatureType, string>
                    {
                        [MatureType.AddAgain] = "k52_bacon_done",
                        [MatureType.rework] = "k52_bacon_eggcheese",
                        // Rolled, in the bun that its level lays out, plain, sesame or poppy seed.
                        [MatureType.Mature] = "k52_baconroll_layer_{0}",
                    }
                ),
                new Steam { At = new(0, 14) },
            ],
        };
        var oven = new BatchMachine("Oven", pretzels, SoundName.Popcorn)
        {
            // The pretzels show raw through the glass of its door while they bake, salted as they come out.
            Look = [new Machine(), new HeldFood { At = new(0, 12), AtItsLevel = true }, Machine.Lid()],
            At = new(690, -165),
            Tap = new(250, 170),
            TimerAt = new(-110, 70),
            IgnoresFasterCooking = true,
        };

        return new(
            // Its timer beside the cooler, clear of the lemon and the juice on the shelf over it.
            BatchDrinks.Unwatched(cups, new(-800, -225), new(140, 30)),
            cups,
            grill,
            trays,
            griddle,
            rolls,
            oven,
            pretzels,
            franks,
            Ingredient.ForDrinks("Lemon", 1290, cups, x: -870, y: -92),
            Ingredient.ForDrinks("Juice", 1291, cups, x: -730, y: -92),
            new Ingredient("Bread", 1295, trays) { At = Tub.At(-448), Use = PlateUse.Start },
            // Mustard, onions and relish go only onto a bun that already holds its frank.
            new TubRow(trays, x: -312, step: 136, ("Mustard", 1297), ("Onion", 1298), ("Cucumber", 1299))
            {
                Use = PlateUse.Add.OnlyAfter(Frank),
            },
            new Starter("BaconRoll", 1302, griddle) { At = new(-40, -168) },
            new Starter("Cheese", 1303, griddle)
            {
                At = new(510, -168),
                Starts = StarterStarts.TheSecondCooking,
            },
            new TubRow(rolls, x: 100, step: 136, ("Tomato", 1304), ("Garlic", 1305), ("Pepper", 1306)),
            new TubRow(pretzels, x: 560, step: 136, ("Cream", 1309), ("Pumpkin", 1310))
        )
        {
            BinAt = new(885, -478),
            TimersShowUnderQuickCooker = true,
            // Burnt bacon goes into the bin with a click of its own only on a triple tap.
            DiscardClicks = DiscardClick.OnlyOnTripleTap,
            // No hint while every place on the roller grill is taken, or while the griddle or the oven works.
            Busy = BusyWhile.Full(franks).OrCooking(griddle, oven),
        };

        Station RollerPlace() =>
            CookingSlot.SideBySide(1293, new ToRow(trays, PlateUse.Add), SoundName.Grill);
    }
}
