using System.Runtime.InteropServices;
using System.Runtime.Versioning;

namespace SkilletStreet.LocalPlatform.Tests;

[UnsupportedOSPlatform("windows")]
public sealed partial class ClosingSignalsTests
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(5);

    /// <summary>
    /// Sent to this very process: one that the game did not catch would end the tests with it, as it ended the game
    /// with no backup and its last writes still in the log.
    /// </summary>
    [Theory]
    [InlineData("SIGINT", 2)]
    [InlineData("SIGTERM", 15)]
    [InlineData("SIGHUP", 1)]
    public void ASignalToEndClosesTheGameAsItsWindowDoes(string name, int signal)
    {
        using var closed = new ManualResetEventSlim();
        using (new ClosingSignals(closed.Set))
        {
            Assert.Equal(0, Send(Environment.ProcessId, signal));
            Assert.True(closed.Wait(Patience), $"{name} did not close the game.");
        }
    }

    [LibraryImport("libc", EntryPoint = "kill")]
    private static partial int Send(int process, int signal);
}
