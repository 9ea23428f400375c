/*
 * Opens the chef sprint and picks what to show from SprintingManager's state. InitPanel sends a
 * running or won race on to ChefSprint_LVChange; other states are drawn here by ShowState. Joining
 * closes the panel in favour of the start tip, and leaving after the time ran out also resets the
 * sprint. While the panel is open, event changes redraw or close it.
 */
namespace SkilletStreet.Events;

/// <summary>The chef sprint's front door, and what it shows outside a race: the invitation, the wait after a loss, or the end.</summary>
public sealed class ChefSprintPanel : Panel<ChefSprintPanel>
{
    const GameActivityType Race = GameActivityType.Sprint_Chef;

    static SprintingManager Sprints => SprintingManager.Instance;
    static int State => Sprints.State_ChefSprint;

    public void InitPanel(bool isClickEnter)
    {
        // Opening that did not come from a click sets the count of tips back to zero.
        if (!isClickEnter)
            Sprints.ChefSprint_TipsCount = 0;
        if (State is ChefSprintState.Racing or ChefSprintState.Won)
            ChefSprint_LVChange.Instance.Init();
        else
            ShowState();
    }

    protected override Node Layout() =>
        Ui.Window(
                "Background",
                TextId.ChefSprint,
                1320,
                760,
                Ui.Image("Poster", "sprint_poster_chefs").At(-380, -16),
                Ui.Label("txt_Info", "", 700, 190, 44).At(240, 186),
                LevelInfo.Section("Pool", TextId.PrizePool, 700, 150).At(240, -24),
                PrizePool.Layout().At(250, -36),
                EventClock.Layout(Race),
                Ui.Button("Btn_Start", TextId.JoinSprint, Tone.Go, 440).At(240, -252).PopsIn(),
                Ui.Button("Btn_Conform", TextId.Ok, Tone.Go, 440).At(240, -252).PopsIn(),
                Ui.Close("Btn_Close").PopsIn()
            )
            .At(0, -20);

    protected override void Bind()
    {
        OnTap("Btn_Start", Join);
        OnTap("Btn_Conform", Leave);
        OnCancel("Btn_Close", Leave);
        EventBoard.Instance.Changed.Add(this, OnEventChanged);
    }

    void ShowState()
    {
        bool waits = State == ChefSprintState.CoolingDown;
        // The last arm covers OutOfTime, and with it any state not named above.
        int text = State switch
        {
            ChefSprintState.Open => TextId.ChefSprintPitch,
            ChefSprintState.CoolingDown => TextId.ChefSprintCoolDown,
            _ => TextId.ChefSprintOver,
        };
        SetText("txt_Info", GameData.Instance.GetLanguage(text));
        // Both buttons stand in one place and depend on different states. During the wait neither
        // shows, which leaves room for the larger clock set below.
        SetShown("Btn_Start", State == ChefSprintState.Open);
        SetShown("Btn_Conform", State == ChefSprintState.OutOfTime);
        Window[EventClock.Name].At(250, waits ? -214 : -146).Scaled(waits ? 1.5f : 1);
        Part<EventClock>(EventClock.Name).Show(Sprints.SecondsLeft(Race));
        Open();
    }

    // The wait can end, or the race close, while the player looks on.
    void OnEventChanged(GameActivityType type)
    {
        // Changes of other events are ignored, and so are those that arrive while this panel is
        // shut or already closing.
        if (type != Race || !IsOpen || IsClosing)
            return;
        if (State == ChefSprintState.Closed)
            Close();
        else
            ShowState();
    }

    void Join()
    {
        // Ends the menu's run of pop-ups before the sprint is joined and the start tip takes over.
        MenuUIManager.Shown?.PopUps.End();
        Sprints.OnJoinSprintActivity(FeatureId.ChefSprint);
        GiveWayTo(ChefSprint_StartTip.Instance.Init);
    }

    void Leave()
    {
        // The reset waits until the player leaves the out-of-time notice, by either button;
        // leaving in another state changes nothing in the sprint.
        if (State == ChefSprintState.OutOfTime)
            Sprints.OnRestSprintState(FeatureId.ChefSprint);
        Close();
    }
}
