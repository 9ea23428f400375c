/*
 * Writes baked files below the root and remembers their paths, so that whatever else lies there
 * can be deleted. Callers ask IsBakedFrom first, then Write every file, then call Finish once.
 */
namespace SkilletStreet.Baker.Files;

/// <summary>The baked files. Those that did not change are left alone, and those no longer baked are removed.</summary>
internal sealed class OutputFolder(string root)
{
    private readonly string stampFile = Path.Combine(root, ".stamp");
    private readonly HashSet<string> written = [];

    public bool IsBakedFrom(string stamp) => File.Exists(stampFile) && File.ReadAllText(stampFile) == stamp;

    public void Write(string file, byte[] bytes)
    {
        var path = Path.GetFullPath(Path.Combine(root, file));
        written.Add(path);
        if (File.Exists(path) && File.ReadAllBytes(path).AsSpan().SequenceEqual(bytes))
            return;
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, bytes);
    }

    public void Finish(string stamp)
    {
        // Full paths match the form that Write remembers, without which Except would spare
        // nothing. The old stamp was never written through Write, so it goes too and is made anew
        // last.
        foreach (
            var stale in Directory
                .GetFiles(Path.GetFullPath(root), "*", SearchOption.AllDirectories)
                .Except(written)
        )
            File.Delete(stale);
        File.WriteAllText(stampFile, stamp);
    }
}
