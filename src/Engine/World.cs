using Microsoft.Extensions.Logging;

namespace SkilletStreet.Engine;

/// <summary>
/// One running game: its tree, clocks, random source, input and services. A world belongs to one
/// thread, so that many can run side by side.
/// </summary>
public sealed class World
{
    public static readonly Vector2 CanvasSize = new(1920, 1080);

    /// <summary>Canvas pixels in one world unit.</summary>
    public const float PixelsPerUnit = 108;

    [ThreadStatic]
    private static World? current;

    private readonly ServiceRegistry services;
    private readonly Queue<Action> posted = [];

    /// <summary>Creates a world and makes it the thread's current one.</summary>
    public World(WorldOptions? options = null)
    {
        options ??= new WorldOptions();
        current = this;
        Logger = options.Logger;
        Clock = new Clock(options.Time);
        Random = new Random(options.Seed);
        Content = options.Content;
        Audio = new AudioPlayer(Content, options.AudioOutput);
        Root = Node.CreateRoot(this);
        Host = Root.AddChild(new Node("Host").Stretch());
        services = new ServiceRegistry(Host);
        Scenes = new SceneStack(Root);
        Input = new InputRouter(this);
    }

    public static World Current =>
        current ?? throw new InvalidOperationException("This thread has no world.");

    /// <summary>The whole canvas: the scene, and above it the host.</summary>
    public Node Root { get; }

    /// <summary>The node that outlives every scene and carries the services.</summary>
    public Node Host { get; }

    public Clock Clock { get; }
    public Random Random { get; }
    public ContentLibrary Content { get; }
    public SceneStack Scenes { get; }
    public InputRouter Input { get; }
    public AudioPlayer Audio { get; }
    public ILogger Logger { get; }
    public IPreferenceStore Preferences { get; set; } = new MemoryPreferences();
    public bool InBackground { get; private set; }

    /// <summary>
    /// Set by a window when the picture that it last showed left out art that was still being drawn in the
    /// background. With no window, every picture is whole.
    /// </summary>
    public bool PictureLeftArtOut { get; set; }

    /// <summary>Raised when a frame's work is done, and on leaving: the moment to write the save.</summary>
    public Signal Committing { get; } = new();

    public Signal<string> BundleLoaded { get; } = new();

    /// <summary>Raised, after <see cref="BundleLoaded"/>, for a coming scene's own bundle, whose backdrops it shows at once.</summary>
    public Signal<string> SceneBundleLoaded { get; } = new();
    public Signal<string> BundleReleased { get; } = new();

    public event Action<string>? ErrorLogged;

    internal LifeCycle Life { get; } = new();
    internal CoroutineRunner Coroutines { get; } = new();
    internal TweenRunner Tweens { get; } = new();

    /// <summary>Finds the service or creates it. A component is created on the host.</summary>
    public T Get<T>()
        where T : class => services.Get<T>();

    /// <summary>The service if there is one, and it has not been destroyed.</summary>
    public T? Find<T>()
        where T : class => services.Find<T>();

    public T Provide<T>(T service)
        where T : class => services.Provide(service);

    /// <summary>Runs the action at the start of the next frame, as an answer from outside the game.</summary>
    public void Post(Action action) => posted.Enqueue(action);

    public void MakeCurrent() => current = this;

    /// <summary>Runs one frame, short of drawing it. Nothing runs in the background.</summary>
    public void RunFrame(float seconds)
    {
        if (InBackground)
            return;
        current = this;
        if (Clock.LookForSleep() is var (sleep, stop) && (sleep > TimeSpan.Zero || stop > TimeSpan.Zero))
            SleptThrough(sleep, stop);
        Clock.BeginFrame(seconds);
        for (var waiting = posted.Count; waiting > 0; waiting--)
            Guard(posted.Dequeue());
        Scenes.ActivatePending();
        Life.RunStarts();
        Input.Dispatch();
        while (Clock.BeginFixedStep())
        {
            Input.BeginFixedStep();
            Life.Run(Phase.FixedUpdate);
            Coroutines.Resume(WaitKind.FixedStep);
        }
        Life.Run(Phase.Update);
        Coroutines.Resume(WaitKind.Frame);
        Tweens.Advance(Clock.Delta);
        Life.Run(Phase.Animate);
        Life.Run(Phase.LateUpdate);
        Life.Run(Phase.Layout);
        Life.RunDestroys();
        Coroutines.Resume(WaitKind.EndOfFrame);
        Committing.Raise();
    }

    public void SetBackground(bool inBackground)
    {
        if (InBackground == inBackground)
            return;
        current = this;
        InBackground = inBackground;
        // A sleep in the background is part of the stay: process time counts it for the return, and the next frame
        // does not count it again.
        if (!inBackground)
        {
            Clock.FallAsleep(Clock.LookForSleep().Sleep);
            Clock.Wake();
        }
        Input.Cancel();
        Audio.Suspend(inBackground);
        Life.Run(inBackground ? Phase.EnterBackground : Phase.LeaveBackground);
        Committing.Raise();
    }

    /// <summary>
    /// A computer that sleeps with the game open tells it nothing, nor does a process stopped and let go on: the world
    /// hears of the sleep or the stop, when it ends, as of a stay in the background that began at the last frame.
    /// </summary>
    private void SleptThrough(TimeSpan sleep, TimeSpan stop)
    {
        Clock.FallAsleep(sleep, stop);
        SetBackground(true);
        Clock.Wake();
        SetBackground(false);
    }

    /// <summary>Runs the quit callbacks and commits what they saved.</summary>
    public void Quit()
    {
        current = this;
        Life.Run(Phase.Quit);
        Committing.Raise();
    }

    /// <summary>Runs a callback. A fault in it is logged and the frame goes on.</summary>
    public static void Guard(Action? callback)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception fault)
        {
            Log.Error(fault);
        }
    }

    internal void ReportError(string message)
    {
        Logger.LogError("{Message}", message);
        ErrorLogged?.Invoke(message);
    }
}
