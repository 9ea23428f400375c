namespace SkilletStreet.Data.Records;

/// <summary>One day of the holiday sign-in.</summary>
public sealed class Holiday_SignData
{
    /// <summary>The day.</summary>
    public int id { get; init; }

    /// <summary>The first reward string.</summary>
    public string reward1 { get; init; } = "";

    /// <summary>The second reward string.</summary>
    public string reward2 { get; init; } = "";

    /// <summary>Text id of its description.</summary>
    public int info_id { get; init; }
    public string info_note { get; init; } = "";
}
