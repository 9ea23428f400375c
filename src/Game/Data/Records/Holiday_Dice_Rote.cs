namespace SkilletStreet.Data.Records;

/// <summary>The dice odds of one roll count; the last row serves every later roll.</summary>
public sealed class Holiday_Dice_Rote
{
    /// <summary>The roll count the row applies to.</summary>
    public int id { get; init; }

    /// <summary>A key-count threshold.</summary>
    public int key_less { get; init; }

    /// <summary>The chance in percent that the next roll lands on a key face when the player holds fewer keys than key_equal (used when neither threshold below applies).</summary>
    public int key_less_rote { get; init; }

    /// <summary>The matching chance of the other faces.</summary>
    public int other_less_rote { get; init; }

    /// <summary>The key count for which key_equal_rote applies.</summary>
    public int key_equal { get; init; }

    /// <summary>The chance in percent of a key face when the player holds exactly key_equal keys.</summary>
    public int key_equal_rote { get; init; }

    /// <summary>The matching chance of the other faces.</summary>
    public int other_equal_rote { get; init; }

    /// <summary>The key count from which key_greater_rote applies.</summary>
    public int key_greater { get; init; }

    /// <summary>The chance in percent of a key face when the player holds at least key_greater keys.</summary>
    public int key_greater_rote { get; init; }

    /// <summary>The matching chance of the other faces.</summary>
    public int other_greater_rote { get; init; }
}
