namespace SkilletStreet.Menu.Worlds;

/// <summary>Keeps a node hanging from the lower edge of another beside it, tucked that far up under it, however tall
/// the other grows: a kitchen's key bar under its name, on a plate of one line or two.</summary>
public sealed class HangsUnder(Node above, float tuck) : Component
{
    protected override void Arrange()
    {
        var edge = above.LocalPosition.Y + above.Rect.Min.Y + tuck;
        Node.LocalPosition = Node.LocalPosition with { Y = edge - Node.Rect.Max.Y };
    }
}
