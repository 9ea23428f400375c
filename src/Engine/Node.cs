namespace SkilletStreet.Engine;

/// <summary>
/// An object of the scene tree. A new node belongs to no tree and is dormant, so a whole template can
/// be put together before any of its components is created.
/// </summary>
public sealed partial class Node : SceneObject
{
    private readonly List<Node> children = [];
    private readonly List<Component> components = [];
    private bool active = true;
    private bool isRoot;

    public Node(string name, params IEnumerable<Node?> children)
    {
        Name = name;
        foreach (var child in children)
            child?.SetParent(this);
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "";
    public Node? Parent { get; private set; }

    /// <summary>In draw order, the inactive ones included.</summary>
    public IReadOnlyList<Node> Children => children;

    public int ChildCount => children.Count;
    public IReadOnlyList<Component> Components => components;

    /// <summary>The node's own flag.</summary>
    public bool Active
    {
        get => active;
        set
        {
            active = value;
            RefreshActivity();
        }
    }

    /// <summary>True when the node hangs in the world's tree and it and all above it are active.</summary>
    public bool ActiveInTree { get; private set; }

    public string Path => Parent is null or { isRoot: true } ? Name : $"{Parent.Path}/{Name}";

    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            Parent?.children.Remove(this);
            Parent?.children.Insert(Math.Clamp(value, 0, Parent.ChildCount), this);
        }
    }

    /// <summary>The node at a path that must exist.</summary>
    public Node this[string path] =>
        Find(path) ?? throw new InvalidOperationException($"{Path} has no \"{path}\".");

    public void SetActive(bool value) => Active = value;

    public void BringToFront() => SiblingIndex = int.MaxValue;

    public void SendToBack() => SiblingIndex = 0;

    /// <summary>Adds the child, as the last one, and returns it.</summary>
    public Node AddChild(Node child)
    {
        child.SetParent(this);
        return child;
    }

    /// <param name="keepWorldPosition">Keeps the node's place, size and angle on the screen.</param>
    public void SetParent(Node? parent, bool keepWorldPosition = false)
    {
        if (parent == Parent || !IsAlive)
            return;
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"{Path} cannot be put inside itself.");
        var pose = keepWorldPosition ? (CanvasPosition, CanvasScale, CanvasRotation) : default;
        Parent?.children.Remove(this);
        Parent = parent;
        parent?.children.Add(this);
        if (keepWorldPosition)
            (CanvasPosition, CanvasScale, CanvasRotation) = pose;
        RefreshActivity();
    }

    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>Follows the first child of each name, inactive ones too. The empty path is this node.</summary>
    public Node? Find(ReadOnlySpan<char> path)
    {
        if (path.IsEmpty)
            return this;
        var slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        foreach (var child in children)
            if (name.SequenceEqual(child.Name))
                return slash < 0 ? child : child.Find(path[(slash + 1)..]);
        return null;
    }

    /// <summary>This node and all below it, depth first.</summary>
    public IEnumerable<Node> Descendants(bool includeInactive = false)
    {
        var pending = new Stack<Node>([this]);
        while (pending.TryPop(out var node))
        {
            yield return node;
            for (var i = node.children.Count - 1; i >= 0; i--)
                if (includeInactive || node.children[i].active)
                    pending.Push(node.children[i]);
        }
    }

    public void DestroyChildren()
    {
        foreach (var child in children)
            child.Destroy();
    }

    public T Add<T>()
        where T : Component, new() => Add(new T());

    public T Add<T>(T component)
        where T : Component
    {
        components.Add(component);
        component.Attach(this);
        return component;
    }

    /// <summary>The first component of the kind that is not being destroyed.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
            if (component is T found && !component.IsDying)
                return found;
        return null;
    }

    public T? Get<T>(string path)
        where T : class => Find(path)?.Get<T>();

    /// <summary>The component at a path where the layout has put one.</summary>
    public T Require<T>(string path = "")
        where T : class =>
        this[path].Get<T>()
        ?? throw new InvalidOperationException($"{this[path].Path} has no {typeof(T).Name}.");

    public T GetOrAdd<T>()
        where T : Component, new() => Get<T>() ?? Add<T>();

    public T? GetAbove<T>()
        where T : class => Get<T>() ?? Parent?.GetAbove<T>();

    /// <summary>The first component of the kind on this node or below it, depth first.</summary>
    public T? GetBelow<T>(bool includeInactive = false)
        where T : class
    {
        if (Get<T>() is { } own)
            return own;
        foreach (var child in children)
            if ((includeInactive || child.active) && child.GetBelow<T>(includeInactive) is { } found)
                return found;
        return null;
    }

    public List<T> GetAllBelow<T>(bool includeInactive = false)
        where T : class =>
        [
            .. Descendants(includeInactive)
                .SelectMany(node => node.components)
                .Where(c => !c.IsDying)
                .OfType<T>(),
        ];

    public override string ToString() => Path;

    internal static Node CreateRoot(World world) =>
        new("Root")
        {
            isRoot = true,
            ActiveInTree = true,
            Size = World.CanvasSize,
        };

    internal void Forget(Component component) => components.Remove(component);

    internal override void DestroyNow()
    {
        if (!IsAlive)
            return;
        IsDying = true;
        while (components.Count > 0)
            components[0].DestroyNow();
        while (children.Count > 0)
            children[0].DestroyNow();
        IsAlive = ActiveInTree = false;
        Parent?.children.Remove(this);
        Parent = null;
    }

    private void RefreshActivity()
    {
        if (ActiveInTree == ShouldBeActive())
            return;

        // All flags first: a creation callback may look at any node that is activated with its own.
        var affected = new List<Component>();
        MarkActivity(affected);
        foreach (var component in affected)
            component.Refresh();
    }

    private bool ShouldBeActive() => active && IsAlive && (Parent?.ActiveInTree ?? isRoot);

    private void MarkActivity(List<Component> affected)
    {
        if (ActiveInTree == ShouldBeActive())
            return;
        ActiveInTree = !ActiveInTree;
        affected.AddRange(components);
        foreach (var child in children)
            child.MarkActivity(affected);
    }
}
