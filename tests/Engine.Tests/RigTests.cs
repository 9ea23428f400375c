/*
 * Plays the small clips defined in Stage and checks their events, completions, drawing and taps.
 * The constructor sends clip names and event names straight to the diary, so its order is the
 * order in which the rig raised them.
 */
using SkiaSharp;

namespace SkilletStreet.Engine.Tests;

public sealed class RigTests : Stage
{
    private readonly Rig rig;

    public RigTests()
    {
        rig = Add(new Node("Walker")).Add(new Rig("walker"));
        rig.Completed.Add(Diary.Add);
        rig.EventRaised.Add(Diary.Add);
    }

    [Fact]
    public void CompletionComesOnEveryLoopAndNeverForAnInterruptedClip()
    {
        rig.Play("step", loop: true, then: Note("once"));
        Wait(1.1f);
        // The clip lasts 0.5 seconds with its stamp at 0.25, so 1.1 seconds hold two full loops.
        // The "then" action runs after the first completion only.
        Assert.Equal("stamp step once stamp step", Read());
        rig.Play("rest", then: Note("interrupted"));
        Wait(0.9f);
        rig.Play("step").Queue("rest");
        // At double speed 0.8 seconds cover 1.6 of clip time, enough for "step" (0.5) and the
        // queued "rest" (1).
        rig.Speed = 2;
        Wait(0.8f);
        Assert.Equal(("stamp step rest", "rest"), (Read(), rig.CurrentClip));
    }

    [Fact]
    public void AMissingClipIsLoggedAndStillCompletesUnlessTheHandlersWereDropped()
    {
        Assert.Contains("things.rig", Assert.Single(CollectErrors(() => rig.Play("dance").Speed = 1)));
        Step();
        Assert.Equal("dance", Read());
        // This drops the handlers added in the constructor, so neither the stamp nor the
        // completion is written.
        rig.Reinitialise();
        rig.Play("step");
        Wait(1);
        Assert.Equal("", Read());
    }

    [Fact]
    public void ACopyIsDrawnInTheTemplatesSkinAndFlipAtThePoseOfTheMoment()
    {
        (rig.Skin, rig.FlipX) = ("cold", true);
        // With the template inactive only the copy is drawn. After 0.25 seconds the part is
        // halfway to 400, at 200, which the flip turns into -200.
        rig.Play("step").Node.Active = false;
        Add(new Node("Copy")).Add<Rig>().CopyFrom(rig);
        Wait(0.25f);
        Assert.Equal(SKColors.Blue, Pixel(-200, 0));
        Assert.NotEqual(SKColors.Blue, Pixel(0, 0));
    }

    [Fact]
    public void ARigThatTakesTapsTakesThemWhereItsPartsAreDrawnNow()
    {
        rig.Node.Add(new Probe(this, "", "click"));
        (rig.TakesTaps, rig.FlipX) = (true, true);
        TapAt(new Vector2(30, 30));
        TapAt(new Vector2(80, 0));
        Assert.Equal("click", Read());

        rig.Play("step");
        Wait(0.25f);
        // Freezing the clip keeps the part at -200 for all three taps, so only the last one hits.
        rig.Speed = 0;
        TapAt(default);
        TapAt(new Vector2(200, 0));
        TapAt(new Vector2(-200, 0));
        Assert.Equal("stamp click", Read());
    }

    [Fact]
    public void NodeClipsMoveRealNodesAndRaiseTheirEvents()
    {
        var animator = Add(new Node("Panel", new Node("Card").At(10, 0))).Add(new NodeAnimator("slide"));
        animator.Track.EventRaised.Add(Diary.Add);
        animator.Play("in", then: Note("done"));
        Wait(1);
        // The clip's 100 is added to the card's own x of 10.
        Assert.Equal(("half done", 110), (Read(), this["Card"].LocalPosition.X));
    }
}
