namespace SkilletStreet.Kitchens.Shop17;

/// <summary>A surf shack on the beach: sticky ribs with hot chips and two sides, barramundi that must be turned once
/// on its grill before it takes three toppings, damper from a camp oven with three sweet toppings, and lemon squash.</summary>
[Kitchen(17)]
public sealed class Shop17Manager() : KitchenManager(Declare())
{
    static KitchenPlan Declare()
    {
        const int Fryer = 458;
        const int Fries = 461;
        const int Fish = 466;
        const float FishX = -95;
        const float FishStep = 140;
        const float ChipsX = 285;
        var cups = new CupRow("Drinks/EventClick", 455, x: -800);
        var ribs = PlateRow.Bench("Rib_Compose", 459, -400, 10, new("k17_ribbench", -394, -262));
        // The fish is plated in a row on a counter before the coals over which its grills stand.
        var fishPlates = PlateRow.Counter("Fish_Compose", 465, new(FishX, -325), FishStep, "k17_fishcounter");
        var dampers = PlateRow.Mats(
            "BreadPot_Compose",
            470,
            730,
            6,
            new("k17_breadrack", 732, -262),
            "k17_breadmat_{0}"
        );
        var chips = new HandOnTray("FriedPot_Compose", 475, Fries, ribs, new(ChipsX, -342))
        {
            TapMode = new TrayTap.FirstAnywhere(
                HandOnTray.PortionArea,
                new("k17_friestray_{0}", ChipsX, -350)
            ),
            SizedBy = Fryer,
            HandOn = PlateUse.Add,
            Resets = true,
        };
        var ribGrills = SlotBank.Grills("Rib", -615, new("k17_barbecue", -615, -262), 457, ribs);
        var fishGrills = SlotBank.Row(
            "Fish",
            new(FishX, -170),
            FishStep,
            () => CookingSlot.Grill(464, rig: null, new ToRow(fishPlates), turns: true, timerAt: new(0, 70)),
            "k17_fishcoals",
            ClosedSlots.Padlocked
        );
        var rib = new FoodSource("Rib/RibObj", 460, ribGrills) { At = Tub.At(-615) };
        var fish = new FoodSource("Fish/FishObj", Fish, fishGrills) { At = Tub.At(-190) };
        var fryer = new BatchMachine("FriedPot", Fryer, chips, SoundName.Popcorn)
        {
            At = new(ChipsX, -172),
            Tap = new(210, 190),
            TimerAt = new(92, 72),
        };

        // The esky and its cups stand in front of the barbecue's corner, and each bank in front of its bench.
        return new(
            ribs,
            ribGrills,
            new BatchDrinks("Drinks/DrinksObj", cups) { At = new(-810, -290), TimerAt = new(-50, 150) },
            cups,
            fishPlates,
            fishGrills,
            fryer,
            chips,
            new BatchMachine("BreadPot", 470, dampers, SoundName.Popcorn)
            {
                At = new(505, -178),
                Tap = new(200, 230),
                TimerAt = new(92, 96),
            },
            dampers,
            rib,
            fish,
            new TubRow(ribs, -475, 140, ("Sauce", 462), ("Lettuce", 463)),
            new TubRow(fishPlates, -50, 140, ("Lemon", 467), ("Salad", 468), ("Curry", 469)),
            new TubRow(
                dampers,
                450,
                140,
                ("ChocolateSauce", 472),
                ("AppleSauce", 473),
                ("StrawberrySauce", 474)
            )
        )
        {
            BinAt = new(885, -470),
            // A fish waiting on its grill to be turned half-done shows its first side cooked.
            Looks = new PlateLooks().With(Fish, MatureType.rework, "k17_fish_turn"),
            // Once the fish is open its grills speak for the kitchen; a batch of chips on its way also keeps the hint away.
            Busy = BusyWhile.Full(fish, rib).OrCooking(fryer),
        };
    }
}
