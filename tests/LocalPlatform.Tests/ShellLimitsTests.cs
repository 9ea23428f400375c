using System.Runtime.Versioning;

namespace SkilletStreet.LocalPlatform.Tests;

/// <summary>The shipped program, started by a shell that limits it or closes its outputs, as a player's shell may.</summary>
[SupportedOSPlatform("linux")]
public sealed class ShellLimitsTests : IDisposable
{
    readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// What the program says before its window opens, here that there is no display, goes to its error output. Closed,
    /// read-only or full, that must not end the program otherwise than it would end with it.
    /// </summary>
    [Theory]
    [InlineData("2>&-")]
    [InlineData("2</dev/null")]
    [InlineData("2>/dev/full")]
    [InlineData(">&- 2>&-")]
    public void AnErrorOutputThatTakesNothingChangesNothingAtTheStart(string redirections)
    {
        if (!OperatingSystem.IsLinux())
            return;
        var (exitCode, said) = ProgramInAShell.Run(folder["data"], redirections: redirections);

        Assert.True(exitCode == ProgramInAShell.NoDisplay, $"The program ended with {exitCode}: {said}");
    }
}
