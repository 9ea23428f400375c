using System.Diagnostics;

namespace SkilletStreet.LocalPlatform.Tests;

/// <summary>The marks that the system sets on a file (chattr), such as one that no one may change.</summary>
static class FileMarks
{
    /// <summary>Sets or clears a mark of a file, where the disk and the user's rights allow it.</summary>
    public static bool Marks(string mark, string path)
    {
        using var chattr = Process.Start(
            new ProcessStartInfo("chattr", [mark, path]) { RedirectStandardError = true }
        )!;
        chattr.WaitForExit();
        return chattr.ExitCode == 0;
    }
}
