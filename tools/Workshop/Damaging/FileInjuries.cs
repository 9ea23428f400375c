/*
 * Damages the database file itself and checks that the loss is noticed. Each case writes the sound
 * rows to a scratch folder, damages the main file, reads what the storage still makes of it, and
 * then starts a game on it. Once the game is entered, a case passes if the rows are unchanged and
 * the storage reports itself sound, or if the player was told and the damaged file was kept byte
 * for byte.
 */
using SkilletStreet.Engine.Driving;
using SkilletStreet.LocalPlatform.Storage;

namespace SkilletStreet.Workshop.Damaging;

/// <summary>The database cut short or with bytes flipped: with and without a backup, closed properly or left by a killed game.</summary>
internal static class FileInjuries
{
    private const int Count = 600;
    private const int HeaderBytes = 100;

    /// <summary>
    /// Each case has dice of its own, so it plays out alike whichever others run. With seed 1, case
    /// 7 rolls from 607; seed 2 begins at 1200, just past seed 1's last.
    /// </summary>
    public static IEnumerable<Injury> For(GameSetup sound) =>
        Enumerable
            .Range(0, Count)
            .Select(number => new Injury(
                $"file {number}",
                () => Try(sound, new Random(sound.Seed * Count + number))
            ));

    private static void Try(GameSetup sound, Random dice)
    {
        using var folder = Write(sound.Save, killed: dice.Next(3) == 0);
        if (dice.Next(3) == 0)
            File.Delete(folder[SaveFolder.BackupName]);
        var damaged = Damage(File.ReadAllBytes(folder[SaveFolder.SaveName]), dice);
        File.WriteAllBytes(folder[SaveFolder.SaveName], damaged);

        using var disk = new SaveFolder(folder.Path);
        // Read before the game starts, so that rows which the game writes are not taken for
        // damage.
        var isIntact = disk.Read().ToHashSet().SetEquals(sound.Save);
        var patient = new Patient(sound with { Disk = disk });
        patient.Enter();
        if (isIntact && disk.Health == SaveHealth.Sound)
            return;
        if (!patient.WasTold)
            throw new DriverException("The save has changed, and nothing was said.");
        if (!File.ReadAllBytes(folder[$"{SaveFolder.SaveName}.damaged-1"]).SequenceEqual(damaged))
            throw new DriverException("The damaged file was not kept as it was.");
    }

    /// <summary>Two sittings, so that a killed game has some rows in the database and the rest in its log.</summary>
    private static ScratchFolder Write(IReadOnlyCollection<SaveRow> rows, bool killed)
    {
        using var folder = new ScratchFolder();
        using (var first = new SaveFolder(folder.Path))
            first.Write([.. rows.Skip(1)]);
        using var second = new SaveFolder(folder.Path);
        second.Write([rows.First()]);
        // A killed game's folder is copied while its store is still open; otherwise the store is
        // closed before the copy.
        if (!killed)
            second.Dispose();
        return folder.Copy();
    }

    private static byte[] Damage(byte[] bytes, Random dice)
    {
        var kind = dice.Next(4);
        if (kind == 0)
            return bytes[..(dice.Next(10) == 0 ? 0 : dice.Next(bytes.Length))];
        // The mask is 1 to 255, so no single flip leaves its byte as it was. Kind 2 keeps to the
        // header, and needs a file of at least that length.
        for (var flips = kind == 1 ? 30 : 1; flips > 0; flips--)
            bytes[dice.Next(kind == 2 ? HeaderBytes : bytes.Length)] ^= (byte)dice.Next(1, 256);
        return bytes;
    }
}
