namespace SkilletStreet.Engine.Interaction;

/// <summary>Takes pointer and key events, in canvas coordinates, and delivers them in the next frame.</summary>
public sealed class InputRouter
{
    private readonly World world;
    private readonly Queue<Action> events = [];
    private readonly DrawList drawList = new();
    private readonly Gesture gesture = new();
    private InputLatch thisFrame,
        sinceFixedStep,
        thisFixedStep;

    internal InputRouter(World world) => this.world = world;

    public Vector2 Position { get; private set; }
    public bool Held { get; private set; }
    public bool Down => Latch.Down;
    public bool Up => Latch.Up;

    /// <summary>The node that was pressed last.</summary>
    public Node? Selected
    {
        get => field.OrNull();
        set;
    }

    /// <summary>The field that receives typing.</summary>
    public InputField? Focus
    {
        get => field is { IsRunning: true } ? field : null;
        set;
    }

    private InputLatch Latch => world.Clock.InFixedStep ? thisFixedStep : thisFrame;

    public bool KeyDown(Key key) => (Latch.Keys & Bit(key)) != 0;

    public void Press(Vector2 point) => events.Enqueue(() => OnPress(point));

    public void Move(Vector2 point) => events.Enqueue(() => gesture.Move(Position = point));

    public void Release(Vector2 point) => events.Enqueue(() => OnRelease(point));

    public void Wheel(Vector2 point, float notches) =>
        events.Enqueue(() => Gesture.Wheel(HitTest(point), notches));

    public void PressKey(Key key, KeyMods mods = KeyMods.None) => events.Enqueue(() => OnKey(key, mods));

    public void Type(string text) => events.Enqueue(() => Focus?.Type(text));

    /// <summary>The node of the topmost picture that takes taps at the point.</summary>
    public Node? HitTest(Vector2 point)
    {
        drawList.Collect(world.Root, forTaps: true);
        return Topmost(point);
    }

    /// <summary>
    /// The first of the points whose topmost picture that takes taps is one that is wanted. The pictures are gathered
    /// once for all the points, which is what makes probing a node at many points cheap.
    /// </summary>
    public Vector2? FirstHit(IEnumerable<Vector2> points, Func<Node, bool> wanted)
    {
        drawList.Collect(world.Root, forTaps: true);
        foreach (var point in points)
            if (Topmost(point) is { } hit && wanted(hit))
                return point;
        return null;
    }

    /// <summary>Everything that takes taps at the point, topmost first.</summary>
    public IEnumerable<Node> HitTestAll(Vector2 point)
    {
        drawList.Collect(world.Root, forTaps: true);
        for (var i = drawList.Count - 1; i >= 0; i--)
            if (drawList[i].IsHit(point))
                yield return drawList[i].Graphic.Node;
    }

    private Node? Topmost(Vector2 point)
    {
        for (var i = drawList.Count - 1; i >= 0; i--)
            if (drawList[i].IsHit(point))
                return drawList[i].Graphic.Node;
        return null;
    }

    /// <summary>The node whose handlers a tap at the point would reach.</summary>
    public Node? TargetAt(Vector2 point) => Gesture.Bubble<IPointerHandler>(HitTest(point));

    /// <summary>The nodes whose handlers taps at the points would reach, with the pictures gathered once for all.</summary>
    public Node?[] TargetsAt(IReadOnlyList<Vector2> points)
    {
        drawList.Collect(world.Root, forTaps: true);
        var targets = new Node?[points.Count];
        for (var i = 0; i < points.Count; i++)
            targets[i] = Gesture.Bubble<IPointerHandler>(Topmost(points[i]));
        return targets;
    }

    /// <summary>Whether a tap at the point would do something.</summary>
    public bool InvitesAt(Vector2 point)
    {
        var components = TargetAt(point)?.Components ?? [];
        for (var i = 0; i < components.Count; i++)
            if (components[i] is IPointerHandler { Invites: true } && components[i].IsRunning)
                return true;
        return false;
    }

    internal void Dispatch()
    {
        thisFrame = default;
        while (events.TryDequeue(out var deliver))
            World.Guard(deliver);
        sinceFixedStep.Add(thisFrame);
    }

    internal void BeginFixedStep() => (thisFixedStep, sinceFixedStep) = (sinceFixedStep, default);

    /// <summary>Lets go of the press with no click, in turn with the events before it, as when another window takes the focus.</summary>
    public void LetGo() =>
        events.Enqueue(() =>
        {
            if (!Held)
                return;
            Held = false;
            gesture.End(Position, null);
        });

    /// <summary>Lets go with no click, as when the window is minimised under the pointer.</summary>
    internal void Cancel()
    {
        events.Clear();
        Held = false;
        gesture.End(Position, null);
    }

    private static ulong Bit(Key key) => 1UL << (int)key;

    private void OnPress(Vector2 point)
    {
        gesture.End(Position, null);
        Position = point;
        thisFrame.Down = Held = true;
        var hit = HitTest(point);
        Selected = Gesture.Bubble<IPointerHandler>(hit);
        Focus = Selected?.Get<InputField>();
        gesture.Begin(point, hit);
    }

    private void OnRelease(Vector2 point)
    {
        if (!Held)
            return;
        Position = point;
        Held = false;
        thisFrame.Up = true;
        gesture.End(point, TargetAt(point));
    }

    private void OnKey(Key key, KeyMods mods)
    {
        if (Focus is { } focus && key != Key.Back)
            focus.PressKey(key, mods);
        else
            thisFrame.Keys |= Bit(key);
    }
}
