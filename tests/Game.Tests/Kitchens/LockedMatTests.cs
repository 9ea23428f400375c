using SkilletStreet.Workshop;

namespace SkilletStreet.Tests.Kitchens;

public class LockedMatTests
{
    public static TheoryData<int> Kitchens => [.. KitchenScenes.Ids];

    [Theory]
    [MemberData(nameof(Kitchens))]
    public void MatsKeepClearOfEachOtherAndOfOpenStationsAndAreGoneOnceAllIsUnlocked(int kitchen)
    {
        var game = Play.Level(kitchen, 1);
        var mats = game[LockedMats.NodeName].Children;
        var buttons = game["Content"]
            .GetAllBelow<ConstomButton>()
            .Where(button => button.Node.Size != default);

        Assert.NotEmpty(mats);
        Assert.All(
            mats,
            mat =>
            {
                Assert.Single(mats, other => !other.CanvasRect.Intersect(mat.CanvasRect).IsEmpty);
                Assert.DoesNotContain(buttons, button => mat.CanvasRect.Contains(button.Node.CanvasPosition));
                Assert.NotEqual(mat, game.World.Input.HitTest(mat.CanvasPosition));
                var padlock = mat["Lock"].CanvasRect;
                Assert.True(
                    mat.CanvasRect.Contains(padlock.Min) && mat.CanvasRect.Contains(padlock.Max),
                    $"a padlock at {padlock.Center} reaches out of its mat of {mat.CanvasRect.Size}"
                );
            }
        );
        Assert.Empty(new Cook(kitchen).Game[LockedMats.NodeName].Children);
    }

    [Theory]
    [InlineData(16)]
    [InlineData(21)]
    public void TheFlavoursStillLockedOnTheNoodleTerracesOpenRackLayNoMatBehindIt(int level)
    {
        var game = Play.Level(5, level);
        var rack = game["Content/Ice/IceTools"].CanvasRect;

        Assert.DoesNotContain(
            game[LockedMats.NodeName].Children,
            mat => !mat.CanvasRect.Intersect(rack).IsEmpty
        );
    }

    [Fact]
    public void ABankFedOnlyByAnotherBankHidesItsCornerBehindAMatWhileLocked()
    {
        var game = Play.Level(28, 1);
        var cabinets = ShopManager.Instance.Node["Content/Beef_Compose"];

        Assert.False(cabinets.Active);
        var under = cabinets.Children[0].CanvasPosition;
        Assert.Contains(game[LockedMats.NodeName].Children, mat => mat.CanvasRect.Contains(under));
    }
}
