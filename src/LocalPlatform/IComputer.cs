namespace SkilletStreet.LocalPlatform;

/// <summary>What the local platform needs of the operating system and the window.</summary>
public interface IComputer
{
    /// <summary>A two-letter language code.</summary>
    string Language { get; }

    /// <summary>A two-letter country code in lower case.</summary>
    string Country { get; }

    /// <summary>False when no browser or mail program took the address.</summary>
    bool Open(Uri address);

    /// <summary>Saves a picture and gives the file's path, or null when it could not be written.</summary>
    string? SavePicture(string name, byte[] png);

    void Quit();
}
