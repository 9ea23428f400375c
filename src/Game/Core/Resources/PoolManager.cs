namespace SkilletStreet.Core;

/// <summary>Keeps copies of the templates that come and go often, and takes them back in place of destroying them.</summary>
public sealed class PoolManager
{
    readonly Dictionary<string, (Template Template, Queue<Node> Idle)> pools = [];
    bool initialized;

    public static PoolManager Instance => World.Current.Get<PoolManager>();

    /// <summary>While this is off, what comes back is destroyed.</summary>
    public bool Enable { get; set; }

    /// <summary>Where idle objects wait, far off the screen.</summary>
    public Node m_containerObject { get; } =
        World.Current.Host.AddChild(new Node("ObjectPool").At(-10000, -10000));

    /// <summary>The idle objects of all pools.</summary>
    public int Count => pools.Values.Sum(pool => pool.Idle.Count);

    public void Init(bool enable)
    {
        if (initialized)
            return;
        initialized = true;
        Enable = enable;
        Fill(PoolScope.Run);
    }

    public void OnEnterMap() => Fill(PoolScope.Map);

    public void OnExitMap() => Empty(PoolScope.Map);

    public void OnEnterShop(int shopid) => Fill(PoolScope.Kitchens, shopid);

    public void OnExitShop() => Empty(PoolScope.Kitchens);

    /// <summary>An active object, still in the container and perhaps at scale 0: give it its parent, place and scale.</summary>
    public Node? GetObject(string key)
    {
        if (!pools.TryGetValue(key, out var pool))
        {
            Log.Error("The resource is not joined to the object pool,keyName:" + key);
            return null;
        }
        var taken =
            pool.Idle.TryDequeue(out var idle) && !idle.IsDying
                ? idle
                : m_containerObject.AddChild(pool.Template.Create());
        taken.Active = true;
        return taken;
    }

    /// <summary>Gives an object back to the pool that it is named after. False, and the object is left alone, when there is none.</summary>
    public bool PoolObject(Node obj)
    {
        if (!pools.TryGetValue(obj.Name, out var pool))
        {
            Log.Info("The resource is not joined to the object pool,ObjName:" + obj.Name);
            return false;
        }
        if (!Enable)
            obj.Destroy();
        else if (!pool.Idle.Contains(obj))
            Park(obj, pool.Idle);
        return true;
    }

    /// <summary>Starts a pool for the template, unless its key has one.</summary>
    public void Register(Template template)
    {
        var idle = new Queue<Node>();
        if (!pools.TryAdd(template.Key, (template, idle)))
            return;
        while (Enable && idle.Count < template.Count)
            Park(template.Create(), idle);
    }

    void Fill(PoolScope scope, int? kitchen = null)
    {
        foreach (var template in Declarations.Templates.Values)
        {
            if (template.Pool == scope && (template.Kitchen ?? kitchen) == kitchen)
                Register(template);
        }
    }

    void Empty(PoolScope scope)
    {
        foreach (var (template, idle) in pools.Values.Where(pool => pool.Template.Pool == scope).ToList())
        {
            foreach (var node in idle)
                node.Destroy();
            pools.Remove(template.Key);
        }
    }

    void Park(Node node, Queue<Node> idle)
    {
        node.Active = false;
        node.SetParent(m_containerObject);
        node.Scale = node.LocalPosition = Vector2.Zero;
        idle.Enqueue(node);
    }
}
