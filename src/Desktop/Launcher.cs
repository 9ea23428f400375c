using SDL;
using SkilletStreet.Desktop.Windowing;
using SkilletStreet.LocalPlatform;
using SkilletStreet.LocalPlatform.Storage;

namespace SkilletStreet.Desktop;

/// <summary>Runs the game, or says why that cannot be done.</summary>
internal static class Launcher
{
    private const int Failed = 1;

    private static readonly TimeSpan MessageTime = TimeSpan.FromSeconds(10);

    /// <summary>Returns the exit code.</summary>
    /// <param name="folderVariable">
    /// The environment variable that the data folder's path was made from; null where the player named the folder.
    /// </param>
    /// <param name="signals">Those that close the game, caught since the program began.</param>
    public static int Run(string dataFolder, string? folderVariable, bool developer, ClosingSignals signals)
    {
        // From the first write on: the save's backup is made while the window opens.
        using var fileSizes = new FileSizeLimit();
        try
        {
            var folder = FolderPath.Whole(dataFolder, DesktopComputer.PreferredLocale().Language);
            var (lost, screenLost) = Play(folder, folderVariable, developer, signals);
            if (lost is null)
                return 0;
            Terminal.Tell(lost);
            if (!screenLost)
                ShowMessage(lost, signals, contentRead: true);
            return Failed;
        }
        catch (Exception fault) when (fault is StartupException or ContentException or NoDisplayException)
        {
            Terminal.Tell(fault.Message);
            if (fault is not NoDisplayException)
                ShowMessage(fault.Message, signals, contentRead: fault is not ContentException);
            return Failed;
        }
    }

    /// <summary>
    /// Refuses the start where the system lets the game hold too few files open or take too few memory addresses, before
    /// the runtime meets that limit on its way and ends the game with words that blame something else. Told in the
    /// system's box: the game's own, with its art and font, would open more files and take more memory than are left.
    /// </summary>
    /// <returns>The exit code of a refusal; or null, for the game to start.</returns>
    public static int? RefuseUnderLimits()
    {
        try
        {
            StartLimits.Check(DesktopComputer.PreferredLocale().Language);
            return null;
        }
        catch (StartupException refusal)
        {
            Terminal.TellWithFewFiles(refusal.Message);
            ShowMessage(refusal.Message, signals: null, contentRead: false);
            return Failed;
        }
    }

    /// <returns>
    /// What the save could not take as the game closed, told in the player's words, or null; and whether the game closed
    /// for its screen went away, so that no box can tell it.
    /// </returns>
    private static (string? Lost, bool ScreenLost) Play(
        string dataFolder,
        string? folderVariable,
        bool developer,
        ClosingSignals signals
    )
    {
        using var game = new DesktopGame(dataFolder, developer, folderVariable);

        signals.CloseWith(game.Loop.Stop);
        game.Loop.Run();
        var screenLost = game.Window.DisplayLost;
        if (screenLost)
            Terminal.Tell("Skillet Street lost its connection to the screen, and closes.");
        game.Dispose();
        return (game.LostOnClosing, screenLost);
    }

    /// <summary>
    /// For a player who has no terminal. It goes by itself, so that a script is not left waiting on it, and a Ctrl+C
    /// ends it at once, with the program, as there is nothing left to close. It is the game's own box, drawn with its
    /// font; the system's, whose fonts may lack the player's letters, where the game's cannot be made or drawn.
    /// </summary>
    /// <param name="contentRead">Whether the game's content could be read: if not, only the system's box can speak.</param>
    private static unsafe void ShowMessage(string message, ClosingSignals? signals, bool contentRead)
    {
        signals?.Dispose();
        EndAfterAWhile();
        if (contentRead && OwnBox(message))
            return;
        MessageLocale.UseUtf8();
        SDL3.SDL_ShowSimpleMessageBox(
            SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR,
            GameWindow.Title,
            MessageLines.Wrap(message),
            null
        );
    }

    /// <summary>
    /// On a thread of its own, started before the box: the thread pool's, on which a timer's work is done, may find no
    /// file left to open to start a thread (ulimit -n), and the runtime then ends the program as out of memory.
    /// </summary>
    private static void EndAfterAWhile()
    {
        try
        {
            new Thread(() =>
            {
                Thread.Sleep(MessageTime);
                Environment.Exit(Failed);
            })
            {
                IsBackground = true,
            }.Start();
        }
        catch (OutOfMemoryException)
        {
            // The system would start no thread: the box waits for its button.
        }
    }

    private static bool OwnBox(string message)
    {
        string button;
        try
        {
            button = StartupTexts.Of(TextId.Ok, DesktopComputer.PreferredLocale().Language);
        }
        catch (Exception fault) when (fault is ContentException or InvalidOperationException)
        {
            return false;
        }
        return MessageWindow.TryShow(message, button);
    }
}
