namespace SkilletStreet.Rewards.Flights;

/// <summary>The star that collects activity points and counts them up. It lies over the task panel's own, and so shows
/// only while that panel is open: a reward still flying when the player closes it leaves no star over the map. It shows
/// from the claim on, as the panel's count has taken the points at once, and stays while another reward waits to pay
/// points, so that the count the player reads there only rises.</summary>
sealed class RewardAnim_ActiveValue : Component
{
    int shown;
    int counted;
    Func<bool> pointsWait = () => false;

    public static Node Layout() =>
        Ui.Icon("ActiveValue", 140, $"item_{ItemId.ActivityPoints}")
            .With(Ui.Caption("Activity_ScoreTxt", "", 120, 50, 42).At(0, -6))
            .With<RewardAnim_ActiveValue>()
            .At(-490, 278)
            .Hidden();

    /// <param name="before">The points before this reward's credit, which the star shows first.</param>
    /// <param name="after">The points after it, which the star counts up to.</param>
    public void Init(int before, int after, bool paysPoints, Func<bool> pointsWait)
    {
        Write(shown = before);
        counted = after;
        this.pointsWait = pointsWait;
        Node.Active = (paysPoints || pointsWait()) && DailyMissionPanel.Shown is not null;
    }

    protected override void Update()
    {
        if (DailyMissionPanel.Shown is null)
            Node.Active = false;
    }

    public void Receive(Landing landing)
    {
        if (landing.ShowsTotal)
            Tween.Number(Node["Activity_ScoreTxt"], shown, counted, 0.5f, Write);
        SlidingTarget
            .Pulse(Node)
            .OnComplete(landing.IsLast && !pointsWait() ? () => Node.Active = false : null);
    }

    void Write(float points) => Node.Require<Label>("Activity_ScoreTxt").Text = $"{(int)points}";
}
