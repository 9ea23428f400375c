namespace SkilletStreet.LevelUi;

// What the level reports, each handed on to the gauge or bar that shows it.
public sealed partial class GameUIManager
{
    public Node trans_Gold => target.Node;
    public Image img_Target1Icon => target.Icon;
    public Image img_SpecialConditions => target.RuleIcon;
    public Label txt_TimerNum => limit.Number;
    public Node trans_ComboTarget => Node[HudLayout.Gauges][ComboGauge.Name];
    public Node Trans_ChallengePackage => GameUI_ChallengePropContent.trans_Package;
    public IReadOnlyList<GameUI_ChallengePropItem> GetChallengePropItems =>
        GameUI_ChallengePropContent.gameUI_ChallengePropItems;

    public void ScheduleUi(int done, int needed)
    {
        // An endless round ends the moment its target is met.
        if (target.Show(done, needed) && GameManager.Instance.GameType_Challenge_Infinite && Level.IsPlaying)
            Level.CheckGameWin();
    }

    /// <summary>
    /// An endless round whose target was shown met while play stood still, behind a pause, a panel or a lesson,
    /// ends as soon as play goes on, and not only when its time runs out.
    /// </summary>
    void EndRoundMetWhileStill()
    {
        if (
            GameManager.Instance.GameType_Challenge_Infinite
            && target.IsReached
            && Level.IsPlaying
            && Level.IsChallengeWin
            && !Level.HasWon
        )
            Level.CheckGameWin();
    }

    public void ShowShopTargetImpact() => target.Flinch();

    public void OnLastGuestFoodPlateEnter() => limit.WarnOfLastCustomer(true);

    public void IncreaseCustomer() => limit.WarnOfLastCustomer(false);

    public void ComoboFreezing(BuffAnim effect, float seconds) =>
        trans_ComboTarget.Require<ComboGauge>().Freeze(effect, seconds);

    public void ChangeDinnerPeakProgess(int argument, int count, Vector2 position, bool moveUp) =>
        dinnerPeak.Collect(argument, count, position, moveUp);

    /// <summary>The level is being decided, or goes on after all.</summary>
    public void OnGameSettlement(bool settling)
    {
        dinnerPeak.ShowCount();
        GameUI_PropContent.ShowRandomPropTip =
            !settling && (Level.Boosters.Random.IsRunningOut || Level.Boosters.Cake.IsRunningOut);
    }

    /// <summary>Shows the order's icons at once, when no card flies them in.</summary>
    public void OnShowShopTargetIcon()
    {
        foreach (var goal in OrderGoal.Of(Level.chapter))
            ShowIcon(goal);
    }

    public void OnTargetItemEnter(OrderGoal goal)
    {
        const float bump = 1.3f,
            seconds = 0.12f;
        var icon = ShowIcon(goal);
        icon.Sequence()
            .Wait(0.08f)
            .Append(icon.TweenScale(bump, seconds))
            .Append(icon.TweenScale(1, seconds));
        SoundManager.Instance.PlayEffectSound(SoundName.TargetLands);
    }

    public Image IconOf(GoalKind kind) =>
        kind switch
        {
            GoalKind.Target => target.Icon,
            GoalKind.Limit => limit.Icon,
            _ => target.RuleIcon,
        };

    public void ShowPropDangaoAnim()
    {
        var effect = Node[HudLayout.CakeEffect];
        effect.Active = true;
        effect.Require<Rig>().Play("animation", then: () => effect.Active = false);
    }

    /// <summary>A new endless round has begun.</summary>
    public void OnChallengeLevelChange()
    {
        target.Begin(Level.chapter);
        limit.Begin(Level.chapter);
        limit.Show(LevelLimit.Seconds, Level.gameRestTime);
        GameUI_ChallengePropContent.OnShopRoundChange();
    }

    public void OnChangeScore(int score) => GameUI_ChallengePropContent.OnChangeScore(score);

    public void OnChangePropItemLevel(PropData skill) =>
        GameUI_ChallengePropContent.OnChangePropItemLevel(skill);

    public List<Node?> SlotsFor(IEnumerable<PropData> skills) => GameUI_ChallengePropContent.SlotsFor(skills);

    Node ShowIcon(OrderGoal goal)
    {
        var icon = IconOf(goal.Kind);
        icon.Sprite = goal.Icon;
        icon.Node.Active = true;
        return icon.Node;
    }
}
