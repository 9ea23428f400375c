namespace SkilletStreet.Tests.Kitchens;

/// <summary>A batch put out onto a row that double taps have left with gaps, from the Bayside Stew Shack to the Clay Pot
/// Kebab House: it fills every free point among as many as its machine makes, wherever they are, and leaves the dish
/// that stands between them where it is.</summary>
public class BatchIntoAGapTests
{
    [Theory]
    [InlineData(24, "Oven")]
    [InlineData(25, "Oven")]
    [InlineData(26, "Oven")]
    [InlineData(29, "Oven")]
    [InlineData(30, "PuddingOven")]
    [InlineData(30, "BaklavaOven")]
    [InlineData(31, "FriedEggsWithSausageOven")]
    [InlineData(31, "RiceOven")]
    [InlineData(32, "MusselSteamer")]
    public void ABatchFillsTheGapsThatDoubleTapsLeftAndMovesNoDish(int kitchen, string machine)
    {
        var cook = new Cook(kitchen, upgrades: 3, ItemId.QuickCooker, ItemId.Thermostat);
        cook.OrderNothing();
        var row = cook[machine].Require<BatchMachine>().Parts[0].Row;
        MakeABatch(cook, machine);
        var first = row.Points.Select(point => point.Plate).ToList();
        Assert.Equal(3, first.Count(plate => plate is not null));

        cook.DoubleTap(row.Points[0].Node);
        cook.DoubleTap(row.Points[2].Node);
        Assert.Equal([true, false, true], row.Points.Select(point => point.IsFree));
        MakeABatch(cook, machine);

        Assert.Same(first[1], row.Points[1].Plate);
        Assert.All(row.Points, point => Assert.NotNull(point.Plate));
        Assert.DoesNotContain(first[0], row.Plates);
        Assert.DoesNotContain(first[2], row.Plates);
    }

    static void MakeABatch(Cook cook, string machine)
    {
        var station = cook[machine].Require<BatchMachine>();
        cook.StartBatch(machine);
        cook.Game.WaitUntil(
            () => station.matureType is not MatureType.Production and not MatureType.rework,
            60
        );
        cook.Wait(1);
    }
}
