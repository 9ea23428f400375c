namespace SkilletStreet.Tests.Kitchens;

/// <summary>Which foods breathe as they cook and blink as they wait to be taken, kitchen by kitchen.</summary>
public class FoodPulseTests
{
    /// <summary>A food by the tap that starts it and the place where it cooks, and whether it blinks once it is done;
    /// every one of them breathes.</summary>
    public static TheoryData<int, string, string, bool> Foods =>
        new()
        {
            // The rice courtyard's pot breathes its rice or noodles and their toppings, but never blinks them.
            { 13, "CoverRice/RiceObj", "CoverRice/Slot1", false },
            { 13, "Rice/RiceObj", "Rice/Slot1", true },
            // So does the copper hot pot's, with its meatballs or crab sticks.
            { 16, "MaLaTang/KoftaObj", "MaLaTang/Slot1", false },
            // The bowl kiosk's blueberries simmer and wait in their pans without a blink; its shrimp blinks in the wok.
            { 21, "Blueberry/BlueberryObj", "Blueberry/Slot1", false },
            { 21, "FarovarWok/FarovarWokObj", "FarovarWok/Slot1", true },
            // The scramble diner's sukiyaki breathes in its pot without a blink; its pork chops blink in their pans.
            { 55, "Sukiyaki/BeefObj", "Sukiyaki/Slot1", false },
            { 55, "PorkChop/PorkChopObj", "PorkChop/Slot1", true },
        };

    [Theory]
    [MemberData(nameof(Foods))]
    public void AFoodBreathesAsItCooksAndBlinksAsItWaitsOnlyWhereItsKitchenHasItBlink(
        int kitchen,
        string source,
        string slot,
        bool blinks
    )
    {
        var cook = Cook.AtRest(kitchen);
        cook.Tap(source);
        var plate = cook.PlateOn(slot)!;
        Assert.True(Watch(cook, plate).Breathed, "it breathes as it cooks");

        cook.Game.WaitUntil(() => plate.matureType == MatureType.Mature, 60);
        var (breathed, blinked) = Watch(cook, plate);
        Assert.True(breathed, "it breathes as it waits");
        Assert.Equal(blinks, blinked);
    }

    // Whether any of the food's pictures on the plate grows or changes its colour over the next two seconds.
    static (bool Breathed, bool Blinked) Watch(Cook cook, BaseFoodPlate plate)
    {
        var layers = plate
            .Node.Children.Take(PlateArt.LayerCount)
            .Select(layer => layer.Require<Image>())
            .ToList();
        var (breathed, blinked) = (false, false);
        for (var step = 0; step < 40; step++)
        {
            cook.Wait(0.05f);
            breathed |= layers.Any(layer => layer.Node.Active && layer.Node.Scale != Vector2.One);
            blinked |= layers.Any(layer => layer.Node.Active && layer.Color != Color.White);
        }
        return (breathed, blinked);
    }
}
