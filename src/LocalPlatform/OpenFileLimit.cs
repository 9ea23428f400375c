using System.Globalization;
using SkilletStreet.LocalPlatform.Storage;

namespace SkilletStreet.LocalPlatform;

/// <summary>
/// The most files that the system lets the game hold open at once (ulimit -n). The runtime raises the limit in force to
/// the one at most as it starts, so only that one counts. Below what the game needs, the runtime meets the limit where
/// it loads a library, starts a thread or opens the art, and ends the game with words that blame a missing file or the
/// memory.
/// </summary>
public static class OpenFileLimit
{
    /// <summary>RLIMIT_NOFILE, whose number differs between Linux and macOS.</summary>
    static int OpenFiles => OperatingSystem.IsMacOS() ? 8 : 7;

    /// <summary>
    /// Some 140 are open on the start screen: the runtime's and the game's libraries, the display, the sound and the
    /// save's files. A level, the backup and the logs take more, and a start under 150 already failed.
    /// </summary>
    public const int Needed = 256;

    /// <summary>The limit at most, where it is lower than the game needs; or null.</summary>
    static long? TooLow
    {
        get
        {
            if (OperatingSystem.IsWindows())
                return null;
            // The limit in force, then the one to which it may be raised. No limit reads as the largest number.
            var limits = new ulong[2];
            return CLibrary.GetLimit(OpenFiles, limits) == 0 && limits[1] < Needed ? (long)limits[1] : null;
        }
    }

    /// <param name="language">The computer's two-letter language, in which the refusal is worded.</param>
    /// <exception cref="StartupException">The system lets the game hold fewer files open than it needs.</exception>
    public static void Check(string language)
    {
        if (TooLow is { } most)
            throw new StartupException(
                StartupTexts.Of(
                    TextId.TooFewOpenFiles,
                    language,
                    most.ToString(CultureInfo.InvariantCulture),
                    Needed.ToString(CultureInfo.InvariantCulture)
                )
            );
    }
}
