using System.Globalization;
using SDL;
using SkilletStreet.LocalPlatform;

namespace SkilletStreet.Desktop;

/// <summary>The real operating system.</summary>
internal sealed class DesktopComputer(string pictureFolder) : IComputer
{
    public event Action? Quitting;

    // Both are read before the game sets its own culture.
    public string Language { get; } = CultureInfo.CurrentUICulture.TwoLetterISOLanguageName;
    public string Country { get; } = CountryOf(CultureInfo.CurrentCulture);

    public bool Open(Uri address) => SDL3.SDL_OpenURL(address.AbsoluteUri);

    public string? SavePicture(string name, byte[] png)
    {
        var path = Path.Combine(
            pictureFolder,
            string.Create(CultureInfo.InvariantCulture, $"{name}-{Time.Calendar:yyyyMMdd-HHmmss}.png")
        );
        try
        {
            Directory.CreateDirectory(pictureFolder);
            File.WriteAllBytes(path, png);
            return path;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warn($"The picture could not be saved: {failure.Message}");
            return null;
        }
    }

    public void Quit() => Quitting?.Invoke();

    private static string CountryOf(CultureInfo culture) =>
        culture.Name.Split('-') is [_, .., { Length: 2 } country] ? country.ToLowerInvariant() : "us";
}
