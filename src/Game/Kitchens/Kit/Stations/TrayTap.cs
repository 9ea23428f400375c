namespace SkilletStreet.Kitchens.Kit;

/// <summary>What a tap on a <see cref="HandOnTray"/> hands on.</summary>
public enum TrayTap
{
    /// <summary>A tap on a portion hands that portion on.</summary>
    EachPortion,

    /// <summary>A tap anywhere on the tray, its furniture too, hands on its first portion, whichever was tapped. The tray
    /// needs furniture (<see cref="PlateRow.Under"/>).</summary>
    FirstAnywhere,

    /// <summary>The tray is tapped as a whole, over its <see cref="Station.Tap"/> area, and hands on its last portion
    /// first. Its points then have no size.</summary>
    LastFirst,

    /// <summary>The tray is tapped as a whole, over its <see cref="Station.Tap"/> area, and hands on its first portion in
    /// the order of its points. Its points then have no size.</summary>
    InOrder,

    /// <summary>A tap on a portion serves it, as on any row, and a tap on the tray's furniture (<see cref="PlateRow.Under"/>)
    /// hands its first portion on: wings wait in a warmer to be served as they are or put into a basket of chicken. The
    /// tray needs furniture that stands out from under its portions.</summary>
    ServedOrHandedOn,
}
