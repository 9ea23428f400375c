using SkilletStreet.Desktop.Windowing;
using SkilletStreet.Engine.Driving;

namespace SkilletStreet.Workshop.Bench;

/// <summary>The benchmark's measurements, by name.</summary>
internal sealed class Benchmark : IDisposable
{
    private const int WarmUpFrames = 120;
    private const int Frames = 600;

    private readonly GameSetup setup;
    private readonly GameWindow window = new(vsync: false);
    private readonly FloorScene floor;

    public Benchmark(GameSetup setup)
    {
        this.setup = setup;
        floor = new FloorScene(window, setup.Content);
    }

    public IEnumerable<(string Name, double Value)> Run() => Engine();

    public void Dispose()
    {
        floor.Dispose();
        window.Dispose();
    }

    private IEnumerable<(string, double)> Engine()
    {
        using var loop = new FrameLoop(window, floor.AsWorld());
        void Frame() => loop.RunFrame(Driver.FrameSeconds);
        AgainstFloor(Frame, WarmUpFrames);
        var (times, floorTimes, bytes) = AgainstFloor(Frame, Frames);
        return
        [
            ("floorMs", floorTimes.Median),
            ("engineOverFloor", times.Median / floorTimes.Median),
            ("idleBytesPerFrame", bytes),
        ];
    }

    /// <summary>The two take turns, so that whatever else the machine does weighs on both alike.</summary>
    private (FrameTimes Times, FrameTimes Floor, double BytesPerFrame) AgainstFloor(Action frame, int frames)
    {
        var (times, floorTimes, bytes) = (new FrameTimes(), new FrameTimes(), 0L);
        var floorFrame = floor.DrawFrame;
        for (var i = 0; i < frames; i++)
        {
            floorTimes.Measure(floorFrame);
            var before = GC.GetAllocatedBytesForCurrentThread();
            times.Measure(frame);
            bytes += GC.GetAllocatedBytesForCurrentThread() - before;
        }
        return (times, floorTimes, (double)bytes / frames);
    }
}
