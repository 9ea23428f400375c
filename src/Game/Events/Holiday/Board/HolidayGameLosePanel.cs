/*
 * Books a lost or quit level as soon as the panel is filled, then lets the player leave or try
 * again. Closing and continuing both end in GiveUp; the retry button goes through OfferReplay,
 * which may offer lives or open the start panel. That panel is handed Replay, SpinAndReplay and
 * GiveUp as its ways out. Replay and GiveUp each report the outcome before they move on, so a new
 * way out has to do so too.
 */
namespace SkilletStreet.Events.Holiday.Board;

/// <summary>Ends a lost or quit level of the dice holiday. It costs a life, but no progress.</summary>
public sealed class HolidayGameLosePanel : Panel<HolidayGameLosePanel>
{
    const string ReplayButton = "Background/Btn_Content/Btn_RePlay";
    const string Outcome = "failed";

    bool isGameLose;

    static ShopManager Level => ShopManager.Instance;
    static GameManager Game => GameManager.Instance;

    public void InitPanel(bool isGameLose)
    {
        // Kept for GiveUp, which passes it to LeaveLoss when the player goes.
        this.isGameLose = isGameLose;
        // Booked before any button can be tapped, so the loss stands whichever way the player
        // leaves.
        HolidayResults.BookLoss();
        SetText("Background/txt_LevelInfo", LevelName.Lost(Level.chapter));
        Part<TargetsReached>("Background/LoseTarget").Show(Level, Level.IsTriggerSpecialTarget);
        // No retry is offered once the holiday is over. OfferReplay asks again, since it can end
        // while the panel is open.
        SetShown(ReplayButton, HolidayResults.HolidayIsOn);
        ShowPopView();
    }

    public void ShowPopView() => Open();

    protected override void Bind()
    {
        OnCancel("Background/Btn_Close", () => StepAside(GiveUp));
        OnTap("Background/Btn_Content/Btn_Continue", () => StepAside(GiveUp));
        OnTap(ReplayButton, OfferReplay);
    }

    protected override Node Layout() =>
        Ui.Group(
            "Content",
            ResultParts.Chef("Chef", "shibai"),
            HolidayTheme
                .Current.Window(
                    "Background",
                    TextId.OrderLost,
                    1020,
                    780,
                    Ui.Label("txt_LevelInfo", "", 700, 70, 52).At(0, 255),
                    TargetsReached.Layout("LoseTarget").At(0, 30),
                    Ui.Row(
                            "Btn_Content",
                            36,
                            Ui.Button("Btn_Continue", TextId.HolidayToMap, Tone.Offer, 390).PopsIn(),
                            Ui.Button("Btn_RePlay", TextId.Retry, Tone.Go, 390).PopsIn()
                        )
                        .At(0, -250),
                    Ui.Close("Btn_Close").PopsIn()
                )
                .At(ResultParts.WindowSpot)
        );

    static void Replay(int kitchen, int level)
    {
        LevelLoss.Report(Outcome);
        HolidayResults.Replay(kitchen, level);
    }

    /// <summary>
    /// The level restarts only in the callback of the prop panel, through Replay, so the loss is
    /// reported on this path as well.
    /// </summary>
    static void SpinAndReplay(int kitchen, int level) =>
        ShopRandomPropPanel.Instance.InitPanel(
            kitchen,
            level,
            0,
            () =>
            {
                Game.IsVideoProtection = true;
                Replay(kitchen, level);
            }
        );

    /// <summary>
    /// Lives are checked first, so a player without enough of them gets the offer of lives and not
    /// the start panel. If the holiday has ended meanwhile, the tap counts as giving up.
    /// </summary>
    void OfferReplay()
    {
        JSDK.Instance.FireBaseEvent("Replay_Click");
        if (PlayerInfo.Instance.LifeNotEnough)
            GiveWayTo(() => HolidayLevel.OfferLives("inshop_life"));
        else if (!HolidayResults.HolidayIsOn)
            StepAside(GiveUp);
        else
            GiveWayTo(() =>
                HolidayLevel.StartPanel.InitPanel(Level.KitchenId, Replay, SpinAndReplay, GiveUp)
            );
    }

    void GiveUp()
    {
        JSDK.Instance.FireBaseEvent("LoseClose_Click");
        LevelLoss.Report(Outcome);
        HolidayResults.LeaveLoss(isGameLose);
    }
}
