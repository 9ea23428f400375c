namespace SkilletStreet.Data.Records;

/// <summary>One combo step.</summary>
public sealed class Combo
{
    public int id { get; init; }

    /// <summary>The combo count of the step.</summary>
    public int combo_num { get; init; }

    /// <summary>The reward of the step, read by the customer when paying.</summary>
    public string combo_award { get; init; } = "";
}
