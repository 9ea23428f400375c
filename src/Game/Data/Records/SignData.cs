namespace SkilletStreet.Data.Records;

/// <summary>One day of the daily sign-in rewards.</summary>
public sealed class SignData
{
    public int id { get; init; }

    /// <summary>The kind of sign-in.</summary>
    public int type { get; init; }

    /// <summary>The day count the reward belongs to.</summary>
    public int count { get; init; }

    /// <summary>1 when a video doubles the reward.</summary>
    public int double_ad { get; init; }

    /// <summary>The reward string.</summary>
    public string reward1 { get; init; } = "";

    /// <summary>Text id of its description.</summary>
    public int info_id { get; init; }
    public string info_note { get; init; } = "";
    public string note { get; init; } = "";
}
