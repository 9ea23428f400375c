namespace SkilletStreet.LocalPlatform.Storage;

/// <summary>Where the committed rows rest between runs.</summary>
public interface ISaveFile : IDisposable
{
    /// <summary>What opening it found.</summary>
    SaveHealth Health { get; }

    IEnumerable<SaveRow> Read();

    /// <summary>Writes all of the changes or, throwing an <see cref="IOException"/>, none.</summary>
    void Write(IReadOnlyCollection<SaveRow> changes);

    /// <summary>Keeps what has been written so far beside the save, for good.</summary>
    /// <exception cref="IOException">The copy could not be written.</exception>
    void KeepCopy();
}
