namespace SkilletStreet.Engine.Content;

/// <summary>Content in a folder on disk.</summary>
public sealed class FolderSource(string root) : IContentSource
{
    /// <summary>The baked content: beside a published program, or else in the build's output.</summary>
    public static FolderSource Baked()
    {
        var beside = Path.Combine(AppContext.BaseDirectory, "content");
        return new(
            Directory.Exists(beside) ? beside : Path.GetFullPath("../../../content", AppContext.BaseDirectory)
        );
    }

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
