namespace SkilletStreet.Data;

/// <summary>Answers every question about the configuration tables. The lookups are split by topic over the files beside this one.</summary>
public sealed partial class GameData(TableSet tables)
{
    public GameData()
        : this(TableSet.Of(World.Current.Content)) { }

    public static GameData Instance => World.Current.Get<GameData>();

    /// <summary>
    /// Reads the tables that the start screen asks for, on the caller's thread, so that they are there when it does:
    /// the settings and the remote switches' defaults. The texts are read in the player's language when first asked for.
    /// </summary>
    public static void ReadAhead(TableSet tables)
    {
        tables.Rows<GlableData>();
        tables.Rows<AdGroupData>();
    }

    /// <summary>Reads the tables that every screen needs. The others are read on first use.</summary>
    public void Init()
    {
        tables.Rows<GlableData>();
        RestVideoUpgradeFoodDataDic();
    }

    /// <summary>The rows of any table, by default the one named after the record.</summary>
    public IReadOnlyList<T> GetJsonTable<T>(string? name = null) => tables.Rows<T>(name);

    private static T? OrLog<T>(T? row, string message, params ReadOnlySpan<object?> keys)
        where T : class
    {
        if (row is null)
            Log.Error(string.Format(message, keys));
        return row;
    }
}
