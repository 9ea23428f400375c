using System.Buffers;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.RegularExpressions;
using System.Text.Unicode;
using SkilletStreet.LocalPlatform.Gifts;

namespace SkilletStreet.LocalPlatform.Files;

/// <summary>Reads the two optional files that a person may put beside the save.</summary>
public static class SettingsFiles
{
    public const string SettingsName = "settings.json";
    public const string GiftsName = "gifts.json";

    const int KeyLength = 16;

    /// <summary>
    /// Far more than a person writes by hand, and read at start in a second or so. A file of a gigabyte would not
    /// even fit in one text.
    /// </summary>
    const int LongestMegabytes = 64;

    const int BytesPerMegabyte = 1 << 20;

    /// <summary>The marks that begin a file in UTF-16 or UTF-32, either way round.</summary>
    static readonly byte[][] OtherMarks =
    [
        [0xFF, 0xFE],
        [0xFE, 0xFF],
        [0x00, 0x00, 0xFE, 0xFF],
    ];

    static readonly JsonSerializerOptions Options = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        // A name given twice in one place, or a number written twice as 11 and 011, is refused: read, the later value
        // alone counted, without a word.
        AllowDuplicateProperties = false,
    };

    static readonly JsonSerializerOptions TakingTheLater = new(Options) { AllowDuplicateProperties = true };

    public static PlatformSettings ReadSettings(string folder)
    {
        var path = Path.Combine(folder, SettingsName);
        var settings = Read<PlatformSettings>(path, KnownPart) ?? new();
        if (settings.CipherKey is not { Length: KeyLength } key || !key.All(char.IsAscii))
            throw new StartupException($"{path}, at $.cipherKey: the key must be 16 ASCII characters.");
        return settings;
    }

    /// <summary>Also checks each reward against the tables, so that none is used up for nothing.</summary>
    public static GiftList ReadGifts(string folder, TableSet tables)
    {
        var path = Path.Combine(folder, GiftsName);
        var gifts = Read<GiftList>(path, place => place) ?? GiftList.Default;
        if (
            gifts.Grants.Any(grant => grant is null)
            || gifts.Grants.CountBy(grant => grant.Id).Any(id => id.Value > 1)
        )
            throw new StartupException($"{path}, at $.grants: every grant needs an id of its own.");
        if (new GiftCheck(tables).Faults(gifts).FirstOrDefault() is ({ } place, var reason))
        {
            var line = JsonLines.Of(File.ReadAllText(path)).GetValueOrDefault(place);
            throw new StartupException($"{path}, line {line}, at {place}: {reason}.");
        }
        return gifts;
    }

    /// <summary>Any unknown name in the settings could be the key put in the wrong place, so only known names are told.</summary>
    static string KnownPart(string place) =>
        Regex.Match(place, @"^\$\.(\w+)") is { Success: true } name
        && typeof(PlatformSettings)
            .GetProperties()
            .Any(property => JsonNamingPolicy.CamelCase.ConvertName(property.Name) == name.Groups[1].Value)
            ? name.Value
            : "$";

    /// <summary>A device, /dev/zero say, tells no length, and would be read until the memory ran out.</summary>
    static MemoryStream ReadAtMostTheLongest(FileStream file, string path)
    {
        const int ChunkBytes = 1 << 16;
        var read = new MemoryStream();
        var chunk = new byte[ChunkBytes];
        for (var length = file.Read(chunk); length > 0; length = file.Read(chunk))
        {
            if (read.Length + length > (long)LongestMegabytes * BytesPerMegabyte)
                throw new StartupException(
                    $"{path} holds more than the {LongestMegabytes} MB that the game reads: it cannot be one that a person wrote."
                );
            read.Write(chunk, 0, length);
        }
        read.Position = 0;
        return read;
    }

    static T? Deserialize<T>(string text, string path, Func<string, string> told)
        where T : class
    {
        try
        {
            return JsonSerializer.Deserialize<T>(text, Options);
        }
        catch (JsonException failure)
        {
            // The parser's own message may quote the file, and with it the cipher key.
            var place = $"{path}, line {failure.LineNumber + 1}, at {told(failure.Path ?? "$")}";
            throw new StartupException(
                ReadsTakingTheLater<T>(text)
                    ? $"{place}: the name is given twice here, and the game would read the later alone."
                    : $"{place}: an unknown name, a value of the wrong kind or broken JSON."
            );
        }
    }

    static bool ReadsTakingTheLater<T>(string text)
    {
        try
        {
            JsonSerializer.Deserialize<T>(text, TakingTheLater);
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    /// <summary>
    /// A file saved in an older encoding than UTF-8 (Windows' own, by an editor that keeps it perhaps) read with a stand-in,
    /// �, in the place of each letter beyond English: a title showed "fum�e", and a code "CAFÉ" became one that no one
    /// could type. One that begins with the mark of UTF-16 or UTF-32 is read in that.
    /// </summary>
    static void RefuseAnotherEncoding(MemoryStream file, string path)
    {
        var bytes = file.GetBuffer().AsSpan(0, (int)file.Length);
        if (Utf8.IsValid(bytes))
            return;
        foreach (var mark in OtherMarks)
            if (bytes.StartsWith(mark))
                return;
        var valid = 0;
        while (Rune.DecodeFromUtf8(bytes[valid..], out _, out var length) is OperationStatus.Done)
            valid += length;
        var line = bytes[..valid].Count((byte)'\n') + 1;
        throw new StartupException(
            $"{path}, line {line}: a letter that is not written in UTF-8, in which the game reads the file. Save it as UTF-8."
        );
    }

    /// <summary>
    /// Null where there is no file. A folder in the file's place, or a link to one, is refused: read as no file, the
    /// settings gave a first save the game's own key, which the player's key then could not read.
    /// </summary>
    static T? Read<T>(string path, Func<string, string> told)
        where T : class
    {
        try
        {
            if (Directory.Exists(path))
                throw new StartupException($"{path} is a folder, where the game reads a file.");
            if (!File.Exists(path))
                return null;
            using var file = PlainFiles.Open(path, FileAccess.Read);
            var megabytes = file.Length / BytesPerMegabyte;
            if (megabytes > LongestMegabytes)
                throw new StartupException(
                    $"{path} is {megabytes} MB, larger than the {LongestMegabytes} MB that the game reads: it cannot be one that a person wrote."
                );
            var bytes = ReadAtMostTheLongest(file, path);
            RefuseAnotherEncoding(bytes, path);
            using var reader = new StreamReader(bytes);
            return Deserialize<T>(reader.ReadToEnd(), path, told);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"{path} cannot be read: {failure.Message}");
        }
    }
}
