using System.Runtime.InteropServices;

namespace SkilletStreet.Desktop;

/// <summary>
/// On X11 the system's message box turns its text into the characters of the C library's locale before it draws it,
/// and stops each line at the first character that the locale cannot hold. The box takes the locale that the
/// environment names, where the system has it; a process starts in the C locale, which holds only ASCII, and a player
/// whose language the system has no locale for, which many a small installation lacks, is left with that.
/// </summary>
internal static partial class MessageLocale
{
    private const string CLibrary = "libc";

    /// <summary>The C library's number for the locale of characters, the only one the box reads.</summary>
    private const int CharacterCategory = 0;

    /// <summary>Every C library of a current system has it, whichever languages were installed.</summary>
    private const string Utf8Locale = "C.UTF-8";

    /// <summary>
    /// Lets the box draw every language of the game, whatever the environment names. Only the characters' locale
    /// changes, so numbers, dates and messages stay as they were; .NET's own culture is its own in any case.
    /// </summary>
    public static void UseUtf8()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            // A system without it keeps the locale it has.
            SetLocale(CharacterCategory, Utf8Locale);
        }
        catch (Exception fault) when (fault is EntryPointNotFoundException or DllNotFoundException) { }
    }

    [LibraryImport(CLibrary, EntryPoint = "setlocale", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint SetLocale(int category, string locale);
}
