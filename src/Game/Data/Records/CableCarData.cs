namespace SkilletStreet.Data.Records;

/// <summary>One step of the cable-car restaurant event.</summary>
public sealed class CableCarData
{
    public int id { get; init; }

    /// <summary>The reward string.</summary>
    public string reward { get; init; } = "";

    /// <summary>The kind of goal.</summary>
    public int type { get; init; }

    /// <summary>The amount to reach.</summary>
    public int target { get; init; }
}
