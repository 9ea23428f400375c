namespace SkilletStreet.Data.Records;

/// <summary>One animated character of the world map.</summary>
public sealed class SceneInteraction
{
    public int id { get; init; }

    /// <summary>The character's name for the table's authors.</summary>
    public string peopleName { get; init; } = "";

    /// <summary>The kind of interaction.</summary>
    public int type { get; init; }

    /// <summary>The actions it plays.</summary>
    public string actionType { get; init; } = "";

    /// <summary>How long an action lasts.</summary>
    public int continueTime { get; init; }

    /// <summary>The time between actions.</summary>
    public int intervalTime { get; init; }

    /// <summary>The sound played.</summary>
    public string sound { get; init; } = "";

    /// <summary>The position of its effect.</summary>
    public string effectPostion { get; init; } = "";
    public string note { get; init; } = "";
}
