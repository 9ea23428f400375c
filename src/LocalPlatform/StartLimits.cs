using System.Globalization;
using SkilletStreet.LocalPlatform.Storage;

namespace SkilletStreet.LocalPlatform;

/// <summary>
/// Limits of the system on the game that it cannot start under: the files that it may hold open at once (ulimit -n),
/// the memory addresses that it may take (ulimit -v) and the processes and threads that its user may run (ulimit -u).
/// Below what the game needs, the runtime meets the limit where it loads a library, starts a thread or opens the art,
/// and ends the game with words that blame a missing file, a missing library or the memory.
/// </summary>
public static class StartLimits
{
    /// <summary>
    /// Some 140 files are open on the start screen: the runtime's and the game's libraries, the display, the sound and
    /// the save's files. A level, the backup and the logs take more, and a start under 150 already failed.
    /// </summary>
    public const int NeededOpenFiles = 256;

    /// <summary>
    /// In kilobytes, as ulimit -v counts them: 10 GB. The runtime takes far more addresses than memory, fewer the fewer
    /// it is given; a first level played under 9.5 GB, and a start under 8 GB failed as the display's libraries loaded.
    /// </summary>
    public const long NeededAddressKilobytes = 10L * 1024 * 1024;

    /// <summary>
    /// The game alone runs some 55 threads in a level: the runtime's, the display's, the sound's and the save's. The
    /// limit counts every process and thread of the player's besides, which the game cannot know of.
    /// </summary>
    public const int NeededThreads = 128;

    const int BytesPerKilobyte = 1024;

    /// <summary>Whom no limit on processes holds.</summary>
    const int Administrator = 0;

    /// <summary>RLIMIT_NOFILE and RLIMIT_AS, whose numbers differ between Linux and macOS.</summary>
    internal static int OpenFiles => OperatingSystem.IsMacOS() ? 8 : 7;

    static int Addresses => OperatingSystem.IsMacOS() ? 5 : 9;

    /// <summary>RLIMIT_NPROC.</summary>
    static int Processes => OperatingSystem.IsMacOS() ? 7 : 6;

    /// <param name="language">The computer's two-letter language, in which the refusal is worded.</param>
    /// <exception cref="StartupException">A limit lower than the game needs.</exception>
    public static void Check(string language)
    {
        if (OperatingSystem.IsWindows())
            return;
        // The runtime raises the limit of open files in force to the one at most as it starts, so only that one counts.
        if (CLibrary.Limit(OpenFiles, atMost: true) is { } files && files < NeededOpenFiles)
            throw Refusal(TextId.TooFewOpenFiles, files, NeededOpenFiles, language);
        if (CLibrary.Limit(Addresses) is { } bytes && bytes / BytesPerKilobyte < NeededAddressKilobytes)
            throw Refusal(TextId.TooFewAddresses, bytes / BytesPerKilobyte, NeededAddressKilobytes, language);
        if (
            CLibrary.EffectiveUser() != Administrator
            && CLibrary.Limit(Processes) is { } threads
            && threads < NeededThreads
        )
            throw Refusal(TextId.TooFewThreads, threads, NeededThreads, language);
    }

    static StartupException Refusal(int text, long limit, long needed, string language) =>
        new(
            StartupTexts.Of(
                text,
                language,
                limit.ToString(CultureInfo.InvariantCulture),
                needed.ToString(CultureInfo.InvariantCulture)
            )
        );
}
