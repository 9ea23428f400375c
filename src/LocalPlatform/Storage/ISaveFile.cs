namespace SkilletStreet.LocalPlatform.Storage;

/// <summary>Where the committed rows rest between runs.</summary>
public interface ISaveFile : IDisposable
{
    /// <summary>What opening it found.</summary>
    SaveHealth Health { get; }

    /// <summary>Another program held the save at the start, so that nothing could be written then.</summary>
    bool HeldWhenOpened { get; }

    /// <summary>
    /// After the close, what kept the game's writes from any file: the save was cut short or written over under the game,
    /// or its folder deleted (a <see cref="FolderGoneException"/>), and no backup could be made of them. Null when they
    /// were kept.
    /// </summary>
    Exception? UnkeptOnClosing { get; }

    IEnumerable<SaveRow> Read();

    /// <summary>
    /// Writes all of the changes or, throwing an <see cref="IOException"/>, none; a <see cref="SaveHeldException"/>
    /// when another program holds the save. It returns at once either way.
    /// </summary>
    void Write(IReadOnlyCollection<SaveRow> changes);

    /// <summary>
    /// At every frame's commit, with changes or none: puts back on the disk, where it can without waiting, what another
    /// program took from under the game.
    /// </summary>
    void KeepOnTheDisk();

    /// <summary>Keeps what has been written so far beside the save, for good.</summary>
    /// <exception cref="IOException">The copy could not be written.</exception>
    /// <exception cref="UnauthorizedAccessException">The folder no longer lets the copy be made.</exception>
    void KeepCopy();
}
