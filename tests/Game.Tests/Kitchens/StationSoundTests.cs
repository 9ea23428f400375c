namespace SkilletStreet.Tests.Kitchens;

/// <summary>The sound that a station makes as it starts, heard through real taps.</summary>
public class StationSoundTests
{
    /// <summary>Taps, and a pause until the next tap has ready food to act on; the sound is that of the last tap.</summary>
    public static TheoryData<int, string[], string> Starts =>
        new()
        {
            { 13, ["Machine"], SoundName.Popcorn },
            { 13, ["Rice/RiceObj"], SoundName.Grill },
            { 14, ["SauceMachine"], SoundName.Popcorn },
            { 14, ["TangHuLuMachine"], SoundName.Popcorn },
            { 15, ["FoodSteamer"], SoundName.Popcorn },
            { 19, ["Oven"], SoundName.DeepFry },
            { 19, ["Lobster"], SoundName.Popcorn },
            { 20, ["MushroomSoupPot"], SoundName.Popcorn },
            { 20, ["OilPot"], SoundName.Popcorn },
            { 28, ["Beef/BeefObj"], SoundName.MachineHum },
            { 28, ["Beef/BeefObj", Cook.Pause, "Beef/Slot1"], SoundName.Fry },
            {
                32,
                [
                    "TerracottaBeef/TerracottaBeefObj",
                    Cook.Pause,
                    "TerracottaBeef/Slot1",
                    "TerracottaBeef_Compose/Point1",
                ],
                "Shop32_Cobbing"
            },
        };

    [Theory]
    [MemberData(nameof(Starts))]
    public void AStationMakesItsOwnSound(int kitchen, string[] taps, string sound)
    {
        var cook = new Cook(kitchen, upgrades: 3);
        List<string> heard = [];
        cook.Game.World.Audio.Played.Add(heard.Add);
        cook.TapInTurn(taps, before: heard.Clear);
        Assert.Contains(sound, heard);
    }
}
