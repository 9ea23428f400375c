namespace SkilletStreet.Level.Boosters;

/// <summary>Boosters that last only for the first seconds of a level: the random gift, or the cake streak's.</summary>
public sealed class TimedBoosters
{
    const float WarningSeconds = 5;

    public List<int> Ids { get; } = [];
    public int Limit { get; private set; }
    public float SecondsLeft { get; private set; }

    /// <summary>Set by the HUD once it shows them, so that no time is lost behind the target card.</summary>
    public bool IsCounting { get; set; }

    public bool IsRunningOut => SecondsLeft is > 0 and < WarningSeconds;

    internal void Grant(IEnumerable<int> ids, int seconds)
    {
        Ids.AddRange(ids);
        SecondsLeft = Limit = seconds;
    }

    /// <summary>Answers whether the countdown moved.</summary>
    internal bool Advance(float seconds)
    {
        if (!IsCounting || Ids.Count == 0)
            return false;
        SecondsLeft -= seconds;
        if (SecondsLeft <= 0)
            Ids.Clear();
        return true;
    }
}
