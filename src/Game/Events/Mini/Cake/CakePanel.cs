namespace SkilletStreet.Events.Mini.Cake;

/// <summary>The rainbow cake, which wins in a row build up. On the map it leads to play; in a level it warns of its fall.</summary>
public sealed partial class CakePanel : Panel<CakePanel>
{
    /// <summary>How far below a booster its bubble hangs, in world units: clear of its card, so that the card and the words above stay in view.</summary>
    const float TipDrop = 1.4f;

    /// <summary>How full the slider is at each count of wins.</summary>
    static readonly float[] Fills = [0, 0.16f, 0.32f, 0.48f, 0.64f, 0.8f, 1];

    CakeEnterType cakeEnterType;
    Action? showComplete;

    /// <summary>The buttons wait for the window and, in a level, for the cake to have fallen.</summary>
    bool takesTaps;

    static PlayerInfo Player => PlayerInfo.Instance;

    static int CakeReached => GameData.Instance.GetRainbowCakeDataByWinCount(Player.CakeWinCount)?.id ?? 0;

    bool IsInLevel => cakeEnterType is CakeEnterType.ShopQuite or CakeEnterType.ShopLose;

    List<Cake_PropItem> Items => Window.GetAllBelow<Cake_PropItem>(includeInactive: true);

    Bar Slider => Part<Bar>("CakeProgessSlider");

    /// <param name="showComplete">Runs when the window has popped up on the map; not if the help comes first.</param>
    public void InitPanel(CakeEnterType cakeEnterType, Action? showComplete = null)
    {
        (this.cakeEnterType, this.showComplete) = (cakeEnterType, showComplete);
        CakeTipsPanel.Shown?.Hide();
        (FromQueue, takesTaps) = (cakeEnterType == CakeEnterType.Main_Pop, false);
        ShowView();
        ShowCake(CakeReached);
        Open();
        if (IsInLevel || !Player.GameActivityIsOpen(FeatureId.RainbowCake))
            return;
        Player.RemoveGameActivityOpen(FeatureId.RainbowCake);
        this.showComplete = null;
        CakeTipsPanel.Instance.Init();
    }

    public List<Node> GetCurrentCakeItems(RainbowCakeData cake) =>
        [.. Items.Where(item => item.CakeID == cake.id).Select(item => item.Node)];

    protected override void Bind()
    {
        OnCancel("Btn_Close", WhenReady(() => Close()));
        OnTap("Btn_Start", WhenReady(() => MiniEvents.GoPlay(this, () => InitPanel(cakeEnterType))));
        OnTap("Btn_Tips", WhenReady(() => CakeTipsPanel.Instance.Init()));
        OnTap("Btn_Continue", WhenReady(() => GiveWayTo(ReturnToLevel)));
        OnTap("Btn_Quite", WhenReady(() => GiveWayTo(GiveUpLevel)));
        foreach (var item in Items)
            OnTap(
                item.Node,
                () => Part<AwardTipsTools>("Tips_PropInfo").ShowByInfo(item.Description, item.Node, -TipDrop)
            );
        // The wins go with the cake's time: left open on the map, the panel shows the cake fallen.
        FollowEvent(
            GameActivityType.Cake,
            () =>
            {
                if (!IsInLevel)
                    ShowCake(CakeReached);
            }
        );
    }

    protected override void OnOpened()
    {
        if (IsInLevel)
        {
            Run(Fall());
            return;
        }
        takesTaps = true;
        showComplete?.Invoke();
    }

    protected override void OnBack()
    {
        if (!IsInLevel && CakeRewardPanel.Shown is null)
            base.OnBack();
    }

    [PopUp(PopUpKey.Cake)]
    static void FromMap(PopUpCall call) => Instance.InitPanel(CakeEnterType.Main_Pop);

    /// <summary>How long the cake's last booster lasts.</summary>
    static string SecondsOf(RainbowCakeData cake) =>
        GameData.Instance.Format(TextId.CakeSeconds, RewardString.Parse(cake.reward)[^1].Count);

    static float FillAt(int wins) => Fills[Math.Clamp(wins, 0, Fills.Length - 1)];

    Action WhenReady(Action action) =>
        () =>
        {
            if (takesTaps)
                action();
        };

    void ShowView()
    {
        SetText(
            Ui.TitleName,
            GameData.Instance.GetLanguage(IsInLevel ? TextId.CakeLossTitle : TextId.CakeTitle)
        );
        SetText("txt_Info", GameData.Instance.GetLanguage(IsInLevel ? TextId.CakeLossInfo : TextId.CakeInfo));
        // Written at each opening, as the language may have changed since the last.
        foreach (var cake in GameData.Instance.GetRainbowCakeDatas)
            SetText($"Progess_Prop/Prop_Level{cake.id}/txt_Timer", SecondsOf(cake));
        foreach (string button in (string[])["Btn_Close", "Btn_Tips", "Btn_Start"])
            SetShown(button, !IsInLevel);
        SetShown("Btn_Continue", IsInLevel);
        SetShown("Btn_Quite", IsInLevel);
        MiniEvents.ShowClock(this, GameActivityType.Cake);
        SetShown("Tips_PropInfo", false);
        Part<Rig>("Chef").Play("cake_1", loop: true);
    }

    void ShowCake(int cake)
    {
        Slider.Share = FillAt(Player.CakeWinCount);
        Part<Rig>("Ske_Cake").Play("idle").Skin = $"dg{cake}";
        Highlight(cake);
    }

    void Highlight(int cake)
    {
        Items.ForEach(item => item.Select(item.CakeID == cake));
        foreach (var row in GameData.Instance.GetRainbowCakeDatas)
            Part<Image>($"Progess_Prop/Prop_Level{row.id}")
                .Show(row.id == cake ? Surface.GoldCard : Surface.Card);
    }

    /// <summary>Only shows what giving up would cost. The count is lost with the level.</summary>
    IEnumerator<Wait> Fall()
    {
        SoundManager.Instance.PlayEffectSound(SoundName.CakeFalls);
        yield return Wait.Seconds(0.3f);
        var slider = Slider;
        yield return Wait.For(
            slider.TweenValue(
                () => slider.Share,
                share => slider.Share = share,
                0,
                slider.Share > 0.5f ? 1 : 0.5f
            )
        );
        Highlight(cake: 0);
        Part<Rig>("Ske_Cake").Play("dangao2");
        Part<Rig>("Chef").Play("cake_2", loop: true);
        takesTaps = true;
    }

    void ReturnToLevel()
    {
        if (cakeEnterType == CakeEnterType.ShopLose)
            GameRevivePanel.Instance.ShowPopView();
        else
            PauseGamePanel.Instance.InitGamePause(false);
    }

    void GiveUpLevel()
    {
        if (cakeEnterType == CakeEnterType.ShopLose)
            GameRevivePanel.WarnOrLose();
        else
            QuitRoad.WarnOrConfirm();
    }
}
