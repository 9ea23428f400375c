/*
 * Checks the world's frame: the order of its phases, its clocks, what follows a fault, and how
 * worlds, scenes and memory behave. Probes write the names of the hooks they report into the diary
 * and then run the action set in Hooks. Read joins and empties that diary, so one string shows
 * which hooks ran and in what order. Time is driven by hand through Step, Wait, RunFrame and
 * Clock.
 */
namespace SkilletStreet.Engine.Tests;

public sealed class WorldTests : Stage
{
    [Fact]
    public void AFrameRunsItsPhasesInOrder()
    {
        var node = Add(Block("Thing"));
        var probe = node.Add(new Probe(this, ""));
        var doomed = Add(new Node("Doomed")).Add(new Probe(this, "", "destroy"));
        // Destroying during update shows that the destroy hook waits until after layout in the
        // same frame.
        probe.Hooks["update"] = doomed.Destroy;
        IEnumerator<Wait> After(Wait wait, string entry)
        {
            yield return wait;
            Diary.Add(entry);
        }
        // Engine.Wait is written out because the bare name would find the inherited Wait method
        // here. The calls below are made in another order than their expected entries, so that
        // order can come only from the phases.
        probe.Run(After(Engine.Wait.EndOfFrame, "end"));
        probe.Run(After(Engine.Wait.Frame, "coroutine"));
        node.After(0, Note("tween"));
        World.Post(Note("answer"));
        World.Committing.Add(Note("commit"));
        World.Input.Press(default);
        Step();
        Assert.Equal(
            "create answer start press fixed update coroutine tween animate late layout destroy end commit",
            Read()
        );
    }

    [Fact]
    public void AFaultInOneCallbackIsLoggedAndTheFrameGoesOnButFailsADrivenRun()
    {
        Add(new Node("A")).Add(new Probe(this, "", "none")).Hooks["update"] = () =>
            throw new InvalidOperationException("burnt");
        Add(new Node("B")).Add(new Probe(this, "", "update"));
        Assert.Contains("burnt", Assert.Single(CollectErrors(() => Step())));
        Assert.Equal("update", Read());
        // Outside CollectErrors the same fault, thrown again in this frame, ends the run.
        Assert.Throws<DriverException>(() => Step());
    }

    [Fact]
    public void FixedStepsSumExactlyToWholeSecondsAtAnyFrameRate()
    {
        var sum = 0f;
        Add(new Node("Clock")).Add(new Probe(this, "", "none")).Hooks["fixed"] = () => sum += Time.Delta;
        // The frames add up to 3.001 s. The 0.001 s left over is too short for another fixed step,
        // so the steps must sum to exactly 3, without drift from the uneven frames.
        foreach (var seconds in new[] { 0.001f, 0.499f, 0.25f, 0.004f, 2.247f })
            World.RunFrame(seconds);
        Assert.Equal(3f, sum);
    }

    [Fact]
    public void InTheBackgroundNoFrameRunsAndOnlyGameTimeStandsStill()
    {
        Add(new Node("A")).Add(new Probe(this, "", "update", "away", "back", "quit"));
        World.Committing.Add(Note("commit"));
        var date = Time.Calendar;
        World.SetBackground(true);
        // The probe reports update too, so a frame run in these 60 s would show in the diary.
        Wait(60);
        World.SetBackground(false);
        World.Quit();
        Assert.Equal("away commit back commit quit commit", Read());
        Assert.Equal(
            (0, 60, 60),
            (Time.Now, Math.Round(Time.Process), Math.Round((Time.Calendar - date).TotalSeconds))
        );

        Clock.Calendar = date.AddYears(-1);
        Assert.Equal((date.AddYears(-1), 60), (Time.Calendar, Math.Round(Time.Process)));
    }

    /// <summary>
    /// A computer that sleeps stops the process clock but not the calendar, and says nothing. The world hears of it
    /// as of a stay in the background from the last frame on, with the hours counted in process time.
    /// </summary>
    [Fact]
    public void ASleepOfTheComputerIsAStayInTheBackgroundThatBeganAtTheLastFrame()
    {
        var probe = Add(new Node("A")).Add(new Probe(this, "", "away", "back"));
        var date = Time.Calendar;
        void Look() => Diary.Add($"{(Time.Calendar - date).TotalSeconds:0}/{Time.Process - Time.Now:0}");
        probe.Hooks["away"] = probe.Hooks["back"] = Look;
        Step();

        // In seconds from the start, the calendar stands at 5, then -3595, then 3605. The leap of
        // 5 s is too short to count. The last one is a stay from 5 to 3605: during the away hook
        // the calendar still reads 5, and by the back hook process time has gained 3600.
        foreach (var leap in (int[])[5, -3600, 7200])
        {
            Clock.Calendar = Clock.Calendar.AddSeconds(leap);
            Step();
        }
        // Put back, the calendar is no sleep; put forward again, it has slept only from where it stood before.
        Assert.Equal("away 5/0 back 3605/3600", Read());

        // A sleep in the background lengthens that stay, once.
        World.SetBackground(true);
        Clock.Calendar = Clock.Calendar.AddHours(1);
        World.SetBackground(false);
        // This frame must not count the same hour again.
        Step();
        Assert.Equal("away 3605/3600 back 7205/7200", Read());
    }

    /// <summary>
    /// A process stopped by a debugger or a signal, and let go on, runs no frames while process time and the calendar
    /// run on. The world hears of a long stop as of a stay in the background from the last frame on.
    /// </summary>
    [Fact]
    public void AStopOfTheProcessIsAStayInTheBackgroundThatBeganAtTheLastFrame()
    {
        var probe = Add(new Node("A")).Add(new Probe(this, "", "away", "back"));
        var date = Time.Calendar;
        void Look() => Diary.Add($"{(Time.Calendar - date).TotalSeconds:0}/{Time.Process - Time.Now:0}");
        probe.Hooks["away"] = probe.Hooks["back"] = Look;
        Step();

        // Five seconds are no stay, but game time misses them, hence 5/5 at the away. The stop of
        // 600 s then takes both differences to 605.
        foreach (var stop in (int[])[5, 600])
        {
            Clock.Advance(TimeSpan.FromSeconds(stop));
            Step();
        }

        Assert.Equal("away 5/5 back 605/605", Read());
    }

    [Fact]
    public void WorldsOnTwoThreadsDoNotTouchAndASeedWithItsTapsReplaysExactly()
    {
        // The count must match the number of seeds: with fewer threads, those at the barrier would
        // wait for ever. Meeting before each tap keeps the three worlds running side by side.
        using var inStep = new Barrier(3);
        string Play(int seed)
        {
            var stage = new Stage(seed);
            stage
                .Add(Block("Deal"))
                .Add<Button>()
                .Clicked.Add(() =>
                {
                    // World.Current and Rng are reached statically, so a world or generator shared
                    // between threads would change the draws, and with them the card names
                    // compared at the end.
                    World.Current.Get<List<int>>().Add(Rng.Range(0, 1000));
                    stage
                        .Add(new Node($"Card{World.Current.Get<List<int>>().Sum()}"))
                        .TweenLocalX(Rng.Range(0f, 900f), 1);
                });
            for (var i = 0; i < 30; i++)
            {
                inStep.SignalAndWait();
                stage.Tap("Deal");
            }
            return stage.Tree();
        }

        int[] seeds = [7, 8, 7];
        var trees = new string[seeds.Length];
        var threads = seeds.Select((seed, i) => new Thread(() => trees[i] = Play(seed))).ToList();
        threads.ForEach(thread => thread.Start());
        threads.ForEach(thread => thread.Join());
        Assert.Equal(trees[0], trees[2]);
        Assert.NotEqual(trees[0], trees[1]);
    }

    [Fact]
    public void AHeldBackSceneWaitsAndAChangeSparesTheHost()
    {
        var service = World.Get<Button>();
        var old = Add(new Node("Old"));
        Scenes.Register("next", () => new Node("Next"));
        var load = Scenes.Load("next", holdBack: true);
        // One frame is enough for the change once it is let go, so five frames without it show
        // that the hold works.
        Step(5);
        Assert.True(old.Exists());
        load.HeldBack = false;
        Step();
        Assert.Equal((false, true, "next"), (old.Exists(), load.IsDone, Scenes.CurrentName));
        Assert.Same(service, World.Get<Button>());
    }

    [Fact]
    public void AnIdleFrameAllocatesNothing()
    {
        // Idle means without input, not without work: the scale tween and the rig's loop keep
        // running in the measured frames.
        Add(
            new Node(
                "Row",
                Block("A").With<Button>(),
                new Node("B").With(new Label { Text = "Hi" }).With<SizeFitter>(),
                new Node("Timer")
                    .Sized(100, 100)
                    .With(new Image("red") { FillMode = FillMode.Clockwise, Fill = 0.3f })
            ).With<RowLayout>()
        );
        Add(new Node("Rig").With(new Rig("walker").Play("step", loop: true)))
            .TweenScale(2, 0.2f)
            .Loop(Tween.Forever, LoopMode.Yoyo);
        using var surface = SkiaSharp.SKSurface.Create(new SkiaSharp.SKImageInfo(64, 36));
        using var renderer = new Renderer(World);
        var canvas = surface.Canvas;
        long BytesInFrames()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < 100; i++)
            {
                World.RunFrame(FrameSeconds);
                renderer.Draw(canvas, new Viewport(64, 36));
                World.Input.InvitesAt(default);
            }
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
        // The first round's count is ignored, because it includes what is allocated once, on first
        // use. Only the second must be zero.
        BytesInFrames();
        Assert.Equal(0, BytesInFrames());
    }
}
