namespace SkilletStreet.Engine.Interaction;

/// <summary>A component that is told of taps on its node, or on anything below it that has no handler.</summary>
public interface IPointerHandler
{
    /// <summary>Whether a tap would do something now: the cursor shows it.</summary>
    bool Invites => true;

    void OnPress(Vector2 point) { }

    /// <summary>Follows every press, wherever the pointer is by then.</summary>
    void OnRelease(Vector2 point) { }

    /// <summary>Follows the release when that is over the pressed node and nothing was dragged.</summary>
    void OnClick(Vector2 point) { }
}
