namespace SkilletStreet.Tests.Kitchens;

/// <summary>The oil or broth of a pot goes dark under food that burns in it, and is clear again once that is thrown
/// out: the chicken shack's leg fryers and the scramble diner's sukiyaki pot, as the izakaya's tempura fryers do
/// (<see cref="IzakayaTests"/>).</summary>
public class BurntOilTests
{
    /// <summary>A kitchen, what a player taps to have food cook in the pot, the pot, and the picture of its burnt oil or
    /// broth.</summary>
    public static TheoryData<int, string[], string, string> Pots =>
        new()
        {
            { 51, ["Paste", Cook.Pause, "FriedChicken"], "FriedChickenPot/Slot1", "k51_burntoil" },
            { 55, ["Sukiyaki/BeefObj"], "Sukiyaki/Slot1", "k55_burntbroth" },
        };

    [Theory]
    [MemberData(nameof(Pots))]
    public void APotsOilGoesDarkUnderFoodThatBurnsThereAndClearsOnceItIsThrownOut(
        int kitchen,
        string[] taps,
        string pot,
        string burnt
    )
    {
        var cook = Cook.AtRest(kitchen);
        var station = cook[pot].Require<BaseMachineTools>();
        bool Burnt() =>
            station.matureType == MatureType.Pasty
            || cook[pot].GetAllBelow<BaseFoodPlate>().Any(plate => plate.matureType == MatureType.Pasty);
        bool Dark() => cook[pot].GetAllBelow<Rig>().SelectMany(rig => rig.ShownSprites()).Contains(burnt);
        cook.TapInTurn(taps);
        cook.Game.WaitUntil(
            () =>
                station.matureType == MatureType.Mature
                || cook[pot].GetAllBelow<BaseFoodPlate>().Any(plate => plate.matureType == MatureType.Mature),
            30,
            "the food done"
        );
        cook.Wait(0.5f);
        Assert.False(Dark(), "dark under food that is only done");

        cook.Game.WaitUntil(Burnt, cook.BurnSeconds + 5, "the food to burn");
        cook.Wait(0.5f);
        Assert.True(Dark(), "clear under food that has burnt");

        cook.DoubleTap(cook[pot]);
        Assert.False(Burnt(), "the burnt food thrown out");
        cook.Wait(0.5f);
        Assert.False(Dark(), "dark once the burnt food is thrown out");
    }
}
