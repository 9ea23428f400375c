using System.Text.Json;

namespace SkilletStreet.Baker.Kitchens.Menus;

/// <summary>A dish with all its choices of toppings, as a menu file gives it.</summary>
internal sealed class DishFamily
{
    public int[] Container { get; init; } = [];
    public int[] Main { get; init; } = [];
    public int[] Toppings { get; init; } = [];
    public int[] ToppingCount { get; init; } = [0, 1];
    public bool Ordered { get; init; }
    public LidLayer? Lid { get; init; }
    public bool Drink { get; init; }
    public bool OnMenu { get; init; } = true;
    public Dictionary<string, JsonElement> Row { get; init; } = [];

    /// <summary>Every allowed set of toppings, the smallest first.</summary>
    public IEnumerable<int[]> ToppingChoices() =>
        Enumerable
            .Range(0, 1 << Toppings.Length)
            .Select(chosen => Toppings.Where((_, i) => (chosen >> i & 1) == 1).ToArray())
            .Where(choice => ToppingCount[0] <= choice.Length && choice.Length <= ToppingCount[^1])
            .OrderBy(choice => choice.Length);

    /// <summary>A last layer that repeats a group with a picture of its own.</summary>
    public sealed record LidLayer(int Group, string Thing);
}
