namespace SkilletStreet.Rewards.Flights;

/// <summary>The star that collects activity points and counts them up. It lies over the task panel's own, and so shows
/// only while that panel is open: a reward still flying when the player closes it leaves no star over the map.</summary>
sealed class RewardAnim_ActiveValue : Component
{
    int shown;

    public static Node Layout() =>
        Ui.Icon("ActiveValue", 140, $"item_{ItemId.ActivityPoints}")
            .With(Ui.Caption("Activity_ScoreTxt", "", 120, 50, 42).At(0, -6))
            .With<RewardAnim_ActiveValue>()
            .At(-490, 278)
            .Hidden();

    public void Init(int points)
    {
        Node.Active = false;
        Write(shown = points);
    }

    /// <summary>Shows the star for a reward that pays points, where the task panel is there to hold it.</summary>
    public void Show(bool paysPoints) => Node.Active = paysPoints && DailyMissionPanel.Shown is not null;

    protected override void Update()
    {
        if (DailyMissionPanel.Shown is null)
            Node.Active = false;
    }

    public void Receive(Landing landing)
    {
        if (landing.ShowsTotal)
            Tween.Number(
                Node["Activity_ScoreTxt"],
                shown,
                PlayerInfo.Instance.GetPropNum(ItemId.ActivityPoints),
                0.5f,
                Write
            );
        SlidingTarget.Pulse(Node).OnComplete(landing.IsLast ? () => Node.Active = false : null);
    }

    void Write(float points) => Node.Require<Label>("Activity_ScoreTxt").Text = $"{(int)points}";
}
