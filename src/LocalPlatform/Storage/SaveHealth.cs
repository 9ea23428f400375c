namespace SkilletStreet.LocalPlatform.Storage;

/// <summary>What opening the save found.</summary>
public enum SaveHealth
{
    Sound,

    /// <summary>It was damaged, and the last good backup has taken its place.</summary>
    Restored,

    /// <summary>It was gone, deleted by hand or by a cleaning tool perhaps, and the last good backup has taken its place.</summary>
    Missing,

    /// <summary>It was damaged and had no good backup, but its rows could still be read.</summary>
    Salvaged,

    /// <summary>
    /// Another program had added to it, and it was set aside as it was, but its rows were whole and have been kept.
    /// </summary>
    Cleared,

    /// <summary>It was damaged and had no good backup, so a new one has begun.</summary>
    Lost,
}
