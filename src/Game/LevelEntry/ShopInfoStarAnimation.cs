/*
 * Starts the blink whenever the component is enabled and kills it on disable.
 */
namespace SkilletStreet.LevelEntry;

/// <summary>Makes an image blink slowly.</summary>
public sealed class ShopInfoStarAnimation : Component
{
    private Tween? blink;

    protected override void OnEnable()
    {
        var image = Node.Require<Image>();
        // A blink killed midway may have left another colour.
        image.Color = Color.White;
        blink = AnimTween.ShopInfoStar(image);
    }

    protected override void OnDisable() => blink?.Kill();
}
