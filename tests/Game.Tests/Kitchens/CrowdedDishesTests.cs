using SkilletStreet.Workshop;
using SkilletStreet.Workshop.Looks;

namespace SkilletStreet.Tests.Kitchens;

/// <summary>Dishes dressed with everything their tubs hand out stand clear of the dish beside them on their counter.</summary>
public class CrowdedDishesTests
{
    /// <summary>The chippy's fish suppers and breakfasts, heaped over their plates' rims.</summary>
    [Theory]
    [InlineData(45)]
    public void DressedDishesKeepClearOfTheirNeighbours(int kitchen)
    {
        var setup = new GameSetup();
        new GameDriver(setup).LaunchBare();
        var last = GameData.Instance.GetChapter(kitchen).Max(order => order.Level);

        Assert.Empty(CrowdCheck.Findings(kitchen, last, setup).Select(finding => finding.ToString()));
    }
}
