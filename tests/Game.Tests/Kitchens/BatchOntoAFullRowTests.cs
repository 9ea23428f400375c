/*
 * Makes a batch to fill a machine's row, makes a second one over it, and then starts the machine a
 * third time. The quick cooker is left out so that each start can be seen as Production before the
 * batch is done.
 */
namespace SkilletStreet.Tests.Kitchens;

/// <summary>A machine whose row is full still starts when tapped: its batch is then lost, the food standing on the row
/// stays as it was, and the machine can be started again.</summary>
public class BatchOntoAFullRowTests
{
    public static TheoryData<int, string> MachinesThatStartOverAFullRow =>
        new()
        {
            { 2, "Popcorn/PopcornMachine" },
            { 4, "Oven/OvenMachine" },
            { 5, "BitterRadicchio/BitterRadicchio_Obj" },
            { 5, "Oven/Oven_obj" },
            { 6, "Oven_Chestnut/Oven_obj" },
            { 7, "OvenTripe/OvenTripeMachine" },
            { 9, "KiwiFruitMachine" },
            { 9, "CoconutMachine" },
            { 10, "Rice_Machine" },
            { 11, "Rice_Machine_White" },
            { 11, "Rice_Machine_Purple" },
            { 15, "SpringPancake" },
            { 15, "FoodSteamer" },
            { 17, "FriedPot" },
            { 17, "BreadPot" },
            { 18, "Oven" },
        };

    [Theory]
    [MemberData(nameof(MachinesThatStartOverAFullRow))]
    public void ABatchDoneOverAFullRowIsLostAndTheMachineStartsAgain(int kitchen, string machine)
    {
        var cook = new Cook(kitchen, 3, ItemId.Thermostat);
        cook.OrderNothing();
        var station = cook[machine].Require<BatchMachine>();
        var row = station.Parts[0].Row;
        MakeABatch(cook, machine);
        // A copy, not the live row, so that the comparison after the second batch is with the
        // plates as they stood before it.
        List<BaseFoodPlate> standing = [.. row.Plates];
        Assert.NotEmpty(standing);
        // Only points active in the tree count. One of them left free would give the second batch
        // room and spoil the case.
        Assert.DoesNotContain(row.Points, point => point.Node.ActiveInTree && point.Plate is null);

        MakeABatch(cook, machine);

        Assert.Equal(standing, row.Plates);
        cook.StartBatch(machine);
        Assert.Equal(MatureType.Production, station.matureType);
    }

    static void MakeABatch(Cook cook, string machine)
    {
        var station = cook[machine].Require<BatchMachine>();
        cook.StartBatch(machine);
        // In the second call this is the proof that a full row does not keep the machine from
        // starting.
        Assert.Equal(MatureType.Production, station.matureType);
        cook.Game.WaitUntil(() => station.matureType != MatureType.Production, 60);
        cook.Wait(2);
        // Mature here means that the machine still holds its food, which a further tap puts out.
        if (station.matureType == MatureType.Mature)
            cook.Tap(station.Node);
        cook.Wait(1);
    }
}
