namespace SkilletStreet.Engine.Interaction;

/// <summary>A component that is dragged, or scrolled by the wheel, through anything below its node.</summary>
public interface IDragHandler
{
    void OnBeginDrag(Vector2 point) { }

    void OnDrag(Vector2 point);

    void OnEndDrag(Vector2 point) { }

    /// <summary>Notches turned; positive is away from the player.</summary>
    void OnWheel(float notches) { }
}
