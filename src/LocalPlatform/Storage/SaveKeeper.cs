using SkilletStreet.LocalPlatform.Dialogs;

namespace SkilletStreet.LocalPlatform.Storage;

/// <summary>
/// Commits each frame's writes, and never waits for another program that holds the save, nor, where the save has a
/// <see cref="SaveWriter"/> as the game's has, for the disk: what the writer meets reaches it at a later commit. When
/// the disk refuses, or the file was damaged under the game, it tells the player once and keeps trying. When another
/// program holds the save, the writes wait for it to let go, and the player is told once if that lasts. What it tells during a level waits until the level is over, so that
/// no notice covers a kitchen whose clock runs on beneath it; a trouble that is over by then is not told.
/// </summary>
/// <param name="toldHeld">The player has been told that another program held the save at the start.</param>
sealed class SaveKeeper(SaveDatabase database, bool toldHeld)
{
    /// <summary>A backup that takes a moment is not worth a word.</summary>
    const double HeldSecondsUntilTold = 3;

    bool failing;
    double? heldSince;

    /// <summary>The notice to be shown once no level runs, with what fills its placeholder.</summary>
    (int Text, string? Detail)? untold;

    public static bool ALevelRuns => World.Current.Find<GameManager>()?.CheckPlayGame() == true;

    public void Commit()
    {
        try
        {
            if (database.Commit())
                (failing, toldHeld, heldSince, untold) = (false, false, null, null);
        }
        catch (SaveHeldException failure)
        {
            var now = World.Current.Clock.Process;
            heldSince ??= now;
            if (!toldHeld && now - heldSince >= HeldSecondsUntilTold)
            {
                toldHeld = true;
                Log.Warn(
                    $"Another program holds the save, and the game's writes wait for it: {failure.Message}"
                );
                untold = (TextId.SaveHeld, null);
            }
        }
        catch (IOException failure)
        {
            if (!failing)
            {
                failing = true;
                Log.Warn($"The save could not be written: {failure.Message}");
                untold = failure switch
                {
                    SaveDamagedException => (TextId.SaveDamaged, null),
                    SaveMarkedException marked => (TextId.SaveMarkedUnchangeable, marked.Path),
                    DiskErrorException => (TextId.SaveDiskError, null),
                    _ when FileSizeLimit.Kilobytes is { } kilobytes => (
                        TextId.SaveNotWrittenUnderLimit,
                        $"{kilobytes}"
                    ),
                    _ => (TextId.SaveNotWritten, null),
                };
            }
        }
        if (untold is var (text, detail) && !ALevelRuns)
        {
            untold = null;
            World.Current.Post(() => Notice.Tell(TextId.SaveProblemTitle, text, detail));
        }
    }
}
