namespace SkilletStreet.LevelUi.Hud;

/// <summary>Counts what this level has added to the dinner peak, while that event still has rewards to give.</summary>
sealed class DinnerPeakCounter
{
    public const string Name = "DinnerPeak";

    readonly Node node;
    readonly int? item;
    readonly int round = Player.GetActivityRounds(ActivityKey.DinnerPeakRounds);

    public DinnerPeakCounter(Node node)
    {
        this.node = node;
        node.Active =
            Activities.ActivtyIsOpen(GameActivityType.DinnerPeak)
            && GameManager.Instance.GameType_Normal
            && !Tools.DinnerPeakHadRecivedAllReward();
        item = node.Active ? CollectedItem : null;
        if (item is { } id)
            node.Require<Image>(Ui.IconName).Sprite = ResourcesManager.Instance.GetPropSprite(id);
        ShowCount();
        EventBoard.Instance.Changed.Add(node, LeaveWithRound);
    }

    /// <summary>The item that the player's dinner peak collects.</summary>
    public static int? CollectedItem =>
        GameData.Instance.GetDinnerPeaksByType(PlayerInfo.Instance.DinnerPeakType) is [var first, ..]
            ? first.target_id
            : null;

    static ActivityManager Activities => ActivityManager.Instance;
    static PlayerInfo Player => PlayerInfo.Instance;

    public static Node Layout() =>
        Ui.Plate(
                Name,
                "hud_pill",
                130,
                46,
                Ui.Icon(Ui.IconName, 58, $"item_{ItemId.DinnerPeakDish}").At(-56, 2),
                Ui.Caption("txt_Num", "", 80, 42, 32).At(16, 0)
            )
            .At(-777, HudLayout.LowerLine)
            .Hidden();

    /// <param name="deed">The dish that was served, or the mark of a combo.</param>
    public void Collect(int deed, int count, Vector2 from, bool moveUp)
    {
        if (!node.Active || !Tools.IsCanAddDinnerPeakProgess(deed))
            return;
        Activities.AddDinnerPeackProgessCount += count;
        if (item is { } id)
            DinnerShopItem.Create().Init(LevelScene.Hud, node, from, id, moveUp, Bump);
    }

    public void ShowCount() =>
        node.Require<Label>("txt_Num").Text = $"{Activities.AddDinnerPeackProgessCount}";

    /// <summary>
    /// A new round, which may collect something else, keeps nothing of what this level gathered for the round before.
    /// </summary>
    void LeaveWithRound(GameActivityType changed)
    {
        if (
            changed != GameActivityType.DinnerPeak
            || !node.Active
            || Player.GetActivityRounds(ActivityKey.DinnerPeakRounds) == round
        )
            return;
        Activities.AddDinnerPeackProgessCount = 0;
        node.Active = false;
    }

    void Bump()
    {
        node.Scaled(1).Bump();
        ShowCount();
    }
}
