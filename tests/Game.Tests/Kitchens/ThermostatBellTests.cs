namespace SkilletStreet.Tests.Kitchens;

/// <summary>The bell of a station that keeps its food ready until it spoils, with the thermostat on from the start: the
/// thermostat keeps the food from burning, but whether the timer still turns to the burn window with a bell of its own
/// is the station's kind. The cheese fryer, the noodle terrace's oven, the night market's pizza ovens, the tom yum pots
/// and the stilt house's cake oven open their burn window as they start, so their timer rings as it turns to it before
/// the thermostat takes it away; the ovens, pots, steamers, fryers, griddles and grills of the later kitchens that keep
/// their batch inside ring as it is done and once more as their timer turns to the window, and the soup machine only
/// as its timer turns; the floating market's rice pot opens it only as its rice is done, and not at all under the
/// thermostat, so it rings once, as the sweet corner's chillers and puff ovens, whose bell is only their timer's, do not
/// ring at all.</summary>
public class ThermostatBellTests
{
    public static TheoryData<int, string[], string, int> KeptBells =>
        With(
            HeldBatches,
            (6, ["Jelly/Jelly_Obj"], "Jelly/Slot1", 0),
            (8, ["Ketchup", "Pizza/Point1"], "PizzaOvenCompose/Slot1", 2),
            (6, ["Puff/Puff_Red"], "Puff/Slot1", 0),
            (10, ["Rice_Machine"], "Rice_Machine", 1),
            (11, ["Shrimp", "Mushroom", "TomYumGoong/Point1"], "TomYumGoongCompose/Slot1", 2)
        );

    /// <summary>Without the thermostat, every station that keeps its batch until a tap puts it out rings as the batch is
    /// done, and the kit's held batches once more as the timer turns to the burn window; the floating market's rice pot
    /// too, as it opens its window only then. The batch burns where it waits once its window is over.</summary>
    public static TheoryData<int, string[], string, int> HeldBellsWithoutTheThermostat =>
        With(HeldBatches, (10, ["Rice_Machine"], "Rice_Machine", 2));

    /// <summary>The stations that keep their batch until a tap puts it out and ring alike with the thermostat and
    /// without it, with their bells.</summary>
    static readonly (int Kitchen, string[] Taps, string Station, int Rings)[] HeldBatches =
    [
        (3, ["Cheese"], "Cheese", 1),
        (5, ["Oven/Oven_obj"], "Oven/Oven_obj", 2),
        (19, ["Oven"], "Oven", 1),
        (38, ["Oven"], "Oven", 2),
        (39, ["AbalonePot"], "AbalonePot", 2),
        (42, ["ZongziSteamer"], "ZongziSteamer", 2),
        (44, ["Oven"], "Oven", 2),
        (45, ["Fish"], "Fish", 2),
        (45, ["Bacon"], "Bacon", 2),
        (47, ["FruitCakeOven"], "FruitCakeOven", 2),
        (47, ["SpongeCakeOven"], "SpongeCakeOven", 2),
        (52, ["BaconRoll", "Cheese"], "Gridiron", 2),
        (56, ["Eel/EelObj"], "Eel/Point1", 2),
        (201, ["SoupMachine"], "SoupMachine", 1),
        (302, ["Oven"], "Oven", 2),
    ];

    static TheoryData<int, string[], string, int> With(
        (int Kitchen, string[] Taps, string Station, int Rings)[] rows,
        params (int Kitchen, string[] Taps, string Station, int Rings)[] more
    )
    {
        var cases = new TheoryData<int, string[], string, int>();
        foreach (var (kitchen, taps, station, rings) in more.Concat(rows))
            cases.Add(kitchen, taps, station, rings);
        return cases;
    }

    /// <summary>Holds that the food keeps, under the frost of the thermostat, for longer than it could burn in.</summary>
    [Theory]
    [MemberData(nameof(KeptBells))]
    public void ReadyFoodThatTheThermostatKeepsUnderItsFrostRingsAsOftenAsItsStationDoes(
        int kitchen,
        string[] taps,
        string station,
        int rings
    )
    {
        var (cook, machine, heard) = CookUntilDone(kitchen, taps, station, ItemId.Thermostat);

        cook.Wait(cook.BurnSeconds + 1);

        Assert.Equal(MatureType.Mature, machine.matureType);
        Assert.Single(cook[station].Descendants(), node => node.Name == "PropEffect_Thermostat");
        Assert.Equal(rings, heard.Count(sound => sound == SoundName.CookingOver));
    }

    [Theory]
    [MemberData(nameof(HeldBellsWithoutTheThermostat))]
    public void AHeldBatchWithoutTheThermostatRingsAsOftenAsItsStationDoesAndBurnsOnceItsWindowIsOver(
        int kitchen,
        string[] taps,
        string station,
        int rings
    )
    {
        var (cook, machine, heard) = CookUntilDone(kitchen, taps, station);

        cook.Wait(cook.BurnSeconds + 1);

        Assert.Equal(MatureType.Pasty, machine.matureType);
        Assert.DoesNotContain(cook[station].Descendants(), node => node.Name == "PropEffect_Thermostat");
        Assert.Equal(rings, heard.Count(sound => sound == SoundName.CookingOver));
    }

    /// <summary>The harbour kitchen's snoek oven hands its fish out a dish a tap and keeps them warm inside for as long
    /// as they wait: it rings as they are done and once more as its timer turns to its done face, and they never burn
    /// there, so the thermostat has nothing to keep and lays no frost on them.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheSnoekOvenRingsTwiceAndKeepsItsFishWithoutBurningOrFrost(bool thermostat)
    {
        var (cook, machine, heard) = CookUntilDone(
            39,
            ["Oven"],
            "Oven",
            thermostat ? [ItemId.Thermostat] : []
        );

        cook.Wait(cook.BurnSeconds + 1);

        Assert.Equal(MatureType.Mature, machine.matureType);
        Assert.DoesNotContain(cook["Oven"].Descendants(), node => node.Name == "PropEffect_Thermostat");
        Assert.Equal(2, heard.Count(sound => sound == SoundName.CookingOver));
    }

    /// <summary>Starts the station once the kitchen's drinks are poured, so that their bells are not heard with its own,
    /// and plays until it stops cooking, the bells heard from that step on. Food that waits half-done for a second part
    /// is given it by the same taps, and cooks on.</summary>
    static (Cook Cook, BaseMachineTools Machine, List<string> Heard) CookUntilDone(
        int kitchen,
        string[] taps,
        string station,
        params int[] boosters
    )
    {
        var cook = new Cook(kitchen, 3, boosters);
        cook.OrderNothing();
        cook.Wait(12);
        var heard = cook.Listen();
        cook.Tap(taps);
        var machine = cook[station].Require<BaseMachineTools>();
        bool Cooking() =>
            machine.matureType is MatureType.Production or MatureType.rework or MatureType.AddAgain;
        bool Stopped()
        {
            if (machine.matureType == MatureType.AddAgain)
                cook.Tap(taps);
            if (Cooking())
                heard.Clear();
            return !Cooking();
        }
        cook.Game.WaitUntil(Stopped, 60, "the food to be done");
        return (cook, machine, heard);
    }
}
