namespace SkilletStreet.Rewards;

/// <summary>Something a scene has one of, over its panels, that is no window: it has no mask and takes no back key.</summary>
public abstract class SceneLayer<TSelf> : Component
    where TSelf : SceneLayer<TSelf>, new()
{
    public static TSelf Instance => Existing ?? Build();

    protected static TSelf? Existing => World.Current.Find<TSelf>();

    protected virtual IEnumerable<Node> Layout() => [];

    protected void ShowOnTop()
    {
        Node.BringToFront();
        Node.Active = true;
    }

    static TSelf Build()
    {
        var layer = World.Current.Provide(new TSelf());
        Panels.Instance.Root.AddChild(
            new Node(typeof(TSelf).Name, layer.Layout()).Stretch().Hidden().With(layer)
        );
        return layer;
    }
}
