/*
 * Carries a press from Begin through Move to End. Begin bubbles up from the hit node to find who
 * gets pointer messages and who gets drag messages, which may be different nodes. Once a drag
 * starts the pointer node is let go, so no click follows. End resets the state, and tells nobody
 * when no press is open.
 */
namespace SkilletStreet.Engine.Interaction;

/// <summary>One press, from its start to its release: a click, a drag or neither.</summary>
internal sealed class Gesture
{
    private const float DragThreshold = 16;

    private Node? pressed,
        draggable;
    private Vector2 start;
    private bool isDragging;

    /// <summary>The nearest node, from the hit one upwards, that has a handler of the kind.</summary>
    public static Node? Bubble<T>(Node? node)
    {
        for (; node is not null; node = node.Parent)
        for (var i = 0; i < node.Components.Count; i++)
            if (node.Components[i] is T && Listens(node.Components[i]))
                return node;
        return null;
    }

    public static void Wheel(Node? hit, float notches) =>
        Tell<IDragHandler>(Bubble<IDragHandler>(hit), handler => handler.OnWheel(notches));

    public void Begin(Vector2 point, Node? hit)
    {
        start = point;
        pressed = Bubble<IPointerHandler>(hit);
        draggable = Bubble<IDragHandler>(hit);
        Tell<IPointerHandler>(pressed, handler => handler.OnPress(point));
    }

    public void Move(Vector2 point)
    {
        // Measured straight from the start: 16 pixels is still a press, 17 a drag. Once begun, a
        // drag goes on even back at the start.
        if (!isDragging && draggable is not null && Vector2.Distance(point, start) > DragThreshold)
        {
            isDragging = true;
            // A null target means no click, and pressed is emptied, so End's own release reaches
            // nobody.
            Release(point, over: null);
            Tell<IDragHandler>(draggable, handler => handler.OnBeginDrag(start));
        }
        if (isDragging)
            Tell<IDragHandler>(draggable, handler => handler.OnDrag(point));
    }

    public void End(Vector2 point, Node? over)
    {
        Release(point, over);
        if (isDragging)
            Tell<IDragHandler>(draggable, handler => handler.OnEndDrag(point));
        draggable = null;
        isDragging = false;
    }

    private static bool Listens(Component component) => component is { IsRunning: true, IsDying: false };

    private static void Tell<T>(Node? node, Action<T> message)
    {
        // The array is taken first, so a handler may add or remove components without breaking the
        // loop.
        foreach (var handler in node?.Components.Where(Listens).OfType<T>().ToArray() ?? [])
            World.Guard(() => message(handler));
    }

    private void Release(Vector2 point, Node? over)
    {
        var node = pressed;
        pressed = null;
        Tell<IPointerHandler>(node, handler => handler.OnRelease(point));
        if (node == over)
            Tell<IPointerHandler>(node, handler => handler.OnClick(point));
    }
}
