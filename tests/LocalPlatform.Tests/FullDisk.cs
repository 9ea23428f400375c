using SkilletStreet.LocalPlatform.Storage;

namespace SkilletStreet.LocalPlatform.Tests;

/// <summary>A disk that has room for no more: what is written reaches it only in part.</summary>
sealed class FullDisk : Disk
{
    public override void Flush(string path) => throw new IOException("No space left on device");
}
