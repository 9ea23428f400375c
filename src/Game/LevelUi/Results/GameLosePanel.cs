/*
 * Takes the player from a lost order to a replay, an upgrade or the way out. InitGameLose fills
 * the window from the advice and books the loss; each opening then starts a short sequence that
 * plays the lost life and brings in the advice. A replay without a life goes through the lives
 * panel, which is expected to come back by OnPhysicalPanelClose. The fields keep the player's
 * choice during that detour, so they are set before this panel closes.
 */
using SkilletStreet.LevelUi.Results.Rules;

namespace SkilletStreet.LevelUi.Results;

/// <summary>Ends a lost story level: books it, shows what was missed, gives a piece of advice and offers another try.</summary>
public sealed partial class GameLosePanel : Panel<GameLosePanel>
{
    const string UpgradeButton = "Background/Btn_Content/Btn_Upgrade";
    const string BoosterButton = "Background/Btn_Content/Btn_UsePropRePlay";
    const string AdviceBubble = "Tips_ShopLose";

    /// <summary>
    /// Decides which extra button is shown and where the guiding hand points; its numeric value is
    /// also the id of the advice's text.
    /// </summary>
    LoseAdvice advice;
    /// <summary>
    /// Whether the replay panel opens with the recommended boosters chosen. Replay sets it and
    /// OpenReplay reads it, perhaps only after a visit to the lives panel.
    /// </summary>
    bool replayUseProp;
    /// <summary>
    /// True for the first showing of a loss and false on a return from the lives panel, so that the
    /// heart does not break twice for one life.
    /// </summary>
    bool showLifeLost;
    /// <summary>
    /// True while the lives panel was opened from the replay panel, whose boosters are already
    /// chosen.
    /// </summary>
    bool replayIsChosen;

    static ShopManager Level => ShopManager.Instance;
    static GameManager Game => GameManager.Instance;
    static PlayerInfo Player => PlayerInfo.Instance;

    bool AdvisesUpgrade => advice is LoseAdvice.Foods or LoseAdvice.Tools;

    public void InitGameLose()
    {
        var order = Level.chapter;
        advice = LostOrder.AdviceFor(order);
        WindowSkin.OfDifficulty(order.difficulty).ApplyTo(Window["Background"]);
        SetText("Background/txt_LevelInfo", LevelName.Lost(order));
        Part<TargetsReached>("Background/LoseTarget")
            .Show(Level, Level.Revived_Type == Revive.AfterBrokenRule);
        SetShown(UpgradeButton, AdvisesUpgrade);
        SetShown(BoosterButton, advice == LoseAdvice.Boosters);
        SoundManager.Instance.PlayShopOver(false);
        ShowPopView(true);
        // Booked here and not in ShowPopView, which runs again when the player comes back without
        // a life.
        LostOrder.Book();
    }

    public void ShowPopView(bool checkLifeLoss)
    {
        showLifeLost = checkLifeLoss;
        // The bubble and the heart may still be visible from an earlier showing; the sequence
        // brings them in anew.
        SetShown(AdviceBubble, false);
        SetShown("Background/Anim_Lift", false);
        Open();
    }

    /// <summary>Goes on with the replay for which the player had no life, if they have one now.</summary>
    public void OnPhysicalPanelClose()
    {
        // Read and cleared before branching, so that a later visit to the lives panel does not
        // inherit it.
        bool backToChoice = replayIsChosen;
        replayIsChosen = false;
        if (Player.LifeNotEnough)
            ShowPopView(false);
        else if (backToChoice)
            GameReplayPanel.Instance.FreshView();
        else
            OpenReplay();
    }

    /// <summary>
    /// Asks for a life for the replay that the replay panel has set up, and with one leads back there with its boosters
    /// as they were chosen.
    /// </summary>
    internal void OpenLivesForReplay()
    {
        replayIsChosen = true;
        OpenLives();
    }

    protected override void Bind()
    {
        OnCancel("Background/Btn_Close", GiveUp);
        OnTap(UpgradeButton, GoUpgrade);
        OnTap(BoosterButton, () => Replay(withBoosters: true));
        OnTap("Background/Btn_Content/Btn_RePlay", () => Replay(withBoosters: false));
    }

    protected override void OnOpened() => Sequence().CallAt(0.4f, BreakHeart).CallAt(0.7f, Advise);

    /// <summary>
    /// Stops what is left of the opening sequence, so that a quick tap on a button does not let the
    /// advice pop up after the panel has closed.
    /// </summary>
    protected override void OnClosed() => KillTweens();

    void BreakHeart()
    {
        if (!showLifeLost || !Game.LostALife)
            return;
        var heart = Part<Rig>("Background/Anim_Lift");
        heart.Node.Active = true;
        heart.Play("animation", then: () => heart.Node.Active = false);
    }

    void Advise()
    {
        if (advice == LoseAdvice.None)
            return;
        SetText(AdviceBubble, GameData.Instance.GetLanguage((int)advice));
        AnimTween.ItemDelayPopUp(Window[AdviceBubble], 0);
        // The hand points at the booster button only if the player has a life, as that tap would
        // otherwise lead to the lives panel. An upgrade needs no life.
        if (Tools.CheckGameLoseShopGuide() && (AdvisesUpgrade || !Player.LifeNotEnough))
            GuideHandManager.Instance.ShowGuideHand(
                Window[AdvisesUpgrade ? UpgradeButton : BoosterButton],
                x: 150,
                y: -30,
                z: 0,
                GuideHandManager.PointsUpLeft,
                intervalTimer: 2,
                size: 1,
                AutomaticDel: true
            );
    }

    void GiveUp()
    {
        JSDK.Instance.FireBaseEvent("LoseClose_Click");
        Latch(true);
        LostOrder.GiveUp();
    }

    /// <summary>
    /// Writes both flags, so the one that was not advised is reset. The button is shown only for
    /// Foods or Tools, so one of them is set.
    /// </summary>
    void GoUpgrade()
    {
        JSDK.Instance.FireBaseEvent("LevelUp_Click");
        (Game.ChackUpgradeFood, Game.ChackUpgradeTool) = (
            advice == LoseAdvice.Foods,
            advice == LoseAdvice.Tools
        );
        Latch(true);
        LostOrder.LeaveForMap();
    }

    void Replay(bool withBoosters)
    {
        JSDK.Instance.FireBaseEvent(withBoosters ? "UsePropReplay_Click" : "Replay_Click");
        (replayUseProp, replayIsChosen) = (withBoosters, false);
        // With no life left the lives panel comes first, and OnPhysicalPanelClose goes on from
        // there to OpenReplay.
        Close(Player.LifeNotEnough ? OpenLives : OpenReplay);
    }

    static void OpenLives() => PhysicalPanel.Instance.InitPhysicalPanel("inshop_life", GameActivityType.None);

    /// <summary>
    /// Starts a new choice of boosters. A return to a choice already made goes through FreshView
    /// instead, which does not clear the list.
    /// </summary>
    void OpenReplay()
    {
        // The lost attempt has used its boosters up.
        Game.SelectPropIds.Clear();
        GameReplayPanel.Instance.InitPanel(replayUseProp);
    }
}
