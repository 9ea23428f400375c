namespace SkilletStreet.Engine.Widgets;

/// <summary>Makes a node take taps.</summary>
public static class HitArea
{
    /// <summary>Lets the node's own picture take taps, giving it an invisible one if it has none.</summary>
    public static Node Ensure(Node node)
    {
        (node.Get<Graphic>() ?? node.Add<Image>()).TakesTaps = true;
        return node;
    }
}
