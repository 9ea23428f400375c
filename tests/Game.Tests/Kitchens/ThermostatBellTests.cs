namespace SkilletStreet.Tests.Kitchens;

/// <summary>The bell of a station that keeps its food ready until it spoils, with the thermostat on from the start: the
/// thermostat keeps the food from burning, but whether the timer still turns to the burn window with a bell of its own
/// is the station's kind. The cheese fryer, the noodle terrace's oven, the night market's pizza ovens, the tom yum pots
/// and the stilt house's cake oven open their burn window as they start, so their timer rings as it turns to it before the thermostat takes it away; the
/// floating market's rice pot opens it only as its rice is done, and not at all under the thermostat, so it rings once,
/// as the sweet corner's chillers and puff ovens, whose bell is only their timer's, do not ring at all.</summary>
public class ThermostatBellTests
{
    public static TheoryData<int, string[], string, int> KeptBells =>
        new()
        {
            { 3, ["Cheese"], "Cheese", 1 },
            { 5, ["Oven/Oven_obj"], "Oven/Oven_obj", 2 },
            { 6, ["Jelly/Jelly_Obj"], "Jelly/Slot1", 0 },
            { 8, ["Ketchup", "Pizza/Point1"], "PizzaOvenCompose/Slot1", 2 },
            { 6, ["Puff/Puff_Red"], "Puff/Slot1", 0 },
            { 10, ["Rice_Machine"], "Rice_Machine", 1 },
            { 11, ["Shrimp", "Mushroom", "TomYumGoong/Point1"], "TomYumGoongCompose/Slot1", 2 },
            { 19, ["Oven"], "Oven", 1 },
        };

    /// <summary>Starts the station once the kitchen's drinks are poured, so that their bells are not heard with its own,
    /// counts the bells from the step in which it stops cooking, and holds that the food then keeps, under the frost of
    /// the thermostat, for longer than it could burn in.</summary>
    [Theory]
    [MemberData(nameof(KeptBells))]
    public void ReadyFoodThatTheThermostatKeepsUnderItsFrostRingsAsOftenAsItsStationDoes(
        int kitchen,
        string[] taps,
        string station,
        int rings
    )
    {
        var cook = new Cook(kitchen, 3, ItemId.Thermostat);
        cook.OrderNothing();
        cook.Wait(12);
        var heard = cook.Listen();
        cook.Tap(taps);
        var machine = cook[station].Require<BaseMachineTools>();
        bool Stopped()
        {
            if (machine.matureType == MatureType.Production)
                heard.Clear();
            return machine.matureType != MatureType.Production;
        }
        cook.Game.WaitUntil(Stopped, 60, "the food to be done");

        cook.Wait(cook.BurnSeconds + 1);

        Assert.Equal(MatureType.Mature, machine.matureType);
        Assert.Single(cook[station].Descendants(), node => node.Name == "PropEffect_Thermostat");
        Assert.Equal(rings, heard.Count(sound => sound == SoundName.CookingOver));
    }
}
