namespace SkilletStreet.Tests.Kitchens;

/// <summary>A batch held in its machine until it burns: the sound of its burning, and the clicks of throwing
/// it out.</summary>
public class BurntBatchSoundTests
{
    /// <summary>Machines that keep their batch until it burns, and whether it burns with a sound.</summary>
    [Theory]
    [InlineData(5, "Oven/Oven_obj", false)]
    [InlineData(19, "Oven", false)]
    [InlineData(303, "Refrigerator", false)]
    [InlineData(303, "Oven", false)]
    [InlineData(38, "Oven", true)]
    [InlineData(44, "Oven", false)]
    [InlineData(45, "Fish", true)]
    [InlineData(45, "Bacon", true)]
    [InlineData(42, "ZongziSteamer", true)]
    [InlineData(47, "FruitCakeOven", true)]
    public void AHeldBatchBurnsAloudUnlessItsKitchenBurnsItSilently(int kitchen, string machine, bool aloud)
    {
        var cook = Cook.AtRest(kitchen);
        var station = cook[machine].Require<BatchMachine>();
        var heard = cook.Listen();
        cook.Tap(machine);
        cook.Game.WaitUntil(() => station.matureType == MatureType.Mature, 60);
        heard.Clear();
        cook.Game.WaitUntil(() => station.matureType == MatureType.Pasty, cook.BurnSeconds + 5);
        Assert.Equal(aloud, heard.Contains(SoundName.FoodBurnt));
    }

    /// <summary>Machines whose batch burns where it waits, the taps that start them, whether the player throws food away
    /// by a triple tap, and how many clicks the tap that throws the batch out makes: its own tap's click, where its
    /// kitchen's taps click (two at the izakaya's fryers and griddle), and one more for the throw, which the steak house,
    /// the harbour kitchen, the boat kitchen, the fonda, the chippy, the tea room, the hot-dog cart, the izakaya, the
    /// Christmas kitchen's gingerbread oven and the Valentine's fridge and oven make only on a triple tap, and the fish
    /// counter's eel grill never. The car challenge's soup machine clicks for the throw either way.</summary>
    public static TheoryData<int, string[], string, bool, int> DiscardClicks =>
        new()
        {
            { 42, ["ZongziSteamer"], "ZongziSteamer", false, 1 },
            { 42, ["ZongziSteamer"], "ZongziSteamer", true, 2 },
            { 44, ["Oven"], "Oven", false, 0 },
            { 44, ["Oven"], "Oven", true, 1 },
            { 45, ["Fish"], "Fish", false, 0 },
            { 45, ["Bacon"], "Bacon", true, 1 },
            { 47, ["FruitCakeOven"], "FruitCakeOven", false, 1 },
            { 47, ["SpongeCakeOven"], "SpongeCakeOven", true, 2 },
            { 52, ["BaconRoll", Cook.Pause, "Cheese"], "Gridiron", false, 1 },
            { 52, ["BaconRoll", Cook.Pause, "Cheese"], "Gridiron", true, 2 },
            { 54, ["ShrimpFryer"], "ShrimpFryer", false, 2 },
            { 54, ["ShrimpFryer"], "ShrimpFryer", true, 3 },
            { 56, ["Eel/EelObj"], "Eel/Point1", false, 1 },
            { 56, ["Eel/EelObj"], "Eel/Point1", true, 1 },
            { 54, ["Takoyaki"], "Takoyaki", false, 2 },
            { 54, ["Takoyaki"], "Takoyaki", true, 3 },
            { 201, ["SoupMachine"], "SoupMachine", false, 2 },
            { 302, ["Oven"], "Oven", false, 1 },
            { 302, ["Oven"], "Oven", true, 2 },
            { 303, ["Refrigerator"], "Refrigerator", false, 1 },
            { 303, ["Oven"], "Oven", false, 1 },
            { 38, ["Oven"], "Oven", false, 1 },
            { 38, ["Oven"], "Oven", true, 2 },
            { 39, ["AbalonePot"], "AbalonePot", false, 1 },
            { 39, ["AbalonePot"], "AbalonePot", true, 2 },
            { 10, ["Rice_Machine"], "Rice_Machine", false, 2 },
            { 10, ["Rice_Machine"], "Rice_Machine", true, 2 },
            { 19, ["Oven"], "Oven", false, 2 },
            { 19, ["Oven"], "Oven", true, 2 },
        };

    [Theory]
    [MemberData(nameof(DiscardClicks))]
    public void ABurntBatchThrownOutOfItsMachineClicksForTheThrowWhereItsKitchenDoes(
        int kitchen,
        string[] start,
        string machine,
        bool tripleTap,
        int clicks
    )
    {
        var cook = new Cook(kitchen, upgrades: 3);
        GameManager.Instance.DropLitterType = tripleTap ? 3 : 2;
        cook.OrderNothing();
        var station = cook[machine].Require<BatchMachine>();
        cook.TapInTurn(start);
        cook.Game.WaitUntil(() => station.matureType == MatureType.Pasty, 90);
        var heard = cook.Listen();
        foreach (var _ in Enumerable.Range(0, tripleTap ? 3 : 2))
        {
            heard.Clear();
            cook.Game.Tap(cook[machine]);
        }

        Assert.Equal(MatureType.None, station.matureType);
        Assert.Contains(SoundName.TrashRun, heard);
        Assert.Equal(clicks, heard.Count(sound => sound == SoundName.KitchenTap));
    }
}
