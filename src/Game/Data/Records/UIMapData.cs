namespace SkilletStreet.Data.Records;

/// <summary>A named place in the UI.</summary>
public sealed class UIMapData
{
    [Unique]
    public int id { get; init; }

    /// <summary>The path of the UI element.</summary>
    public string control { get; init; } = "";

    /// <summary>On the map: the group whose row of the level panel's upgrade list is meant, in place of a path; 0 none.</summary>
    public int upgrade_row { get; init; }

    /// <summary>The sound played on a press.</summary>
    public int downSoundID { get; init; }
    public string note { get; init; } = "";
}
