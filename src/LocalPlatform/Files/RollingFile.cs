using SkilletStreet.LocalPlatform.Storage;

namespace SkilletStreet.LocalPlatform.Files;

/// <summary>A text log of bounded size: when full it becomes the one older file, and a new one begins.</summary>
public sealed class RollingFile(string path, long limitBytes = 1 << 20)
{
    /// <summary>Of the one older file, beside the log.</summary>
    public const string OlderEnding = ".old";

    /// <summary>Which renames the full log over the older one also on a disk that renames only to free names.</summary>
    static readonly Disk Renames = new();

    readonly Lock gate = new();

    public void WriteLine(string line)
    {
        lock (gate)
        {
            try
            {
                if (new FileInfo(path) is { Exists: true } file && file.Length >= limitBytes)
                    Renames.Move(path, path + OlderEnding);
                if (!File.Exists(path))
                    PrivateFiles.MakeEmpty(path);
                // Not an ordinary open, which a pipe put in the log's place would hold, and the game's frame with it.
                using var writer = new StreamWriter(PlainFiles.Open(path, FileAccess.Write));
                writer.WriteLine(line);
            }
            catch (Exception failure) when (PrivateFiles.Refused(failure))
            {
                // A log that cannot be written must not stop the game, and there is nowhere left to say so.
            }
        }
    }
}
