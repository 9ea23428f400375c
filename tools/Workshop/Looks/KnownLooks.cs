namespace SkilletStreet.Workshop.Looks;

/// <summary>
/// Findings that are known and being mended: dishes whose art is being redrawn. Each is a finding's key. Take one off
/// as its mend lands; one that is no longer found is a finding of its own, so the list only shrinks.
/// </summary>
public static class KnownLooks
{
    /// <summary>Dishes and foods whose pictures are being redrawn.</summary>
    private static readonly string[] BeingRedrawn =
    [
        "kitchen 18, dishes 18008 and 18011 look alike in the order bubble",
        "kitchen 20, dishes 20004 and 20007 look alike in the order bubble",
        "kitchen 20, dishes 20013 and 20014 look alike in the order bubble",
        "kitchen 20, dishes 20015 and 20017 look alike in the order bubble",
        "kitchen 20, dishes 20016 and 20018 look alike in the order bubble",
        "kitchen 20, dishes 20019 and 20020 look alike in the order bubble",
        "kitchen 24, dishes 24012 and 24014 look alike in the order bubble",
        "kitchen 24, dishes 24011 and 24015 look alike in the order bubble",
    ];

    private static IEnumerable<string> Known => BeingRedrawn;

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
