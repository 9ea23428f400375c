using System.Diagnostics;
using SkilletStreet.LocalPlatform.Files;

namespace SkilletStreet.LocalPlatform.Tests;

/// <summary>
/// The settings and gifts files beside the save: a file that cannot be read is refused with its place named, and the
/// documentation's own files pass.
/// </summary>
[Collection(SaveFolderCollection.Name)]
public sealed class SettingsFilesTests : SaveFolderFixture
{
    /// <summary>
    /// A gifts file that the start refuses leaves the folder as it was, as every refusal does: a first start left a save
    /// and a lock behind it, and a later one wrote both backups.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AGiftsFileThatIsRefusedLeavesTheFolderAsItWas(bool firstStart)
    {
        if (!firstStart)
            SaveGems("7");
        File.WriteAllText(folder[SettingsFiles.GiftsName], """{ "codes": { "A": "99999,1" } }""");
        var before = Snapshot();

        Assert.Throws<StartupException>(() => Open());

        Assert.Equal(before, Snapshot());
    }

    /// <summary>
    /// A folder in the place of a settings or gifts file, or a link to one: read as no file, it gave a first save the
    /// game's own key, which the player's key then could not read once a file was there, and it hid the player's gifts.
    /// </summary>
    [Theory]
    [InlineData(SettingsFiles.SettingsName, false)]
    [InlineData(SettingsFiles.GiftsName, false)]
    [InlineData(SettingsFiles.SettingsName, true)]
    public void AFolderInASettingsFilesPlaceIsRefused(string name, bool throughALink)
    {
        var data = Directory.CreateDirectory(folder["data"]).FullName;
        var path = Path.Combine(data, name);
        if (throughALink)
            File.CreateSymbolicLink(path, Directory.CreateDirectory(folder["elsewhere"]).FullName);
        else
            Directory.CreateDirectory(path);

        var message = Assert
            .Throws<StartupException>(() => LocalHost.Open(data, new SimulatedComputer()))
            .Message;

        Assert.Equal($"{path} is a folder, where the game reads a file.", message);
    }

    [Theory]
    [InlineData("settings.json", "{\n\"interstitial\": true }", "line 2")]
    [InlineData("settings.json", "{\n\n\"rateUrl\": null }", "line 3, at $.rateUrl")]
    [InlineData("settings.json", "{ \"cipherKey\": \"my secret\" }", "$.cipherKey")]
    [InlineData("settings.json", "{ \"cipherKey\": \"my secre\u00e9\u00e9\u00e9\u00e9\" }", "$.cipherKey")]
    [InlineData("settings.json", "{\n  \"my secret key!!\": \"cipherKey\" }", "line 2")]
    [InlineData(
        "settings.json",
        "{ \"cipherKey\": \"my secret key!!\",\n\"rateUrl\": my secret key!! }",
        "line 2"
    )]
    [InlineData("gifts.json", "{ \"grants\": [{ \"id\": 1, \"gems\": \"many\" }] }", "$.grants[0].gems")]
    [InlineData("gifts.json", "{ \"grants\": [{ \"id\": 1 }, { \"id\": 1 }] }", "$.grants")]
    [InlineData(
        "gifts.json",
        "{ \"codes\": {\n \"A\": \"1,5\",\n \"B\": \"rubbish\" } }",
        "line 3, at $.codes.B"
    )]
    [InlineData("gifts.json", "{ \"codes\": { \"A\": \"1,5;2,2147483647\" } }", "$.codes.A: 2147483647")]
    [InlineData("gifts.json", "{ \"codes\": { \"A\": \"99999,1\" } }", "$.codes.A: there is no item 99999")]
    [InlineData("gifts.json", "{ \"codes\": { \"A\": \"2,0\" } }", "$.codes.A: 0")]
    [InlineData(
        "gifts.json",
        "{ \"codes\": { \"SPRING-FEAST-2027-FOR-OUR-REGULARS\": \"2,5\" } }",
        "$.codes.SPRING-FEAST-2027-FOR-OUR-REGULARS: the code is longer than the 32 characters"
    )]
    [InlineData("gifts.json", "{ \"codes\": { \" \": \"2,5\" } }", "$.codes. : there is no code to type")]
    [InlineData("gifts.json", "{ \"codes\": { \"GIFT\\u200B\": \"2,5\" } }", "cannot be typed")]
    [InlineData("gifts.json", "{ \"codes\": { \"GIFT\\u0378\": \"2,5\" } }", "cannot be typed")]
    [InlineData(
        "gifts.json",
        "{ \"codes\": { \"Welcome\": \"2,5\",\n \"WELCOME \": \"1,5\" } }",
        "line 2, at $.codes.WELCOME : it is the code Welcome again"
    )]
    [InlineData(
        "gifts.json",
        "{ \"grants\": [{ \"id\": 1,\n \"items\": { \"99999\": 1 } }] }",
        "line 2, at $.grants[0].items.99999"
    )]
    [InlineData(
        "gifts.json",
        "{ \"grants\": [{ \"id\": 1, \"coins\": { \"77\": 1 } }] }",
        "$.grants[0].coins.77: there is no world 77"
    )]
    [InlineData("gifts.json", "{ \"grants\": [{ \"id\": 1, \"gems\": -5 }] }", "$.grants[0].gems")]
    [InlineData(
        "gifts.json",
        "{ \"grants\": [{ \"id\": 1, \"products\": { \"9999\": 1 } }] }",
        "$.grants[0].products.9999"
    )]
    [InlineData(
        "gifts.json",
        "{ \"grants\": [{ \"id\": 1, \"jump\": { \"world\": 1, \"place\": 9, \"level\": 5 } }] }",
        "$.grants[0].jump.place"
    )]
    [InlineData(
        "gifts.json",
        "{ \"grants\": [{ \"id\": 1, \"jump\": { \"world\": 1, \"place\": 2, \"level\": 9999 } }] }",
        "$.grants[0].jump.level: kitchen 2 has no level 9999"
    )]
    // A name given twice in one place, where the later value alone was read without a word: the key of the example
    // left below the player's own, a code of a list pasted twice, a second list of grants that hid the first.
    [InlineData(
        "settings.json",
        "{ \"cipherKey\": \"my secret key!!\",\n \"cipherKey\": \"sixteen-letters!\" }",
        "line 2, at $.cipherKey: the name is given twice"
    )]
    [InlineData(
        "settings.json",
        "{ \"remoteValues\": { \"my secret key!!\": \"1\",\n\n \"my secret key!!\": \"2\" } }",
        "line 3, at $.remoteValues: the name is given twice"
    )]
    [InlineData(
        "gifts.json",
        "{ \"codes\": {\n \"A\": \"1,5\",\n \"A\": \"2,5\" } }",
        "line 3, at $.codes.A: the name is given twice"
    )]
    [InlineData(
        "gifts.json",
        "{ \"grants\": [{ \"id\": 1 }],\n \"grants\": [{ \"id\": 2 }] }",
        "line 2, at $.grants: the name is given twice"
    )]
    [InlineData(
        "gifts.json",
        "{ \"grants\": [{ \"id\": 1 }, { \"id\": 2, \"items\": { \"11\": 2, \"11\": 3 } }] }",
        "line 1, at $.grants[1].items.11: the name is given twice"
    )]
    [InlineData(
        "gifts.json",
        "{ \"grants\": [{ \"id\": 1, \"items\": { \"11\": 2,\n \"011\": 3 } }] }",
        "line 2, at $.grants[0].items.011: the name is given twice"
    )]
    public void AMalformedFileIsNamedWithThePlace(string name, string text, string place)
    {
        File.WriteAllText(folder[name], text);

        var message = Assert.Throws<StartupException>(Open).Message;

        Assert.Contains(folder[name], message);
        Assert.Contains(place, message);
        Assert.DoesNotContain("my secret", message);
    }

    /// <summary>
    /// A file saved in Windows' older encoding, by an editor that keeps it: each letter beyond English was read as �, so
    /// that a grant's title read "fum�e" and a code "CAFÉ" became "CAF�", which no one can type.
    /// </summary>
    [Theory]
    [InlineData(
        SettingsFiles.GiftsName,
        "{ \"grants\": [{ \"id\": 1,\n \"title\": \"Merci pour la fum\u00e9e\" }] }"
    )]
    [InlineData(SettingsFiles.GiftsName, "{ \"codes\": {\n \"A\": \"1,5\",\n\n \"CAF\u00c9\": \"1,5\" } }")]
    [InlineData(SettingsFiles.SettingsName, "{\n \"rateUrl\": \"https://caf\u00e9.example\" }")]
    public void AFileInAnotherEncodingThanUtf8IsRefusedAtItsLine(string name, string text)
    {
        File.WriteAllBytes(folder[name], System.Text.Encoding.Latin1.GetBytes(text));

        var message = Assert.Throws<StartupException>(Open).Message;

        var line = text[..text.IndexOfAny(['\u00e9', '\u00c9'])].Count(letter => letter == '\n') + 1;
        Assert.Equal(
            $"{folder[name]}, line {line}: a letter that is not written in UTF-8, in which the game reads the file. Save it as UTF-8.",
            message
        );
    }

    /// <summary>A file that begins with the mark of its encoding is read in it.</summary>
    [Theory]
    [InlineData("utf-8")]
    [InlineData("utf-16")]
    [InlineData("utf-16BE")]
    [InlineData("utf-32")]
    [InlineData("utf-32BE")]
    public void AFileMarkedWithItsEncodingIsReadInIt(string encoding)
    {
        var written = System.Text.Encoding.GetEncoding(encoding);
        File.WriteAllBytes(
            folder[SettingsFiles.SettingsName],
            [.. written.Preamble, .. written.GetBytes("{ \"rateUrl\": \"https://caf\u00e9.example\" }")]
        );

        Assert.Equal("https://caf\u00e9.example", SettingsFiles.ReadSettings(folder.Path).RateUrl);
    }

    /// <summary>A file longer than the longest text that the runtime can hold, which no one wrote by hand.</summary>
    [Theory]
    [InlineData(SettingsFiles.SettingsName)]
    [InlineData(SettingsFiles.GiftsName)]
    public void ASettingsFileOfAGigabyteIsRefusedAtOnceAsTooLarge(string name)
    {
        const long Gigabyte = 1L << 30;
        using (var file = File.Create(folder[name]))
            file.SetLength(Gigabyte + 1);
        var opening = Stopwatch.StartNew();

        var message = Assert.Throws<StartupException>(Open).Message;

        Assert.StartsWith($"{folder[name]} is 1024 MB", message);
        Assert.InRange(opening.Elapsed, TimeSpan.Zero, QuickStart);
    }

    [Fact]
    public void TheGiftsOfTheDocumentationPassTheCheck()
    {
        var docs = File.ReadAllText(Path.Combine(RepoRoot(), "docs", "settings.md"));
        var example = docs[docs.IndexOf("## gifts.json", StringComparison.Ordinal)..].Split("```")[1];
        File.WriteAllText(folder[SettingsFiles.GiftsName], example["jsonc".Length..]);

        using var host = Open();

        Assert.Equal(1, Assert.Single(host.Options.Gifts.Grants).Id);
    }

    /// <summary>The settings that the documentation shows are every setting there is, each at its default but the key.</summary>
    [Fact]
    public void TheSettingsOfTheDocumentationAreEverySettingAtItsDefault()
    {
        var docs = File.ReadAllText(Path.Combine(RepoRoot(), "docs", "settings.md"));
        var example = docs[docs.IndexOf("## settings.json", StringComparison.Ordinal)..].Split("```")[1][
            "jsonc".Length..
        ];
        File.WriteAllText(folder[SettingsFiles.SettingsName], example);

        var read = SettingsFiles.ReadSettings(folder.Path);

        Assert.Equivalent(new PlatformSettings { CipherKey = read.CipherKey }, read, strict: true);
        var unshown = typeof(PlatformSettings)
            .GetProperties()
            .Select(setting => System.Text.Json.JsonNamingPolicy.CamelCase.ConvertName(setting.Name))
            .Where(name => !example.Contains($"\"{name}\":", StringComparison.Ordinal))
            .ToList();
        Assert.True(unshown.Count == 0, $"docs/settings.md shows no {string.Join(", ", unshown)}");
    }

    static string RepoRoot([System.Runtime.CompilerServices.CallerFilePath] string here = "") =>
        Path.GetFullPath(Path.Combine(Path.GetDirectoryName(here)!, "..", ".."));
}
