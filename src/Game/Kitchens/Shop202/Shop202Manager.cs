namespace SkilletStreet.Kitchens.Shop202;

/// <summary>The car challenge's duck truck: duck and noodles that are cooked by the batch, candied fruit, and tea.</summary>
[Kitchen(202)]
public sealed class Shop202Manager() : KitchenManager(Declare())
{
    static KitchenPlan Declare()
    {
        const int Teapot = 20022;
        const int Oven = 20023;
        const int Pot = 20028;
        const int SugarPan = 20033;
        // A bowl of noodles dressed with its cucumber and sauce reaches the bowl behind it, drawn full size.
        const float NoodleScale = 0.88f;
        const int Duck = 20038;
        const int Noodles = 20039;
        var cups = new CupRow(Teapot, x: -786)
        {
            Under = new("k202_teatable", -786, -318),
            Empty = ["k202_teacup_1"],
        };
        var plates = PlateRow.Bench("Duck_Compose", 20024, -505, 0, new("k202_duckboard", -505, -262));
        var bowls = PlateRow.Bench(
            "Noodles_Compose",
            20029,
            60,
            0,
            new("k202_bowlboard", 60, -262),
            scale: NoodleScale
        );
        var slices = new HandOnTray("Duck_Table", Oven, Duck, plates, new(-228, -358), "k202_duck_portion")
        {
            Under = new("k202_ducktable", -228, -372),
            AllowsDiscard = true,
        };
        var nests = new HandOnTray(
            "Noodles_Table",
            Pot,
            Noodles,
            bowls,
            new(338, -358),
            "k202_noodles_portion"
        )
        {
            Under = new("k202_noodletable", 338, -372),
            AllowsDiscard = true,
        };
        PlateRow[] skewers =
        [
            PlateRow.KindRack("SugarBerrt_Compose/Haws", 20035, new("k202_rack", 730, -348), SugarPan),
            PlateRow.KindRack("SugarBerrt_Compose/Grapes", 20036, new("k202_rack", 730, -248), SugarPan),
            PlateRow.KindRack("SugarBerrt_Compose/Mandarins", 20037, new("k202_rack", 730, -148), SugarPan),
        ];
        var ovens = new SlotBank("Duck", [new(-228, -228)], DuckOven);
        var pots = new SlotBank("Noodles", [new(338, -196)], NoodlePot);
        var teapot = new TravellingTool("k202_teapot", "dao2") { WorksFrom = new(74, 104) };
        var duck = new FoodSource("Duck/DuckObj", Duck, ovens) { At = Tub.At(-230) };

        return new(
            cups,
            plates,
            ovens,
            slices,
            bowls,
            pots,
            nests,
            skewers[2],
            skewers[1],
            skewers[0],
            // A cup is heard filling even under the quick cooker, as the ovens and pots are heard cooking.
            new PouredCups("Drinks/DrinksObj", cups, teapot)
            {
                At = new(-730, -196),
                TimerAt = new(0, -84),
                SoundsUnderQuickCooker = true,
            },
            new BatchMachine("SugarBerrtMachine", SugarPan, skewers)
            {
                LaysReady = false,
                At = new(690, -468),
                Tap = new(220, 130),
                TimerAt = new(-112, 24),
                Look = [new Machine { Working = "animation" }],
                Sound = SoundName.Boil,
                // A batch on its way goes on into the new round, and comes out there.
                Resets = false,
            },
            duck,
            new FoodSource("Noodles/NoodlesObj", Noodles, pots) { At = Tub.At(338) },
            new Ingredient("Onion", 20026, plates) { At = Tub.At(-385) },
            new Ingredient("SweetBeanSauce", 20027, plates) { At = Tub.At(-530) },
            new TubRow(bowls, 35, 145, ("Cucumber", 20031), ("FrySauce", 20032))
        )
        {
            BinAt = new(885, -480),
            Busy = BusyWhile.Full(duck),
            TimersShowUnderQuickCooker = true,
            // Its pans, ovens and pots carry their stars as its tubs and machines do.
            StarsEveryStation = true,
            SlotsSoundUnderQuickCooker = true,
            Guide = GuideSupport.None,
            // A done duck stops steaming in its oven.
            Looks = new PlateLooks().StillOnceReady(Duck),
        };

        Station DuckOven() =>
            new CookingSlot(Oven, new ToRow(slices, PlateUse.EveryFree))
            {
                Look = [Machine.Cooker(at: new(0, 18))],
                Tap = new(280, 140),
                TimerAt = new(128, 50),
                Sound = SoundName.Grill,
            };
        Station NoodlePot() =>
            new CookingSlot(Pot, new ToRow(nests, PlateUse.EveryFree) { UnloadsItself = true })
            {
                Look = [new Machine { At = new(0, -14), Working = "animation" }],
                Tap = default,
                TimerAt = new(118, 46),
                Sound = SoundName.Boil,
                WakesGuide = false,
            };
    }
}
