namespace SkilletStreet.LevelUi.Opening;

/// <summary>A granted booster's glowing icon, on its way to where it will be kept.</summary>
public sealed class PropEnter_PropItem : Component
{
    public const float Size = 96;
    public const float FlightSeconds = 0.7f;

    const float UnitsPerSecond = 14;

    public static PropEnter_PropItem Create(Node parent, int propId, float size)
    {
        string sprite = GameData.Instance.GetProp(propId)!.icon_1;
        var node = parent.AddChild(
            Ui.Group("Cake_PropItem", Ui.Icon("Prop_Select", Size * 1.3f, $"{sprite}_Light"))
                .Sized(Size, Size)
                .Scaled(size)
        );
        node["Prop_Select"].Scaled(0.96f).TweenScale(1.04f, 0.6f).Loop(loopMode: LoopMode.Yoyo);
        return node.Add<PropEnter_PropItem>();
    }

    /// <summary>Flies in a curve that dips to one side, and is gone on arrival.</summary>
    public void OnMoveTagret(Vector2 posTagret, bool isLeft, Action? complete = null)
    {
        var bend = (Node.WorldPosition + posTagret) / 2 + new Vector2(isLeft ? -3 : 3, -3);
        Node.TweenScale(0.7f, AnimTween.PopSeconds);
        Node.TweenWorldPath(BezierUtils.GetBeizerList(Node.WorldPosition, bend, posTagret, 30), FlightSeconds)
            .OnComplete(complete + Node.Destroy);
    }

    /// <summary>Flies straight, and stays.</summary>
    public Tween OnMoveToTarget(Vector2 posTagret, float targetSize)
    {
        float seconds = Vector2.Distance(Node.WorldPosition, posTagret) / UnitsPerSecond;
        Node.TweenScale(targetSize, seconds);
        return Node.TweenWorld(posTagret, seconds + 0.15f);
    }
}
