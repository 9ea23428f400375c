/*
 * Opens a host with and without the developer flag to see whether an analytics event leaves a log
 * file, then drives RollingFile directly to check its size bound.
 */
using SkilletStreet.LocalPlatform.Files;

namespace SkilletStreet.LocalPlatform.Tests;

/// <summary>
/// The game's log in the data folder: analytics for developers only, and never more than its two files.
/// </summary>
[Collection(SaveFolderCollection.Name)]
public sealed class GameLogTests : SaveFolderFixture
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnalyticsAreLoggedForDevelopersOnly(bool developer)
    {
        using (var host = LocalHost.Open(folder.Path, new SimulatedComputer(), developer))
        {
            _ = new PlatformDriver(host);
            JSDK.Instance.GACustomEvent("opened");
        }

        Assert.Equal(developer, File.Exists(folder["analytics.log"]));
    }

    [Fact]
    public void ALogNeverOutgrowsItsTwoFiles()
    {
        var log = new RollingFile(folder["log"], limitBytes: 100);
        for (var line = 0; line < 200; line++)
            log.WriteLine($"line {line}");

        // The 200 lines come to some 1,700 bytes, so a total of at most 220 shows that older ones
        // were dropped.
        Assert.InRange(Directory.GetFiles(folder.Path).Sum(file => new FileInfo(file).Length), 100, 220);
        // The newest line must be in the file under the plain name.
        Assert.Equal("line 199", File.ReadLines(folder["log"]).Last());
    }
}
