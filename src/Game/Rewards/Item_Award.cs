namespace SkilletStreet.Rewards;

/// <summary>A pooled card with one item on it, which pops in and can fly off.</summary>
public sealed class Item_Award : Component
{
    public const string Key = "Item_Award";
    public const float Size = 200;

    /// <summary>The item that is shown without a count of its own.</summary>
    public PropData? propData { get; private set; }

    public Image Img_Icon => Slot.Icon;

    RewardSlot Slot => Node.Require<RewardSlot>();

    /// <summary>A card from the pool, unseen until <see cref="ShowPopView"/>.</summary>
    public static Item_Award Take(Node parent)
    {
        var node = PoolManager.Instance.GetObject(Key)!;
        node.KillTweens();
        return parent
            .AddChild(node.Anchored(Side.Center).Sized(Size, Size).At(0, 0).Scaled(0))
            .Require<Item_Award>();
    }

    public void Init(Reward reward, bool isOpenMaxWorld)
    {
        if (GameData.Instance.GetProp(reward.Id) is null)
            Slot.Show(null, "");
        else
            Slot.Show(reward, isOpenMaxWorld);
    }

    /// <summary>Shows a skill of the endless challenge.</summary>
    public void Init(PropData prop)
    {
        propData = prop;
        var amount =
            prop.type_prop == ItemKind.TimedEndlessSkill
                ? prop.target1 + GameData.Instance.GetLanguage(TextId.SecondsUnit)
                : RewardLook.Amount(prop.id, 1);
        Slot.Show(RewardLook.Icon(prop.id), amount);
    }

    public void ShowPopView(float size) =>
        Node.Sequence().Append(Node.TweenScale(1.22f * size, 0.25f)).Append(Node.TweenScale(size, 0.15f));

    /// <summary>Flies on a curve through world positions, and goes back to the pool.</summary>
    public void OnItemMoveAnimation(
        Vector2 pos_Mind,
        Vector2 pos_End,
        float timer,
        int index,
        float dalaytimer,
        Ease ease,
        Action<int, PropData?>? complete
    ) =>
        Node.TweenWorldPath(FlightPaths.Curve(Node.WorldPosition, pos_Mind, pos_End), timer)
            .Delay(dalaytimer)
            .Eased(ease)
            .OnComplete(() =>
            {
                PoolManager.Instance.PoolObject(Node);
                complete?.Invoke(index, propData);
            });

    [Template(Key, Pool = PoolScope.Run, Count = 4)]
    static Node Build() =>
        Ui.RewardSlot(Key, Size, Surface.GoldCard)
            .With(Ui.Rig("effect_Item", "fx_twinkle", "animation").At(0, 24))
            .With<Item_Award>();
}
