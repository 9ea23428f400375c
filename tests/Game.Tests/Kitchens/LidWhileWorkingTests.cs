namespace SkilletStreet.Tests.Kitchens;

/// <summary>Machines that wear their lids only while they work: at rest, and again once their batch is out, they stand
/// open (the rice courtyard's freezer, the teahouse's sauce pot, the duck hall's steamers, the surf shack's camp oven
/// and the stilt house's lobster and crab pots).</summary>
public class LidWhileWorkingTests
{
    [Theory]
    [InlineData(13, "Machine", "k13_freezer_lid")]
    [InlineData(14, "SauceMachine", "k14_saucelid_3")]
    [InlineData(15, "SpringPancake", "k15_pancakesteamerlid")]
    [InlineData(15, "FoodSteamer", "k15_steamerlid")]
    [InlineData(17, "BreadPot", "k17_campovenlid_3")]
    [InlineData(19, "Lobster", "k19_lobsterpotlid_3")]
    [InlineData(19, "Crab", "k19_crabpotlid_3")]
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
