/*
 * Saves gems through the game, alters the key, the version stamps or the rows behind its back, and
 * opens the save again. A wrong key or a newer version must throw StartupException, with snapshots
 * to show that the files stayed the same, while damage must still let the game open.
 */
namespace SkilletStreet.LocalPlatform.Tests;

/// <summary>
/// A save that the settings' key cannot read, or that a newer version wrote: refused and left as it was, where damage
/// is told as damage.
/// </summary>
[Collection(SaveFolderCollection.Name)]
public sealed class SaveKeyAndVersionTests : SaveFolderFixture
{
    [Fact]
    public void ASaveThatTheKeyCannotReadIsRefusedAndEveryFileLeftAsItWas()
    {
        SaveGems(Cipher("7"));
        // A start and close with the right key come first, so the refusal below can only be due to
        // the new one.
        Open().Dispose();
        WriteKey("another 16 chars");
        // Brought from another computer, perhaps, without the lock that a game makes as it starts.
        File.Delete(folder["save.lock"]);
        // Taken without the lock file, so a refused start that left one behind would show.
        var before = Snapshot();

        var failure = Assert.Throws<StartupException>(Open);

        Assert.Contains("cipherKey", failure.Message);
        Assert.Equal(before, Snapshot());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ASaveWrittenBeforeTheKeyWasCheckedOpensWithItsOwnKeyOnly(bool sameKey)
    {
        SaveGems(Cipher("7"));
        // With the format rows and both stamps gone, only the enciphered gems are left to tell the
        // keys apart.
        Sql(
            "DELETE FROM entries WHERE section = 'format'; PRAGMA user_version = 0; PRAGMA application_id = 0"
        );
        if (!sameKey)
            WriteKey("another 16 chars");

        if (!sameKey)
            Assert.Contains("cipherKey", Assert.Throws<StartupException>(Open).Message);
        else
            using (var host = Open())
                Assert.Equal(Cipher("7"), new PlatformDriver(host).Gems);
    }

    [Fact]
    public void ValuesThatTheRightKeyCannotReadAreDamageNotAWrongKey()
    {
        SaveGems(Cipher("7"));
        Sql(
            "INSERT INTO entries VALUES ('local', 'coins', 'AAAA'), ('local', 'lives', 'BBBB'); PRAGMA user_version = 0"
        );

        using var host = Open();

        Assert.Equal(Cipher("7"), new PlatformDriver(host).Gems);
    }

    [Fact]
    public void ASaveFromANewerVersionIsRefusedAndLeftAsItWas()
    {
        SaveGems("7");
        Sql("PRAGMA application_id = 33686018; ALTER TABLE entries ADD COLUMN written TEXT");
        File.Delete(folder["save.lock"]);
        var before = Snapshot();

        var failure = Assert.Throws<StartupException>(Open);

        Assert.Contains("newer version", failure.Message);
        Assert.Equal(before, Snapshot());
    }

    /// <summary>
    /// In hex these are 0x00000002 and 0x01010103, whose bytes differ among themselves, where the
    /// newer version's 33686018 is 0x02020202, one byte four times over.
    /// </summary>
    [Theory]
    [InlineData(2)]
    [InlineData(16843011)]
    public void AVersionStampWithADamagedByteIsDamageNotANewerVersion(int stamp)
    {
        SaveGems("7");
        Sql($"PRAGMA application_id = {stamp}");

        using var host = Open();

        Assert.True(new PlatformDriver(host).Wait(1).ShowsText("backup has been restored"));
    }
}
