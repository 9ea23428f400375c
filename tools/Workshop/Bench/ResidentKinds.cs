namespace SkilletStreet.Workshop.Bench;

/// <summary>
/// The resident memory by kind, where the system tells it: what the process wrote itself, what it maps from files
/// (its code and libraries among them), and what it shares, such as the runtime's compiled code and the display's
/// buffers.
/// </summary>
internal static class ResidentKinds
{
    private const string Status = "/proc/self/status";

    private static readonly (string Line, string Figure)[] Kinds =
    [
        ("RssAnon", "residentOwnMB"),
        ("RssFile", "residentFilesMB"),
        ("RssShmem", "residentSharedMB"),
    ];

    public static IEnumerable<(string Name, double Value)> Read()
    {
        if (!File.Exists(Status))
            return [];
        var lines = File.ReadAllLines(Status)
            .Select(line => line.Split(':', 2))
            .Where(parts => parts.Length == 2)
            .ToDictionary(parts => parts[0], parts => parts[1].Trim());
        return Kinds
            .Where(kind => lines.ContainsKey(kind.Line))
            .Select(kind => (kind.Figure, Kilobytes(lines[kind.Line]) / 1e3));
    }

    /// <summary>Reads "1234 kB".</summary>
    private static double Kilobytes(string text) =>
        double.Parse(text.Split(' ')[0], System.Globalization.CultureInfo.InvariantCulture);
}
