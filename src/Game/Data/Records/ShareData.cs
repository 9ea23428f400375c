namespace SkilletStreet.Data.Records;

/// <summary>One share reward.</summary>
public sealed class ShareData
{
    public int id { get; init; }

    /// <summary>The number of the share reward.</summary>
    public int number { get; init; }

    /// <summary>Text id of the share text.</summary>
    public int Share_info { get; init; }
    public string note { get; init; } = "";
}
