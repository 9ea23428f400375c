namespace SkilletStreet.Kitchens.Shop57;

/// <summary>A sweet house in a Chandni Chowk lane, the Red Fort's sandstone beyond: dosas crisp on the brick stove and are
/// folded onto steel plates for potato masala, then coconut chutney, sambar or mint chutney; masala and spinach paneer
/// ladled onto their trays fill copper bowls for cream, green chilli or a missi roti; the kulfi freezer sets a batch of
/// the flavour whose tub is tapped; and the brass samovar pours masala chai into clay cups.</summary>
[Kitchen(57)]
public sealed class Shop57Manager() : KitchenManager(Declare())
{
    const int Freezer = 1426;
    const int Aloo = 1413;
    const float PotY = -150;

    /// <summary>How far apart the pots and the pan stand, each over its tray or basket, the trays clear of each other.</summary>
    const float TrayStep = 190;

    /// <summary>A dosa folded onto its steel plate reaches the next plate's rim, so the plates stand a little smaller.</summary>
    const float ThaliScale = 0.94f;

    static KitchenPlan Declare()
    {
        var cups = new CupRow(1408, x: -821, step: 77)
        {
            TapsSilently = true, // a cup's place has nothing of its own to do
            Glass = ("k57_kulhad_{0}", 1409),
        };
        var thalis = PlateRow.Counter(
            "Pancake_Compose",
            1411,
            new(-480, -318),
            step: 124,
            "k57_thalirail",
            scale: ThaliScale
        );
        var bowls = PlateRow.Counter("MilkTofuPlate", 1420, new(0, -362), step: 170, "k57_bowlrail");
        var griddles = SlotBank.Row(
            "Pancake",
            new(-480, PotY),
            step: 120,
            () => CookingSlot.SideBySide(1410, new ToRow(thalis), SoundName.Grill),
            "k57_chulha"
        );
        var dosa = new FoodSource("Pancake/PancakeObj", 1412, griddles) { At = Tub.At(-640) };
        // Each pot ladles onto its tray, where a tap fills a new bowl with the first portion; even in an endless run, whose
        // faster cooking hurries the dosas, the pots and the pan take their own time.
        var pots = new RackedMachines(
            bowls,
            PotY,
            RackY: -268,
            Step: 56,
            new("MarthaPotPot", 1417, X: -TrayStep, "k57_masalapaneer_portion", "k57_masalatray"),
            new("SpinachPot", 1418, X: 0, "k57_palakpaneer_portion", "k57_spinachtray")
        )
        {
            Tap = new(168, 150),
            TimerAt = new(-46, 78),
            Sound = SoundName.BoilingWater,
            Lidded = true,
            IgnoresFasterCooking = true,
        };
        // The rotis brown on the pan, and wait in its basket for a bowl of paneer to go beside.
        var pan = pots with
        {
            Machines =
            [
                new(
                    "BeanFlourPan",
                    1419,
                    X: TrayStep,
                    "k57_roti_portion",
                    "k57_rotibasket_{0}",
                    PlateUse.Add
                ),
            ],
            Sound = SoundName.Grill,
            Lidded = false,
            Inside = HeldFood.Across(new(0, 6), step: 40),
        };
        // Each flavour's moulds stand on a rack of their own, served from there; an empty mould has nothing to do at a tap.
        var moulds = new KindRacks(
            "Freezer_Compose",
            "k57_mouldrack_{0}",
            new(770, -120),
            Freezer,
            1430,
            1429,
            1428
        )
        {
            TapsSilently = true,
        };
        // Only a flavour's tub sets the freezer going, with that flavour, which shows in its churn as it sets.
        var freezer = new BatchMachine(
            "Freezer",
            Freezer,
            moulds.Racks,
            SoundName.Popcorn,
            starts: BatchStart.Elsewhere
        )
        {
            At = new(500, -170),
            Tap = new(250, 200),
            TimerAt = new(-100, 96),
            IgnoresFasterCooking = true,
            Look = [new Machine(), .. HeldFood.Across(new(0, 40), step: 56)],
        };

        return new([
            new BatchDrinks("Drinks/DrinksObj", cups)
            {
                At = new(-812, -250),
                IgnoresFasterCooking = true,
                HintsIdle = false,
            },
            cups,
            griddles,
            thalis,
            pots,
            pan,
            bowls,
            freezer,
            moulds,
            dosa,
            new Ingredient("MashedPotato", Aloo, thalis) { At = Tub.At(-512) },
            // Coconut chutney, sambar and mint chutney go only onto a dosa that already holds its potato masala.
            new TubRow(thalis, x: -384, step: 128, ("Coconut", 1414), ("OnionCurry", 1415), ("Chutney", 1416))
            {
                Use = PlateUse.Add.OnlyAfter(Aloo),
            },
            new TubRow(bowls, x: 0, step: 128, ("Sandwich", 1424), ("Hamburger", 1425)),
            new KindTubs(freezer, x: 380, step: 128, "StrawberryIce", "MangoIce", "HoneydewMelonIce"),
        ])
        {
            BinAt = new(870, -478),
            TimersShowUnderQuickCooker = true,
            Busy = BusyWhile.Full(dosa).OrCooking(freezer), // no hint while every griddle is taken, or the freezer works
        };
    }
}
