namespace SkilletStreet.Workshop.Looks;

/// <summary>
/// Findings that are known and being mended: dishes whose toppings are still to be redrawn so that a glance tells
/// them apart, and stations whose upgrade marks are still to be moved into sight. Each is a finding's key. Take one off as its mend lands; one that is no longer found is a finding of
/// its own, so the list only shrinks.
/// </summary>
public static class KnownLooks
{
    /// <summary>
    /// Pairs of dishes whose toppings are being redrawn, and the upgrade marks of stations whose art is being redrawn so
    /// that their stars stand clear of the food, the cups or the neighbour drawn over them.
    /// </summary>
    private static readonly string[] BeingRedrawn = [];

    /// <summary>The findings that are not known, and the known ones that are no longer found.</summary>
    public static (List<LookFinding> Findings, int Known) Sort(
        IReadOnlyList<LookFinding> found,
        IReadOnlyCollection<int> kitchens
    )
    {
        bool IsKnown(LookFinding finding) => BeingRedrawn.Contains(finding.Key);
        var gone = BeingRedrawn
            .Where(known =>
                kitchens.Any(kitchen => known.StartsWith($"kitchen {kitchen},", StringComparison.Ordinal))
            )
            .Where(known => !found.Any(finding => finding.Key == known))
            .Select(known => new LookFinding(
                int.Parse(known["kitchen ".Length..known.IndexOf(',')]),
                known[(known.IndexOf(',') + 2)..],
                "no longer found",
                "in this run, so take it off the known looks"
            ));
        return ([.. found.Where(finding => !IsKnown(finding)).Concat(gone)], found.Count(IsKnown));
    }
}
