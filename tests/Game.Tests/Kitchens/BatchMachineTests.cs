namespace SkilletStreet.Tests.Kitchens;

/// <summary>What every kitchen's batch machine does, whichever rows it fills.</summary>
public class BatchMachineTests
{
    [Theory]
    [InlineData(14, "TangHuLuMachine", 406)]
    [InlineData(16, "Douhua", 450)]
    public void AResetWhileTheMachineCountsStartsItsNextBatchFromZero(int kitchen, string machine, int group)
    {
        var cook = new Cook(kitchen, upgrades: 1);
        cook.OrderNothing();
        var seconds = Cooking.Current(group)!.seconds;
        int Laid() => cook[machine + "_Compose"].GetAllBelow<BaseFoodPlate>().Count();

        cook.Tap(machine).Wait(seconds * 0.7f);
        cook.Shop.OnRestShopState();
        Assert.Equal(MatureType.None, cook[machine].Require<Station>().matureType);

        cook.Tap(machine).Wait(seconds * 0.7f);
        Assert.Equal(0, Laid());
        cook.Wait(seconds * 0.4f);
        Assert.Equal(Cooking.Current(group)!.number, Laid());
    }
}
