namespace SkilletStreet.Rewards.Flights;

/// <summary>One icon of a handful reaching its target. They can overtake each other, so the last may have any index.</summary>
public readonly record struct Landing(int Index, bool IsLast)
{
    /// <summary>A counter shows its new total when the second icon lands.</summary>
    public bool ShowsTotal => Index == 1;
}
