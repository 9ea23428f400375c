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
        "kitchen 17, dishes 17002 and 17004 look alike in the order bubble",
        "kitchen 17, dishes 17003 and 17006 look alike in the order bubble",
        "kitchen 17, dishes 17005 and 17008 look alike in the order bubble",
        "kitchen 17, dishes 17007 and 17009 look alike in the order bubble",
        "kitchen 17, dishes 17010 and 17013 look alike in the order bubble",
        "kitchen 17, dishes 17011 and 17015 look alike in the order bubble",
        "kitchen 17, dishes 17012 and 17016 look alike in the order bubble",
        "kitchen 17, dishes 17014 and 17017 look alike in the order bubble",
        "kitchen 17, dishes 17018 and 17020 look alike in the order bubble",
        "kitchen 17, dishes 17020 and 17022 look alike in the order bubble",
        "kitchen 17, dishes 17021 and 17023 look alike in the order bubble",
        "kitchen 17, dishes 17021 and 17024 look alike in the order bubble",
        "kitchen 17, dishes 17023 and 17025 look alike in the order bubble",
        "kitchen 17, dishes 17024 and 17025 look alike in the order bubble",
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
