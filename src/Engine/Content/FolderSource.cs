namespace SkilletStreet.Engine.Content;

/// <summary>Content in a folder on disk.</summary>
public sealed class FolderSource(string root) : IContentSource
{
    /// <summary>Names a folder of baked content in place of the program's own, as the benchmark's padded content.</summary>
    public const string FolderVariable = "SKILLET_STREET_CONTENT";

    /// <summary>The baked content: where the variable says, beside a published program, or else in the build's output.</summary>
    public static FolderSource Baked()
    {
        if (Environment.GetEnvironmentVariable(FolderVariable) is { Length: > 0 } named)
            return new(named);
        var beside = Path.Combine(AppContext.BaseDirectory, "content");
        return new(
            Directory.Exists(beside) ? beside : Path.GetFullPath("../../../content", AppContext.BaseDirectory)
        );
    }

    public string Root => root;

    public string? Read(string path)
    {
        var file = Path.Combine(root, path);
        return File.Exists(file) ? File.ReadAllText(file) : null;
    }

    public IReadOnlyList<string> List(string folder, string ending)
    {
        var directory = Path.Combine(root, folder);
        if (!Directory.Exists(directory))
            return [];
        return
        [
            .. Directory
                .EnumerateFiles(directory, "*" + ending, SearchOption.AllDirectories)
                .Select(file => Path.GetRelativePath(root, file).Replace('\\', '/'))
                .Order(StringComparer.Ordinal),
        ];
    }
}
