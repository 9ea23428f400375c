namespace SkilletStreet.Data;

/// <summary>An upgrade level of one station or ingredient, as an order recommends it.</summary>
public readonly record struct GroupLevel(int Group, int Level)
{
    /// <summary>Reads <see cref="Chapter.ShopUpgrade_level"/>, whose pairs are written like rewards.</summary>
    public static IEnumerable<GroupLevel> Parse(string? cell) =>
        RewardString.Parse(cell).Select(pair => new GroupLevel(pair.Id, pair.Count));

    public override string ToString() => $"{Group},{Level}";
}
