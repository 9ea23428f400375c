using SkilletStreet.LocalPlatform.Dialogs;

namespace SkilletStreet.LocalPlatform.Storage;

/// <summary>Commits each frame's writes. When the disk refuses, it tells the player once and keeps trying.</summary>
sealed class SaveKeeper(SaveDatabase database)
{
    bool failing;

    public void Commit()
    {
        try
        {
            database.Commit();
            failing = false;
        }
        catch (IOException failure)
        {
            if (failing)
                return;
            failing = true;
            Log.Warn($"The save could not be written: {failure.Message}");
            World.Current.Post(() => Notice.Tell(TextId.SaveProblemTitle, TextId.SaveNotWritten));
        }
    }
}
