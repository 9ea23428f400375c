using System.Diagnostics;
using System.Runtime.Versioning;

namespace SkilletStreet.LocalPlatform.Tests;

/// <summary>
/// A device made under a name in the game's folder, as /dev/null or /dev/zero is. Only the administrator can make one,
/// and not in a namespace of their own.
/// </summary>
[SupportedOSPlatform("linux")]
static class DeviceNode
{
    static readonly Lazy<bool> Makeable = new(() =>
    {
        using var folder = new TempFolder();
        return Run("mknod", folder["null"], "c", "1", "3") == "";
    });

    public static bool CanBeMade => Makeable.Value;

    /// <param name="device">null or zero, as under /dev.</param>
    public static void Make(string path, string device) =>
        Assert.Equal("", Run("mknod", path, "c", "1", device == "null" ? "3" : "5"));

    public static bool Is(string path) =>
        File.Exists(path)
        && Run("stat", "--format=%F", path).EndsWith("special file\n", StringComparison.Ordinal);

    /// <returns>What the command printed, or its error where it failed.</returns>
    static string Run(string command, params string[] arguments)
    {
        using var process = Process.Start(
            new ProcessStartInfo(command, arguments)
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            }
        )!;
        var printed = process.StandardOutput.ReadToEnd();
        var error = process.StandardError.ReadToEnd();
        process.WaitForExit();
        return process.ExitCode == 0 ? printed : $"failed: {error}";
    }
}

/// <summary>A test of a <see cref="DeviceNode"/>, skipped where none can be made.</summary>
sealed class DeviceNodeTheoryAttribute : TheoryAttribute
{
    public DeviceNodeTheoryAttribute()
    {
        if (!OperatingSystem.IsLinux() || !DeviceNode.CanBeMade)
            Skip =
                "Only the administrator of a Linux computer, outside a namespace of their own, can make a device.";
    }
}
