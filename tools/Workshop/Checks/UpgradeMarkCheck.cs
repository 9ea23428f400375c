using System.Globalization;
using System.Text.RegularExpressions;

namespace SkilletStreet.Workshop.Checks;

/// <summary>
/// The stars that a bought upgrade puts on a station or a place stand whole inside its picture. A picture is cut at the
/// edge of its frame, so a mark drawn across that edge shows as a row of spikes that reads as crumbs, not as stars.
/// </summary>
public sealed partial class UpgradeMarkCheck : IContentCheck
{
    /// <summary>Half the width and height of each mark as the kitchenware sheet draws it, its outline included: one star,
    /// or three side by side with the outer two tilted.</summary>
    private static readonly Dictionary<string, (float Width, float Height)> HalfSizes = new()
    {
        ["badge2"] = (16.5f, 16.5f),
        ["badge3"] = (33, 16.5f),
    };

    public IEnumerable<string> Findings(GameDriver game)
    {
        var source = game.World.Content.Source;
        foreach (var file in source.List("art", ".svg"))
        foreach (Match symbol in Symbol().Matches(source.Read(file) ?? ""))
        {
            var frame = Numbers(symbol.Groups["frame"].Value);
            foreach (Match mark in Mark().Matches(symbol.Groups["body"].Value))
            {
                var (x, y) = (Number(mark.Groups["x"]), Number(mark.Groups["y"]));
                var scale = mark.Groups["scale"].Success ? Number(mark.Groups["scale"]) : 1;
                var (width, height) = HalfSizes[mark.Groups["mark"].Value];
                var past = new (string Edge, float By)[]
                {
                    ("left", frame[0] - (x - width * scale)),
                    ("top", frame[1] - (y - height * scale)),
                    ("right", x + width * scale - (frame[0] + frame[2])),
                    ("bottom", y + height * scale - (frame[1] + frame[3])),
                };
                foreach (var (edge, by) in past.Where(side => side.By > 0))
                    yield return $"{file}: the upgrade mark on \"{symbol.Groups["id"].Value}\" runs {by:0.#} past the "
                        + $"{edge} of its picture, which cuts it off: draw it inside";
            }
        }
    }

    private static float Number(Group group) => float.Parse(group.Value, CultureInfo.InvariantCulture);

    private static float[] Numbers(string text) =>
        [
            .. text.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
                .Select(number => float.Parse(number, CultureInfo.InvariantCulture)),
        ];

    [GeneratedRegex(
        """<symbol id="(?<id>[^"]+)" viewBox="(?<frame>[^"]+)"[^>]*>(?<body>.*?)</symbol>""",
        RegexOptions.Singleline
    )]
    private static partial Regex Symbol();

    // A mark placed by a move and a size of its own, as every station and place sets its mark.
    [GeneratedRegex(
        """<use href="[^"]*#(?<mark>badge[23])" transform="translate\((?<x>-?[\d.]+)[ ,]+(?<y>-?[\d.]+)\)(?: scale\((?<scale>[\d.]+)\))?"/>"""
    )]
    private static partial Regex Mark();
}
