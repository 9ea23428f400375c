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
        var cups = new CupRow("Drinks/EventClick", 413, x: 810);
        var knuckles = new PlateRow("ElbowMeat_Compose", 423)
        {
            Spots = PlateRow.Down(-562, 10),
            Under = new("k15_knuckleboard", -556, -262),
            Empty = ["k15_knuckleplate_{0}"],
        };
        var ducks = new PlateRow("PekingDuck_Compose", 417)
        {
            Spots = PlateRow.Down(-134, 10),
            Under = new("k15_duckboard", -128, -262),
            Empty = ["k15_duckplate_{0}"],
        };
        var dumplings = new PlateRow("FoodSteamer_Compose", 428)
        {
            Spots = PlateRow.Down(566, 6),
            Under = new("k15_steamrack", 568, -262),
            Empty = ["k15_steammat_{0}"],
            KeepsEmpty = true,
            Announced = false,
        };
        var pancakes = new HandOnTray(
            "SpringPancake_Compose",
            432,
            Pancake,
            ducks,
            "k15_pancake_cooked",
            new(135, -342)
        )
        {
            Under = new("k15_pancakebasket_{0}", 135, -350),
            SizedBy = PancakeSteamer,
            HandOn = PlateUse.Add,
            TapMode = TrayTap.FirstAnywhere,
            Announced = true,
        };
        var pots = new SlotBank("ElbowMeat", PlateRow.Down(-775), () => Slot(422, "k15_braisepot", knuckles))
        {
            Under = new("k15_braisestove", -775, -262),
        };
        var ovens = new SlotBank("PekingDuck", PlateRow.Down(-350), () => Slot(415, "k15_duckoven", ducks))
        {
            Under = new("k15_ovenwall", -350, -262),
            Closed = ClosedSlots.Padlocked,
        };
        var knuckle = new FoodSource("ElbowMeat/ElbowMeatObj", 424, pots) { At = Tub.At(-745) };
        var duck = new FoodSource("PekingDuck/MeatObj", 418, ovens) { At = Tub.At(-161) };
        var pancakeCooker = new BatchMachine("SpringPancake", PancakeSteamer, pancakes)
        {
            At = new(135, -172),
            Tap = new(210, 190),
            TimerAt = new(92, 72),
            Look = [new Machine("k15_pancakesteamer")],
            Sound = SoundName.Popcorn,
            StopsSound = true,
        };

        return new(
            new BatchDrinks("Drinks/DrinksObj", 413, cups)
            {
                At = new(810, -300),
                Look = [new Machine("k15_teaurn")],
            },
            cups,
            pots,
            knuckles,
            ovens,
            ducks,
            pancakeCooker,
            pancakes,
            new BatchMachine("FoodSteamer", 428, dumplings)
            {
                At = new(372, -178),
                Tap = new(200, 230),
                TimerAt = new(92, 96),
                Look = [new Machine("k15_steamer")],
                Sound = SoundName.Popcorn,
                StopsSound = true,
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
            IsBusy = () =>
                (duck.Level >= 1 ? duck : knuckle).GetMachineToolsPointIsFull()
                || pancakeCooker.HasTimeBackShow,
            Guide = GuideSupport.Pointing,
        };

        static Station Slot(int group, string rig, PlateRow to) =>
            CookingSlot.Cooker(group, rig, to, SoundName.Grill);
    }
}
