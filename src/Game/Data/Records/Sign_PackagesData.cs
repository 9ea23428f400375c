namespace SkilletStreet.Data.Records;

/// <summary>One day of the paid daily sign-in.</summary>
public sealed class Sign_PackagesData
{
    public int id { get; init; }

    /// <summary>The kind of day.</summary>
    public int type { get; init; }

    /// <summary>The day count.</summary>
    public int count { get; init; }

    /// <summary>The reward string.</summary>
    public string reward1 { get; init; } = "";

    /// <summary>The price shown by the sign-in panel.</summary>
    public int Price { get; init; }

    /// <summary>Text id of its description.</summary>
    public int info_id { get; init; }
    public string info_note { get; init; } = "";
    public string note { get; init; } = "";

    /// <summary>The day's countdown.</summary>
    public int countdown { get; init; }
}
