namespace SkilletStreet.Kitchens.Shop7;

/// <summary>Risotto that cooked shrimp may join, potato latkes, tripe stew and grape juice.</summary>
[Kitchen(7)]
public sealed class Shop7Manager() : KitchenManager(Declare())
{
    /// <summary>Dressed with everything, a plate of latkes lays its ham over the next plate's rim, a pot of tripe meets the
    /// next pot handle to handle, and a risotto's shells reach the plate behind, so each is drawn a little smaller, clear
    /// of the next.</summary>
    const float LatkeScale = 0.88f;
    const float TripeScale = 0.9f;
    const float RisottoScale = 0.92f;

    static KitchenPlan Declare()
    {
        var cups = new CupRow(241, x: -780);
        var risottos = PlateRow.Bench(
            "Risotto_Compose",
            244,
            x: -266,
            stagger: 8,
            new("k7_risottoboard", -262, -262),
            scale: RisottoScale
        );
        // The latkes wait in a row on a shelf behind the hearth on which they fry.
        var latkes = PlateRow.Counter(
            "PotatoLatkes_Compose",
            250,
            new(340, -150),
            step: 165,
            "k7_latkeshelf",
            scale: LatkeScale
        );
        var tripe = PlateRow.Shelf(
            "OvenTripe_Compose",
            254,
            new("k7_stewpot_shelf", 770, -398),
            scale: TripeScale
        );
        var risottoPans = new SlotBank("Risotto", x: -484, RisottoPan, new("k7_risottostove", -484, -262));
        var shrimpPans = new SlotBank("Shrimp", x: -40, ShrimpPan, new("k7_shrimpstove", -40, -262));
        var latkePans = SlotBank.Row("PotatoLatkes", new(340, -330), step: 165, LatkePan, "k7_latkehearth");
        var rice = new FoodSource("Risotto/RisottoObj", 245, risottoPans) { At = Tub.At(-484) };

        return new(
            new SelfFillingCups("Drinks/DrinksObj", cups) { At = new(-780, -318), Stream = "k7_fill" },
            cups,
            risottos,
            risottoPans,
            latkes,
            shrimpPans,
            latkePans,
            new BatchMachine("OvenTripe/OvenTripeMachine", tripe)
            {
                LaysReady = false,
                At = new(770, -212),
                Look = [new Machine { Working = "animation" }],
                Sound = SoundName.Boil,
                WakesGuide = false,
            },
            tripe,
            rice,
            new FoodSource("Shrimp/ShrimpObj", 248, shrimpPans) { At = Tub.At(-40) },
            new FoodSource("PotatoLatkes/PotatoLatkesObj", 251, latkePans) { At = Tub.At(445) },
            new Ingredient("Shell", 246, risottos) { At = Tub.At(-262) },
            new TubRow(latkes, x: 140, step: 145, ("Ham", 252), ("FriedEggs", 253))
        )
        {
            BinAt = new(885, -480),
            // Food done where it cooked rests there, steaming no more, until it is taken or burns.
            Looks = new PlateLooks().EveryFoodStillOnceReady(),
            Busy = BusyWhile.Full(rice),
            TimersShowUnderQuickCooker = true,
        };

        Station RisottoPan() => CookingSlot.Cooker(243, "k7_risottopan", risottos, SoundName.Boil);
        Station ShrimpPan() =>
            CookingSlot.Cooker(247, "k7_shrimppan", new ToRow(risottos, PlateUse.Add), SoundName.Grill);
        // Each griddle shows its timer over its back, below the shelf.
        Station LatkePan() =>
            new CookingSlot(249, new ToRow(latkes))
            {
                Look = [Machine.Cooker("k7_latkepan")],
                Sound = SoundName.DeepFry,
                TimerAt = new(0, 82),
            };
    }
}
