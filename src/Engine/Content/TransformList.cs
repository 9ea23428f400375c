using System.Globalization;
using System.Text.RegularExpressions;

namespace SkilletStreet.Engine.Content;

/// <summary>
/// A <c>transform</c> written the way the drawing library reads every form of it: each step spelt out with its numbers
/// apart, so that numbers run together ("0-3", "1.5.5") or written with signs and exponents still place the piece.
/// </summary>
internal static partial class TransformList
{
    // Plain decimals, never an exponent, to as many places as a double holds.
    private const string Digits = "0.################";

    /// <summary>The list spelt plainly; null where it is not a transform list at all.</summary>
    public static string? Normalise(string written)
    {
        var steps = new List<string>();
        var end = 0;
        foreach (Match step in Step().Matches(written))
        {
            var arguments = step.Groups["arguments"].Value;
            var numbers = Number().Matches(arguments).Select(number => Plain(number.Value)).ToList();
            if (
                !Separator().IsMatch(written[end..step.Index])
                || !Takes(step.Groups["name"].Value, numbers.Count)
                || !Separator().IsMatch(Number().Replace(arguments, " "))
            )
                return null;
            steps.Add($"{step.Groups["name"].Value}({string.Join(' ', numbers)})");
            end = step.Index + step.Length;
        }
        return Separator().IsMatch(written[end..]) ? string.Join(' ', steps) : null;
    }

    /// <summary>Whether a step of this name takes this many numbers.</summary>
    private static bool Takes(string name, int count) =>
        (name, count) switch
        {
            ("matrix", 6) => true,
            ("translate" or "scale", 1 or 2) => true,
            ("rotate", 1 or 3) => true,
            ("skewX" or "skewY", 1) => true,
            _ => false,
        };

    private static string Plain(string number) =>
        double.Parse(number, CultureInfo.InvariantCulture).ToString(Digits, CultureInfo.InvariantCulture);

    [GeneratedRegex(@"(?<name>[A-Za-z]+)\s*\((?<arguments>[^()]*)\)")]
    private static partial Regex Step();

    [GeneratedRegex(@"[+-]?(?:\d+\.?\d*|\.\d+)(?:[eE][+-]?\d+)?")]
    private static partial Regex Number();

    [GeneratedRegex(@"^[\s,]*$")]
    private static partial Regex Separator();
}
