namespace SkilletStreet.Data.Records;

/// <summary>The likes one served customer scores in the like sprint.</summary>
public sealed class SprintingZanScore
{
    public int ID { get; init; }

    /// <summary>The like-sprint tier (1 or 2).</summary>
    public int Type { get; init; }

    /// <summary>The served customer's mood (1 or 2).</summary>
    public int state { get; init; }

    /// <summary>The likes it scores.</summary>
    public int score { get; init; }
}
