namespace SkilletStreet.Tests.Kitchens;

/// <summary>The Beijing Duck Hall's steamers wear their lids only while they steam: at rest, and again once their batch
/// is out, they stand open.</summary>
public class SteamerLidTests
{
    [Theory]
    [InlineData("SpringPancake", "k15_pancakesteamerlid")]
    [InlineData("FoodSteamer", "k15_steamerlid")]
    public void ASteamerIsLiddedOnlyWhileItSteams(string steamer, string lid)
    {
        var cook = Cook.AtRest(15);
        var station = cook[steamer].Require<BatchMachine>();
        bool Lidded() =>
            cook[steamer]
                .GetAllBelow<Rig>()
                .Where(rig => rig.Node.ActiveInTree)
                .Any(rig => rig.ShownSprites().Contains(lid));
        Assert.False(Lidded());

        cook.Tap(steamer);
        Assert.Equal(MatureType.Production, station.matureType);
        Assert.True(Lidded());

        cook.Game.WaitUntil(() => station.matureType == MatureType.None, 30, "the batch to come out");
        cook.Wait(0.5f);
        Assert.False(Lidded());
    }
}
