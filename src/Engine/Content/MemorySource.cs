/*
 * Serves texts held in memory by path, and turns to the source below for a path it does not hold.
 */
namespace SkilletStreet.Engine.Content;

/// <summary>Content given as texts, on top of another source if there is one.</summary>
public sealed class MemorySource(IReadOnlyDictionary<string, string> files, IContentSource? below = null)
    : IContentSource
{
    /// <summary>
    /// An empty text counts as present, so it hides the file of that path below.
    /// </summary>
    public string? Read(string path) => files.GetValueOrDefault(path) ?? below?.Read(path);

    /// <summary>
    /// A path that both sources have is listed once.
    /// </summary>
    public IReadOnlyList<string> List(string folder, string ending) =>
        [
            .. files
                .Keys.Where(path =>
                    path.StartsWith(folder + "/", StringComparison.Ordinal)
                    && path.EndsWith(ending, StringComparison.Ordinal)
                )
                .Union(below?.List(folder, ending) ?? [])
                .Order(StringComparer.Ordinal),
        ];
}
