namespace SkilletStreet.Engine.Interaction;

/// <summary>The current world's pointer and keys, whatever was hit. A fixed step sees each event once.</summary>
public static class Input
{
    private static InputRouter Router => World.Current.Input;

    public static bool PointerDown => Router.Down;
    public static bool PointerHeld => Router.Held;
    public static bool PointerUp => Router.Up;

    /// <summary>In canvas pixels from the centre of the screen.</summary>
    public static Vector2 PointerPosition => Router.Position;

    public static bool Back => Router.KeyDown(Key.Back);

    /// <inheritdoc cref="InputRouter.Selected"/>
    public static Node? Selected
    {
        get => Router.Selected;
        set => Router.Selected = value;
    }

    public static bool KeyDown(Key key) => Router.KeyDown(key);

    /// <inheritdoc cref="InputRouter.HitTestAll"/>
    public static IEnumerable<Node> HitTestAll(Vector2 point) => Router.HitTestAll(point);
}
