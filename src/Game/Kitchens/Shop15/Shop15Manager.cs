namespace SkilletStreet.Kitchens.Shop15;

/// <summary>Braised pork knuckle with three sides, roast duck with spring pancakes and two sides, steamed dumplings
/// with chilli oil and coriander, and jasmine tea. Pancakes wait in a basket until a tap lays one on a duck platter.</summary>
[Kitchen(15)]
public sealed class Shop15Manager() : KitchenManager(Declare())
{
    static KitchenPlan Declare()
    {
        const int PancakeSteamer = 416;
        const int Pancake = 419;
        const float DuckX = -230;
        const float PancakeX = 170;
        var cups = new CupRow("Drinks/EventClick", 413, x: 800);
        var knuckles = PlateRow.Bench(
            "ElbowMeat_Compose",
            423,
            -562,
            10,
            new("k15_knuckleboard", -556, -262)
        );
        // The ducks are plated in a row on a lacquer counter before the wall in which their ovens stand.
        var ducks = PlateRow.Counter("PekingDuck_Compose", 417, new(DuckX, -325), 160, "k15_duckcounter");
        var dumplings = PlateRow.Mats(
            "FoodSteamer_Compose",
            428,
            566,
            6,
            new("k15_steamrack", 568, -262),
            "k15_steammat_{0}"
        );
        var pancakes = new HandOnTray("SpringPancake_Compose", 432, Pancake, ducks, new(PancakeX, -342))
        {
            TapMode = new TrayTap.FirstAnywhere(
                HandOnTray.PortionArea,
                new("k15_pancakebasket_{0}", PancakeX, -350)
            ),
            SizedBy = PancakeSteamer,
            HandOn = PlateUse.Add,
        };
        var pots = SlotBank.Grills("ElbowMeat", -775, new("k15_braisestove", -775, -262), 422, knuckles);
        var ovens = SlotBank.Row(
            "PekingDuck",
            new(DuckX, -170),
            160,
            () => Slot(415, "k15_duckoven", ducks),
            "k15_ovenrange",
            ClosedSlots.Padlocked
        );
        var knuckle = new FoodSource("ElbowMeat/ElbowMeatObj", 424, pots) { At = Tub.At(-745) };
        var duck = new FoodSource("PekingDuck/MeatObj", 418, ovens) { At = Tub.At(-161) };
        var pancakeCooker = new BatchMachine("SpringPancake", PancakeSteamer, pancakes, SoundName.Popcorn)
        {
            At = new(PancakeX, -172),
            Tap = new(210, 190),
            TimerAt = new(92, 72),
        };

        return new(
            new BatchDrinks("Drinks/DrinksObj", cups) { At = new(800, -300), TimerAt = new(-105, 150) },
            cups,
            pots,
            knuckles,
            ovens,
            ducks,
            pancakeCooker,
            pancakes,
            new BatchMachine("FoodSteamer", 428, dumplings, SoundName.Popcorn)
            {
                At = new(372, -178),
                Tap = new(200, 230),
                TimerAt = new(92, 96),
            },
            dumplings,
            knuckle,
            duck,
            new TubRow(knuckles, -599, 146, ("Chili", 425), ("LaoBing", 426), ("MilletCongee", 427)),
            new TubRow(ducks, -15, 146, ("Scallion", 420), ("Vegetable", 421)),
            new TubRow(dumplings, 420, 146, ("Capsicol", 430), ("Coriander", 431))
        )
        {
            BinAt = new(-885, -480),
            // Once the duck is open its ovens speak for the kitchen; a pancake batch on its way also keeps the hint away.
            Busy = BusyWhile.Full(duck, knuckle).OrCooking(pancakeCooker),
        };

        // Each oven shows its timer over its back, clear of its neighbours in the wall.
        static Station Slot(int group, string rig, PlateRow to) =>
            new CookingSlot(group, new ToRow(to))
            {
                Look = [Machine.Cooker(rig)],
                Sound = SoundName.Grill,
                TimerAt = new(0, 80),
            };
    }
}
