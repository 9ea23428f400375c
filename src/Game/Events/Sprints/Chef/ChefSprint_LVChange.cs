namespace SkilletStreet.Events;

/// <summary>The chef sprint's pond: the crowd hops a pad further with every win, and whoever loses falls in.</summary>
public sealed partial class ChefSprint_LVChange : Panel<ChefSprint_LVChange>
{
    const float CountSeconds = 1.2f;

    ChefStageMove move;

    static SprintingManager Sprints => SprintingManager.Instance;
    AwardTipsTools Bubble => Part<AwardTipsTools>("InfoTips");

    public void Init()
    {
        move = ChefStageMove.Take();
        SetShown("InfoTips", false);
        SetShown("State_Open", !move.IsLoss);
        SetShown("txt_InfoFinish", move.IsLoss);
        SetShown("Btn_GO", !move.IsLoss);
        SetText("State_Open/Progess_LV", $"{move.To}/{ChefSprint.Stages}");
        ShowPlayers(move.PlayersBefore);
        Part<EventClock>($"State_Open/{EventClock.Name}")
            .Show(Sprints.SecondsLeft(GameActivityType.Sprint_Chef));
        MarkPassed(move.From);
        CrowdAt(move.From).OnInitByyLVChange(move.IsLoss, move.Jumps);
        Open();
        Latch(true);
    }

    protected override void Bind()
    {
        OnCancel("Btn_Close");
        OnTap("Btn_Tips", () => ChefSprint_Help.Instance.Init());
        OnTap("Btn_GO", () => SprintPanels.GoAndPlay(this));
        OnTap(
            "LV/LVEnd",
            () => Explain(Window["LV/LVEnd"], GameData.Instance.GetLanguage(TextId.ChefSprintGoal), 0.8f)
        );
        foreach (int stage in AllStages)
            OnTap(Pad(stage), () => ExplainStage(stage));
        EventBoard.Instance.Changed.Add(this, OnEventChanged);
    }

    // A race that runs out of time while the pond stands open is over, and its Play would lead to a level that no longer
    // counts: the pond, and its help if that is open over it, give way to the end.
    void OnEventChanged(GameActivityType type)
    {
        if (
            type == GameActivityType.Sprint_Chef
            && IsOpen
            && !IsClosing
            && Sprints.State_ChefSprint == ChefSprintState.OutOfTime
        )
        {
            ChefSprint_Help.Shown?.Close();
            GiveWayTo(() => ChefSprintPanel.Instance.InitPanel(isClickEnter: true));
        }
    }

    protected override void OnOpened()
    {
        if (!move.Jumps)
        {
            Arrive();
            return;
        }
        Tween.Number(this, move.PlayersBefore, move.PlayersAfter, CountSeconds, ShowPlayers);
        CrowdAt(move.From).OnMoveAvatars(CrowdAt(move.To), () => Bob(move.To), Arrive);
    }

    protected override void OnClosed()
    {
        foreach (int stage in AllStages)
            CrowdAt(stage).PoolAllAvarta();
    }

    Node Pad(int stage) => Window[$"LV/LV{stage}"];

    ChefSprint_Avartas CrowdAt(int stage) => Pad(stage).Require<ChefSprint_Avartas>(ChefSprint_Avartas.Name);

    void ShowPlayers(float count) =>
        SetText("State_Open/Progess_User", $"{(int)count}/{ChefSprint.FieldSize}");

    /// <summary>The pads behind tell nothing, and after a loss neither does the one the player fell from.</summary>
    void MarkPassed(int reached)
    {
        foreach (int stage in AllStages)
        {
            Pad(stage).Require<Button>().Interactable = move.IsLoss ? stage > reached : stage >= reached;
            Pad(stage)["Passed"].Active = stage < reached;
        }
    }

    /// <summary>The pad dips under the crowd that lands on it.</summary>
    void Bob(int stage)
    {
        var (pad, y) = (Pad(stage), SpotOf(stage).Y);
        pad.Sequence()
            .Append(pad.TweenAnchoredY(y - 16, 0.15f))
            .Append(pad.TweenAnchoredY(y + 20, 0.25f))
            .Append(pad.TweenAnchoredY(y, 0.3f));
    }

    void Arrive()
    {
        Latch(false);
        if (move.IsLoss)
        {
            Sprints.OnSetChefSprintCDTime();
            return;
        }
        MarkPassed(move.To);
        if (move.To == ChefSprint.Stages)
            GiveWayTo(ChefSprint_Recive.Instance.OnShowPanel);
    }

    void ExplainStage(int stage)
    {
        if (!move.IsLoss && stage == move.To)
            Explain(Pad(stage), GameData.Instance.Format(TextId.ChefsStillIn, move.PlayersAfter), 1.4f);
        else
            Explain(Pad(stage), GameData.Instance.GetLanguage(TextId.ChefStageAhead), 0.1f);
    }

    void Explain(Node target, string text, float above) => Bubble.ShowByInfo(text, target, above);
}
