namespace SkilletStreet.Kitchens.Kit;

/// <summary>What every kitchen part does to its nodes.</summary>
static class KitchenNodes
{
    extension(Node node)
    {
        /// <summary>The node at a path, made where it is missing.</summary>
        public Node Branch(string path) =>
            path.Split('/')
                .Aggregate(node, (parent, name) => parent.Find(name) ?? parent.AddChild(new Node(name)));

        /// <summary>Takes taps over an area of its own, whatever is drawn below it.</summary>
        public Node Tappable(Vector2 size) =>
            HitArea.Ensure(node.Sized(size.X, size.Y)).With<ConstomButton>();
    }
}
