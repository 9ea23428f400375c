using SkilletStreet.LocalPlatform.Storage;

namespace SkilletStreet.LocalPlatform.Tests;

/// <summary>Tells what it was asked to do, by the names of the files.</summary>
sealed class WatchedDisk : Disk
{
    public List<string> Steps { get; } = [];

    public override void Flush(string path)
    {
        Steps.Add($"flush {Path.GetFileName(path)}");
        base.Flush(path);
    }

    public override void Move(string from, string to)
    {
        Steps.Add($"move {Path.GetFileName(from)} {Path.GetFileName(to)}");
        base.Move(from, to);
    }

    public override void FlushFolder(string path)
    {
        Steps.Add("flush the folder");
        base.FlushFolder(path);
    }
}
