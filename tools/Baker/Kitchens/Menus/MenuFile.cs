using System.Text.Json;

namespace SkilletStreet.Baker.Kitchens.Menus;

/// <summary>A kitchen's menu file, as docs/content.md describes it.</summary>
internal sealed class MenuFile
{
    public required Translations Name { get; init; }
    public required string Plan { get; init; }
    public required string Icon { get; init; }
    public required MenuGroup[] Groups { get; init; }
    public required DishFamily[] Dishes { get; init; }

    /// <summary>Customers written by hand, by "level,order": the dish ids of each.</summary>
    public Dictionary<string, int[][]> Customers { get; init; } = [];

    public Dictionary<string, JsonElement> Row { get; init; } = [];
}
