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
    private readonly Lock gate = new();
    private readonly Dictionary<string, RigDefinition> rigs = [];
    private readonly Dictionary<string, RigSource> sources = [];
    private readonly Dictionary<string, string> listedIn = [];
    private readonly SortedSet<string> unread = new(StringComparer.Ordinal);
    private readonly List<string> faults = [];

    internal RigCatalog(IContentSource content)
    {
        this.content = content;
        var index = ReadIndex(content);
        List<string> drafts = [];
        foreach (var file in content.List("art", ".rig"))
        {
            if (!index.TryGetValue(file, out var names))
            {
                drafts.Add(file);
                continue;
            }
            unread.Add(file);
            foreach (var name in names)
                listedIn.TryAdd(name, file);
        }
        lock (gate)
            foreach (var file in drafts)
                Read(file);
    }

    public IEnumerable<RigDefinition> All
    {
        get
        {
            lock (gate)
            {
                ReadAll();
                return [.. rigs.Values];
            }
        }
    }

    /// <summary>What was wrong with the rig files, each naming its file. Reads every file.</summary>
    public IReadOnlyList<string> Faults
    {
        get
        {
            lock (gate)
            {
                ReadAll();
                return [.. faults];
            }
        }
    }

    /// <summary>The rig files that have been read, in ordinal order.</summary>
    public IReadOnlyList<string> FilesRead
    {
        get
        {
            lock (gate)
                return [.. content.List("art", ".rig").Where(file => !unread.Contains(file))];
        }
    }

    public RigDefinition? Find(string name)
    {
        lock (gate)
        {
            if (rigs.TryGetValue(name, out var rig))
                return rig;
            if (listedIn.TryGetValue(name, out var file) && unread.Contains(file))
                Read(file);
            // A rig that the index does not place, as in a file changed since the bake, is looked for everywhere.
            else if (unread.Count > 0)
                ReadAll();
            return rigs.GetValueOrDefault(name);
        }
    }

    /// <summary>The index of the rig files of <paramref name="content"/>, as the bake writes it.</summary>
    public static string Index(IContentSource content) =>
        string.Concat(
            content
                .List("art", ".rig")
                .Select(file =>
                    string.Join(
                        ' ',
                        [file, .. RigSource.Split(file, content.Read(file) ?? "").Select(rig => rig.Name)]
                    ) + "\n"
                )
        );

    private static Dictionary<string, string[]> ReadIndex(IContentSource content)
    {
        Dictionary<string, string[]> index = [];
        foreach (
            var line in (content.Read(IndexPath) ?? "").Split('\n', StringSplitOptions.RemoveEmptyEntries)
        )
            if (line.Split(' ') is [var file, .. var names])
                index[file] = names;
        return index;
    }

    private void ReadAll()
    {
        while (unread.Count > 0)
            Read(unread.Min!);
    }

    /// <summary>Reads a file and builds its rigs, with those of other files that they are built from.</summary>
    private void Read(string file)
    {
        unread.Remove(file);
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
            if (listedIn.TryGetValue(name, out var file) && unread.Contains(file))
                Read(file);
            else if (!rigs.ContainsKey(name))
                ReadAll();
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
