/*
 * Runs the layer check over one planted class that calls the HUD, and expects that single reach
 * once the `get_Instance` ones are dropped.
 */
using SkilletStreet.Level.Planted;
using SkilletStreet.Workshop.Checks.Code;

namespace SkilletStreet.Tests.Level.Layers;

public class LayerCheckTests
{
    // The game's own reaches are the shipped content's check.
    [Fact]
    public void AReachFromTheLevelIntoAScreenIsFound() =>
        Assert.Equal(
            ["Level.Planted.PlantedReach -> LevelUi.GameUIManager.IncreaseCustomer"],
            LayerCheck.Reaches([typeof(PlantedReach)]).Where(reach => !reach.EndsWith(".get_Instance"))
        );
}
