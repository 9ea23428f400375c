namespace SkilletStreet.Rewards.Flights;

/// <summary>Credits rewards at once, and then flies their icons to the counters, one reward after another.</summary>
public sealed class RewardAnimPanel : SceneLayer<RewardAnimPanel>
{
    readonly Queue<(RewardClaim Claim, List<Reward> Rewards, Balances Before, Balances After)> waiting =
        new();

    public static bool IsFlying => Existing is { Node.Active: true };

    /// <summary>Gives a reward with no pop-up.</summary>
    /// <param name="onCredited">Records the claim: see <see cref="RewardClaim.OnCredited"/>.</param>
    public void ChangePropAnim(
        string rewardStr,
        Action? complete,
        bool OpenWorld = false,
        bool changecount = true,
        bool showTop = true,
        Action? onCredited = null
    ) =>
        Deliver(
            new RewardClaim(rewardStr)
            {
                OnFinished = complete,
                IsOpenWorld = OpenWorld,
                ChangeCount = changecount,
                ShowTop = showTop,
                OnCredited = onCredited,
            }
        );

    public void Deliver(RewardClaim claim)
    {
        var rewards = RewardString.Sum(claim.Rewards);
        var before = Balances.Now(claim.IsOpenWorld);
        if (claim.ChangeCount)
            rewards.ForEach(reward =>
                PlayerInfo.Instance.ChangePropCount(reward.Id, reward.Count, claim.IsOpenWorld)
            );
        waiting.Enqueue((claim, rewards, before, Balances.Now(claim.IsOpenWorld)));
        World.Guard(claim.OnCredited);
        FlyNext();
    }

    protected override IEnumerable<Node> Layout() => RewardFlight.Targets();

    /// <summary>Whether a reward still waiting its turn pays activity points, whose star then stays for it.</summary>
    bool PointsWait() => waiting.Any(next => next.Rewards.Any(reward => reward.Id == ItemId.ActivityPoints));

    void FlyNext()
    {
        if (Node.Active || !waiting.TryDequeue(out var next))
            return;
        var claim = next.Claim with
        {
            ShowTop = next.Claim.ShowTop && !RewardCounters.MapBarServes(next.Claim),
        };
        ShowOnTop();
        Run(
            new RewardFlight(Node, claim, next.Rewards, next.Before, next.After, PointsWait).Play(() =>
            {
                Node.Active = false;
                World.Guard(claim.OnFinished);
                FlyNext();
            })
        );
    }
}
