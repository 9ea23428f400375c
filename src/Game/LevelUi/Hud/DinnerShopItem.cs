/*
 * Flies a single-use token to a target node and reports its landing. Create only builds the node
 * with its effects and icon; Init must follow to place it, give it a sprite and start the flight.
 * The token destroys its own node on landing, so an instance serves for one flight.
 */
namespace SkilletStreet.LevelUi.Hud;

/// <summary>The token that flies from the kitchen to the dinner peak's counter.</summary>
sealed class DinnerShopItem : Component
{
    /// <summary>
    /// Flight time is distance divided by this, so 10 units take 0.5 seconds and a farther start
    /// takes longer.
    /// </summary>
    const float UnitsPerSecond = 20;
    const float RiseSeconds = 0.3f,
        RisePixels = 10;

    public static DinnerShopItem Create() =>
        new Node(
            nameof(DinnerShopItem),
            new Node("Effect").With(
                new Particles("fx_sparkle", "fx_star")
                {
                    Count = 10,
                    Lifetime = 0.4f,
                    Speed = 260,
                    StartScale = 0.6f,
                }
            ),
            new Node("Trail").With(new Trail { Color = Palette.Gold, Width = 34 }),
            Ui.Icon("img_Icon", 100)
        ).Add<DinnerShopItem>();

    public void Init(
        Node parent,
        Node target,
        Vector2 posInit,
        int propid,
        bool isMoveUp,
        Action? finshcomplete
    )
    {
        // Parented before it is placed, because the rise below starts from the local position
        // under that parent.
        parent.AddChild(Node.Scaled(0.8f)).WorldPosition = posInit;
        Node.Require<Image>("img_Icon").Sprite = ResourcesManager.Instance.GetPropSprite(propid);
        Sequence()
            .Append(isMoveUp ? Node.TweenLocalY(Node.LocalPosition.Y + RisePixels, RiseSeconds) : null)
            .Append(
                Node.TweenWorld(
                    target.WorldPosition,
                    Vector2.Distance(posInit, target.WorldPosition) / UnitsPerSecond
                )
            )
            .OnComplete(() =>
            {
                SoundManager.Instance.PlayEffectSound(SoundName.PickupLands);
                // The callback runs before the node is destroyed.
                finshcomplete?.Invoke();
                Node.Destroy();
            });
    }
}
