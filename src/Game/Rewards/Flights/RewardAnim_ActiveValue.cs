namespace SkilletStreet.Rewards.Flights;

/// <summary>The star that collects activity points and counts them up. It lies over the task panel's own.</summary>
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
