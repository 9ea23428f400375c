using SkilletStreet.LocalPlatform.Dialogs;

namespace SkilletStreet.LocalPlatform.Storage;

/// <summary>
/// Commits each frame's writes, and never waits for the disk. When the disk refuses, or the file was damaged under the
/// game, it tells the player once and keeps trying. When another program holds the save, the writes wait for it to let
/// go, and the player is told once if that lasts.
/// </summary>
/// <param name="toldHeld">The player has been told that another program held the save at the start.</param>
sealed class SaveKeeper(SaveDatabase database, bool toldHeld)
{
    /// <summary>A backup that takes a moment is not worth a word.</summary>
    const double HeldSecondsUntilTold = 3;

    bool failing;
    double? heldSince;

    public void Commit()
    {
        try
        {
            if (!database.Commit())
                return;
            (failing, toldHeld, heldSince) = (false, false, null);
        }
        catch (SaveHeldException failure)
        {
            var now = World.Current.Clock.Process;
            heldSince ??= now;
            if (toldHeld || now - heldSince < HeldSecondsUntilTold)
                return;
            toldHeld = true;
            Log.Warn($"Another program holds the save, and the game's writes wait for it: {failure.Message}");
            World.Current.Post(() => Notice.Tell(TextId.SaveProblemTitle, TextId.SaveHeld));
        }
        catch (IOException failure)
        {
            if (failing)
                return;
            failing = true;
            Log.Warn($"The save could not be written: {failure.Message}");
            var (text, limit) = failure switch
            {
                SaveDamagedException => (TextId.SaveDamaged, null),
                _ when FileSizeLimit.Kilobytes is { } kilobytes => (
                    TextId.SaveNotWrittenUnderLimit,
                    $"{kilobytes}"
                ),
                _ => (TextId.SaveNotWritten, (string?)null),
            };
            World.Current.Post(() => Notice.Tell(TextId.SaveProblemTitle, text, limit));
        }
    }
}
