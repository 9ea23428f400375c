using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;
using SkilletStreet.LocalPlatform.Gifts;

namespace SkilletStreet.LocalPlatform.Files;

/// <summary>Reads the two optional files that a person may put beside the save.</summary>
public static class SettingsFiles
{
    public const string SettingsName = "settings.json";
    public const string GiftsName = "gifts.json";

    static readonly JsonSerializerOptions Options = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    public static PlatformSettings ReadSettings(string folder)
    {
        var path = Path.Combine(folder, SettingsName);
        var settings = Read<PlatformSettings>(path) ?? new();
        if (Encoding.UTF8.GetByteCount(settings.CipherKey) != 16)
            throw new StartupException($"{path}, at $.cipherKey: the key must be 16 ASCII characters.");
        return settings;
    }

    public static GiftList ReadGifts(string folder)
    {
        var path = Path.Combine(folder, GiftsName);
        var gifts = Read<GiftList>(path) ?? GiftList.Default;
        if (
            gifts.Grants.Any(grant => grant is null)
            || gifts.Grants.CountBy(grant => grant.Id).Any(id => id.Value > 1)
        )
            throw new StartupException($"{path}, at $.grants: every grant needs an id of its own.");
        return gifts;
    }

    static T? Read<T>(string path)
        where T : class
    {
        try
        {
            return File.Exists(path) ? JsonSerializer.Deserialize<T>(File.ReadAllText(path), Options) : null;
        }
        catch (JsonException failure)
        {
            // The parser's own message may quote the file, and with it the cipher key.
            throw new StartupException(
                $"{path}, line {failure.LineNumber + 1}, at {failure.Path}: an unknown name, a value of the wrong kind or broken JSON."
            );
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"{path} cannot be read: {failure.Message}");
        }
    }
}
