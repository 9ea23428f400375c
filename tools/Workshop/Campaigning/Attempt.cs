namespace SkilletStreet.Workshop.Campaigning;

/// <summary>One attempt at an order, and what the player met since the attempt before.</summary>
public sealed record Attempt(int Kitchen, int Level, int Order)
{
    public bool Won { get; init; }
    public int Reached { get; init; }
    public int Target { get; init; }

    /// <summary>The purse on entering.</summary>
    public int Coins { get; init; }
    public int Gems { get; init; }

    /// <summary>How many of the upgrades that the order expects the player did not have.</summary>
    public int UpgradesShort { get; init; }
    public IReadOnlyList<string> Bought { get; init; } = [];

    /// <summary>The lessons and the panels that came unasked.</summary>
    public IReadOnlyList<string> Interruptions { get; init; } = [];

    public override string ToString() =>
        $"{Kitchen},{Level},{Order}: {(Won ? "won" : "lost")} {Reached}/{Target} with {Coins} coins, {Gems} gems"
        + (UpgradesShort > 0 ? $", {UpgradesShort} upgrades short" : "")
        + (Bought.Count > 0 ? $"; bought {string.Join(", ", Bought)}" : "")
        + (Interruptions.Count > 0 ? $"; met {string.Join(", ", Interruptions)}" : "");
}
