namespace SkilletStreet.Data;

/// <summary>Goes through the save before an account is entered, so that no rule or screen ever meets a damaged value.</summary>
public static class SaveCheck
{
    public static List<SavedKey> FindDamage() => [.. Saved.Keys.Where(key => key.IsDamaged)];

    public static void Run()
    {
        var damaged = FindDamage();
        var saves = SDK_UserData.Instance;
        var byOrigin = saves.StrayLocalKeys().ToLookup(saves.IsFromAnotherVersion);
        // Never read, and written back as it came.
        foreach (var key in byOrigin[true])
            Log.Info($"The saved row {key} is of another version of the game, and is kept as it is.");
        var strays = byOrigin[false].ToList();
        // The device's own values are counters and reminders, whose loss nobody would notice.
        if (damaged.Exists(key => key.Store == Saved.Account) || strays.Count > 0)
            saves.ReportDamage();
        foreach (var stray in strays)
        {
            Log.Warn($"The saved row {stray} belongs to no value, and has been set aside.");
            saves.RemoveLocal(stray);
        }
        foreach (var key in damaged)
        {
            Log.Warn($"The saved value {key.Name} has been mended.");
            key.Mend();
        }
    }
}
