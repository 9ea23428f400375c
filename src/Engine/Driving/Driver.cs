namespace SkilletStreet.Engine.Driving;

/// <summary>
/// Plays a world with no window, as a player would: by pointer events through the real hit test.
/// Any logged error ends the run with an exception.
/// </summary>
public class Driver
{
    public const float FrameSeconds = 1f / 60;

    private const int ProbesPerSide = 7;

    private readonly List<string> errors = [];
    private bool toleratesErrors;

    /// <summary>Drives a new world, whose time must be a <see cref="SimulatedTime"/>.</summary>
    public Driver(WorldOptions? options = null) => Drive(new World(options));

    protected Driver(World world) => Drive(world);

    public World World { get; private set; } = null!;
    public SimulatedTime Clock => (SimulatedTime)World.Clock.Provider;

    /// <summary>Runs each frame in the world's place, for a caller that also draws or times it.</summary>
    public Action? Frame { get; set; }

    /// <summary>Raised after every frame.</summary>
    public event Action? Stepped;

    /// <summary>Raised as a tap is about to press, with the point it will press.</summary>
    public event Action<Vector2>? Tapping;

    /// <summary>Raised as a key is about to be pressed.</summary>
    public event Action<Key>? Pressing;

    public Driver Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            RunFrame();
            ThrowIfErrors();
            Stepped?.Invoke();
        }
        return this;
    }

    public Driver Wait(float seconds) => Step((int)MathF.Ceiling(seconds / FrameSeconds - 0.01f));

    public Driver WaitUntil(
        Func<bool> condition,
        float atMostSeconds = 30,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        for (var frames = 0; !condition(); frames++, Step())
            if (frames * FrameSeconds > atMostSeconds)
                throw new DriverException(
                    $"Waited {atMostSeconds} s in vain for {what}. The scene is {World.Scenes.CurrentName}."
                );
        return this;
    }

    /// <summary>Waits until a tap on the node would reach it.</summary>
    public Driver WaitFor(string path, float atMostSeconds = 30) =>
        WaitUntil(() => CanTap(path), atMostSeconds, $"\"{path}\" to take taps");

    /// <summary>The first shown node at the path. It may start at any depth, and "//" skips levels.</summary>
    public Node? Find(string path) => Matches(path).FirstOrDefault();

    public Node this[string path] =>
        Find(path) ?? throw new DriverException($"\"{path}\" is not shown in {World.Scenes.CurrentName}.");

    public bool Shows(string path) => Find(path) is not null;

    /// <summary>The text of the first label at or below a shown node.</summary>
    public string TextOf(string path) =>
        this[path].GetBelow<Label>()?.Text ?? throw new DriverException($"\"{path}\" has no text.");

    public bool ShowsText(string text) =>
        World.Root.GetAllBelow<Label>().Any(label => label.Text.Contains(text, StringComparison.Ordinal));

    public bool CanTap(string path) => Matches(path).Any(node => PointOn(node) is not null);

    /// <summary>A point at which a tap reaches the node or something of its own, if there is one.</summary>
    public Vector2? PointOn(Node node) => PointOn(node, Probes);

    /// <summary>As <see cref="PointOn(Node)"/>, searching each part on a grid of points this many canvas pixels apart,
    /// for a node that shows only a sliver beside what covers it.</summary>
    public Vector2? PointOn(Node node, float searchStep) => PointOn(node, part => Probes(part, searchStep));

    private Vector2? PointOn(Node node, Func<Node, IEnumerable<Vector2>> probes)
    {
        if (!node.ActiveInTree)
            return null;
        var owner = Gesture.Bubble<IPointerHandler>(node);
        var areas = node.Descendants()
            .Where(part => part == node || part.Get<Graphic>() is { TakesTaps: true });
        // A button's own inner buttons are not the button; a plain holder is reached through any of them.
        return World.Input.FirstHit(
            areas.SelectMany(probes),
            hit => hit.IsWithin(node) && (owner != node || Gesture.Bubble<IPointerHandler>(hit) == node)
        );
    }

    /// <summary>Taps the node at the path, and fails if something else covers it.</summary>
    public Driver Tap(string path) =>
        Tap(Matches(path).FirstOrDefault(node => PointOn(node) is not null) ?? this[path]);

    public Driver Tap(Node node) =>
        TapAt(
            PointOn(node)
                ?? throw new DriverException(
                    $"A tap on {node.Path} would reach {World.Input.HitTest(node.CanvasRect.Center)?.Path ?? "nothing"}."
                )
        );

    /// <summary>Presses for one frame and lets go in the next.</summary>
    public virtual Driver TapAt(Vector2 point)
    {
        Tapping?.Invoke(point);
        World.Input.Press(point);
        Step();
        World.Input.Release(point);
        return Step();
    }

    public Driver Drag(Vector2 from, Vector2 to, int frames = 12)
    {
        World.Input.Press(from);
        for (var i = 1; i <= frames; i++)
        {
            Step();
            World.Input.Move(Vector2.Lerp(from, to, (float)i / frames));
        }
        Step();
        World.Input.Release(to);
        return Step();
    }

    /// <summary>Turns the mouse wheel over the node's scroll view until the node is in view.</summary>
    public Driver ScrollTo(Node node)
    {
        var view =
            node.GetAbove<ScrollView>() ?? throw new DriverException($"{node.Path} is in no scroll view.");
        for (var turns = 0; turns < 200; turns++)
        {
            var (window, middle) = (view.Viewport.CanvasRect.Intersect(Box.Canvas), node.CanvasRect.Center);
            if (window.Contains(middle) && PointOn(node) is not null)
                break;
            World.Input.Wheel(
                window.Center,
                Math.Sign(view.Vertical ? middle.Y - window.Center.Y : window.Center.X - middle.X)
            );
            Step().WaitUntil(() => view.Velocity == default && !view.IsSettling);
        }
        return this;
    }

    public Driver Press(Key key, KeyMods mods = KeyMods.None)
    {
        Pressing?.Invoke(key);
        World.Input.PressKey(key, mods);
        return Step();
    }

    public Driver Back() => Press(Key.Back);

    public Driver Type(string text)
    {
        World.Input.Type(text);
        return Step();
    }

    /// <summary>Goes to the background for a while, in which the clocks run but no frame does.</summary>
    public Driver Minimise(TimeSpan away)
    {
        World.SetBackground(true);
        Clock.Advance(away);
        World.SetBackground(false);
        return Step();
    }

    /// <summary>Runs steps that are expected to log errors, and returns those.</summary>
    public IReadOnlyList<string> CollectErrors(Action steps)
    {
        toleratesErrors = true;
        try
        {
            steps();
            return [.. errors];
        }
        finally
        {
            toleratesErrors = false;
            errors.Clear();
        }
    }

    /// <summary>Saves a picture of the screen as a PNG: of the canvas, or of a whole window of another size.</summary>
    public Driver Shot(string file, float scale = 1, Viewport? window = null)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        File.WriteAllBytes(
            file,
            window is { } shape ? Renderer.Capture(World, shape) : Renderer.Capture(World, scale: scale)
        );
        ThrowIfErrors();
        return this;
    }

    public string Tree(bool includeInactive = false) => TreeText.Of(World.Root, includeInactive);

    protected virtual void RunFrame()
    {
        Clock.Advance(TimeSpan.FromSeconds(1.0 / 60));
        if (Frame is null)
            World.RunFrame(FrameSeconds);
        else
            Frame();
    }

    /// <summary>Goes on with another world, as after a restart.</summary>
    protected void Drive(World world)
    {
        World = world;
        world.ErrorLogged += errors.Add;
    }

    protected void ThrowIfErrors()
    {
        if (errors.Count == 0 || toleratesErrors)
            return;
        var message = string.Join("\n", errors.Distinct());
        errors.Clear();
        throw new DriverException(message);
    }

    /// <summary>The middle first, then a grid over the node.</summary>
    private static IEnumerable<Vector2> Probes(Node node) =>
        Enumerable
            .Range(0, ProbesPerSide * ProbesPerSide)
            .Select(i => new Vector2(i % ProbesPerSide + 0.5f, i / ProbesPerSide + 0.5f) / ProbesPerSide)
            .Prepend(Side.Center)
            .Select(share => node.LocalToCanvas(node.Rect.Min + node.Size * share));

    private static IEnumerable<Vector2> Probes(Node node, float step)
    {
        var (columns, rows) = (
            (int)Math.Ceiling(node.CanvasRect.Size.X / step),
            (int)Math.Ceiling(node.CanvasRect.Size.Y / step)
        );
        for (var row = 0; row < rows; row++)
        for (var column = 0; column < columns; column++)
            yield return node.LocalToCanvas(
                node.Rect.Min + node.Size * new Vector2((column + 0.5f) / columns, (row + 0.5f) / rows)
            );
    }

    private IEnumerable<Node> Matches(string path) =>
        path.Split("//")
            .Aggregate(
                (IEnumerable<Node>)[World.Root],
                (roots, leg) =>
                    leg.Split('/')
                        .Aggregate(
                            roots.SelectMany(root => root.Descendants()),
                            (nodes, name) =>
                                nodes
                                    .SelectMany(node => node.Children)
                                    .Where(child => child.Active && child.Name == name)
                        )
            );
}
