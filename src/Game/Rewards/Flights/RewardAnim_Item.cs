namespace SkilletStreet.Rewards.Flights;

/// <summary>The pooled icon that every reward flies as. It puts itself back when it lands.</summary>
public sealed class RewardAnim_Item : Component
{
    public const string Key = "RewardAnim_Item";

    public PropData propData { get; private set; } = null!;

    Node Picture => Node["img_Icon"];
    bool Spins => ItemId.IsCoins(propData.id) || propData.id is ItemId.Gems or ItemId.ActivityPoints;

    /// <summary>An icon from the pool, shown at a world position.</summary>
    public static RewardAnim_Item Take(
        Node parent,
        Vector2 at,
        PropData item,
        float size,
        bool isOpenWorld = false
    )
    {
        var icon = parent.AddChild(PoolManager.Instance.GetObject(Key)!.Scaled(1)).Require<RewardAnim_Item>();
        icon.Node.WorldPosition = at;
        icon.Init(item, size, isOpenWorld);
        return icon;
    }

    public void Init(PropData item, float sizeinit, bool isOpenWorld)
    {
        propData = item;
        Picture.KillTweens();
        Picture.Scaled(sizeinit).Turned(0).Require<Image>().Sprite = RewardLook.Icon(item.id, isOpenWorld);
    }

    public void OnItemIconAnimation(float targetsize, float timer, float dalayTimer)
    {
        Picture.TweenScale(targetsize, timer).Delay(dalayTimer);
        if (Spins)
            Picture.TweenRotation(360, timer).Delay(dalayTimer).Eased(Ease.InOutSine);
    }

    /// <summary>Flies along one of the <see cref="FlightPaths"/>, and is back in the pool when <paramref name="landed"/> runs.</summary>
    public void Fly(Vector2[] path, float seconds, float delay, Ease ease, Action? landed) =>
        Node.TweenWorldPath(path, seconds)
            .Delay(delay)
            .Eased(ease)
            .OnComplete(() =>
            {
                Release();
                landed?.Invoke();
            });

    public void Release()
    {
        Picture.KillTweens();
        PoolManager.Instance.PoolObject(Node);
    }

    [Template(Key, Pool = PoolScope.Run, Count = 14)]
    static Node Build() => Ui.Group(Key, Ui.Icon("img_Icon", 180)).With<RewardAnim_Item>();
}
