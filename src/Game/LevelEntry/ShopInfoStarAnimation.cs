namespace SkilletStreet.LevelEntry;

/// <summary>Makes an image blink slowly.</summary>
public sealed class ShopInfoStarAnimation : Component
{
    private Tween? blink;

    protected override void OnEnable() => blink = AnimTween.ShopInfoStar(Node.Require<Image>());

    protected override void OnDisable()
    {
        blink?.Kill();
        Node.Require<Image>().Color = Color.White;
    }
}
