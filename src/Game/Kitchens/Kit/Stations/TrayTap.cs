namespace SkilletStreet.Kitchens.Kit;

/// <summary>What a tap on a <see cref="HandOnTray"/> hands on, and what takes the tap: each mode carries its own area,
/// and the furniture that takes taps beside the portions.</summary>
public abstract record TrayTap
{
    private protected TrayTap() { }

    /// <summary>The size of each point's tap area; none where the tray takes its taps as a whole.</summary>
    internal virtual Vector2 PointSize => default;

    /// <summary>The tray's own tap area, for a tray tapped as a whole.</summary>
    internal virtual Vector2 TrayArea => default;

    /// <summary>The furniture that takes taps beside the portions.</summary>
    internal virtual Still? Furniture => null;

    /// <summary>A tap on a portion hands that portion on; each takes its taps over an area of this size around it.</summary>
    public sealed record EachPortion(Vector2 Size) : TrayTap
    {
        internal override Vector2 PointSize => Size;
    }

    /// <summary>A tap anywhere on the tray, on a portion, on a place whose portion has gone, or on its furniture (drawn
    /// under them) where it is given one, hands on its first portion, whichever was tapped.</summary>
    public sealed record FirstAnywhere(Vector2 Size, Still? Under = null) : TrayTap
    {
        internal override Vector2 PointSize => Size;
        internal override Still? Furniture => Under;
    }

    /// <summary>The tray is tapped as a whole, over this area, and hands on its last portion first.</summary>
    public sealed record LastFirst(Vector2 Area) : TrayTap
    {
        internal override Vector2 TrayArea => Area;
    }

    /// <summary>The tray is tapped as a whole, over this area, and hands on its first portion in the order of its
    /// points.</summary>
    public sealed record InOrder(Vector2 Area) : TrayTap
    {
        internal override Vector2 TrayArea => Area;
    }

    /// <summary>A tap on a portion serves it, as on any row, and automatic service hands them out too; a tap on the
    /// tray's furniture (drawn under them, and standing out from under them) hands its first portion on: wings wait in a
    /// warmer to be served as they are or put into a basket of chicken.</summary>
    public sealed record ServedOrHandedOn(Vector2 Size, Still Under) : TrayTap
    {
        internal override Vector2 PointSize => Size;
        internal override Still Furniture => Under;
    }
}
