namespace SkilletStreet.Tests.Kitchens;

/// <summary>Food that a station lays out for the player either arrives ready, as food done where it cooked, or waits as
/// a plain plate that is served all the same. The thermostat tells the two apart at a glance: its frost stands over
/// ready food that would burn, and over nothing else, unless that food rests where it lies with no clock of its own.</summary>
public class LaidFoodTests
{
    const float FrostSeconds = 0.5f;

    /// <param name="row">Where the food is laid.</param>
    /// <param name="isFrosted">Whether it arrives ready, with a clock of its own, and so under the frost.</param>
    /// <param name="taps">What a player taps to have it laid there; <see cref="Cook.Pause"/> waits for the next to be
    /// ready.</param>
    [Theory]
    // A batch that waits in its oven until a tap puts it out.
    [InlineData(44, "Oven_Compose", true, "Oven", Cook.Pause, "Oven")]
    [InlineData(302, "Oven_Compose", true, "Oven", Cook.Pause, "Oven")]
    [InlineData(3, "CheeseCompose", false, "Cheese", Cook.Pause, "Cheese")]
    [InlineData(19, "Oven_Compose", false, "Oven", Cook.Pause, "Oven")]
    [InlineData(201, "Soup_Compose", false, "SoupMachine", Cook.Pause, "SoupMachine")]
    [InlineData(303, "Refrigerator_Compose", false, "Refrigerator", Cook.Pause, "Refrigerator")]
    // One that waits in its oven, then goes onto the emptiest of its counters.
    [InlineData(47, "SpongeCakePlate", true, "SpongeCakeOven", Cook.Pause, "SpongeCakeOven")]
    // Bare portions on a tray under their machine.
    [InlineData(36, "ChickenLeg", true, "Flour")]
    [InlineData(25, "Snail_Compose", true, "Snail")]
    [InlineData(10, "Rice_Table", false, "Rice_Machine", Cook.Pause, "Rice_Machine")]
    // Pork cut from the trompo onto its board, ready for an oven; roast set from the oven onto a clay plate as a dish.
    [InlineData(43, "Pork_Compose", true, "Pork")]
    [InlineData(43, "Oven_Compose", false, "Pork", Cook.Pause, "Pork_Compose", Cook.Pause, "Oven/Slot1")]
    // Grilled pieces set out bare on their tray, to wait for a platter.
    [InlineData(12, "Shrimp_Compose", false, "Shrimp", Cook.Pause, "Oven/Slot1")]
    // Each kind of a batch on its own tray.
    [InlineData(42, "ZongziSteamer_Compose", false, "ZongziSteamer", Cook.Pause, "ZongziSteamer")]
    // Ready legs that rest on their rack, cooking only once dropped into a pot.
    [InlineData(51, "FriedChicken", false, "Paste")]
    [InlineData(53, "Egg_Compose", false, "Egg/EggObj", Cook.Pause, "Egg/Slot1", Cook.Pause, "Egg/Slot1")]
    [InlineData(56, "Rice_Compose", false, "Rice/RiceObj", Cook.Pause, "Rice/Slot1")]
    [InlineData(
        41,
        "ThinPancake_Compose",
        false,
        "ThinPancake/CornTortilla",
        Cook.Pause,
        "ThinPancake/Slot1"
    )]
    [InlineData(52, "BaconRoll_Compose", true, "BaconRoll", Cook.Pause, "Cheese", Cook.Pause, "Gridiron")]
    [InlineData(56, "Eel_Compose", true, "Eel/EelObj", Cook.Pause, "Eel/Point1")]
    [InlineData(39, "AbalonePot_Compose", true, "AbalonePot", Cook.Pause, "AbalonePot")]
    [InlineData(54, "Takoyaki_Compose", true, "Takoyaki", Cook.Pause, "Takoyaki")]
    [InlineData(54, "ShrimpFryer_Compose", true, "ShrimpFryer", Cook.Pause, "ShrimpFryer")]
    // Food taken out of its slot onto a plate of the row, or out of a chiller that keeps its own time.
    [InlineData(1, "BreadBox", false, "Roaster/BigEggBreadObj", Cook.Pause, "Roaster/Slot1")]
    [InlineData(6, "Jelly_Compose", false, "Jelly/Jelly_Obj", Cook.Pause, "Jelly/Slot1")]
    // A roast duck that fills every free place of its table at once.
    [InlineData(202, "Duck_Table", false, "Duck/DuckObj", Cook.Pause, "Duck/Slot1")]
    public void TheThermostatFrostsTheFoodThatArrivesReadyAndOnlyThat(
        int kitchen,
        string row,
        bool isFrosted,
        params string[] taps
    )
    {
        var cook = new Cook(kitchen, 3, ItemId.QuickCooker, ItemId.Thermostat);
        cook.OrderNothing();
        cook.TapInTurn(taps);
        cook.Game.WaitUntil(() => cook.PlateOn(row) is not null, 30, $"food laid on {row}");
        cook.Wait(FrostSeconds);

        var plates = cook[row].GetAllBelow<BaseFoodPlate>().ToList();
        Assert.All(
            plates,
            plate => Assert.True(plate.upgradeData?.burning >= Burning.Fire, "food that would burn")
        );
        var frosted = plates.Count(plate =>
            plate.Node.Descendants().Any(node => node.Name == "PropEffect_Thermostat")
        );
        Assert.True(
            frosted == (isFrosted ? plates.Count : 0),
            $"Kitchen {kitchen}: {frosted} of the {plates.Count} plates on {row} show the thermostat's frost, where "
                + $"{(isFrosted ? "all" : "none")} should; they are {string.Join(", ", plates.Select(plate => plate.matureType))}."
        );
    }
}
