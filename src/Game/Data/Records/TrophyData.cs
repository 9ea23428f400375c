namespace SkilletStreet.Data.Records;

/// <summary>One trophy of a holiday event.</summary>
public sealed class TrophyData
{
    public int id { get; init; }

    /// <summary>The trophy's name for the table's authors.</summary>
    public int trophyname { get; init; }
    public string note { get; init; } = "";

    /// <summary>The holiday the trophy belongs to.</summary>
    public int holiday_id { get; init; }

    /// <summary>Text id of the trophy's name.</summary>
    public int trophyname_id { get; init; }
    public string note1 { get; init; } = "";

    /// <summary>The item the trophy costs.</summary>
    public int currency_id { get; init; }

    /// <summary>How many of it.</summary>
    public int currency_number { get; init; }

    /// <summary>First picture.</summary>
    public string img_1 { get; init; } = "";

    /// <summary>Second picture.</summary>
    public string img_2 { get; init; } = "";
}
