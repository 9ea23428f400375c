namespace SkilletStreet.Toolkit;

// Finding a layout's parts and a station's points. Nothing here logs or throws for what is missing.
public static partial class Tools
{
    /// <summary>The node at the path, or its component of that kind. Inactive nodes are found too.</summary>
    public static T? Find<T>(Node? findPoint, string? path = "")
        where T : class => findPoint.OrNull()?.Find(path) is { } node ? node as T ?? node.Get<T>() : null;

    /// <summary>"Point1" to "Point<paramref name="pointNum"/>", with a null in the place of each that is missing.</summary>
    public static List<Node?>? FindingPoints(Node? findPoint, string? path, int pointNum) =>
        Numbered(Find<Node>(findPoint, path), "Point", pointNum);

    /// <summary>As <see cref="FindingPoints"/>, for "Tool1" and on.</summary>
    public static List<Node?>? FindingTools(Node? findPoint, string? path, int pointNum) =>
        Numbered(Find<Node>(findPoint, path), "Tool", pointNum);

    /// <summary>The point, if it is in use and holds exactly so many things: 0 for a free one.</summary>
    public static Node? GetTargetPoint(Node? point, int childCount) =>
        GetTargetActive(point) && point?.ChildCount == childCount ? point : null;

    /// <summary>The point, if it is in use and holds at least so many things.</summary>
    public static Node? GetTargetPointByChildCount(Node? point, int childCount) =>
        GetTargetActive(point) && point?.ChildCount >= childCount ? point : null;

    public static bool GetTargetActive(Node? point) => point is { IsAlive: true, Active: true };

    /// <summary>The width that the message would take on one line of the label.</summary>
    public static float CalculateLengthOfText(string message, Label tex) => tex.Measure(message).X;

    /// <summary>Whether something at the canvas point is named like the target or one of its children.</summary>
    public static bool IsClickTargetTransform(Vector2 point, Node? targetTransform) =>
        targetTransform.Exists()
        && Input
            .HitTestAll(point)
            .Any(hit =>
                hit.Name == targetTransform.Name
                || targetTransform.Children.Any(child => child.Name == hit.Name)
            );

    static List<Node?>? Numbered(Node? parent, string name, int count) =>
        parent is null
            ? null
            : [.. Enumerable.Range(1, Math.Max(0, count)).Select(number => parent.Find($"{name}{number}"))];
}
