using SkilletStreet.Level.Planted;
using SkilletStreet.Workshop;
using SkilletStreet.Workshop.Checks.Code;

namespace SkilletStreet.Tests.Level.Layers;

public class LayerCheckTests
{
    [Fact]
    public void AReachFromTheLevelIntoAScreenIsFoundAndTheGameHasNoneBeyondItsList()
    {
        Assert.Equal(
            ["Level.Planted.PlantedReach -> LevelUi.GameUIManager.IncreaseCustomer"],
            LayerCheck.Reaches([typeof(PlantedReach)]).Where(reach => !reach.EndsWith(".get_Instance"))
        );

        var game = new GameDriver();
        game.LaunchBare();
        Assert.Empty(new LayerCheck().Findings(game));
    }
}
