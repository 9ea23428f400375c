namespace SkilletStreet.Level;

/// <summary>The state of a plate, or of a station that times its own food.</summary>
public enum MatureType
{
    /// <summary>No timer runs: an idle station, or an assembled dish that can be served.</summary>
    None = 0,

    /// <summary>Assembled raw, waiting to be cooked.</summary>
    ProductionBefor = 1,

    /// <summary>Cooking.</summary>
    Production = 2,

    /// <summary>Ready; the burn window runs if there is one.</summary>
    Mature = 3,

    /// <summary>Burnt.</summary>
    Pasty = 4,

    /// <summary>Served.</summary>
    Used = 5,

    /// <summary>Waiting for the player's flip, then cooking the other side.</summary>
    rework = 6,

    /// <summary>Waiting for taps that the kitchen handles.</summary>
    NeedToTap = 7,

    /// <summary>Waiting to be put back for a second cooking.</summary>
    AddAgain = 8,
}
