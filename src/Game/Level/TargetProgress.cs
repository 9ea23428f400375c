namespace SkilletStreet.Level;

/// <summary>The level's coins, and its progress as earned and as shown. None goes below zero.</summary>
sealed class TargetProgress
{
    public int Coins
    {
        get;
        set => field = Math.Max(value, 0);
    }
    public int Earned
    {
        get;
        private set => field = Math.Max(value, 0);
    }
    public int Shown
    {
        get;
        private set => field = Math.Max(value, 0);
    }

    public void Earn(int kind, int amount, int targetKind)
    {
        if (kind == TargetKind.Coins)
            Coins += amount;
        if (kind == targetKind)
            Earned += amount;
    }

    public void Show(int kind, int amount, int targetKind)
    {
        if (kind == targetKind)
            Shown += amount;
    }

    public void Set(int amount) => Earned = Shown = amount;

    /// <summary>A new endless round has a new target; the coins keep counting.</summary>
    public void ResetTarget() => Earned = Shown = 0;
}
