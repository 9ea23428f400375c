using System.Diagnostics;
using SkilletStreet.Engine.Drawing;

namespace SkilletStreet.Desktop.Windowing;

/// <summary>Runs a world in a window, sixty frames a second, heard on the speakers where it is given them.</summary>
public sealed class FrameLoop(GameWindow window, World world, AudioDevice? speakers = null) : IDisposable
{
    private const double FrameSeconds = 1.0 / 60;

    /// <summary>After a stall the game slows down rather than burning the food in one leap.</summary>
    private const double LongestFrame = 0.1;

    /// <summary>Things slide under a resting pointer, so the cursor is looked at now and then.</summary>
    private const int FramesPerCursorCheck = 6;

    /// <summary>
    /// Art that is not ready is drawn in the background and left out meanwhile. A new scene's first pictures would
    /// then show it half built, so the picture before stays up for these many frames at most, until it is whole.
    /// </summary>
    private const int MostHeldPictures = 60;

    private readonly EventPump events = new(window, world);
    private readonly Renderer renderer = new Renderer(world).FollowingBundles();
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private double lastFrameAt,
        nextFrameDue;
    private Action? afterNextFrame;
    private Node? scene;
    private int heldPictures = MostHeldPictures;
    private volatile bool stopped;

    /// <summary>How the last frame's time went, for the benchmark to tell where a slow one went.</summary>
    public FrameSplit LastFrame { get; private set; }

    /// <inheritdoc cref="Renderer.ArtReady"/>
    public bool ArtReady => renderer.ArtReady;

    /// <summary>
    /// Runs until the window is closed, its screen goes away or <see cref="Stop"/> is called, then lets the world save.
    /// </summary>
    public void Run()
    {
        while (!stopped && !events.CloseRequested && !window.DisplayLost)
            RunPacedFrame();
        world.Quit();
    }

    /// <summary>Runs a frame for the time that has really passed, and waits until the next is due.</summary>
    public void RunPacedFrame()
    {
        var now = clock.Elapsed.TotalSeconds;
        RunFrame((float)Math.Min(now - lastFrameAt, LongestFrame));
        lastFrameAt = now;

        // With vsync at 60 Hz the frame has already used its time; a faster screen, or none, waits here.
        nextFrameDue = Math.Max(nextFrameDue + FrameSeconds, now);
        var early = TimeSpan.FromSeconds(nextFrameDue) - clock.Elapsed;
        if (early.TotalMilliseconds >= 1)
            Thread.Sleep(early);
    }

    /// <summary>Runs the action once, when the next picture is on the screen.</summary>
    public void AfterNextFrame(Action action) => afterNextFrame += action;

    public void Stop() => stopped = true;

    /// <summary>One frame, from the window's events to its picture.</summary>
    public void RunFrame(float seconds)
    {
        var began = Stopwatch.GetTimestamp();
        events.Pump();
        if (world.InBackground)
            return;
        world.RunFrame(seconds);
        speakers?.Keep(seconds);
        if (scene != world.Scenes.Root)
            TidyUp();
        var ran = Stopwatch.GetTimestamp();
        renderer.Draw(window.BeginFrame(), window.Viewport);
        world.PictureLeftArtOut = renderer.LeftArtOut;
        window.TakesText = world.Input.Focus is not null;
        if (world.Clock.Frame % FramesPerCursorCheck == 0)
            window.ShowsHand = world.Input.InvitesAt(world.Input.Position);
        var drawn = Stopwatch.GetTimestamp();
        LastFrame = new(
            Stopwatch.GetElapsedTime(began, ran),
            Stopwatch.GetElapsedTime(ran, drawn),
            TimeSpan.Zero
        );
        if (renderer.LeftArtOut && heldPictures < MostHeldPictures)
        {
            heldPictures++;
            return;
        }
        heldPictures = MostHeldPictures;
        window.Present();
        LastFrame = LastFrame with { Presenting = Stopwatch.GetElapsedTime(drawn) };
        (var action, afterNextFrame) = (afterNextFrame, null);
        action?.Invoke();
    }

    public void Dispose() => renderer.Dispose();

    /// <summary>A change of scene leaves much behind, and is the one moment at which a pause does not show.</summary>
    private void TidyUp()
    {
        if (world.Clock.Frame > 1)
        {
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            window.ForgetUnused();
            NativeHeap.GiveBack();
        }
        scene = world.Scenes.Root;
        heldPictures = 0;
    }
}
