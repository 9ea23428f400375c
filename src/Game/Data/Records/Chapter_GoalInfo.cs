namespace SkilletStreet.Data.Records;

/// <summary>One text that explains a level target.</summary>
public sealed class Chapter_GoalInfo
{
    public int id { get; init; }

    /// <summary>The target group the text belongs to (for note 2 the type is 1 or -1).</summary>
    public int note { get; init; }

    /// <summary>The target kind within the group.</summary>
    public int type { get; init; }

    /// <summary>Text id of the explanation.</summary>
    public int info_id { get; init; }
    public string info_note { get; init; } = "";
}
