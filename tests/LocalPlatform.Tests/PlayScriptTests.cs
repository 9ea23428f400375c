using System.Diagnostics;

namespace SkilletStreet.LocalPlatform.Tests;

/// <summary>The script that players start the game with, started from a folder of their own.</summary>
[System.Runtime.Versioning.SupportedOSPlatform("linux")]
public sealed class PlayScriptTests : IDisposable
{
    readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// A data folder given as a relative path, from a folder where the player stands, is that folder's: the script
    /// started the game in its own folder, so that the save was made and looked for inside the game's files (tried with
    /// ./play --data-dir rel under a real display: the save, its backup and the log were in the game's folder, and
    /// none where the player stood), by the script itself started through its full path or a relative one.
    /// </summary>
    [Theory]
    [InlineData("exec \"$SCRIPT\" --data-dir saves")]
    [InlineData("exec \"$(realpath --relative-to=. \"$SCRIPT\")\" --data-dir saves")]
    public void ARelativeDataFolderIsWhereThePlayerStands(string command)
    {
        if (!OperatingSystem.IsLinux())
            return;
        var standing = Directory.CreateDirectory(folder["standing"]).FullName;
        var (start, started) = PlayScriptStandIns.Start(folder, command);
        start.WorkingDirectory = standing;

        using var script = Process.Start(start)!;
        var said = script.StandardError.ReadToEnd();
        script.WaitForExit();

        Assert.True(script.ExitCode == 0, $"The script ended with {script.ExitCode}: {said}");
        var lines = File.ReadAllLines(started);
        Assert.Equal(standing, lines[0]);
        Assert.EndsWith("SkilletStreet.Desktop.dll --data-dir saves", lines[1]);
    }
}
