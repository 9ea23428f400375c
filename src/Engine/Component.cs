namespace SkilletStreet.Engine;

/// <summary>A behaviour or a picture on a node.</summary>
public abstract class Component : SceneObject
{
    private Node? node;
    private bool enabled = true;
    private bool created;

    public Node Node =>
        node ?? throw new InvalidOperationException($"This {GetType().Name} is on no node yet.");

    /// <summary>A disabled component gets no steps and is not drawn; its node is not affected.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            Refresh();
        }
    }

    /// <summary>Enabled, on a node that is active in the tree.</summary>
    public bool IsRunning { get; private set; }

    internal bool HasStarted { get; private set; }

    /// <summary>Runs the routine to its first wait at once. It ends when the node is deactivated.</summary>
    public Coroutine Run(IEnumerator<Wait> routine) => World.Coroutines.Start(this, routine);

    public void StopCoroutines() => World.Coroutines.StopAll(this);

    /// <summary>Runs once, inside the call that first makes the node active in the tree.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Runs once before the first step, after the creation of everything made with it.</summary>
    protected virtual void Start() { }

    protected virtual void FixedUpdate() { }

    protected virtual void Update() { }

    /// <summary>Runs after the tweens, for what plays by itself.</summary>
    protected virtual void Animate(float seconds) { }

    protected virtual void LateUpdate() { }

    /// <summary>Runs last, for what places other nodes.</summary>
    protected virtual void Arrange() { }

    protected virtual void OnDisable() { }

    /// <summary>Runs only for a component whose creation callback has run.</summary>
    protected virtual void OnDestroy() { }

    protected virtual void OnBackground(bool inBackground) { }

    protected virtual void OnQuit() { }

    internal static string CallbackOf(Phase phase) =>
        phase switch
        {
            Phase.Layout => nameof(Arrange),
            Phase.EnterBackground or Phase.LeaveBackground => nameof(OnBackground),
            Phase.Quit => nameof(OnQuit),
            _ => phase.ToString(),
        };

    internal void Attach(Node owner)
    {
        if (node is not null)
            throw new InvalidOperationException($"This {GetType().Name} is already on {node.Path}.");
        node = owner;
        Refresh();
    }

    /// <summary>Brings the life cycle in line with the node's state.</summary>
    internal void Refresh()
    {
        if (node is null || !IsAlive)
            return;
        if (node.ActiveInTree && !created)
        {
            created = true;
            World.Life.Register(this);
            World.Guard(OnCreate);
        }
        if (!node.ActiveInTree && created)
            StopCoroutines();
        SetRunning(enabled && node.ActiveInTree);
    }

    internal void RunStart()
    {
        if (HasStarted || !IsRunning || IsDying)
            return;
        HasStarted = true;
        World.Guard(Start);
    }

    internal void Step(Phase phase)
    {
        switch (phase)
        {
            case Phase.FixedUpdate:
                FixedUpdate();
                break;
            case Phase.Update:
                Update();
                break;
            case Phase.Animate:
                Animate(World.Clock.Delta);
                break;
            case Phase.LateUpdate:
                LateUpdate();
                break;
            case Phase.Layout:
                Arrange();
                break;
            case Phase.Quit:
                OnQuit();
                break;
            default:
                OnBackground(phase == Phase.EnterBackground);
                break;
        }
    }

    internal override void DestroyNow()
    {
        if (!IsAlive)
            return;
        IsDying = true;
        SetRunning(false);
        if (created)
            World.Guard(OnDestroy);
        IsAlive = false;
        node?.Forget(this);
    }

    private void SetRunning(bool running)
    {
        if (IsRunning == running)
            return;
        IsRunning = running;
        if (running && !HasStarted)
            World.Life.StartLater(this);
        World.Guard(running ? OnEnable : OnDisable);
    }
}
