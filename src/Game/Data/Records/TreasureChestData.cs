namespace SkilletStreet.Data.Records;

/// <summary>One step of the treasure-pack event.</summary>
public sealed class TreasureChestData
{
    /// <summary>The step id.</summary>
    public int num { get; init; }

    /// <summary>Text id of the step's text.</summary>
    public int itemName_Id { get; init; }
    public string note { get; init; } = "";

    /// <summary>The kind of goal.</summary>
    public int type { get; init; }

    /// <summary>First target value.</summary>
    public string target_Arg1 { get; init; } = "";

    /// <summary>The amount to reach.</summary>
    public int target_Arg2 { get; init; }

    /// <summary>The reward string.</summary>
    public string reward { get; init; } = "";
}
