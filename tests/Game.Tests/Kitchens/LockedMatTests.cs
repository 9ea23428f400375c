/*
 * Checks where the mats that stand in for locked stations are laid, by starting kitchens at levels
 * where some stations are still closed and comparing rectangles on the canvas. The tests gather
 * the mats through one helper, which joins the two layers they are laid in. Some also read the
 * kitchen through ShopManager.Instance, so the level has to be started before that.
 */
using SkilletStreet.Engine.Drawing;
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
        var mats = Mats(game);
        var buttons = game["Content"]
            .GetAllBelow<ConstomButton>()
            .Where(button => button.Node.Size != default);

        // Assert.All passes on an empty list, so the mats must be shown to exist first.
        Assert.NotEmpty(mats);
        Assert.All(
            mats,
            mat =>
            {
                // Each mat overlaps itself, so exactly one match means that it touches no other.
                Assert.Single(mats, other => !other.CanvasRect.Intersect(mat.CanvasRect).IsEmpty);
                // Only a button's position counts here; a mat may still reach under its edge.
                Assert.DoesNotContain(buttons, button => mat.CanvasRect.Contains(button.Node.CanvasPosition));
                // A mat must not catch the tap at its own position, whatever else does.
                Assert.NotEqual(mat, game.World.Input.HitTest(mat.CanvasPosition));
                var padlock = mat["Lock"].CanvasRect;
                Assert.True(
                    mat.CanvasRect.Contains(padlock.Min) && mat.CanvasRect.Contains(padlock.Max),
                    $"a padlock at {padlock.Center} reaches out of its mat of {mat.CanvasRect.Size}"
                );
            }
        );
        Assert.Empty(Mats(new Cook(kitchen).Game));
    }

    [Theory]
    [InlineData(16)]
    [InlineData(21)]
    public void TheFlavoursStillLockedOnTheNoodleTerracesOpenRackLayNoMatBehindIt(int level)
    {
        var game = Play.Level(5, level);
        var rack = game["Content/Ice/IceTools"].CanvasRect;

        // Any overlap with the rack counts, not just a mat centred on it.
        Assert.DoesNotContain(Mats(game), mat => !mat.CanvasRect.Intersect(rack).IsEmpty);
    }

    // The sweetheart shop's yellow and blue roses stand on the bench beside the red ones once they open: while they are
    // locked, their mats lie over the bench where their pots will stand, and not behind it, which left only their
    // tops showing above the bench.
    [Fact]
    public void TheLockedRosePotsMatsLieOverTheBenchWhereThePotsWillStand()
    {
        var game = Play.Level(303, 1);
        var bench = game["Content/Bench"];
        var open = game["Content/Drinks/EventClick/Point1"].CanvasRect;
        var pictures = new DrawList();
        pictures.Collect(game.World.Root);
        // Pictures are drawn in list order, so a higher index lies on top. A node's last picture
        // stands for it; a node that draws nothing makes Last throw.
        int DrawnAt(Node node) =>
            Enumerable.Range(0, pictures.Count).Last(i => pictures[i].Graphic.Node.IsWithin(node));

        foreach (var pot in new[] { "Point2", "Point3" })
        {
            var place = ShopManager
                .Instance.Node.Require<KitchenManager>()
                .Plan.Stations.Single(station => station.Node.Name == pot)
                .LockedArea!.Value;
            // An intersection equal to the mat itself means the mat lies wholly inside the pot's
            // locked area.
            var mat = Assert.Single(Mats(game), mat => mat.CanvasRect.Intersect(place) == mat.CanvasRect);

            Assert.True(DrawnAt(mat) > DrawnAt(bench), $"the mat of {pot} lies behind the bench");
            // The open red pot gives the height to match: with its lower edge at 100, a mat
            // starting at 119 passes and one at 120 fails.
            Assert.True(mat.CanvasRect.Min.Y < open.Min.Y + 20, $"the mat of {pot} stands above the bench");
        }
    }

    [Fact]
    public void ABankFedOnlyByAnotherBankHidesItsCornerBehindAMatWhileLocked()
    {
        var game = Play.Level(28, 1);
        var cabinets = ShopManager.Instance.Node["Content/Beef_Compose"];

        Assert.False(cabinets.Active);
        // The bank is inactive, but its first child still has a position, which marks the corner
        // that a mat must cover.
        var under = cabinets.Children[0].CanvasPosition;
        Assert.Contains(Mats(game), mat => mat.CanvasRect.Contains(under));
    }

    /// <summary>Every mat laid, behind the worktop's parts and over their furniture.</summary>
    static List<Node> Mats(GameDriver game) =>
        [.. game[LockedMats.NodeName].Children, .. game[LockedMats.OverName].Children];
}
