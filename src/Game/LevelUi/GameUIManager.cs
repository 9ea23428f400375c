namespace SkilletStreet.LevelUi;

/// <summary>The level's HUD: the front door to its gauges and bars, and the one road into a pause.</summary>
public sealed partial class GameUIManager : Component
{
    TargetGauge target = null!;
    LimitGauge limit = null!;
    DinnerPeakCounter dinnerPeak = null!;

    public static GameUIManager Instance =>
        World.Current.Find<GameUIManager>()
        ?? LevelScene.Missing<GameUIManager>("Get Game UI Manager Is Null");

    public bool isInitFinsh { get; private set; }

    /// <summary>The pause panel, or something opened from it, is waiting for the player.</summary>
    public bool PausedByPlayer { get; private set; }

    /// <summary>Something has the player's attention. Flying icons, tips and hands do not count.</summary>
    public bool HadPanelShow =>
        Panels.Instance.Top is not null || Node[HudLayout.Mask].Active || Level.GuideIsOpen;

    public Node btn_GamePause => Node[HudLayout.PauseButton];
    public GameUI_PropContent GameUI_PropContent { get; private set; } = null!;
    public GameUI_ChallengePropContent GameUI_ChallengePropContent { get; private set; } = null!;

    static ShopManager Level => ShopManager.Instance;

    /// <summary>Called by the level once it has chosen its order.</summary>
    public void Init()
    {
        var gauges = Node[HudLayout.Gauges];
        target = new TargetGauge(gauges, Level.chapter);
        limit = new LimitGauge(gauges, Level.chapter);
        dinnerPeak = new DinnerPeakCounter(gauges[DinnerPeakCounter.Name]);
        trans_ComboTarget.Require<ComboGauge>().Meter = Level.Combo;
        GameUI_PropContent = new GameUI_PropContent(Node);
        GameUI_ChallengePropContent = new GameUI_ChallengePropContent(Node[GameUI_ChallengePropContent.Name]);
        InitBars(GameManager.Instance.GameType_Challenge_Infinite);
        btn_GamePause.Require<Button>().Clicked.Set(OnGamePauseClick);
        Level.GamePauseEvent.Add(LiftMaskOnResume);
        Level.LimitLeft.Add(this, left => limit.Show(left.Limit, left.Left));
        isInitFinsh = true;
    }

    /// <summary>Keeps taps from the kitchen until the level goes on.</summary>
    public void ShowMaskClick() => Node[HudLayout.Mask].Active = true;

    /// <summary>Lets the player see, above a panel's mask, how far the level has come.</summary>
    public void ShowTitleOverPanels(bool over) => Node[HudLayout.Title].SortOrder = over ? 1 : null;

    public void OnGamePauseClick()
    {
        if (!GameManager.Instance.DoubleTouchClick(btn_GamePause))
            PauseByHand();
    }

    /// <summary>Pauses a level that the player has looked away from.</summary>
    public void PauseForBackground()
    {
        if (isInitFinsh && !HadPanelShow && !Level.GamePause)
            Pause();
    }

    /// <summary>The pause panel has gone. A level that ran out behind it is decided now.</summary>
    internal void EndPause()
    {
        PausedByPlayer = false;
        if (Level.GameSettlement)
            Level.CheckGameWin();
    }

    protected override void OnCreate() => World.Provide(this);

    protected override void LateUpdate()
    {
        if (isInitFinsh)
            EndRoundMetWhileStill();
        if (Input.Back && isInitFinsh && !HadPanelShow && GameManager.Instance.CheckGameRevert())
            PauseByHand();
    }

    void InitBars(bool endless)
    {
        if (endless)
        {
            Node[HudLayout.EndlessSkills].Active = true;
            ChallengeShopManager.instance.InitTempPropSkill();
            GameUI_ChallengePropContent.Init();
        }
        else
        {
            PropSkillController.Instance.Init();
        }
    }

    void PauseByHand()
    {
        if (Level.GameSettlement || Level.GamePause)
            return;
        SoundManager.Instance.Click();
        Pause();
    }

    void Pause()
    {
        PausedByPlayer = true;
        Level.GamePauseRestart(true);
        PauseGamePanel.Instance.InitGamePause(true);
    }

    void LiftMaskOnResume(bool paused) => Node[HudLayout.Mask].Active &= paused;
}
