namespace SkilletStreet.Baker.Kitchens.Planning;

/// <summary>A run of levels that any kitchen can follow.</summary>
internal sealed class PlanFile
{
    public required LevelGroup[] Groups { get; init; }

    /// <summary>Orders in each level: three, or one in an event.</summary>
    public int Orders { get; init; } = 3;

    /// <summary>How brisk the customers are in the first level and in the last, in percent.</summary>
    public int[] Pace { get; init; } = [100, 110];

    /// <summary>The first level that expects an upgrade.</summary>
    public int UpgradesFrom { get; init; } = 2;

    /// <summary>Holiday coupons for the first win of a level, for each grade.</summary>
    public int Coupons { get; init; }

    public int LevelCount => Groups.Sum(group => group.Levels.Length);

    /// <summary>Levels that open together, and the gift for winning all their keys.</summary>
    public sealed record LevelGroup(string[] Levels, string Gift);
}
