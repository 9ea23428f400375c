using System.Runtime;
using SkilletStreet.Desktop.Windowing;

namespace SkilletStreet.Workshop.Bench;

/// <summary>A scene's frames against the floor's. The two take turns, so that whatever else the machine does weighs on both alike.</summary>
/// <param name="split">How the frame that was just measured spent its time, where that is known.</param>
internal sealed class Race(FloorScene floor, Func<FrameSplit>? split = null)
{
    private readonly List<FrameSplit> splits = [];
    private readonly Action floorFrame = floor.DrawFrame;
    private readonly List<FrameWork> work = new(capacity: 8192);
    private readonly List<(int Frame, string What)> notes = [];
    private long bytes;

    public FrameTimes Times { get; } = new();
    public FrameTimes Floor { get; } = new();
    public int FullCollections { get; private set; }

    public double OverFloor => Times.Median / Floor.Median;

    /// <summary>The longest frame against the floor's usual one: a hitch that a player feels, such as art drawn on the spot.</summary>
    public double WorstOverFloor => Times.Worst / Floor.Median;
    public double BytesPerFrame => (double)bytes / Times.Count;

    public void Measure(Action frame)
    {
        Floor.Measure(floorFrame);
        var (bytesBefore, collectionsBefore) = (
            GC.GetAllocatedBytesForCurrentThread(),
            GC.CollectionCount(GC.MaxGeneration)
        );
        var before = FrameWork.Now();
        Times.Measure(frame);
        var after = FrameWork.Now();
        bytes += GC.GetAllocatedBytesForCurrentThread() - bytesBefore;
        FullCollections += GC.CollectionCount(GC.MaxGeneration) - collectionsBefore;
        work.Add(after - before);
        if (split is not null)
            splits.Add(split());
    }

    /// <summary>Tells what happened in the frame that is running, to name the cause should it be slow.</summary>
    public void Note(string what) => notes.Add((Times.Count, what));

    /// <summary>The slowest frames, each with what it did besides drawing.</summary>
    public IEnumerable<Hitch> Worst(int count) =>
        Enumerable.Range(0, Times.Count).OrderByDescending(Times.At).Take(count).Select(HitchAt);

    /// <summary>The frames in which something was noted, such as a panel's first opening, however fast.</summary>
    public IEnumerable<Hitch> Noted() => notes.Select(note => note.Frame).Distinct().Select(HitchAt);

    private Hitch HitchAt(int frame) =>
        new(
            Times.At(frame),
            Times.At(frame) / Floor.Median,
            string.Join(
                "; ",
                [
                    .. notes.Where(note => note.Frame == frame).Select(note => note.What),
                    .. splits.Count > frame ? [splits[frame].ToString()] : Array.Empty<string>(),
                    work[frame].ToString(),
                    $"the floor's frame before it {Floor.At(frame):0.0} ms",
                ]
            )
        );

    /// <summary>What the runtime did on the game's thread while a frame ran, besides running it.</summary>
    private readonly record struct FrameWork(
        TimeSpan Compiling,
        long Methods,
        TimeSpan Paused,
        TimeSpan OnProcessor,
        int Young,
        int Middle,
        int Full
    )
    {
        public static FrameWork Now() =>
            new(
                JitInfo.GetCompilationTime(currentThread: true),
                JitInfo.GetCompiledMethodCount(currentThread: true),
                GC.GetTotalPauseDuration(),
                ThreadClock.Now(),
                GC.CollectionCount(0),
                GC.CollectionCount(1),
                GC.CollectionCount(2)
            );

        public static FrameWork operator -(FrameWork after, FrameWork before) =>
            new(
                after.Compiling - before.Compiling,
                after.Methods - before.Methods,
                after.Paused - before.Paused,
                after.OnProcessor - before.OnProcessor,
                after.Young - before.Young,
                after.Middle - before.Middle,
                after.Full - before.Full
            );

        public override string ToString() =>
            $"on the processor {OnProcessor.TotalMilliseconds:0.0} ms, compiling {Compiling.TotalMilliseconds:0.0} ms ({Methods} methods), "
            + $"collecting {Paused.TotalMilliseconds:0.0} ms (generations 0/1/2: {Young}/{Middle}/{Full})";
    }
}
