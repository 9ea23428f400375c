namespace SkilletStreet.Kitchens.Shop45;

/// <summary>A chippy on the Thames: cod and chips fry in their baskets and wait there, crisp, until a tap tips them onto
/// the paper beside the range, from where they go onto a plate with peas, mash or ketchup; eggs and bacon do the same in
/// their pans for a breakfast plate with beans and tomatoes; prawns boil in the copper for their cocktail glasses; and
/// ale comes from the pumps.</summary>
[Kitchen(45)]
public sealed class Shop45Manager() : KitchenManager(Declare())
{
    const float FryerY = -160;
    const float TrayY = -292;
    const float TrayStep = 92;

    /// <summary>A supper or a breakfast heaped with everything runs past its plate's rim, so both counters draw their dishes
    /// a little smaller and a little further apart, each clear of the next.</summary>
    const float PlateStep = 120;
    const float PlateScale = 0.9f;

    /// <summary>Three cocktail glasses at their own size fill the ice shelf from end to end, the last over its right edge,
    /// so they stand a little smaller and closer, with ice showing at both ends.</summary>
    const float CocktailStep = 100;
    const float CocktailScale = 0.9f;

    static KitchenPlan Declare()
    {
        var pints = new CupRow(1114, x: -800, step: 80) { Glass = ("k45_glass_{0}", 1115) };
        var fishPlates = PlateRow.Counter(
            "FishAndChipsPlate",
            1118,
            new(-500, -432),
            PlateStep,
            "k45_fishcounter",
            scale: PlateScale
        );
        var breakfasts = PlateRow.Counter(
            "EggBaconPlate",
            1126,
            new(262, -432),
            PlateStep,
            "k45_breakfastcounter",
            scale: PlateScale
        );
        var cocktails = PlateRow.Shelf(
            "Prawn_Compose",
            1131,
            new("k45_prawnshelf", 776, -332),
            scale: CocktailScale,
            step: CocktailStep
        );
        var (fish, fishTray) = Fryer("Fish", 1116, 1119, "fish", -545, fishPlates);
        var (chips, chipTray) = Fryer("Chips", 1117, 1120, "chips", -225, fishPlates);
        var (eggs, eggTray) = Fryer("Omelette", 1124, 1127, "egg", 140, breakfasts);
        // The bacon tray alone is dressed as fine as the bacon fried onto it.
        var (bacon, baconTray) = Fryer("Bacon", 1125, 1128, "bacon", 460, breakfasts, "k45_bacontray_{1}");
        // The copper is heard coming to the boil even when the quick cooker has the prawns done at once, and a new round
        // leaves it boiling: its cocktails come out into the next.
        var boiler = new BatchMachine("Prawn", cocktails, SoundName.BoilingWater)
        {
            At = new(776, -165),
            Tap = new(230, 180),
            TimerAt = new(100, 60),
            SoundsUnderQuickCooker = true,
            Resets = false,
        };

        return new([
            new BatchDrinks("Drinks/DrinksObj", pints) { At = new(-810, -222), HintsIdle = false },
            pints,
            fish,
            fishTray,
            chips,
            chipTray,
            eggs,
            eggTray,
            bacon,
            baconTray,
            boiler,
            cocktails,
            fishPlates,
            breakfasts,
            new TubRow(fishPlates, -242, 126, ("PeaPuree", 1121), ("MashedPotato", 1122), ("Ketchup", 1123)),
            new TubRow(breakfasts, 510, 126, ("BakedBean", 1130), ("CherryTomato", 1129)),
        ])
        {
            BinAt = new(862, -478),
            TimersShowUnderQuickCooker = true,
            // No tap here clicks, nor does burnt food going into the bin but on a triple tap.
            StationsTapSilently = true,
            DiscardClicks = DiscardClick.OnlyOnTripleTap,
            // No hint while the fish or the chips are in the fat.
            Busy = BusyWhile.Cooking(fish, chips),
        };
    }

    // A fryer keeps its food sizzling in the basket, raw as fine as the food is, where it burns if left, until a tap lays
    // it on the tray in front, as many pieces as its level and as the tray has room for; a tap on the tray puts its first
    // piece onto the plates.
    static (BatchMachine, HandOnTray) Fryer(
        string path,
        int fryer,
        int food,
        string thing,
        float x,
        PlateRow plates,
        string? tray = null
    )
    {
        var rack = TrayPresets.Rack(
            $"{path}_Compose",
            fryer,
            food,
            plates,
            new(x, TrayY),
            $"k45_{thing}_cooked",
            tray ?? $"k45_{thing}tray",
            TrayStep,
            PlateUse.StartOrAdd
        );
        var machine = new BatchMachine(path, fryer, rack, SoundName.Grill)
        {
            At = new(x, FryerY),
            TimerAt = new(112, 52),
            Out = new BatchHold(new(280, 150), WaitsForRoom: true),
            Look =
            [
                new Machine(),
                new HeldFood { At = new(-20, 18), AtItsLevel = true },
                new Steam { At = new(-20, 18), WhileReady = true },
            ],
        };
        return (machine, rack);
    }
}
