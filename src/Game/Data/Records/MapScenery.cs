namespace SkilletStreet.Data.Records;

/// <summary>One moving thing on a world's map.</summary>
public sealed class MapScenery
{
    /// <summary>The world that shows it; -1 for every world.</summary>
    public int world { get; init; }
    public string rig { get; init; } = "";
    public string skin { get; init; } = "";

    // From the middle of the backdrop.
    public int x { get; init; }
    public int y { get; init; }

    /// <summary>Seconds into its loop at which it starts, so that two of a kind keep apart.</summary>
    public int head_start { get; init; }

    /// <summary>Its <see cref="SceneInteraction"/>, or -1.</summary>
    public int interaction { get; init; }
}
