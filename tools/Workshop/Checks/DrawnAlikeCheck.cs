using System.Collections.Concurrent;
using System.Security.Cryptography;

namespace SkilletStreet.Workshop.Checks;

/// <summary>
/// No two groups of a kitchen are drawn by one picture at the same upgrade level, on a plate or in an order bubble:
/// neither by the same sprite nor by two sprites that come out as the same pixels. Each level is held to it, since a
/// dish may be drawn apart at its first and last levels and alike at one between.
/// </summary>
public sealed class DrawnAlikeCheck : IContentCheck
{
    private const int TopLevel = 3;

    // Large enough that a crumb of parsley tells two pictures apart.
    private const float Scale = 0.5f;

    public IEnumerable<string> Findings(GameDriver game)
    {
        var data = GameData.Instance;
        var sprites = game.World.Content.Sprites;
        var pictures = new ConcurrentDictionary<string, string?>();
        string? Picture(string name) => pictures.GetOrAdd(name, sprite => PixelsOf(sprites.Find(sprite)));
        return data
            .GetShopDatas.AsParallel()
            .AsOrdered()
            .SelectMany(kitchen => Kitchen(data, kitchen.id, Picture))
            .ToList();
    }

    private static IEnumerable<string> Kitchen(GameData data, int kitchen, Func<string, string?> picture)
    {
        var dishes = data.DishesOf(kitchen);
        var records = data.UpgradesOf(kitchen);
        var layers = dishes.SelectMany(Layers).Distinct().ToList();
        for (var level = 1; level <= TopLevel; level++)
        {
            var drawn = layers
                .Select(layer => (layer.Group, Picture: picture(StringEx.Format(layer.Name, level))))
                .Where(layer => layer.Picture is not null)
                .Distinct()
                .GroupBy(layer => layer.Picture, layer => layer.Group);
            foreach (var alike in drawn.Select(picture => picture.Distinct().Order().ToList()))
                for (var other = 1; other < alike.Count; other++)
                    yield return $"kitchen {kitchen}: at upgrade level {level}, {Name(records, alike[0])} and {Name(records, alike[other])} are drawn alike";
        }
    }

    /// <summary>Each group of a dish with the sprite that draws it on a plate, and the one that draws it in an order.</summary>
    private static IEnumerable<(int Group, string Name)> Layers(FoodData dish) =>
        Recipes
            .Groups(dish)
            .Zip(Recipes.Layers(dish))
            .Concat(Cell.Ints(dish.group_container).Zip(Names(dish.img_container1)))
            .Concat(Recipes.Fillings(dish).Zip(Names(dish.needfoodImg)));

    private static string[] Names(string cell) => Cell.IsNone(cell) ? [] : cell.Split(',');

    private static string Name(IReadOnlyList<ShopUpgradeData> records, int group) =>
        $"{records.FirstOrDefault(record => record.group_id == group)?.name_note} (group {group})";

    /// <summary>What the sprite comes out as, so that two sprites drawn the same are one; null for none.</summary>
    private static string? PixelsOf(Sprite? sprite)
    {
        if (sprite is null)
            return null;
        using var image = sprite.Rasterise(Scale);
        using var pixels = image.PeekPixels();
        return $"{image.Width}x{image.Height} {Convert.ToHexString(SHA256.HashData(pixels.GetPixelSpan()))}";
    }
}
