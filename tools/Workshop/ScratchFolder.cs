namespace SkilletStreet.Workshop;

/// <summary>A temporary folder that goes when it is disposed.</summary>
public sealed class ScratchFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("skillet-street-").FullName;

    public string this[string name] => System.IO.Path.Combine(Path, name);

    /// <summary>Another with the same files, short of the lock that a running game holds. A running game may remove a
    /// file of its own (a journal at the end of a write) between the listing and the copy: the copy is then taken at a
    /// moment when that file was gone, as a kill at that moment would leave it.</summary>
    public ScratchFolder Copy()
    {
        var copy = new ScratchFolder();
        foreach (var file in new DirectoryInfo(Path).GetFiles().Where(file => file.Extension != ".lock"))
        {
            try
            {
                file.CopyTo(copy[file.Name]);
            }
            catch (FileNotFoundException) { }
        }
        return copy;
    }

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
