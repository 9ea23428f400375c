namespace SkilletStreet.Data.Records;

/// <summary>One setting of the endless challenge.</summary>
public sealed class Glable_InfiniteModeData
{
    /// <summary>The setting's key.</summary>
    public string key { get; init; } = "";

    /// <summary>Its value, a string the reader parses.</summary>
    public string value { get; init; } = "";
    public string note { get; init; } = "";
}
