namespace SkilletStreet.Kitchens.Kit;

/// <summary>How a portion on a tray answers a tap that finds no dish to take it.</summary>
public enum TrayRefusal
{
    /// <summary>It keeps still.</summary>
    KeepsStill,

    /// <summary>It bounces where it waits: a cup of coffee with no baklava to go beside.</summary>
    Bounces,

    /// <summary>It bounces only while a place of the row that it joins has no dish: pilaf with no gigot to go under, which
    /// keeps still before a full rack of gigots that all have theirs.</summary>
    BouncesWhileARowPlaceIsBare,
}
