namespace SkilletStreet.LocalPlatform.Storage;

/// <summary>Where the committed rows rest between runs.</summary>
public interface ISaveFile : IDisposable
{
    IEnumerable<SaveRow> Read();

    /// <summary>Writes all of the changes or, throwing an <see cref="IOException"/>, none.</summary>
    void Write(IReadOnlyCollection<SaveRow> changes);
}
