/*
 * Presents the order's goals while the level stands paused, then sends their icons to the HUD and
 * starts play. InitPanel fills the card and opens it; after the first row's animation and a hold,
 * Fold shuts the card and launches one flight per goal. When the wait is over the panel hides into
 * PresentBoosters, which shows the granted boosters first if there are any, and BeginPlay ends the
 * chain. The pause taken in InitPanel is lifted only in BeginPlay, so each path must reach it.
 */
namespace SkilletStreet.LevelUi.Opening;

/// <summary>The card that opens a level: it shows the order, flies its icons to the HUD, and lets play begin.</summary>
public sealed partial class ShopTargetEnterPanel : Panel<ShopTargetEnterPanel>
{
    const float OpenSeconds = 0.2f,
        HoldSeconds = 1,
        FoldSeconds = 0.15f,
        FlightSeconds = 1,
        FlightGap = 0.05f;

    List<OrderGoal> goals = [];
    Action? closeComplete;

    static ShopManager Level => ShopManager.Instance;
    Node Card => Window["ShopTargetBg"];
    Node Chef => Window["Chef"];
    NodeAnimator FirstRow => RowOf(GoalKind.Target).Require<NodeAnimator>();

    /// <param name="closeComplete">Runs when play has begun.</param>
    public void InitPanel(Action? closeComplete)
    {
        this.closeComplete = closeComplete;
        Level.GamePauseRestart(true);
        // Kept for Fold, so the goals that fly are the ones the card showed, in the same order.
        goals = [.. OrderGoal.Of(Level.chapter)];
        ShowGoals();
        Mask.Alpha = MaskAlpha;
        Open();
    }

    protected override Tween PopUp()
    {
        SoundManager.Instance.PlayEffectSound(SoundName.LevelStart);
        FirstRow.Play("ShopTagretEnter_Target1_idle");
        AnimTween
            .ItemPointLocalMove(Chef, 0, ChefOffStage, ChefOnStage, OpenSeconds)
            .OnComplete(() => Chef.Require<Rig>().Play("ui3"));
        Card.Scaled(1, 0).Alpha = 0;
        Card.TweenAlpha(1, FoldSeconds);
        // The scaling is the tween returned, as it outlasts the fade: 0.2 against 0.15 seconds.
        return Card.TweenScaleY(1, OpenSeconds);
    }

    /// <summary>
    /// The hold is counted from the end of the row's animation, not from the opening.
    /// </summary>
    protected override void OnOpened() =>
        FirstRow.Play("ShopTagretEnter_Target1", then: () => After(HoldSeconds, Fold));

    /// <summary>
    /// Gives what follows the goal's text. The order of the arms matters: a timed order shows its
    /// seconds, and only an untimed one falls through to the number of guests in the script. A rule
    /// has no amount.
    /// </summary>
    static string AmountOf(OrderGoal goal) =>
        goal.Kind switch
        {
            GoalKind.Target => $"  <color=#359601>{Level.chapter.Target_1_Num}</color>",
            GoalKind.Limit when Level.chapter.IsTimed =>
                $" {Level.GameRestAllTime}{GameData.Instance.GetLanguage(TextId.SecondsUnit)}",
            GoalKind.Limit => $" {GuestManager.Instance.Script.Count}",
            _ => "",
        };

    // A holiday pays into the newest world, whichever map the player came from.
    static Sprite? IconOf(OrderGoal goal) =>
        GameManager.Instance.GameType_Holiday && goal is { Kind: GoalKind.Target, Value: TargetKind.Coins }
            ? Tools.GetOpenWorldGoldSprite(true)
            : goal.Icon;

    Node RowOf(GoalKind kind) => Card[$"Content/{kind}"];

    void ShowGoals()
    {
        // Must come before the rebuild below, so that a hidden rule row takes no part in the
        // card's height.
        RowOf(GoalKind.Rule).Active = OrderGoal.HasRule(Level.chapter);
        foreach (var goal in goals)
        {
            var row = RowOf(goal.Kind);
            row.Require<Image>(Ui.IconName).Sprite = IconOf(goal);
            row.Require<Label>(Ui.TextName).Text = goal.Text + AmountOf(goal);
        }
        // The column is laid out at once because the next line reads its height.
        LayoutGroup.Rebuild(Card["Content"]);
        Card.Height = Card["Content"].Height + CardMargins;
        WindowSkin.OfDifficulty(Level.chapter.difficulty).ApplyTo(Card);
        SetText(
            "ShopTargetBg/Title",
            GameManager.Instance.GameType_Challenge_Infinite
                ? LevelName.Current
                : GameData.Instance.GetLanguage(TextId.OrderGoals)
        );
    }

    /// <summary>
    /// Starts the flights and the folding of the card together; the icons fly on after the card has
    /// gone.
    /// </summary>
    void Fold()
    {
        foreach (var (index, goal) in goals.Index())
            Fly(goal, index * FlightGap);
        Chef.TweenLocal(ChefOffStage, FoldSeconds);
        Card.TweenAlpha(0, FoldSeconds);
        Card.TweenScaleY(0, FoldSeconds);

        // Leaves time for the last flight to land. With two goals the second starts at 0.05 and
        // lands at 1.05 seconds, within 1.1; with three the last lands at 1.1, within 1.6.
        float wait = OrderGoal.HasRule(Level.chapter) ? 1.6f : 1.1f;
        var dawn = Mask.TweenAlpha(0, wait + 0.4f);
        After(
            wait,
            () =>
            {
                // The fade is 0.4 seconds longer than the wait and so still running; it is stopped
                // here so that it no longer drives the mask while the panel hides.
                dawn.Kill();
                Hide(PresentBoosters);
            }
        );
    }

    void Fly(OrderGoal goal, float delay)
    {
        var source = RowOf(goal.Kind).Require<Image>(Ui.IconName);
        var destination = GameUIManager.Instance.IconOf(goal.Kind).Node;
        // The flying copy is a child of the window, not of the card, or it would be squashed and
        // faded as the card folds.
        var icon = Window.AddChild(Ui.Icon("ShopTargetIcon", IconSize));
        (icon.Require<Image>().Sprite, source.Sprite) = (source.Sprite, null);
        var start = icon.WorldPosition = source.Node.WorldPosition;
        var swing = goal.Kind == GoalKind.Target ? new Vector2(1, 0.6f) : new Vector2(4, 1.5f);
        // Ends at the width of the HUD's icon: a destination 62 wide gives a scale of 62 / 124 =
        // 0.5.
        icon.TweenScale(destination.Width / IconSize, FlightSeconds).Delay(delay).Eased(Ease.InQuart);
        icon.TweenWorldPath(
                BezierUtils.GetBezierCurveWithUnlimitPoints(
                    [start, start + swing, destination.WorldPosition],
                    10
                ),
                FlightSeconds
            )
            .Delay(delay)
            .Eased(Ease.InQuart)
            .OnComplete(() =>
            {
                // The HUD is told on landing, once for each goal, so its icons appear one after
                // another.
                icon.Destroy();
                GameUIManager.Instance.OnTargetItemEnter(goal);
            });
    }

    void PresentBoosters()
    {
        if (Level.ShopPropDataList.Count + Level.RandomPropList.Count + Level.CakePropIdList.Count > 0)
            PropEnterPanel.Instance.Init(isGameStart: true, BeginPlay);
        else
            BeginPlay();
    }

    void BeginPlay()
    {
        // Play resumes before the callback, so the caller finds the level running.
        Level.GamePauseRestart(false);
        closeComplete?.Invoke();
    }
}
