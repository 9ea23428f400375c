using SkilletStreet.LocalPlatform.Files;
using SkilletStreet.LocalPlatform.Storage;

namespace SkilletStreet.LocalPlatform.Tests;

public sealed class SaveFolderTests : IDisposable
{
    readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void AFramesWritesSurviveTogetherOrNotAtAll()
    {
        using var host = Open();
        var game = new PlatformDriver(host) { Gems = "1" };
        Prefs.SetString("language", "de");
        game.Step();
        game.Gems = "2";
        Prefs.Remove("language");

        game.Crash();

        Assert.Equal(("1", "de"), (game.Gems, Prefs.GetString("language")));
    }

    [Theory]
    [InlineData("overwritten")]
    [InlineData("emptied")]
    [InlineData("cut short")]
    [InlineData("one digit changed")]
    public void ADamagedSaveIsSetAsideAndItsBackupRestored(string damage)
    {
        SaveGems("7");
        var whole = File.ReadAllBytes(folder[SaveFolder.SaveName]);
        byte[] damaged = damage switch
        {
            "overwritten" => [.. whole.Reverse()],
            "emptied" => [],
            "one digit changed" => WithOtherGems(whole),
            _ => whole[..(whole.Length / 2 + 9)],
        };
        File.WriteAllBytes(folder[SaveFolder.SaveName], damaged);

        using var host = Open();
        var game = new PlatformDriver(host);

        Assert.Equal("7", game.Gems);
        Assert.Equal(damaged, File.ReadAllBytes(folder["save.db.damaged-1"]));
        Assert.True(game.Wait(1).ShowsText("backup has been restored"));
    }

    [Fact]
    public void AMissingSaveComesBackFromItsBackup()
    {
        SaveGems("7");
        File.Delete(folder[SaveFolder.SaveName]);

        using var host = Open();

        Assert.Equal("7", new PlatformDriver(host).Gems);
    }

    [Fact]
    public void WithNoBackupAlteredRowsAreBetterThanNone()
    {
        SaveGems("7");
        File.Delete(folder[SaveFolder.BackupName]);
        var damaged = WithOtherGems(File.ReadAllBytes(folder[SaveFolder.SaveName]));
        File.WriteAllBytes(folder[SaveFolder.SaveName], damaged);

        using (var host = Open())
            Assert.True(new PlatformDriver(host).Wait(1).ShowsText("some progress may be missing"));

        using var again = Open();
        var game = new PlatformDriver(again);
        game.Wait(1);
        Assert.Equal(("1", false), (game.Gems, game.Shows("Notice")));
        Assert.Equal(damaged, File.ReadAllBytes(folder["save.db.damaged-1"]));
    }

    [Fact]
    public void WithNoGoodBackupANewSaveBeginsAndNothingIsOverwritten()
    {
        File.WriteAllText(folder["save.db.damaged-1"], "an earlier accident");
        File.WriteAllText(folder[SaveFolder.SaveName], "not a database");
        File.WriteAllText(folder[SaveFolder.BackupName], "nor is this");

        using var host = Open();

        Assert.True(new PlatformDriver(host).Wait(1).ShowsText("a new game begins"));
        Assert.Equal(
            ["an earlier accident", "nor is this", "not a database"],
            Directory.GetFiles(folder.Path, "*.damaged-*").Select(File.ReadAllText).Order()
        );
    }

    [Fact]
    public void ASecondGameOnTheSameSaveIsRefusedUntilTheFirstEnds()
    {
        using (Open())
            Assert.Contains("already running", Assert.Throws<StartupException>(Open).Message);
        Open().Dispose();
    }

    [Fact]
    public void AFolderThatCannotBeWrittenIsNamed()
    {
        File.WriteAllText(folder["file"], "");

        var failure = Assert.Throws<StartupException>(() =>
            LocalHost.Open(folder["file/saves"], new SimulatedComputer())
        );

        Assert.Contains($"{folder["file/saves"]} cannot be written", failure.Message);
    }

    [Fact]
    public void AFullDiskIsToldOnceAndTheWritesArriveWhenThereIsRoom()
    {
        var disk = new MemorySaveFile();
        var game = new PlatformDriver(new LocalHost(disk, new())) { Gems = "1" };
        game.Step();
        disk.IsFull = true;
        game.Gems = "2";

        game.Wait(0.5f).Tap("Notice//Ok").Wait(1);
        Assert.False(game.Shows("Notice"));
        Assert.Equal("1", disk.Read().Single().Value);

        disk.IsFull = false;
        game.Step();
        game.Crash();
        Assert.Equal("2", game.Gems);
    }

    [Theory]
    [InlineData("settings.json", "{\n\"interstitial\": true }", "line 2, at $.interstitial")]
    [InlineData("settings.json", "{\n\n\"rateUrl\": null }", "line 3, at $.rateUrl")]
    [InlineData("settings.json", "{ \"cipherKey\": \"my secret\" }", "$.cipherKey")]
    [InlineData("gifts.json", "{ \"grants\": [{ \"id\": 1, \"gems\": \"many\" }] }", "$.grants[0].gems")]
    [InlineData("gifts.json", "{ \"grants\": [{ \"id\": 1 }, { \"id\": 1 }] }", "$.grants")]
    public void AMalformedFileIsNamedWithThePlace(string name, string text, string place)
    {
        File.WriteAllText(folder[name], text);

        var message = Assert.Throws<StartupException>(Open).Message;

        Assert.Contains(folder[name], message);
        Assert.Contains(place, message);
        Assert.DoesNotContain("my secret", message);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnalyticsAreLoggedForDevelopersOnly(bool developer)
    {
        using var host = LocalHost.Open(folder.Path, new SimulatedComputer(), developer);
        _ = new PlatformDriver(host);

        JSDK.Instance.GACustomEvent("opened");

        Assert.Equal(developer, File.Exists(folder["analytics.log"]));
    }

    [Fact]
    public void ALogNeverOutgrowsItsTwoFiles()
    {
        var log = new RollingFile(folder["log"], limitBytes: 100);
        for (var line = 0; line < 200; line++)
            log.WriteLine($"line {line}");

        Assert.InRange(Directory.GetFiles(folder.Path).Sum(file => new FileInfo(file).Length), 100, 220);
        Assert.Equal("line 199", File.ReadLines(folder["log"]).Last());
    }

    /// <summary>The only row ends the file.</summary>
    static byte[] WithOtherGems(byte[] save) => [.. save[..^1], (byte)'1'];

    LocalHost Open() => LocalHost.Open(folder.Path, new SimulatedComputer());

    void SaveGems(string gems)
    {
        using var host = Open();
        new PlatformDriver(host) { Gems = gems }.Step();
    }
}
