namespace SkilletStreet.Events;

/// <summary>One face in a crowd of the chef sprint.</summary>
sealed class ChefSprint_Avarta : Component
{
    const string Key = "ChefSprint_Avarta";
    const string RetiredPicture = "Sprint_";
    const int CurveSegments = 5;
    const float HopSeconds = 0.35f;
    const float SinkSeconds = 0.2f;

    static readonly Vector2 Stretched = new(0.98f, 1.08f);
    static readonly Vector2 Squashed = new(1.08f, 0.98f);

    public static ChefSprint_Avarta Take(Node slot) =>
        slot.AddChild(PoolManager.Instance.GetObject(Key)!).At(0, 0).Scaled(1).Require<ChefSprint_Avarta>();

    public void SetAvarta_Self() => Node.Require<Portrait>().ShowPlayer();

    /// <summary>Shows a rival of the saved list. One saved with a picture that the game no longer has gets a new one for good.</summary>
    public void SetAvarta(int index)
    {
        var rival = PlayerInfo.Instance.ChefSprintAvatarList[index];
        var (avatar, frame) = (rival[0], rival[1]);
        if (avatar.Contains(RetiredPicture))
        {
            avatar = $"Avatar_img{Rng.Range(1, ChefSprint.AvatarCount + 1)}";
            PlayerInfo.Instance.SetChefSprintAvatarByIndex(index, avatar, frame);
        }
        Node.Require<Portrait>().Show(avatar, frame);
    }

    /// <param name="vanishes">There is no room for it where it lands.</param>
    public void Hop(Node slot, float delay, bool vanishes, Action? landed) =>
        Leap(slot, Vector2.Zero, 160, delay)
            .Call(landed)
            .Append(Node.TweenScale(Squashed, 0.1f))
            .Append(Node.TweenScale(vanishes ? 0 : 1, 0.1f));

    /// <summary>Leaps to just above the water, and goes under.</summary>
    public void DropItem(Node spot, float delay, Action sunk) =>
        Leap(spot, new Vector2(0, 80), 100, delay)
            .Wait(0.1f)
            .Append(Node.TweenLocalY(0, SinkSeconds))
            .Join(Node.TweenScale(0, SinkSeconds).Eased(Ease.InQuad))
            .OnComplete(sunk);

    public void Release()
    {
        Node.KillTweens();
        PoolManager.Instance.PoolObject(Node);
    }

    [Template(Key, Pool = PoolScope.Map, Count = 13)]
    static Node Layout() => Portrait.Layout(74, Key).With<ChefSprint_Avarta>();

    Sequence Leap(Node parent, Vector2 end, float height, float delay)
    {
        Node.SetParent(parent, keepWorldPosition: true);
        var start = Node.LocalPosition;
        var path = BezierUtils.GetBeizerList(
            start,
            new((start.X + end.X) / 2, Math.Max(start.Y, end.Y) + height),
            end,
            CurveSegments
        );
        return Node.Sequence()
            .Wait(delay)
            .Call(() => Node.Scale = Stretched)
            .Append(Node.TweenLocalPath(path, HopSeconds).Eased(Ease.InCirc));
    }
}
