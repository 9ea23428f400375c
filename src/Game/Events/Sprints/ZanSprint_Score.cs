/*
 * Shows points won in a race as a pooled badge that pops up, moves and goes back to its pool. A
 * caller gets one from Take and starts one of the two animations on it. Both begin in Appear,
 * which resets the node, and end in Finish, so a badge must not be used once its animation is
 * over.
 */
namespace SkilletStreet.Events;

/// <summary>The "+5" badge of a race's score: over a served customer, or flying to the race's icon on the map.</summary>
public sealed class ZanSprint_Score : Component
{
    public const string Key = "ZanSprint_Score";
    const int CurveSegments = 5;

    public static ZanSprint_Score Take() => PoolManager.Instance.GetObject(Key)!.Require<ZanSprint_Score>();

    public void OnGuestEatedAnimation(int score, Vector2 init, Action? complete = null)
    {
        const float RiseSeconds = 0.33f;
        // Appear has already placed the node when the rise reads its height, so the 20 units count
        // from init. Rise and fade run together and stop at 0.7 alpha; pooling is what removes the
        // badge.
        Appear(GameUIManager.Instance.Node, GameActivityType.Sprint_Zan, score, init, 0.2f)
            .Wait(0.4f)
            .Append(Node.TweenLocalY(Node.LocalPosition.Y + 20, RiseSeconds))
            .Join(Node.TweenAlpha(0.7f, RiseSeconds))
            .OnComplete(() => Finish(complete));
    }

    public void OnMainScenesAniamtion(
        int score,
        GameActivityType activityType,
        Vector2 init,
        Vector2 end,
        Action? complete
    )
    {
        // The middle point lies one unit left of and above the start, so the badge swings out that
        // way before it heads for the end.
        var path = BezierUtils.GetBeizerList(init, init + new Vector2(-1, 1), end, CurveSegments);
        Appear(MainMenuPanel.Instance.Node, activityType, score, init, AnimTween.PopSeconds)
            .Wait(0.3f)
            .Append(Node.TweenWorldPath(path, 0.6f).Eased(Ease.InCirc))
            .OnComplete(() => Finish(complete));
    }

    [Template(Key, Pool = PoolScope.Run, Count = 3)]
    static Node Layout() =>
        Ui.Group(Key, Ui.Icon(Ui.IconName, 88), Ui.Caption("txt_Num", "", 180, 64, 52, Side.Left).At(138, 0))
            .With<ZanSprint_Score>();

    Sequence Appear(Node parent, GameActivityType race, int score, Vector2 at, float seconds)
    {
        // A reused node still has the scale, alpha and place of its last flight, so all are set
        // again; the world position comes after the parent, which it depends on.
        parent.AddChild(Node).Scaled(0);
        (Node.Active, Node.Alpha, Node.WorldPosition) = (true, 1, at);
        Node.Require<Image>(Ui.IconName).Sprite = ResourcesManager.Instance.GetPropSprite(
            race switch
            {
                GameActivityType.Sprint_Chef => ItemId.SprintChefHat,
                GameActivityType.Sprint_Trophy => ItemId.SprintTrophy,
                _ => ItemId.SprintLike,
            }
        );
        Node.Require<Label>("txt_Num").Text = $"+{score}";
        return Node.Sequence().Append(Node.TweenScale(1, seconds).Eased(Ease.OutBack));
    }

    void Finish(Action? complete)
    {
        // The node is back in the pool before the callback runs, so a callback that takes a new
        // badge may get this one.
        PoolManager.Instance.PoolObject(Node);
        complete?.Invoke();
    }
}
