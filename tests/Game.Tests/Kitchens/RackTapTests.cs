using SkilletStreet.Tests.Menu;
using SkilletStreet.Workshop;
using SkilletStreet.Workshop.Looks;
using SkilletStreet.Workshop.Monkeying;

namespace SkilletStreet.Tests.Kitchens;

/// <summary>A rack or tray under bare portions takes a tap near either end of its picture, however small and close its
/// portions lie.</summary>
public class RackTapTests
{
    /// <summary>How far inside either end of a rack's picture the tap lands: a finger on the rack's rim.</summary>
    private const float WithinTheEnd = 12;

    /// <summary>Every kitchen with a rack or tray under its portions.</summary>
    public static TheoryData<int> KitchensWithRacks()
    {
        var rows = new TheoryData<int>();
        foreach (var (kitchen, plan) in KitchenPlans.All())
            if (plan.Stations.OfType<HandOnTray>().Any(IsTappedAsAWhole))
                rows.Add(kitchen);
        return rows;
    }

    private static bool IsTappedAsAWhole(HandOnTray tray) =>
        tray.Under is not null
        && tray.TapMode
            is TrayTap.InOrder
                or TrayTap.LastFirst
                or TrayTap.EachPortion
                or TrayTap.FirstAnywhere;

    /// <summary>Each rack in sight in the kitchen's last level, with everything bought and every plate laid as far as its
    /// taps take it, is tapped a little inside each end of its picture, and the tap must reach it or what is drawn over
    /// it there.</summary>
    [Theory]
    [MemberData(nameof(KitchensWithRacks))]
    public void ATapNearEitherEndOfARackReachesIt(int kitchen)
    {
        var setup = new GameSetup();
        new GameDriver(setup).LaunchBare();
        var last = GameData.Instance.GetChapter(kitchen).Max(order => order.Level);
        var game = CrowdCheck.Dressed(new KitchenStage(kitchen, last, KitchenStage.TopUpgrade), setup);
        var racks = ((KitchenManager)ShopManager.Instance)
            .Plan.Stations.OfType<HandOnTray>()
            .Where(tray => IsTappedAsAWhole(tray) && tray.IsOpen && tray.UnderNode is { ActiveInTree: true })
            .ToList();

        Assert.NotEmpty(racks);
        var misses = new List<string>();
        foreach (var rack in racks)
        {
            var picture = rack.UnderNode!.CanvasRect;
            foreach (var end in new[] { -1, 1 })
            {
                var point = new Vector2(
                    picture.Center.X + end * (picture.Size.X / 2 - WithinTheEnd),
                    picture.Center.Y
                );
                // A tray whose portions take their own taps is tapped where a portion lies at that end.
                var nearest = rack.Points.MinBy(place => Math.Abs(place.Node.CanvasRect.Center.X - point.X))!;
                if (rack.TapMode is TrayTap.EachPortion && nearest.Plate is null)
                    continue;
                var hit = game.World.Input.HitTest(point);
                // A station drawn over the rack's end takes the tap there, as the player sees it.
                if (hit is null || !hit.IsWithin(rack.Node) && !IsDrawnOver(hit, rack.Node))
                    misses.Add(
                        $"{KitchenPlans.PathOf(rack)}: a tap {WithinTheEnd} px inside its {(end < 0 ? "left" : "right")} "
                            + $"end, of a picture {picture.Size.X:0} px wide, reaches {hit?.Path ?? "nothing"}"
                    );
            }
        }
        Assert.True(misses.Count == 0, string.Join(Environment.NewLine, misses));
    }

    /// <summary>A tray whose portions take their own taps, or which hands on its first portion from wherever it is
    /// tapped, shows its rim in strips a few pixels wide beyond their areas, at its ends and between them, and a tap there
    /// reaches it, so the search for buttons that no tap reaches must not name it.</summary>
    [Theory]
    [InlineData("kitchen-10")]
    [InlineData("kitchen-26")]
    [InlineData("kitchen-31")]
    [InlineData("kitchen-32")]
    [InlineData("kitchen-50")]
    [InlineData("kitchen-202")]
    public void ATrayWhoseRimShowsBesideItsPortionsIsFoundWithinReach(string screen)
    {
        var game = Shots.Stage(screen);
        var trays = ((KitchenManager)ShopManager.Instance)
            .Plan.Stations.OfType<HandOnTray>()
            .Where(tray => tray.UnderNode is { ActiveInTree: true })
            .Select(tray =>
                tray.TapMode switch
                {
                    TrayTap.EachPortion => tray.UnderNode,
                    TrayTap.FirstAnywhere { Under: not null } => tray.Node,
                    _ => null,
                }
            )
            .OfType<Node>()
            .ToList();

        Assert.NotEmpty(trays);
        var unreached = Screen.Unreachable(game).Select(button => button.Button).ToList();
        Assert.All(trays, tray => Assert.DoesNotContain(tray, unreached));
    }

    /// <summary>Whether the node belongs to a station drawn after the rack's, over it.</summary>
    private static bool IsDrawnOver(Node hit, Node rack)
    {
        var station = hit;
        while (station.Parent is { } parent && parent != rack.Parent)
            station = parent;
        return station.Parent == rack.Parent && station.SiblingIndex > rack.SiblingIndex;
    }
}
