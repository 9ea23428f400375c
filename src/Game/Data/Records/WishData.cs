namespace SkilletStreet.Data.Records;

/// <summary>One step of the star-wish event.</summary>
public sealed class WishData
{
    public int id { get; init; }

    /// <summary>The kind of step.</summary>
    public int type { get; init; }

    /// <summary>The stars it needs.</summary>
    public int target { get; init; }

    /// <summary>The most stars of the event.</summary>
    public int max_star { get; init; }

    /// <summary>The most of the first kind.</summary>
    public int max_type1 { get; init; }

    /// <summary>The first reward string.</summary>
    public string reward1 { get; init; } = "";

    /// <summary>The second reward string.</summary>
    public string reward2 { get; init; } = "";

    /// <summary>The third reward string.</summary>
    public string reward3 { get; init; } = "";

    /// <summary>The step's cool-down.</summary>
    public string time_cd { get; init; } = "";
}
