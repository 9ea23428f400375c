namespace SkilletStreet.Menu.Tutorial;

/// <summary>Turns the place ids of a step into nodes and points on the screen.</summary>
public static class GuidePlaces
{
    public const int None = -1;

    const int NewestPatienceBar = 10;
    const int FirstOnMap = 501;
    const int FirstKeptTarget = 700;
    const int FirstInLaterKitchens = 2000;

    /// <summary>Whether the id stands for the target of the step before.</summary>
    public static bool KeepsTarget(int id) => id is >= FirstKeptTarget and < FirstInLaterKitchens;

    public static Node? NodeOf(int id) =>
        id switch
        {
            None => null,
            >= FirstOnMap and < FirstInLaterKitchens => MapPlaces.NodeOf(id),
            _ => ShopManager.Current?.GetUIMapTarget(id),
        };

    /// <summary>What a circle of light is over, in canvas pixels, when that is a thing and not a point.</summary>
    public static Box? AreaOf(int id) =>
        id is None or <= CustomerArea.Seats or NewestPatienceBar ? null : NodeOf(id)?.CanvasRect;

    /// <summary>The middle of a circle of light, in canvas pixels. The first ids are the orders at the counter's seats.</summary>
    public static Vector2? PointOf(int id) =>
        id switch
        {
            None => null,
            <= CustomerArea.Seats => GuestManager.Instance.GetTargetPoint(id) * World.PixelsPerUnit,
            NewestPatienceBar => GuestManager.Instance.GetGuestTimerPoint() * World.PixelsPerUnit,
            _ => NodeOf(id)?.CanvasRect.Center,
        };
}
