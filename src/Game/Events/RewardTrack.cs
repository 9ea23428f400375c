namespace SkilletStreet.Events;

/// <summary>A player's progress along a row of rewards in ascending order.</summary>
sealed class RewardTrack(int progress, (int Goal, bool Claimed)[] steps)
{
    public bool HasClaim => steps.Any(step => step.Goal <= progress && !step.Claimed);

    public bool IsComplete => steps.Length > 0 && steps.All(step => step.Claimed);

    /// <summary>What the bar runs to: it rests on a goal just met until that is claimed. Zero when all is done.</summary>
    public int NextGoal
    {
        get
        {
            int reached = Math.Min(progress, steps.LastOrDefault().Goal);
            return steps
                .FirstOrDefault(step => step.Goal > reached || (step.Goal == reached && !step.Claimed))
                .Goal;
        }
    }
}
