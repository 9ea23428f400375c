/*
 * Holds a station's measured cooking time in an endless run to one of two lengths: its own, or the
 * shorter one that the challenge manager works out from it. Each row of the table names the taps
 * that start a station, and all rows go through AssertKeepsItsOwnTime, which the tests from the
 * pie cart onwards call as well. That helper reads both times before it starts anything, then
 * looks twice with IsCooking: just after the hurried time and just after the own time. The first
 * look tells the two cases apart; the second shows that the cooking ends in either.
 */
namespace SkilletStreet.Tests.Kitchens;

/// <summary>Which stations an endless run's faster cooking hurries, and which keep their record's own time.</summary>
public class EndlessCookingTimeTests
{
    /// <summary>Taps before the station counts, or none for a drinks machine, which a new round sets pouring; the station
    /// whose time is measured; and whether it keeps its own time.</summary>
    public static TheoryData<int, string[], string, bool> Stations =>
        new()
        {
            { 29, ["Tomato"], "SideDishOven/Slot1", false },
            { 29, ["GreenPepper"], "SideDishOven/Slot1", false },
            { 29, ["Oven"], "Oven", false },
            { 29, [], Drinks, false },
            { 36, ["Barbecue"], "Barbecue", false },
            { 44, ["Oven"], "Oven", false },
            { 46, ["SconeOven"], "SconeOven", false },
            { 46, [], Drinks, false },
            {
                46,
                ["Chips/ChipsObj", Cook.Pause, "Chips/Slot1", "MeatPieCrust", "MeatPiePlate/Point1"],
                "MeatPieOven/Slot1",
                false
            },
            { 47, ["FruitCakeOven"], "FruitCakeOven", true },
            { 47, ["SpongeCakeOven"], "SpongeCakeOven", true },
            { 47, ["EggTart"], "EggTart", false },
            { 47, [], Drinks, false },
            { 48, ["FryingPanOven"], "FryingPanOven", true },
            { 48, [], Drinks, false },
            { 48, ["Venison/VenisonObj"], "VenisonOvens/Slot1", false },
            { 48, ["Chicken/ChickenObj"], "Chicken/Slot1", false },
            { 49, ["Fryer"], "Fryer", true },
            { 49, [], Drinks, false },
            { 49, ["ChickenWingFryer"], "ChickenWingFryer", true },
            { 49, ["Beef/BeefObj"], "Beef/Slot1", false },
            { 49, ["Chicken/ChickenObj"], "Chicken/Slot1", false },
            { 50, ["CookieOven"], "CookieOven", false },
            { 50, [], Drinks, false },
            { 50, ["Donut/DonutObj"], "Donut/Slot1", false },
            { 50, ["Pudding/PuddingObj"], "Pudding/Slot1", false },
            { 51, ["Paste"], "Paste", true },
            { 51, ["Paste", Cook.Pause, "FriedChicken"], "FriedChickenPot/Slot1", true },
            { 51, ["Fryer"], "Fryer", true },
            { 51, ["Freezer"], "Freezer", true },
            { 51, ["CornPopper"], "CornPopper", true },
            { 51, [], Drinks, true },
            { 52, ["Oven"], "Oven", true },
            { 52, [], Drinks, false },
            { 52, ["HotDog/HotDogObj"], "HotDog/Slot1", false },
            { 52, ["BaconRoll"], "Gridiron", true },
            { 53, ["Rice"], "Rice", true },
            { 53, ["DumplingPot"], "DumplingPot", true },
            { 53, [], Drinks, true },
            { 53, ["Egg/EggObj"], "Egg/Slot1", false },
            { 54, ["Takoyaki"], "Takoyaki", true },
            { 54, ["ShrimpFryer"], "ShrimpFryer", true },
            { 54, [], Drinks, true },
            { 54, ["EggplantFryer"], "EggplantFryer", true },
            { 55, ["Dorayaki"], "Dorayaki", true },
            { 55, ["Cabbage"], "Cabbage", true },
            { 55, [], Drinks, true },
            { 55, ["PorkChop/PorkChopObj"], "PorkChop/Slot1", false },
            { 56, ["Yakitori"], "Yakitori", true },
            { 56, ["Salmon"], "Salmon", true },
            { 56, [], Drinks, true },
            { 56, ["Rice/RiceObj"], "Rice/Slot1", false },
            { 56, ["Octopus"], "Octopus", true },
            { 56, ["Puffer"], "Puffer", true },
            { 56, ["Eel/EelObj"], "Eel/Point1", true },
            { 57, ["BeanFlourPan"], "BeanFlourPan", true },
            { 57, [], Drinks, true },
            { 57, ["MarthaPotPot"], "MarthaPotPot", true },
            { 57, ["SpinachPot"], "SpinachPot", true },
            { 57, ["Pancake/PancakeObj"], "Pancake/Slot1", false },
        };

    const string Drinks = "Drinks/DrinksObj";

    // What the last tap waits before the clock is read.
    const float AfterTheTap = 0.4f;
    /// <summary>
    /// How far past each expected finish the look is taken, so that a frame's delay does not decide
    /// the result.
    /// </summary>
    const float Margin = 0.2f;

    [Theory]
    [MemberData(nameof(Stations))]
    public void AStationKeepsItsOwnTimeInAnEndlessRunOnlyWhereItsRecordSaysSo(
        int kitchen,
        string[] taps,
        string station,
        bool keepsItsTime
    ) => AssertKeepsItsOwnTime(kitchen, taps, station, keepsItsTime);

    /// <summary>Starts the station by the taps in an endless run with faster cooking chosen, and holds it to its own time
    /// or to the hurried one.</summary>
    internal static void AssertKeepsItsOwnTime(int kitchen, string[] taps, string station, bool keepsItsTime)
    {
        // The order matters: both times are worked out while the station is still idle, and the
        // start comes last, so that the waits below count from the start.
        var cook = Cook.InAnEndlessRun(kitchen);
        var machine = cook[station].Require<BaseMachineTools>();
        // A drinks machine pours into its cups, which stand beside it.
        var watched = taps.Length == 0 ? cook[station].Parent! : cook[station];
        var own = machine.Clock!.seconds;
        var hurried = ChallengeShopManager.instance.GetCookingTimer(own);
        // The first look falls one margin after the hurried time and must still come well before
        // the own time. Without this gap a station that keeps its time could already be done, and
        // the row would prove nothing.
        Assert.True(own - hurried > 2 * Margin, $"{own} seconds hurried to {hurried}");
        if (taps.Length == 0)
        {
            // A drinks machine has no tap to start it, so a new round is set up by hand: the
            // shop's state is reset first and its food created after. The wait then matches the
            // one that follows the last tap, so both branches reach the checks equally late.
            cook.Shop.OnRestShopState();
            cook.Shop.CreateFood();
            cook.Wait(AfterTheTap);
        }
        else
            cook.TapInTurn(taps);
        // Without this, a station that never started would pass for a hurried one, since both
        // later checks would find it idle.
        Assert.True(IsCooking(watched), "it has started");

        // The time already spent after the start is taken off. With an own time of 10 seconds and
        // a hurried one of 8, this waits 7.8 and looks at 8.2; the next wait of 2 looks at 10.2.
        cook.Wait(hurried - AfterTheTap + Margin);
        Assert.Equal(keepsItsTime, IsCooking(watched));
        cook.Wait(own - hurried);
        // Holds for both kinds of station: a hurried one must not have started again by itself,
        // and one that keeps its time must have finished.
        Assert.False(IsCooking(watched));
    }

    /// <summary>
    /// Looks at the machines below the node, at the node's own machine and at the plates below it,
    /// as some food cooks on its plate and not in a machine. The node may have no machine, so the
    /// appended entry can be null, which counts as not cooking. Machines count while in production
    /// or rework, plates only while in production.
    /// </summary>
    internal static bool IsCooking(Node node) =>
        node.GetAllBelow<BaseMachineTools>()
            .Append(node.Get<BaseMachineTools>())
            .Any(station => station?.matureType is MatureType.Production or MatureType.rework)
        || node.GetAllBelow<BaseFoodPlate>().Any(plate => plate.matureType is MatureType.Production);
}
