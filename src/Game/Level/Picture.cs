namespace SkilletStreet.Level;

/// <summary>A node that shows a sprite at its natural size.</summary>
static class Picture
{
    public static Node Of(string name, string sprite)
    {
        var node = new Node(name);
        node.Add(new Image(sprite)).SetNativeSize();
        return node;
    }
}
