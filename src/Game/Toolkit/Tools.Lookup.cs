namespace SkilletStreet.Toolkit;

// Finding a layout's parts and a station's points. Nothing here logs or throws for what is missing.
public static partial class Tools
{
    /// <summary>The node at the path, or its component of that kind. Inactive nodes are found too.</summary>
    public static T? Find<T>(Node? findPoint, string? path = "")
        where T : class => findPoint.OrNull()?.Find(path) is { } node ? node as T ?? node.Get<T>() : null;

    /// <summary>The point, if it is in use and holds exactly so many things: 0 for a free one.</summary>
    public static Node? GetTargetPoint(Node? point, int childCount) =>
        GetTargetActive(point) && point?.ChildCount == childCount ? point : null;

    public static bool GetTargetActive(Node? point) => point is { IsAlive: true, Active: true };
}
