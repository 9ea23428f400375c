namespace SkilletStreet.Data.Records;

/// <summary>One kind of special level target (Chapter.Target_2).</summary>
public sealed class Chapter_target
{
    public int id { get; init; }
    public string note { get; init; } = "";

    /// <summary>The target's kind and values, list read by the level driver.</summary>
    public string type { get; init; } = "";

    /// <summary>The failure offers of the target (FailureProcess ids).</summary>
    public string FailureProcess_id { get; init; } = "";

    /// <summary>Sprite key of the target's icon.</summary>
    public string icon_in { get; init; } = "";

    /// <summary>Icons shown by the pre-level panel.</summary>
    public string iconlist { get; init; } = "";

    /// <summary>Text shown by the pre-level panel.</summary>
    public string type_info { get; init; } = "";
}
