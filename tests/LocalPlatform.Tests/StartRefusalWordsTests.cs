/*
 * Brings about one refusal per row of the theory and checks the German message that the start
 * throws for it. Each row first gets a sound save, then the switch spoils the folder in the way
 * that its kind names, and a start on that folder must throw a StartupException. The message is
 * checked for its words, its paths and what it says became of the files, then written to the
 * test's output.
 */
using SkilletStreet.LocalPlatform.Storage;
using Xunit.Abstractions;

namespace SkilletStreet.LocalPlatform.Tests;

/// <summary>
/// Every refusal at the start, told in the computer's language with the place that it names.
/// </summary>
[Collection(SaveFolderCollection.Name)]
public sealed class StartRefusalWordsTests(ITestOutputHelper output) : SaveFolderFixture
{
    /// <summary>Each refusal at the start, made as a player meets it, and the place it names.</summary>
    [Theory]
    [InlineData("another game", "Skillet Street läuft schon mit dem Spielstand in", "")]
    [InlineData("newer version", "von einer neueren Version von Skillet Street geschrieben", "")]
    [InlineData("other key", "lässt sich mit dem cipherKey aus", "settings.json")]
    [InlineData("link to nothing", "ist ein Link auf", "unplugged")]
    [InlineData("folder for a file", "ist ein Ordner, wo der Spielstand eine Datei ablegt", "save.lock")]
    [InlineData("file for a folder", "ist eine Datei, kein Ordner", "file")]
    [InlineData("set aside", "Ist der Datenträger voll", "save.backup.db.damaged-1")]
    public void EveryRefusalAtTheStartIsToldInTheComputersLanguage(string kind, string words, string place)
    {
        SaveGems(Cipher("7"));
        // Here the data folder lies below a path that the switch makes a file, so the folder can't
        // be created.
        var data = kind == "file for a folder" ? folder["file/saves"] : folder.Path;
        // Held until the test ends, so that the second start meets a game still running; for the
        // other kinds it is null, which using passes over.
        using var first = kind == "another game" ? Open() : null;
        switch (kind)
        {
            case "newer version":
                Sql("PRAGMA application_id = 33686018; ALTER TABLE entries ADD COLUMN written TEXT");
                break;
            case "other key":
                Open().Dispose();
                WriteKey("another 16 chars");
                break;
            case "link to nothing":
                // The name must be free first: creating a link or a folder over an existing file
                // throws.
                File.Delete(folder["save.lock"]);
                File.CreateSymbolicLink(folder["save.lock"], folder["unplugged"]);
                break;
            case "folder for a file":
                File.Delete(folder["save.lock"]);
                Directory.CreateDirectory(folder["save.lock"]);
                break;
            case "file for a folder":
                File.WriteAllText(folder["file"], "");
                break;
            case "set aside":
                // Save and backup are both spoiled, so neither can stand in for the other.
                File.WriteAllText(folder[SaveFolder.SaveName], "not a database");
                File.WriteAllText(folder[SaveFolder.BackupName], "not a database");
                break;
        }

        var message = Assert
            .Throws<StartupException>(() =>
                kind == "set aside"
                    ? new SaveFolder(data, disk: new FullDisk(), language: "de")
                    : LocalHost.Open(data, new SimulatedComputer { Language = "de" })
            )
            .Message;

        Assert.Contains(words, message);
        Assert.Contains(data, message);
        // For "link to nothing" this is the link's target, unplugged, not save.lock.
        Assert.Contains(place == "" ? data : folder[place], message);
        Assert.Equal(kind == "set aside", message.Contains("beiseitegelegt"));
        // Checked both ways: "another game", "file for a folder" and "set aside" must not claim
        // that nothing was changed.
        Assert.Equal(
            kind is "newer version" or "other key" or "link to nothing" or "folder for a file",
            message.Contains("Es wurde nichts verändert")
        );
        output.WriteLine(message);
    }
}
