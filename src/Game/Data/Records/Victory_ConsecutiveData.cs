namespace SkilletStreet.Data.Records;

/// <summary>One tier of the cooking streak.</summary>
public sealed class Victory_ConsecutiveData
{
    public int id { get; init; }

    /// <summary>The wins in a row the tier needs.</summary>
    public int victory_num { get; init; }

    /// <summary>The reward string.</summary>
    public string reward { get; init; } = "";

    /// <summary>The tier's icon.</summary>
    public string Icon { get; init; } = "";
}
