/*
 * Checks tweens, sequences and repeating timers by running frames and reading back the node's
 * position, its rotation and the diary. Callbacks write into the diary, and Read returns the
 * entries and empties it, so an assertion sees only what came since the last Read. The test of the
 * eases needs no frames and samples the functions directly.
 */
namespace SkilletStreet.Engine.Tests;

public sealed class TweenTests : Stage
{
    private readonly Node node;

    public TweenTests() => node = Add(new Node("Thing").Hidden());

    private float X => MathF.Round(node.LocalPosition.X, 1);

    [Fact]
    public void ATweenReadsItsStartAfterTheDelayEasesOutAndLandsExactlyOnAnInactiveNode()
    {
        node.TweenLocalX(100.1f, 1).Delay(1).OnComplete(Note("replaced")).OnComplete(Note("done"));
        Wait(0.5f);
        // The move comes during the delay, so the tween must run from -99.9 to 100.1. Halfway
        // through, the default ease has covered 0.75 of those 200 units: -99.9 + 150 = 50.1. A
        // start read at creation would give 75.1.
        node.At(0.1f - 100, 0);
        Wait(1);
        Assert.Equal(50.1f, X);
        Wait(0.5f);
        Assert.Equal((100.1f, "done"), (node.LocalPosition.X, Read()));
    }

    [Fact]
    public void OfTwoTweensOnOnePropertyTheLaterWinsAndAKilledOneNeverCompletes()
    {
        var first = node.TweenLocalX(100, 2).Eased(Ease.Linear).OnComplete(Note("first"));
        node.TweenLocalX(-10, 0.5f).OnComplete(Note("second"));
        Wait(0.5f);
        Assert.Equal(-10, X);
        // The second tween ended at 0.5 s, so the first shows again: halfway through its 2 s it
        // stands at 50, where the kill leaves it.
        Wait(0.5f);
        first.Kill();
        Wait(2);
        Assert.Equal((50, "second"), (X, Read()));
    }

    [Theory]
    [InlineData(LoopMode.Restart, false, 25, 100)]
    [InlineData(LoopMode.Yoyo, false, 75, 0)]
    [InlineData(LoopMode.Add, false, 125, 200)]
    [InlineData(LoopMode.Restart, true, 25, 100)]
    [InlineData(LoopMode.Yoyo, true, 75, 0)]
    [InlineData(LoopMode.Add, true, 125, 200)]
    public void LoopsRestartYoyoOrAdd(LoopMode mode, bool inSequence, float inSecondPass, float atEnd)
    {
        var tween = node.TweenLocalX(100, 1).Eased(Ease.Linear);
        (inSequence ? node.Sequence().Append(tween) : tween).Loop(2, mode).OnComplete(Note("done"));
        // A quarter into the second pass, Restart is at 25, Yoyo has come back from 100 to 75, and
        // Add has gone on from 100 to 125.
        Wait(1.25f);
        Assert.Equal((inSecondPass, ""), (X, Read()));
        Wait(1);
        Assert.Equal((atEnd, "done"), (X, Read()));
    }

    [Fact]
    public void ASequenceKeepsItsOrderEvenWhenOneFrameSpansIt()
    {
        node.Sequence()
            .Append(node.TweenLocalX(10, 1))
            .Call(() => Diary.Add($"{X}"))
            .Wait(1)
            .Append(node.TweenLocalX(20, 1))
            .CallAt(0.5f, Note("inserted"))
            .OnComplete(() => Diary.Add($"{X}"));
        // This one frame passes the call at 1 s and ends inside the second tween, yet the call
        // must see X at 10.
        World.RunFrame(2.9f);
        Assert.Equal("inserted 10", Read());
        Wait(0.1f);
        Assert.Equal("20", Read());
    }

    [Fact]
    public void ARepeatingTimerFiresOnceAnIntervalUntilKilledFromInside()
    {
        node.Every(
            0.5f,
            1,
            () =>
            {
                Diary.Add($"{Time.Now:0.0}");
                if (Diary.Count == 3)
                    node.KillTweens();
            }
        );
        Wait(5);
        Assert.Equal("0.5 1.5 2.5", Read().Replace(',', '.'));
    }

    [Fact]
    public void PathsKeepAnEvenPaceRotationsPassAFullTurnAndAShakeComesHome()
    {
        // The path is 300 + 100 = 400 units long, so half the time gives 200; equal time for each
        // leg would give 300.
        node.TweenLocalPath([new(300, 0), new(300, 100)], 1).Eased(Ease.Linear);
        node.TweenRotation(720, 1);
        Wait(0.5f);
        Assert.Equal(200, X);
        Wait(0.5f);
        node.Shake(new Vector2(20), 0.5f);
        Step(2);
        Assert.NotEqual(300, X);
        Wait(1);
        Assert.Equal((new Vector2(300, 100), 720), (node.LocalPosition, node.Rotation));
    }

    [Fact]
    public void EveryEaseRunsFromNoughtToOneAndOnlyBackOvershoots()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            var values = Enumerable.Range(0, 101).Select(i => ease.Apply(i / 100f)).ToArray();
            Assert.Equal((ease, 0, 1), (ease, MathF.Round(values[0], 4), MathF.Round(values[^1], 4)));
            Assert.Equal(
                (ease, $"{ease}".EndsWith("Back")),
                (ease, values.Any(value => value is < -0.001f or > 1.001f))
            );
        }
    }
}
