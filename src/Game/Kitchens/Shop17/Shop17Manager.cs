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
        const int Ribs = 460;
        // The ribs sizzle in a line along the back and are plated on a plank counter before it; the fish beside them.
        const float RibX = -450;
        const float RibStep = 180;
        // A rack of ribs with its chips and sides fills its place on the counter, and the first one's dip reaches the
        // counter's left rim, so they are drawn a little smaller.
        const float RibScale = 0.88f;
        const float FishX = 48;
        const float FishStep = 140;
        // A fish platter is wider than its place on the counter, so the fish are dressed a little smaller, each clear of
        // the next with its lemon and its sauce.
        const float FishScale = 0.76f;
        const float ChipsX = 402;
        // The chips wait closer together than the kit's tray sets them, so that the tray fits under the fryer.
        const float ChipStep = 78;
        const float OvenX = 631;
        const float DamperX = 834;
        // Each grill shows its timer over its back, clear of its neighbours in the line.
        Vector2 overTheBack = new(0, 70);
        var cups = new CupRow(455, x: -826, step: 84);
        var ribs = PlateRow.Counter(
            "Rib_Compose",
            459,
            new(RibX, -325),
            RibStep,
            "k17_ribcounter",
            scale: RibScale
        );
        var fishPlates = PlateRow.Counter(
            "Fish_Compose",
            465,
            new(FishX, -325),
            FishStep,
            "k17_fishcounter",
            scale: FishScale
        );
        var dampers = PlateRow.Mats(
            "BreadPot_Compose",
            470,
            DamperX,
            -6,
            new("k17_breadrack", DamperX, -262),
            "k17_breadmat_{0}"
        );
        var chips = new HandOnTray("FriedPot_Compose", 475, Fries, ribs, new(ChipsX, -342), step: ChipStep)
        {
            TapMode = new TrayTap.FirstAnywhere(
                HandOnTray.PortionArea,
                new("k17_friestray_{0}", ChipsX, -350)
            ),
            SizedBy = Fryer,
            HandOn = PlateUse.Add,
            Resets = true,
        };
        var ribGrills = SlotBank.Row(
            "Rib",
            new(RibX, -170),
            RibStep,
            () => CookingSlot.Grill(457, rig: null, ribs, timerAt: overTheBack),
            "k17_ribbarbecue"
        );
        // The fish is turned once on the coals before it goes onto its plates.
        var turnedOntoPlates = new ToRow(fishPlates) { Turns = new() };
        var fishGrills = SlotBank.Row(
            "Fish",
            new(FishX, -170),
            FishStep,
            () => CookingSlot.Grill(464, rig: null, turnedOntoPlates, timerAt: overTheBack),
            "k17_fishcoals"
        );
        var rib = new FoodSource("Rib/RibObj", Ribs, ribGrills) { At = Tub.At(RibX - 170) };
        var fish = new FoodSource("Fish/FishObj", Fish, fishGrills) { At = Tub.At(FishX - 278) };
        var fryer = new BatchMachine("FriedPot", Fryer, chips, SoundName.Popcorn, soundsAsATap: true)
        {
            At = new(ChipsX, -172),
            Tap = new(210, 190),
            TimerAt = new(92, 72),
            Look = [new Machine(), Machine.Basket(asFineAsTheFryer: true)],
        };

        // The esky and its cups stand in the corner beside the barbecue.
        return new(
            ribs,
            ribGrills,
            // Its lid is shut over the ice while a round chills, and lifted off once the cups are full.
            new BatchDrinks("Drinks/DrinksObj", cups)
            {
                At = new(-826, -300),
                TimerAt = new(-40, 120),
                Look = [new Machine(), Machine.Lid()],
            },
            cups,
            fishPlates,
            fishGrills,
            fryer,
            chips,
            new BatchMachine("BreadPot", dampers, SoundName.Popcorn, soundsAsATap: true)
            {
                At = new(OvenX, -178),
                Tap = new(200, 230),
                TimerAt = new(92, 96),
            },
            dampers,
            rib,
            fish,
            new TubRow(ribs, RibX - 40, 130, ("Sauce", 462), ("Lettuce", 463)),
            new TubRow(fishPlates, FishX - 148, 130, ("Lemon", 467), ("Salad", 468), ("Curry", 469)),
            new TubRow(
                dampers,
                OvenX - 151,
                130,
                ("ChocolateSauce", 472),
                ("AppleSauce", 473),
                ("StrawberrySauce", 474)
            )
        )
        {
            BinAt = new(885, -470),
            TimersShowUnderQuickCooker = true,
            SlotsSoundUnderQuickCooker = true,
            // A fish waiting on its grill to be turned half-done shows its first side cooked; done ribs stop steaming.
            Looks = new PlateLooks().With(Fish, MatureType.rework, "k17_fish_turn").StillOnceReady(Ribs),
            // Once the fish is open its grills speak for the kitchen; a batch of chips on its way also keeps the hint away.
            Busy = BusyWhile.Full(fish, rib).OrCooking(fryer),
        };
    }
}
