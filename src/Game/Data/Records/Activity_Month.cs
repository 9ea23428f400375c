namespace SkilletStreet.Data.Records;

/// <summary>One monthly activity.</summary>
public sealed class Activity_Month
{
    public int id { get; init; }
    public string note { get; init; } = "";

    /// <summary>The activity (GameActivityType).</summary>
    public int type { get; init; }

    /// <summary>When it opens.</summary>
    public int open_time { get; init; }

    /// <summary>How long it runs.</summary>
    public int continuous_time { get; init; }
    public string note1 { get; init; } = "";
}
