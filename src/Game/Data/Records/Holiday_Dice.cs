namespace SkilletStreet.Data.Records;

/// <summary>One step of the holiday dice board with its two faces.</summary>
public sealed class Holiday_Dice
{
    public int id { get; init; }

    /// <summary>1 when the step is a key step.</summary>
    public int is_key { get; init; }

    /// <summary>The kind of the first face's reward.</summary>
    public int reward_type1 { get; init; }

    /// <summary>The reward of the step with the gold card.</summary>
    public string gold_card_yes { get; init; } = "";

    /// <summary>The weight of the first face.</summary>
    public int Rote_1 { get; init; }

    /// <summary>The icon of the first face.</summary>
    public string icon_1 { get; init; } = "";

    /// <summary>The kind of the second face's reward.</summary>
    public int reward_type2 { get; init; }

    /// <summary>The reward of the step without the gold card.</summary>
    public string gold_card_no { get; init; } = "";

    /// <summary>The weight of the second face.</summary>
    public int Rote_2 { get; init; }

    /// <summary>The icon of the second face.</summary>
    public string icon_2 { get; init; } = "";
}
