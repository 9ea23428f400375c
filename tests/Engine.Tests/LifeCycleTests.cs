/*
 * Checks when nodes and components are created, started, updated and destroyed, and how the tree
 * is searched, measured and rearranged. Probes and notes write to the diary inherited from Stage,
 * and Step or Wait moves the world on between reads. Many assertions come before the next Step on
 * purpose, to tell what happens inside a call from what waits for a frame.
 */
namespace SkilletStreet.Engine.Tests;

public sealed class LifeCycleTests : Stage
{
    [Fact]
    public void CreationRunsInsideTheActivatingCallAndStartAfterAllCreations()
    {
        var panel = Add(
            new Node(
                "Panel",
                new Node("Part").With(new Probe(this, "b.", "create", "start", "update"))
            ).Hidden()
        );
        panel.Add(new Probe(this, "a.", "create", "start", "update"));
        Step();
        Assert.Equal("", Read());
        // Creation happens inside this assignment, parent before child, with no frame in between.
        panel.Active = true;
        Assert.Equal("a.create b.create", Read());
        panel.Add(new Probe(this, "c.", "create"));
        Assert.Equal("c.create", Read());
        Step();
        // All starts come before the first update, so an Update may count on its neighbours having
        // started.
        Assert.Equal("a.start b.start a.update b.update", Read());
        panel.Active = false;
        Step();
        // Becoming active again brings updates back but no second create or start, and the step
        // spent inactive adds nothing.
        panel.Active = true;
        Step();
        Assert.Equal("a.update b.update", Read());
    }

    [Fact]
    public void ACoroutineRunsToItsFirstWaitAtOnceAndEndsWithDeactivation()
    {
        var probe = Add(new Node("A")).Add(new Probe(this, "", "none"));
        IEnumerator<Wait> Count()
        {
            for (var i = 0; ; i++)
            {
                Diary.Add($"{i}");
                // Inside this class the bare name Wait finds the driver's inherited method, so the
                // type needs its namespace in front.
                yield return Engine.Wait.Seconds(1);
            }
        }
        probe.Run(Count());
        Assert.Equal("0", Read());
        Wait(2);
        Assert.Equal("1 2", Read());
        // Switching off and on with no frame between is enough to end the coroutine for good; its
        // loop has no end of its own.
        probe.Node.Active = false;
        probe.Node.Active = true;
        Wait(2);
        Assert.Equal("", Read());
    }

    [Fact]
    public void DestroyingIsDeferredAndSilentlyEndsEverythingThatWasOwned()
    {
        var node = Add(new Node("A"));
        var probe = node.Add(new Probe(this, "", "destroy"));
        var signal = new Signal();
        signal.Add(probe, Note("heard"));
        // The tween lasts 1 second and the test later waits 2, so either callback would have had
        // time to run. Destroying the node must silence OnEnd as well as OnComplete.
        node.TweenScale(2, 1).OnComplete(Note("tweened")).OnEnd(Note("ended"));
        IEnumerator<Wait> Later()
        {
            yield return Engine.Wait.Seconds(1);
            Diary.Add("resumed");
        }
        probe.Run(Later());

        probe.Destroy();
        // A destroyed component is no longer found at once, though its OnDestroy and the removal
        // of the node wait for the frame.
        Assert.Null(node.Get<Probe>());
        node.Destroy();
        // Destroying twice is allowed and still gives a single "destroy" in the diary.
        node.Destroy();
        Assert.Equal((1, true), (Scene.ChildCount, node.Exists()));
        Wait(2);
        signal.Raise();
        Assert.Equal(("destroy", 0), (Read(), Scene.ChildCount));
        // The variables still hold references; OrNull turns a destroyed object into a real null.
        Assert.Null(probe.OrNull());
        Assert.Null(node.OrNull());
    }

    [Fact]
    public void PathsFindInactiveNodesWhileSearchesGoDepthFirstOverActiveOnes()
    {
        var hidden = new Node("Twin", Block("Deep")).Hidden();
        var root = Add(new Node("Root", hidden, new Node("Twin", Block("Deep")), Block("Shallow")));
        // Both branches are called "Twin", and the path takes the first although it is hidden. A
        // path that leads nowhere gives null without logging an error.
        Assert.Same(hidden.Children[0], root.Find("Twin/Deep"));
        Assert.Empty(CollectErrors(() => Assert.Null(root.Find("Twin/Nothing"))));
        // The hidden twin is passed over, and the Deep below the second one comes before Shallow
        // because the search goes down before it goes across.
        Assert.Same(root.Children[1].Children[0], root.GetBelow<Image>()!.Node);
        Assert.Equal((true, false), (hidden.Children[0].Active, hidden.Children[0].ActiveInTree));
    }

    [Fact]
    public void TheEngineAddsNoChildrenAndReparentingCountsAtOnce()
    {
        var point = Add(
            new Node("Point")
                .With<Button>()
                .With(new Label { Text = "x", OutlineWidth = 3 })
                .With(new Rig("walker"))
                .With(new Particles("red"))
        );
        Step();
        Assert.Equal(0, point.ChildCount);
        var plate = point.AddChild(new Node("Plate").Hidden());
        Assert.Equal(1, point.ChildCount);
        plate.SetParent(Scene);
        Assert.Equal(0, point.ChildCount);
    }

    [Fact]
    public void PositionsFollowAnchorsAndPivotsAndCanSurviveReparenting()
    {
        var corner = Add(
            new Node("Corner").Sized(200, 100).Anchored(Side.TopRight).Pivoted(Side.TopRight).At(-96, 0)
        );
        // The canvas reaches 960 by 540 from its centre, so x is 960 - 96 = 864. A world unit is
        // 108 canvas units: 864 / 108 = 8 and 540 / 108 = 5.
        Assert.Equal(
            (new Vector2(864, 540), new Vector2(8, 5)),
            (corner.LocalPosition, corner.WorldPosition)
        );
        // Margins of 10 on each side leave 180 by 80. The centre is half the corner's size in from
        // its pivot: 864 - 100 = 764 and 540 - 50 = 490.
        var inner = corner.AddChild(new Node("Inner").Stretch(10, 10));
        Assert.Equal((new Vector2(180, 80), new Vector2(764, 490)), (inner.Size, inner.CanvasPosition));

        var coin = corner.AddChild(new Node("Coin"));
        // Keeping its place under a mirrored parent of twice the size means that the coin's local
        // position and scale must change to cancel the parent's.
        coin.SetParent(Add(new Node("Mirror").At(100, 0).Scaled(-2, 2)), keepWorldPosition: true);
        Assert.Equal((new Vector2(764, 490), Vector2.One), (coin.CanvasPosition, coin.CanvasScale));
        // At scale 0 no local position can reach the wanted point, and a plain division would give
        // infinity or NaN.
        coin.Parent!.SetScale(0);
        coin.WorldPosition = Vector2.One;
        Assert.True(float.IsFinite(coin.LocalPosition.X));
    }
}
