namespace SkilletStreet.LocalPlatform.Storage;

/// <summary>What a look into one database file finds.</summary>
public enum FileState
{
    Missing,
    Whole,

    /// <summary>Its rows can be read, but they are not the ones that were written.</summary>
    Altered,
    Unreadable,

    /// <summary>
    /// Its rows are the ones that were written, but another program added to the file what the game never makes: a
    /// trigger, a view, an index or a table.
    /// </summary>
    AddedTo,

    /// <summary>A later version of the game wrote it, in a format that this one does not know.</summary>
    Newer,
}
