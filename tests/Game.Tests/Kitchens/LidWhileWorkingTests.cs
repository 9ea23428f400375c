namespace SkilletStreet.Tests.Kitchens;

/// <summary>The Beijing Duck Hall's steamers and the Bondi Surf Shack's camp oven wear their lids only while they work:
/// at rest, and again once their batch is out, they stand open.</summary>
public class LidWhileWorkingTests
{
    [Theory]
    [InlineData(15, "SpringPancake", "k15_pancakesteamerlid")]
    [InlineData(15, "FoodSteamer", "k15_steamerlid")]
    [InlineData(17, "BreadPot", "k17_campovenlid_3")]
    public void AMachineIsLiddedOnlyWhileItWorks(int kitchen, string machine, string lid)
    {
        var cook = Cook.AtRest(kitchen);
        var station = cook[machine].Require<BatchMachine>();
        bool Lidded() =>
            cook[machine]
                .GetAllBelow<Rig>()
                .Where(rig => rig.Node.ActiveInTree)
                .Any(rig => rig.ShownSprites().Contains(lid));
        Assert.False(Lidded());

        cook.Tap(machine);
        Assert.Equal(MatureType.Production, station.matureType);
        Assert.True(Lidded());

        cook.Game.WaitUntil(() => station.matureType == MatureType.None, 30, "the batch to come out");
        cook.Wait(0.5f);
        Assert.False(Lidded());
    }
}
