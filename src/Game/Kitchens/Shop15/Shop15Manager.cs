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
        // The knuckles braise in a line along the back and are plated on a counter before it; the ducks beside them.
        const float PotX = -656;
        const float PotStep = 192;
        const float OvenX = -114;
        const float OvenStep = 160;
        const float PancakeX = 275;
        const float DumplingX = 588;
        const float TeaX = 818;
        const float RangeY = -170;
        // A duck platter, with its pancakes and sides, is wider than its oven, so the platters are drawn a little smaller,
        // each clear of the next.
        const float DuckScale = 0.86f;
        // Each pot and oven shows its timer over its back, clear of its neighbours in the line.
        Vector2 backTimer = new(0, 80);
        // An empty cup waits on each free place, in the colours of the tea that will fill it.
        var cups = new CupRow(413, x: TeaX, step: 82) { Glass = ("k15_teacup_{0}", 414) };
        var knuckles = PlateRow.Counter("ElbowMeat_Compose", 423, new(PotX, -325), PotStep, "k15_knucklebar");
        var ducks = PlateRow.Counter(
            "PekingDuck_Compose",
            417,
            new(OvenX, -325),
            OvenStep,
            "k15_duckcounter",
            scale: DuckScale
        );
        var dumplings = PlateRow.Mats(
            "FoodSteamer_Compose",
            428,
            DumplingX,
            stagger: 0,
            new("k15_steamrack", DumplingX, -262),
            "k15_steammat_{0}"
        );
        // The pancakes lie closer together than the kit's tray sets them, so that the basket fits before the steamers,
        // and a little smaller, where the full stacks of the finest steamer's pancakes ran over one another.
        const float PancakeScale = 0.9f;
        var pancakes = new HandOnTray(
            "SpringPancake_Compose",
            432,
            Pancake,
            ducks,
            new(PancakeX, -342),
            step: 84
        )
        {
            TapMode = new TrayTap.FirstAnywhere(
                HandOnTray.PortionArea,
                new("k15_pancakebasket_{0}", PancakeX, -350) { LevelOf = PancakeSteamer }
            ),
            SizedBy = PancakeSteamer,
            HandOn = PlateUse.Add,
            Dishes = new(Scale: PancakeScale),
        };
        var pots = SlotBank.Behind("ElbowMeat", knuckles, RangeY, 422, "k15_braiserange", timerAt: backTimer);
        var ovens = SlotBank.Behind(
            "PekingDuck",
            ducks,
            RangeY,
            415,
            "k15_ovenrange",
            timerAt: backTimer,
            closed: ClosedSlots.Padlocked
        );
        var knuckle = new FoodSource("ElbowMeat/ElbowMeatObj", 424, pots) { At = Tub.At(PotX - 104) };
        var duck = new FoodSource("PekingDuck/MeatObj", 418, ovens) { At = Tub.At(OvenX - 101) };
        var pancakeCooker = new BatchMachine("SpringPancake", PancakeSteamer, pancakes, SoundName.Popcorn)
        {
            SoundsAsATap = true,
            At = new(PancakeX - 50, -172),
            Tap = new(180, 170),
            TimerAt = new(-70, 62),
        };

        return new(
            new BatchDrinks("Drinks/DrinksObj", cups) { At = new(TeaX, -300), TimerAt = new(-95, 150) },
            cups,
            pots,
            knuckles,
            ovens,
            ducks,
            pancakeCooker,
            pancakes,
            new BatchMachine("FoodSteamer", dumplings, SoundName.Popcorn, soundsAsATap: true)
            {
                LaysReady = false,
                At = new(DumplingX - 188, -178),
                Tap = new(170, 200),
                TimerAt = new(80, 96),
            },
            dumplings,
            knuckle,
            duck,
            new TubRow(knuckles, PotX + 31, 135, ("Chili", 425), ("LaoBing", 426), ("MilletCongee", 427)),
            new TubRow(ducks, OvenX + 34, 135, ("Scallion", 420), ("Vegetable", 421)),
            new TubRow(dumplings, DumplingX - 188, 135, ("Capsicol", 430), ("Coriander", 431))
        )
        {
            BinAt = new(-885, -480),
            TimersShowUnderQuickCooker = true,
            SlotsSoundUnderQuickCooker = true,
            // Once the duck is open its ovens speak for the kitchen; a pancake batch on its way also keeps the hint away.
            Busy = BusyWhile.Full(duck, knuckle).OrCooking(pancakeCooker),
        };
    }
}
