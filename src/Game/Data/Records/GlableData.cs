namespace SkilletStreet.Data.Records;

/// <summary>One global setting.</summary>
public sealed class GlableData
{
    /// <summary>The setting's key.</summary>
    [Unique]
    public string key { get; init; } = "";

    /// <summary>Its value, a string the reader parses.</summary>
    public string value { get; init; } = "";
    public string note { get; init; } = "";
}
