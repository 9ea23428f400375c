using System.Diagnostics;
using System.Globalization;
using System.Text;
using SkilletStreet.LocalPlatform.Files;
using Xunit.Abstractions;

namespace SkilletStreet.LocalPlatform.Tests;

/// <summary>
/// A gifts file of many megabytes, read at the start. The work of reading it is measured as the processor time that the
/// whole process spends, which beside other tests would count theirs too: so it runs alone. Its time on the clock
/// measured the machine's load as well, and reached twice the limit once on cores that other work shared.
/// </summary>
[Collection(Alone.Name)]
public sealed class LargeGiftsFileTests(ITestOutputHelper output) : IDisposable
{
    /// <summary>
    /// Some six times the half second that the read takes, and well below the seven and a half seconds of work (twenty
    /// on a slower machine) in which the start found the line of a fault near the end of four megabytes, counting the
    /// lines afresh from the top for every name and value.
    /// </summary>
    static readonly TimeSpan MostWork = TimeSpan.FromSeconds(3);

    readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void AFaultAtTheEndOfAGiftsFileOfManyMegabytesIsNamedAtOnce()
    {
        const int Codes = 200_000;
        var text = new StringBuilder("{ \"codes\": {\n");
        for (var code = 0; code < Codes; code++)
            text.Append(CultureInfo.InvariantCulture, $" \"C{code}\": \"1,5\",\n");
        File.WriteAllText(
            folder[SettingsFiles.GiftsName],
            text.Append(" \"LAST\": \"99999,1\" } }").ToString()
        );
        using var process = Process.GetCurrentProcess();
        var workBefore = process.TotalProcessorTime;
        var opening = Stopwatch.StartNew();

        var message = Assert
            .Throws<StartupException>(() => LocalHost.Open(folder.Path, new SimulatedComputer()))
            .Message;

        process.Refresh();
        var work = process.TotalProcessorTime - workBefore;
        Assert.Contains($"line {Codes + 2}, at $.codes.LAST", message);
        Assert.InRange(work, TimeSpan.Zero, MostWork);
        output.WriteLine(
            $"Told in {opening.Elapsed.TotalMilliseconds:F0} ms, {work.TotalMilliseconds:F0} ms of work, for {text.Length} characters."
        );
    }
}
