namespace SkilletStreet.Engine.Content;

/// <summary>
/// The files of one kind, such as the rig files, each read when a name in it is first asked for. Which file holds which
/// name comes from an index that the bake writes: a line for each file, its path and then its names, and perhaps lines
/// of the catalogue's own that begin with a word in place of a path. A file that the index does not list, such as a
/// draft, is read when the catalogue asks. Everything is done under one lock, for catalogues are shared by all worlds.
/// </summary>
internal sealed class IndexedFiles
{
    private readonly IReadOnlyList<string> files;
    private readonly Dictionary<string, string[]> index = [];
    private readonly Dictionary<string, string> listedIn = [];
    private readonly SortedSet<string> unread = new(StringComparer.Ordinal);
    private readonly Action<string> read;
    private readonly Lock gate = new();

    /// <param name="read">Reads one file, which is no longer unread by then.</param>
    public IndexedFiles(
        IContentSource content,
        string folder,
        string ending,
        string indexPath,
        Action<string> read
    )
    {
        this.read = read;
        files = content.List(folder, ending);
        foreach (
            var line in (content.Read(indexPath) ?? "").Split('\n', StringSplitOptions.RemoveEmptyEntries)
        )
            if (line.Split(' ') is [var first, .. var names])
                index[first] = names;
        foreach (var file in files.Where(index.ContainsKey))
        {
            unread.Add(file);
            foreach (var name in index[file])
                listedIn.TryAdd(name, file);
        }
    }

    /// <summary>The files that have been read, in ordinal order.</summary>
    public IReadOnlyList<string> FilesRead
    {
        get
        {
            lock (gate)
                return [.. files.Where(file => !unread.Contains(file))];
        }
    }

    public bool IsUnread(string file) => unread.Contains(file);

    /// <summary>The files that the index does not list.</summary>
    public IEnumerable<string> Unlisted => files.Where(file => !index.ContainsKey(file));

    /// <summary>The words of the catalogue's own line that begins with <paramref name="word"/>.</summary>
    public IReadOnlyList<string> Line(string word) => index.GetValueOrDefault(word) ?? [];

    /// <summary>Reads the files that the index does not list, as what they hold is not known.</summary>
    public void ReadUnlisted()
    {
        lock (gate)
            foreach (var file in Unlisted)
                read(file);
    }

    /// <summary>What has been found under the name, once the file that holds it is read.</summary>
    public T? Find<T>(string name, IReadOnlyDictionary<string, T> found)
        where T : class
    {
        lock (gate)
        {
            if (!found.ContainsKey(name))
                ReadFor(name);
            return found.GetValueOrDefault(name);
        }
    }

    /// <summary>The answer once every file is read.</summary>
    public T AfterAll<T>(Func<T> answer)
    {
        lock (gate)
        {
            while (unread.Count > 0)
                ReadFile(unread.Min!);
            return answer();
        }
    }

    /// <summary>
    /// Reads the file that the index says holds the name, if it is unread. A name that it does not place, as in a file
    /// changed since the bake, is looked for in every file. Called while a file is read, under the lock.
    /// </summary>
    public void ReadFor(string name)
    {
        lock (gate)
        {
            if (listedIn.TryGetValue(name, out var file))
                ReadFile(file);
            else
                AfterAll(() => name);
        }
    }

    private void ReadFile(string file)
    {
        if (unread.Remove(file))
            read(file);
    }

    /// <summary>An index as the bake writes it, of each file and the names in it.</summary>
    public static string Write(IEnumerable<(string First, IEnumerable<string> Names)> lines) =>
        string.Concat(lines.Select(line => string.Join(' ', [line.First, .. line.Names]) + "\n"));
}
