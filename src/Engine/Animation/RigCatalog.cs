namespace SkilletStreet.Engine.Animation;

/// <summary>
/// All rigs of all rig files, by name. Which file holds which rig comes from the index that the bake writes, so a file
/// is read when one of its rigs is first asked for; a file that the index does not list, such as a draft, is read at
/// once. Shared by all worlds, and so by their threads.
/// </summary>
public sealed class RigCatalog
{
    /// <summary>Where the bake writes the index: a line for each rig file, its path and then its rigs' names.</summary>
    public const string IndexPath = "art/rigs.index";

    private readonly IContentSource content;
    private readonly IndexedFiles files;
    private readonly Dictionary<string, RigDefinition> rigs = [];
    private readonly Dictionary<string, RigSource> sources = [];
    private readonly List<string> faults = [];

    internal RigCatalog(IContentSource content)
    {
        this.content = content;
        files = new IndexedFiles(content, "art", ".rig", IndexPath, Read);
        files.ReadUnlisted();
    }

    public IEnumerable<RigDefinition> All => files.AfterAll(() => rigs.Values.ToList());

    /// <summary>What was wrong with the rig files, each naming its file. Reads every file.</summary>
    public IReadOnlyList<string> Faults => files.AfterAll(() => faults.ToList());

    /// <summary>The rig files that have been read, in ordinal order.</summary>
    public IReadOnlyList<string> FilesRead => files.FilesRead;

    public RigDefinition? Find(string name) => files.Find(name, rigs);

    /// <summary>The index of the rig files of <paramref name="content"/>, as the bake writes it.</summary>
    public static string Index(IContentSource content) =>
        IndexedFiles.Write(
            content
                .List("art", ".rig")
                .Select(file =>
                    (file, RigSource.Split(file, content.Read(file) ?? "").Select(rig => rig.Name))
                )
        );

    /// <summary>Reads a file and builds its rigs, with those of other files that they are built from.</summary>
    private void Read(string file)
    {
        var added = new List<string>();
        foreach (var source in RigSource.Split(file, content.Read(file) ?? ""))
        {
            var other =
                sources.GetValueOrDefault(source.Name)?.File ?? rigs.GetValueOrDefault(source.Name)?.File;
            if (other is not null)
                faults.Add($"{file}: the rig \"{source.Name}\" is also in {other}");
            else
            {
                sources[source.Name] = source;
                added.Add(source.Name);
            }
        }
        foreach (var name in added)
            Build(name);
    }

    private RigDefinition? Build(string name)
    {
        // Taken out first, so that a rig that is built from itself finds nothing.
        if (!sources.Remove(name, out var source))
        {
            if (!rigs.ContainsKey(name))
                files.ReadFor(name);
            if (!sources.Remove(name, out source))
                return rigs.GetValueOrDefault(name);
        }
        try
        {
            return rigs[name] = new RigParser(source).Parse(Build);
        }
        catch (ContentException fault)
        {
            faults.Add(fault.Message);
            return null;
        }
    }
}
