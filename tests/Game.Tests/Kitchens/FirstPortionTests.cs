namespace SkilletStreet.Tests.Kitchens;

/// <summary>Trays that hand on their first portion, whichever of their places is tapped, and go on doing so from a
/// place whose portion has already gone.</summary>
public class FirstPortionTests
{
    /// <summary>The kitchen, the taps that fill the tray and make ready what takes its portions, and the tray: the
    /// breakfast house's pilaf under two gigots, the kebab house's lamb buns onto bun plates.</summary>
    public static TheoryData<int, string[], string> Trays =>
        new()
        {
            {
                31,
                ["RiceOven", "Gigot/GigotObj", "Gigot/GigotObj", "Gigot/Slot1", "Gigot/Slot2"],
                "RiceOven_Compose"
            },
            { 32, ["SteamedLeafBunSteamer"], "SteamedLeafBunSteamer_Compose/Point1" },
        };

    [Theory]
    [MemberData(nameof(Trays))]
    public void ATapAnywhereOnTheTrayHandsOnItsFirstPortion(int kitchen, string[] ready, string tray)
    {
        var cook = new Cook(kitchen, 3, ItemId.QuickCooker, ItemId.Thermostat);
        cook.OrderNothing();
        foreach (var path in ready)
            cook.Tap(path).Wait(0.5f);
        bool[] Held() =>
            [.. Enumerable.Range(1, 3).Select(place => cook.PlateOn($"{tray}/Point{place}") is not null)];
        Assert.Equal([true, true, true], Held());

        cook.Tap($"{tray}/Point3");
        Assert.Equal([false, true, true], Held());

        cook.Tap($"{tray}/Point1");
        Assert.Equal([false, false, true], Held());
    }
}
