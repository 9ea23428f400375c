using System.Globalization;
using SDL;
using SkilletStreet.LocalPlatform;
using SkilletStreet.LocalPlatform.Files;

namespace SkilletStreet.Desktop;

/// <summary>The real operating system.</summary>
public sealed class DesktopComputer(string pictureFolder) : IComputer
{
    private const string PictureEnding = ".png";

    private readonly (string Language, string Country) locale = PreferredLocale();

    public event Action? Quitting;

    public string Language => locale.Language;
    public string Country => locale.Country;

    public bool Open(Uri address) => SDL3.SDL_OpenURL(address.AbsoluteUri);

    public string? SavePicture(string name, byte[] png)
    {
        var path = FreePathFor(name);
        var made = false;
        try
        {
            PrivateFiles.MakeFolder(pictureFolder, IsPicture);
            // Never over another: one shared within the same second, or in the hour that the clocks go back.
            using (var file = PrivateFiles.Open(path, FileMode.CreateNew))
            {
                made = true;
                file.Write(png);
            }
            return path;
        }
        catch (Exception failure) when (PrivateFiles.Refused(failure))
        {
            Log.Warn($"The picture could not be saved: {failure.Message}");
            // What a full disk or a limit on the size of a file let through is no picture, though it bears its name.
            if (made)
                PrivateFiles.DeleteIfCan(path);
            return null;
        }
    }

    public void Quit() => Quitting?.Invoke();

    /// <summary>The picture's name with the time, and a number after it where a file, a folder or a link bears that name.</summary>
    private string FreePathFor(string name)
    {
        var stamp = string.Create(CultureInfo.InvariantCulture, $"{name}-{Time.Calendar:yyyyMMdd-HHmmss}");
        return Enumerable
            .Range(1, int.MaxValue - 1)
            .Select(n =>
                Path.Combine(
                    pictureFolder,
                    n == 1
                        ? stamp + PictureEnding
                        : string.Create(CultureInfo.InvariantCulture, $"{stamp}-{n}{PictureEnding}")
                )
            )
            .First(path => !Path.Exists(path) && new FileInfo(path).LinkTarget is null);
    }

    /// <summary>Whether a name in the folder of pictures is one of the game's; others are the player's, and kept as they are.</summary>
    private static bool IsPicture(string name) => name.EndsWith(PictureEnding, StringComparison.Ordinal);

    /// <summary>Asked of SDL, because .NET knows no cultures on a system without ICU.</summary>
    internal static unsafe (string Language, string Country) PreferredLocale()
    {
        using var locales = SDL3.SDL_GetPreferredLocales();
        var first = locales is { Count: > 0 } ? locales[0] : default;
        return (
            SDL3.PtrToStringUTF8(first.language) ?? "en",
            SDL3.PtrToStringUTF8(first.country)?.ToLowerInvariant() ?? "us"
        );
    }
}
