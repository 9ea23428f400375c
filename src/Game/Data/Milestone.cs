namespace SkilletStreet.Data;

/// <summary>A point in the player's progress: one order of one level of one kitchen, written "2,8,1".</summary>
public readonly record struct Milestone(int Shop, int Level, int Order)
{
    /// <summary>Null for "-1" and for no text.</summary>
    public static Milestone? Parse(string? condition) =>
        Cell.Ints(condition) is [var shop, var level, var order, ..] ? new(shop, level, order) : null;

    public override string ToString() => $"{Shop},{Level},{Order}";
}
