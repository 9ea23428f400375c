namespace SkilletStreet.Data.Records;

/// <summary>One restaurant gift.</summary>
public sealed class Sign_3Data
{
    public int id { get; init; }

    /// <summary>The reward string.</summary>
    public string reward { get; init; } = "";
    public string note { get; init; } = "";
}
