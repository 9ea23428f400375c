namespace SkilletStreet.Player.Goals;

/// <summary>Where the player stands on something that pays once: a task, a step of an achievement, a gift on a track.</summary>
/// <param name="Record">Saves that the reward was taken.</param>
public sealed record Goal(int Progress, int Target, string Reward, bool IsTaken, Action Record)
{
    public bool CanClaim => !IsTaken && Progress >= Target;

    /// <summary>Orders a list: what can be claimed comes first, and what has been taken last.</summary>
    public int Rank =>
        IsTaken ? 2
        : CanClaim ? 0
        : 1;

    /// <summary>Goals are shown over the map's counters, and their coins are for the kitchens that the player is working on.</summary>
    public RewardClaim ClaimThen(Action refresh) =>
        new(Reward)
        {
            OnCredited = Record + refresh,
            ShowTop = true,
            IsOpenWorld = true,
        };
}
