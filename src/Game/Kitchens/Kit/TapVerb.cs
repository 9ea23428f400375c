namespace SkilletStreet.Kitchens.Kit;

/// <summary>What a tap in a kitchen does.</summary>
public enum TapVerb
{
    /// <summary>Begins to cook the group.</summary>
    Start,

    /// <summary>No tap: the food is on its way to the row by itself.</summary>
    Coming,

    /// <summary>Takes cooked food out onto new plates.</summary>
    Take,

    /// <summary>Lays a new plate with the group at once.</summary>
    Lay,

    /// <summary>Adds the group to the plate.</summary>
    Add,

    /// <summary>Moves the plate on to be cooked.</summary>
    Move,

    Serve,

    /// <summary>Turns the food over where it cooks, so that its other side cooks.</summary>
    Turn,

    /// <summary>Knocks on a station, to shake its food loose or hurry it along.</summary>
    Knock,

    /// <summary>Throws food away, on a double tap.</summary>
    Discard,
}
