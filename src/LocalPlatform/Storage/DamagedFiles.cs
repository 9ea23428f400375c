using System.Globalization;
using SkilletStreet.LocalPlatform.Files;

namespace SkilletStreet.LocalPlatform.Storage;

/// <summary>The damaged files that a start sets aside beside the save, and what it tells of them.</summary>
/// <param name="language">The computer's two-letter language, in which a refusal at the start is told.</param>
sealed class DamagedFiles(string language)
{
    readonly List<string> setAside = [];

    /// <summary>Whether the start set anything aside.</summary>
    public bool Any => setAside.Count > 0;

    /// <summary>Moves or copies a file aside under a free name, with the files that SQLite keeps beside it.</summary>
    public void SetAside(string path, Action<string, string> transfer)
    {
        var parts = SaveFileParts.Endings.Where(part => File.Exists(path + part)).ToList();
        if (!parts.Contains(""))
        {
            // A log, index or journal beside no file, which a killed game left before the file was deleted, holds nothing
            // that could be read without it: it was kept as a damaged save's, beside no damaged save.
            foreach (var part in parts)
                File.Delete(path + part);
            return;
        }
        var aside = FreeNameFor(path);
        try
        {
            foreach (var part in parts)
            {
                transfer(path + part, aside + part);
                if (part == "")
                    setAside.Add(aside);
            }
        }
        catch (Exception failure) when (PrivateFiles.Refused(failure))
        {
            // A copy that a full disk or a limit on the size of a file cut short is no copy, and the file is still where
            // it was; a move leaves none.
            if (transfer == File.Copy)
            {
                foreach (var part in parts)
                    PrivateFiles.DeleteIfCan(aside + part);
                setAside.Remove(aside);
            }
            throw;
        }
    }

    public static string FreeNameFor(string damaged) =>
        Enumerable
            .Range(1, int.MaxValue - 1)
            .Select(n => string.Create(CultureInfo.InvariantCulture, $"{damaged}.damaged-{n}"))
            .First(name => !SaveFileParts.Endings.Any(part => Taken(name + part)));

    /// <summary>Whether anything stands under the name: a file, a folder, or a link, even one that leads nowhere.</summary>
    static bool Taken(string path) => Path.Exists(path) || new FileInfo(path).LinkTarget is not null;

    /// <summary>What the start did with the save's files: nothing, or the files that it set aside.</summary>
    public string Told() =>
        setAside.Count switch
        {
            0 => StartupTexts.Of(TextId.SaveNothingChanged, language),
            1 => StartupTexts.Of(TextId.SaveSetAside, language, setAside[0]),
            _ => StartupTexts.Of(
                TextId.SaveSetAsideTwice,
                language,
                string.Join(", ", setAside.Take(setAside.Count - 1)),
                setAside[^1]
            ),
        };
}
