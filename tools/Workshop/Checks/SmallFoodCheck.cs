using System.Globalization;
using SkilletStreet.Engine.Drawing;

namespace SkilletStreet.Workshop.Checks;

/// <summary>
/// Every food on the level panel's foods page fills its card as the others do. A card stretches the food's own picture
/// over it, box and all, so a food drawn small in a corner of its box (a tart laid where it sits beside a sandwich on a
/// plate) shows as a crumb in an empty card.
/// </summary>
public sealed class SmallFoodCheck : IContentCheck
{
    // The paint of the food, not the soft edge of its outline.
    private const byte SolidAlpha = 200;

    // A food spans two thirds of its card's width or of its height, the tubs and bowls most of it, and a tall glass, which
    // the card draws larger than its box, most of the height; where a crab, an egg or a roti drawn at the size that it
    // has on a plate spans a third to a half, and a glass that the card drew only as large as its box, 63 to 66 %.
    private const float LeastShare = 0.65f;
    private const float Percent = 100;

    public IEnumerable<string> Findings(GameDriver game)
    {
        var data = GameData.Instance;
        var sprites = game.World.Content.Sprites;
        return data
            .GetShopDatas.SelectMany(kitchen => data.GetShopUpgradeDatas(kitchen.id) ?? [])
            .Where(row => row.upgrade_type == (int)UpgradeKind.Food)
            .Select(row => row.img_upgrade)
            .Distinct()
            .AsParallel()
            .AsOrdered()
            .Select(name => (Name: name, Share: sprites.Find(name) is { } sprite ? Share(sprite) : 1))
            .Where(food => food.Share <= LeastShare)
            .Select(food =>
                string.Create(
                    CultureInfo.InvariantCulture,
                    $"\"{food.Name}\" fills {MathF.Round(food.Share * Percent)}% of its card on the foods page, where a food fills more than {LeastShare * Percent:0.#}%"
                )
            )
            .ToList();
    }

    /// <summary>How much of its picture's width or height, whichever is more, the food's solid paint spans, times as
    /// much as the card draws it larger than its box, and at most all of it.</summary>
    public static float Share(Sprite sprite)
    {
        using var image = sprite.Rasterise(1);
        using var pixels = image.PeekPixels();
        if (PaintedArea.Of(pixels, SolidAlpha) is not (var left, var top, var right, var bottom))
            return 0;
        var painted = new Vector2(right - left + 1, bottom - top + 1);
        var box = new Vector2(image.Width, image.Height);
        var room = FoodPanelItemControl.PictureRoom;
        var fitted = Math.Min(room.X / box.X, room.Y / box.Y);
        var share = Math.Max(painted.X / box.X, painted.Y / box.Y);
        return Math.Min(1, share * FoodPanelItemControl.Enlarged(painted * fitted, room));
    }
}
