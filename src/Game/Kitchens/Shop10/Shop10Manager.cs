namespace SkilletStreet.Kitchens.Shop10;

/// <summary>Shrimp cakes, braised pork that joins a plate of rice, rice that can burn in its pot, papaya salad pounded in
/// a mortar, and Thai iced tea.</summary>
[Kitchen(10)]
public sealed class Shop10Manager() : KitchenManager(Declare())
{
    /// <summary>A plate of pork dressed with everything reaches past its rim with its egg and chillies, a shrimp cake's
    /// dip over the plate behind it, and the mortars' bowls fill their shelf, so each row draws them a little smaller,
    /// each clear of the next.</summary>
    const float PorkScale = 0.82f;
    const float CakeScale = 0.92f;
    const float SaladScale = 0.9f;

    static KitchenPlan Declare()
    {
        // The pestle on the wooden mortar.
        const string Pounding = "Shop10_WoodenMortar";
        const int RicePot = 302;
        const int ShrimpCakes = 298;
        const int Pork = 304;
        const float SaladX = -778;
        var cups = new CupRow(294, x: 775);
        var cakes = PlateRow.Bench(
            "ShrimpCake_Compose",
            297,
            x: -280,
            stagger: 10,
            new("k10_cakeboard", -276, -262),
            scale: CakeScale
        );
        // The pork is dressed in a row on a teak board before the brazier on which its pots stand.
        var porks = PlateRow.Counter(
            "Pork_Compose",
            303,
            new(390, -325),
            step: 150,
            "k10_porkbench",
            scale: PorkScale
        );
        var rice = new HandOnTray("Rice_Table", RicePot, food: RicePot, porks, new(-10, -360), "k10_ricebowl")
        {
            Under = new("k10_ricetable", -10, -372),
            HandOn = PlateUse.AddElseStart,
            AllowsDiscard = true,
            // A bowl goes onto its plate without a sound; a tap that finds no rice to hand on ticks.
            MissedTapSound = SoundName.IngredientTap,
            // The rice pot clears its table when a new round starts.
            Resets = true,
        };
        var salads = new PlateRow("Salad_Compose", 308)
        {
            Spots = PlateRow.Across(new(SaladX, -350), step: 100),
            PointSize = new(100, 110),
            Under = new("k10_mortar_shelf", SaladX, -376),
            Dishes = new(Scale: SaladScale),
        };
        var pans = new SlotBank("ShrimpCake", x: -490, ShrimpPan, new("k10_wokstove", -490, -262))
        {
            Closed = ClosedSlots.Padlocked,
        };
        var pots = SlotBank.Row("Pork", new(390, -170), step: 150, PorkPot, "k10_brazier");
        var shrimp = new FoodSource("ShrimpCake/ShrimpCakeObj", ShrimpCakes, pans) { At = Tub.At(-490) };

        return new(
            // Its tea is heard pouring into each cup even under the quick cooker.
            new SelfFillingCups("Drinks/DrinkObj", cups)
            {
                At = new(775, -318),
                Stream = "k10_pour",
                SoundsUnderQuickCooker = true,
            },
            cups,
            salads,
            new BatchMachine("Salad_Machine", salads)
            {
                LaysReady = false,
                At = new(SaladX, -200),
                Tap = new(230, 190),
                TimerAt = new(90, 96),
                Look = [new Machine { Working = "touch" }],
                Sound = Pounding,
                StopsSound = true,
                SoundsUnderQuickCooker = true,
                WakesGuide = false,
            },
            pans,
            cakes,
            rice,
            new BatchMachine("Rice_Machine", rice)
            {
                CountsUp = true,
                LaysReady = false,
                At = new(-10, -196),
                TimerAt = new(112, 64),
                Look =
                [
                    new Still(),
                    new HeldFood { At = new(0, 22) },
                    Machine.Lid("k10_ricelid"),
                    new Steam { At = new(0, 22) },
                ],
                Sound = SoundName.Boil,
                StopsSound = true,
                SoundsUnderQuickCooker = true,
                Out = new BatchHold(new(250, 190), OpensBurnWindowWhenDone: true),
            },
            pots,
            porks,
            shrimp,
            new FoodSource("Pork/PorkObj", Pork, pots) { At = Tub.At(245) },
            new TubRow(cakes, x: -350, step: 140, ("SweetChiliSauce", 299), ("Parsley", 300)),
            new TubRow(porks, x: 385, step: 140, ("ThaiChili", 306), ("FriedEggs", 307))
        )
        {
            BinAt = new(-888, -480),
            TimersShowUnderQuickCooker = true,
            SlotsSoundUnderQuickCooker = true,
            Busy = BusyWhile.Full(shrimp),
            // Done shrimp cakes and pork stop steaming in their pans.
            Looks = new PlateLooks().StillOnceReady(ShrimpCakes, Pork),
        };

        Station ShrimpPan() => CookingSlot.Cooker(296, "k10_shrimppan", cakes, SoundName.DeepFry);
        Station PorkPot() =>
            CookingSlot.Cooker(301, "k10_porkpot", new ToRow(porks, PlateUse.AddElseStart), SoundName.Grill);
    }
}
