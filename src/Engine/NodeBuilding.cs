/*
 * Changes a node at once in each method and returns that same node, so calls run in the order
 * written. Anchors belong before Sized, which works out SizeDelta from the anchors and parent of
 * that moment. A component belongs before the Set that looks it up.
 */
namespace SkilletStreet.Engine;

/// <summary>Chained setters, so that a layout reads as one expression.</summary>
public static class NodeBuilding
{
    extension(Node node)
    {
        public Node At(float x, float y) => node.At(new Vector2(x, y));

        public Node At(Vector2 position)
        {
            node.AnchoredPosition = position;
            return node;
        }

        public Node Sized(float width, float height)
        {
            // Stores the size less the anchor's span: after Stretch under a parent 400 wide, a
            // width of 300 becomes a SizeDelta.X of -100.
            node.Size = new Vector2(width, height);
            return node;
        }

        public Node Scaled(float scale) => node.Scaled(scale, scale);

        public Node Scaled(float x, float y)
        {
            node.Scale = new Vector2(x, y);
            return node;
        }

        public Node Turned(float degrees)
        {
            node.Rotation = degrees;
            return node;
        }

        /// <summary>Measures the position from this point of the parent: see <see cref="Side"/>.</summary>
        public Node Anchored(Vector2 side)
        {
            node.AnchorMin = node.AnchorMax = side;
            return node;
        }

        public Node Pivoted(Vector2 side)
        {
            node.Pivot = side;
            return node;
        }

        /// <summary>Fills the parent, less a margin on each side.</summary>
        public Node Stretch(float marginX = 0, float marginY = 0)
        {
            node.AnchorMin = Vector2.Zero;
            node.AnchorMax = Vector2.One;
            // SizeDelta is added to the parent's size here, so a margin counts once for each side:
            // 10 under a parent 400 wide gives -20, a width of 380.
            node.SizeDelta = new Vector2(marginX, marginY) * -2;
            return node;
        }

        public Node Hidden()
        {
            node.Active = false;
            return node;
        }

        public Node Tagged(string tag)
        {
            node.Tag = tag;
            return node;
        }

        public Node Named(string name)
        {
            node.Name = name;
            return node;
        }

        public Node With(Component component)
        {
            node.Add(component);
            return node;
        }

        public Node With<T>()
            where T : Component, new() => node.With(new T());

        /// <summary>Adds children; absent ones are skipped.</summary>
        public Node With(params IEnumerable<Node?> children)
        {
            // SetParent takes a child from its former parent and appends it, so later children
            // come later in draw order.
            foreach (var child in children)
                child?.SetParent(node);
            return node;
        }

        /// <summary>Adjusts a component that the node already has.</summary>
        public Node Set<T>(Action<T> change)
            where T : class
        {
            // The node itself serves when it is a T; otherwise Require throws if no such component
            // is there.
            change(node as T ?? node.Require<T>());
            return node;
        }
    }
}
