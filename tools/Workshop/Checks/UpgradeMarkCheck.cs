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

    /// <summary>The stars of each mark, where they stand in the mark's own frame and how far their points reach: one
    /// star, or three with the outer two smaller.</summary>
    private static readonly Dictionary<string, (float X, float Y, float Reach)[]> Stars = new()
    {
        ["badge2"] = [(0, 0, 16.5f)],
        ["badge3"] = [(-20, 2, 13.2f), (20, 2, 13.2f), (0, 0, 16.5f)],
    };

    /// <summary>A mark as a picture draws it: in the picture's frame of left, top, width and height.</summary>
    public sealed record Mark(
        string File,
        string Picture,
        float[] Frame,
        string Kind,
        float X,
        float Y,
        float Scale
    )
    {
        /// <summary>The stars of the mark, in the picture's frame.</summary>
        public IEnumerable<(Vector2 Centre, float Reach)> Stars =>
            UpgradeMarkCheck
                .Stars[Kind]
                .Select(star => (new Vector2(X + star.X * Scale, Y + star.Y * Scale), star.Reach * Scale));
    }

    /// <summary>Every mark of every picture of the art, by the picture's name.</summary>
    public static ILookup<string, Mark> Marks(IContentSource source) =>
        (
            from file in source.List("art", ".svg")
            from Match symbol in Symbol().Matches(source.Read(file) ?? "")
            let frame = Numbers(symbol.Groups["frame"].Value)
            from placed in Placed(symbol.Groups["body"].Value)
            select new Mark(
                file,
                symbol.Groups["id"].Value,
                frame,
                placed.Mark,
                placed.X,
                placed.Y,
                placed.Scale
            )
        ).ToLookup(mark => mark.Picture);

    public IEnumerable<string> Findings(GameDriver game)
    {
        foreach (var marks in Marks(game.World.Content.Source))
        foreach (var (file, picture, frame, mark, x, y, scale) in marks)
        {
            var (width, height) = HalfSizes[mark];
            var past = new (string Edge, float By)[]
            {
                ("left", frame[0] - (x - width * scale)),
                ("top", frame[1] - (y - height * scale)),
                ("right", x + width * scale - (frame[0] + frame[2])),
                ("bottom", y + height * scale - (frame[1] + frame[3])),
            };
            foreach (var (edge, by) in past.Where(side => side.By > 0))
                yield return $"{file}: the upgrade mark on \"{picture}\" runs {by:0.#} past the "
                    + $"{edge} of its picture, which cuts it off: draw it inside";
        }
    }

    /// <summary>
    /// Each mark of a picture, where it stands in the picture's frame and at what size: moved and sized by its own
    /// transform, and then by that of each group that it is drawn in. Only moves and even sizes are followed: a mark
    /// turned, stretched or skewed, or drawn in a group that is, is left out.
    /// </summary>
    private static IEnumerable<(string Mark, float X, float Y, float Scale)> Placed(string body)
    {
        var groups = new Stack<(float X, float Y, float Scale)?>();
        foreach (Match tag in Tag().Matches(body))
        {
            if (tag.Value == "</g>")
            {
                groups.TryPop(out _);
                continue;
            }
            var moved = Moved(tag.Groups["transform"].Success ? tag.Groups["transform"].Value : "");
            if (tag.Groups["mark"].Success is false)
            {
                groups.Push(moved);
                continue;
            }
            if (moved is not { } at || groups.Any(group => group is null))
                continue;
            foreach (var group in groups)
                at = (
                    group!.Value.X + group.Value.Scale * at.X,
                    group.Value.Y + group.Value.Scale * at.Y,
                    group.Value.Scale * at.Scale
                );
            yield return (tag.Groups["mark"].Value, at.X, at.Y, at.Scale);
        }
    }

    /// <summary>A transform of a move and a size, either left out; null for any other.</summary>
    private static (float X, float Y, float Scale)? Moved(string transform)
    {
        if (Transform().Match(transform) is not { Success: true } parts)
            return null;
        return (
            parts.Groups["x"].Success ? Number(parts.Groups["x"]) : 0,
            parts.Groups["y"].Success ? Number(parts.Groups["y"]) : 0,
            parts.Groups["scale"].Success ? Number(parts.Groups["scale"]) : 1
        );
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

    // A group's opening or closing, or a mark, in the order that they come.
    [GeneratedRegex(
        """<g(?=[\s>])(?=[^>]*?\stransform="(?<transform>[^"]*)")?[^>]*(?<!/)>|</g>|<use href="[^"]*#(?<mark>badge[23])"(?=[^>]*?\stransform="(?<transform>[^"]*)")?[^>]*>"""
    )]
    private static partial Regex Tag();

    [GeneratedRegex(
        """^\s*(?:translate\((?<x>-?[\d.]+)[ ,]+(?<y>-?[\d.]+)\))?\s*(?:scale\((?<scale>[\d.]+)\))?\s*$"""
    )]
    private static partial Regex Transform();
}
