namespace SkilletStreet.Workshop.Looks;

/// <summary>
/// Findings that are known and being mended: dishes and foods whose art is being redrawn, and stations that are being
/// moved. Each is a finding's key. Take one off as its mend lands; one that is no longer found is a finding of its own,
/// so the lists only shrink.
/// </summary>
public static class KnownLooks
{
    /// <summary>Dishes and foods whose pictures are being redrawn.</summary>
    private static readonly string[] BeingRedrawn = [];

    /// <summary>Stations that are being moved apart or in from the edge, in their kitchens' declarations.</summary>
    private static readonly string[] BeingMoved = [];

    private static IEnumerable<string> Known => BeingRedrawn.Concat(BeingMoved);

    /// <summary>The findings that are not known, and the known ones that are no longer found.</summary>
    public static (List<LookFinding> Findings, int Known) Sort(
        IReadOnlyList<LookFinding> found,
        IReadOnlyCollection<int> kitchens
    )
    {
        bool IsKnown(LookFinding finding) => Known.Contains(finding.Key);
        var gone = Known
            .Where(known =>
                kitchens.Any(kitchen => known.StartsWith($"kitchen {kitchen},", StringComparison.Ordinal))
            )
            .Where(known => !found.Any(finding => finding.Key == known))
            .Select(known => new LookFinding(
                int.Parse(known["kitchen ".Length..known.IndexOf(',')]),
                known["kitchen ".Length..].Split(", ", 2)[1],
                "no longer found",
                "in this run, so take it off the known looks"
            ));
        return ([.. found.Where(finding => !IsKnown(finding)).Concat(gone)], found.Count(IsKnown));
    }
}
