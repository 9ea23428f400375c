namespace SkilletStreet.Kitchens.Kit;

/// <summary>How food goes onto a target.</summary>
public enum PlateWay
{
    /// <summary>Joins the first plate that accepts it.</summary>
    Add,

    /// <summary>Starts a dish on the first free place.</summary>
    Start,

    /// <summary>Whichever of the two comes first in the target's order.</summary>
    StartOrAdd,

    /// <summary>Joins a plate that accepts it if there is one, and only else starts a dish.</summary>
    AddElseStart,

    /// <summary>Starts a dish on every free place, up to a count.</summary>
    EveryFree,
}
