using System.Diagnostics;
using SkilletStreet.Desktop.Windowing;
using SkilletStreet.Engine.Driving;
using SkilletStreet.Menu.Strips;
using SkilletStreet.Workshop.Monkeying;
using SkilletStreet.Workshop.Playing;
using SkilletStreet.Workshop.RealWindow;

namespace SkilletStreet.Workshop.Bench;

/// <summary>The benchmark's measurements, by name.</summary>
internal sealed class Benchmark : IDisposable
{
    private const int WarmUpFrames = 120;
    private const int Frames = 900;
    private const int LevelFrames = 2400;
    private const int Trips = 50;

    /// <summary>Trips before memory is first read, in which the runtime is still compiling and growing its heaps.</summary>
    private const int SettlingTrips = 10;

    /// <summary>The slowest frames of each scene that are named, with their causes.</summary>
    private const int HitchesShown = 3;

    private static readonly TimeSpan ArtPoll = TimeSpan.FromMilliseconds(10);

    private static readonly TimeSpan BackgroundStretch = TimeSpan.FromSeconds(5);

    /// <summary>A scene's art is drawn in the background for a moment after it opens, as a player looks at it.</summary>
    private static readonly TimeSpan LookingStretch = TimeSpan.FromSeconds(3);

    /// <summary>The kitchen with the most stations, in a level that keeps all four seats taken.</summary>
    private static readonly (int Kitchen, int Level, int Order) Busiest = (6, 39, 3);

    /// <summary>Start-ups measured at the least, whatever the rounds: each is short, and one alone says little.</summary>
    private const int LeastStarts = 5;

    private readonly GameSetup setup;
    private readonly int rounds;
    private readonly double startSeconds;
    private readonly GameWindow window = new(vsync: false);
    private readonly FloorScene floor;

    /// <param name="rounds">How often each race is run; each figure is the median of its rounds.</param>
    public Benchmark(GameSetup setup, int rounds)
    {
        this.setup = setup;
        this.rounds = rounds;
        startSeconds = Median(Enumerable.Range(0, Math.Max(rounds, LeastStarts)).Select(_ => StartSeconds()));
        CodeWarmer.Start(fault => throw new InvalidOperationException("The rehearsal failed.", fault)).Wait();
        floor = new FloorScene(window, setup.Content);
    }

    /// <summary>The slowest frames of the map and the level, known once <see cref="Run"/> is done.</summary>
    public List<(string Scene, Hitch Hitch)> Hitches { get; } = [];

    private static double ResidentMegabytes => Environment.WorkingSet / 1e6;

    public IEnumerable<(string Name, double Value)> Run()
    {
        var races = Enumerable
            .Range(0, rounds)
            .Select(round =>
                (IEnumerable<(string, double)>)[.. Engine(), .. Game(), ("timesRealTime", TimesRealTime())]
            )
            .SelectMany(figures => figures)
            .GroupBy(figure => figure.Item1, figure => figure.Item2)
            .Select(figure => (figure.Key, Median(figure)));
        return [("startSeconds", startSeconds), .. races, .. Memory()];
    }

    private static double Median(IEnumerable<double> values)
    {
        var sorted = values.Order().ToArray();
        return (sorted[(sorted.Length - 1) / 2] + sorted[sorted.Length / 2]) / 2;
    }

    public void Dispose()
    {
        floor.Dispose();
        window.Dispose();
    }

    private static double StartSeconds()
    {
        var folder = Directory.CreateTempSubdirectory("skillet-street-");
        var clock = Stopwatch.StartNew();
        using (var program = new GameProcess(folder.FullName))
        {
            program.WaitForScene(SceneName.GameStart);
            clock.Stop();
        }
        folder.Delete(recursive: true);
        return clock.Elapsed.TotalSeconds;
    }

    private static void Travel(GameDriver game, string scene)
    {
        SceneName.LoadGame(scene);
        game.WaitForLoading().Wait(1);
    }

    private (string, double)[] Engine()
    {
        using var loop = new FrameLoop(window, floor.AsWorld());
        var (warmUp, race) = (new Race(floor), new Race(floor));
        var frame = () => loop.RunFrame(Driver.FrameSeconds);
        for (var i = 0; i < WarmUpFrames + Frames; i++)
            (i < WarmUpFrames ? warmUp : race).Measure(frame);
        return
        [
            ("floorMs", race.Floor.Median),
            ("engineOverFloor", race.OverFloor),
            ("idleBytesPerFrame", race.BytesPerFrame),
        ];
    }

    private (string, double)[] Game()
    {
        var game = Play.Level(Busiest.Kitchen, Busiest.Level, Busiest.Order, new() { Game = setup });
        using var loop = new FrameLoop(window, game.World);
        var frame = () => loop.RunFrame(Driver.FrameSeconds);
        Race? measuring = null;
        Race Measure(Action steps)
        {
            var race = measuring = new Race(floor, () => loop.LastFrame);
            game.Frame = () => race.Measure(frame);
            steps();
            game.Frame = frame;
            measuring = null;
            return race;
        }
        NoteWhatHappens(game.World, what => measuring?.Note(what));

        game.Frame = frame;
        Travel(game, SceneName.GameMain);
        var map = Measure(() =>
        {
            // Pop-ups greet the player, and each is a panel's first appearance.
            game.Wait(3);
            new WayHome(game).Find();
            game.Step(Frames / 2).Tap(IconName.Store).Wait(2).Back().Step(Frames / 2);
        });
        Travel(game, SceneName.GameShop);
        game.WaitUntil(() => GuestManager.Instance.mOnlineGuest.Count == 4);
        var end = Time.Frame + LevelFrames;
        var kitchen = Measure(() => new AutoPlayer(game).PlayUntil(() => Time.Frame > end));
        Race[] both = [map, kitchen];
        // The last round's hitches are shown: the first round's are those of code that no later round compiles.
        Hitches.Clear();
        foreach (var (scene, race) in (ReadOnlySpan<(string, Race)>)[("map", map), ("level", kitchen)])
            Hitches.AddRange(
                race.Worst(HitchesShown).Concat(race.Noted()).Distinct().Select(hitch => (scene, hitch))
            );
        return
        [
            ("kitchenOverFloor", kitchen.OverFloor),
            ("mapOverFloor", map.OverFloor),
            ("p99OverMedian", both.Max(race => race.Times.Percentile(0.99) / race.Times.Median)),
            ("floorP99OverMedian", both.Max(race => race.Floor.Percentile(0.99) / race.Floor.Median)),
            ("worstFrameMs", both.Max(race => race.Times.Worst)),
            ("worstOverFloor", both.Max(race => race.WorstOverFloor)),
            ("floorWorstOverMedian", both.Max(race => race.Floor.Worst / race.Floor.Median)),
            ("bytesPerFrame", kitchen.BytesPerFrame),
            ("fullCollections", kitchen.FullCollections),
        ];
    }

    /// <summary>Memory after many trips between the map and the level, once, for the trips are many already.</summary>
    private (string, double)[] Memory()
    {
        var game = Play.Level(Busiest.Kitchen, Busiest.Level, Busiest.Order, new() { Game = setup });
        using var loop = new FrameLoop(window, game.World);
        var (settled, resident) = MemoryOverTrips(game, loop, () => loop.RunFrame(Driver.FrameSeconds));
        var managed = GC.GetGCMemoryInfo();
        return
        [
            ("residentMB", resident),
            ("residentGrowthPercent", (resident / settled - 1) * 100),
            ("managedHeapMB", managed.HeapSizeBytes / 1e6),
            ("managedCommittedMB", managed.TotalCommittedBytes / 1e6),
            ("picturesOnCardMB", window.PictureBytes / 1e6),
            .. ResidentKinds.Read(),
            ("backgroundCpuPercent", BackgroundCpuPercent(game.World, loop)),
        ];
    }

    /// <summary>Panels opened and scenes shown, the usual first uses behind a slow frame.</summary>
    private static void NoteWhatHappens(World world, Action<string> note)
    {
        var seen = new HashSet<Type>();
        world
            .Get<Panels>()
            .Opened.Add(panel =>
                note(
                    $"{panel.GetType().Name} {(seen.Add(panel.GetType()) ? "opened first" : "opened again")}"
                )
            );
        world.Scenes.Changed.Add(scene => note($"showing {scene}"));
    }

    private static (double Settled, double Last) MemoryOverTrips(
        GameDriver game,
        FrameLoop loop,
        Action drawnFrame
    )
    {
        // Read when a scene's art is all drawn, rather than at whatever point the background work has reached.
        double Resident()
        {
            while (!loop.ArtReady)
                Thread.Sleep(ArtPoll);
            return ResidentMegabytes;
        }

        // Drawing one frame in ten shows every scene, in a tenth of the time.
        game.Frame = () =>
            (
                game.World.Clock.Frame % 10 == 0 ? drawnFrame : () => game.World.RunFrame(Driver.FrameSeconds)
            )();
        var (settled, last) = (0.0, 0.0);
        for (var trip = -SettlingTrips; trip < Trips; trip++)
        {
            // The map and the level hold different art, so each trip is read at both ends.
            Travel(game, SceneName.GameMain);
            var onMap = Resident();
            Travel(game, SceneName.GameShop);
            last = Math.Max(onMap, Resident());
            settled = trip == 0 ? last : settled;
        }
        return (settled, last);
    }

    /// <summary>The share of one core that the whole process takes while the game is minimised.</summary>
    private static double BackgroundCpuPercent(World world, FrameLoop loop)
    {
        for (var looking = Stopwatch.StartNew(); looking.Elapsed < LookingStretch; )
            loop.RunPacedFrame();
        world.SetBackground(true);
        using var process = Process.GetCurrentProcess();
        var (usedBefore, clock) = (process.TotalProcessorTime, Stopwatch.StartNew());
        while (clock.Elapsed < BackgroundStretch)
            loop.RunPacedFrame();
        process.Refresh();
        var share = (process.TotalProcessorTime - usedBefore) / clock.Elapsed;
        world.SetBackground(false);
        return share * 100;
    }

    private double TimesRealTime()
    {
        var game = Play.Level(Busiest.Kitchen, Busiest.Level, Busiest.Order, new() { Game = setup });
        var (began, clock) = (Time.Now, Stopwatch.StartNew());
        new AutoPlayer(game).PlayOut();
        return (Time.Now - began) / clock.Elapsed.TotalSeconds;
    }
}
