namespace SkilletStreet.Workshop;

/// <summary>A temporary folder that goes when it is disposed.</summary>
public sealed class ScratchFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("skillet-street-").FullName;

    public string this[string name] => System.IO.Path.Combine(Path, name);

    /// <summary>Another with the same files, short of the lock that a running game holds.</summary>
    public ScratchFolder Copy()
    {
        var copy = new ScratchFolder();
        foreach (var file in new DirectoryInfo(Path).GetFiles().Where(file => file.Extension != ".lock"))
            file.CopyTo(copy[file.Name]);
        return copy;
    }

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
