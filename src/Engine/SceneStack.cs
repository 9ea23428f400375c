namespace SkilletStreet.Engine;

/// <summary>A world's scenes: how each is built, which one is shown and which comes next.</summary>
public sealed class SceneStack
{
    private readonly Dictionary<string, Func<Node>> builders = [];
    private readonly Node canvas;
    private SceneLoad? pending;

    internal SceneStack(Node canvas)
    {
        this.canvas = canvas;
        Root = Show(new Node("Scene"));
    }

    public string CurrentName { get; private set; } = "";

    /// <summary>The top node of the current scene. It fills the canvas.</summary>
    public Node Root { get; private set; }

    public Signal<string> Changed { get; } = new();

    public void Register(string name, Func<Node> build) => builders[name] = build;

    public bool Has(string name) => builders.ContainsKey(name);

    /// <summary>Changes scene at the start of the next frame or, if held back, once the load is let go.</summary>
    public SceneLoad Load(string name, bool holdBack = false) =>
        pending = new SceneLoad(name) { HeldBack = holdBack };

    internal void ActivatePending()
    {
        if (pending is not { HeldBack: false } load)
            return;
        pending = null;
        if (builders.TryGetValue(load.Name, out var build))
            Activate(load, build);
        else
            Log.Error($"There is no scene \"{load.Name}\".");
    }

    private void Activate(SceneLoad load, Func<Node> build)
    {
        Root.DestroyNow();
        CurrentName = load.Name;
        Node? built = null;
        World.Guard(() => built = build());
        Show(built ?? new Node(load.Name));
        load.IsDone = true;
        Changed.Raise(load.Name);
    }

    private Node Show(Node scene)
    {
        // Put in place while dormant, so that creation callbacks already see it as the current scene.
        Root = scene.Hidden().Stretch();
        canvas.AddChild(scene).SendToBack();
        scene.Active = true;
        return scene;
    }
}
