/*
 * Builds a standalone SVG document from one symbol and records it as a picture. Record starts a
 * recursive Copy that hands a colour function down the tree. A use goes through CopyUsed and a url
 * reference through Define; both find their piece with Resolve, perhaps in another sheet, and copy
 * it in turn. Copied gradients and clips gather in the definitions that Record puts into the
 * document. These and the depth belong to the instance, so a composer is made for a single Record
 * call.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace SkilletStreet.Engine.Content;

/// <summary>Makes one sprite into an SVG that stands alone, with every used piece copied in and recoloured.</summary>
/// <param name="sheetOf">Finds a sheet by its file, reading it if need be; null when there is none.</param>
internal sealed partial class SpriteComposer(Func<string, Sheet?> sheetOf)
{
    private const int DeepestNesting = 64;

    private static readonly XNamespace Svg = "http://www.w3.org/2000/svg";
    /// <summary>
    /// Attributes that Styles leaves out, as they place or identify an element and do not style the
    /// group that replaces it.
    /// </summary>
    private static readonly string[] Structural =
    [
        "id",
        "viewBox",
        "width",
        "height",
        "x",
        "y",
        "href",
        "xmlns",
        "overflow",
    ];

    private readonly XElement definitions = new(Svg + "defs");
    private int depth;

    public SKPicture Record(Sheet sheet, XElement symbol, Vector4 box)
    {
        // The box is the viewBox's x, y, width and height, so "0 0 40 20" gives a document 40 wide
        // and 20 high.
        var drawing = Copy(sheet, symbol, color => color);
        var document = new XElement(
            Svg + "svg",
            new XAttribute("width", box.Z),
            new XAttribute("height", box.W),
            symbol.Attribute("viewBox"),
            definitions,
            new XElement(Svg + "g", Styles(sheet, sheet.Root, color => color), drawing)
        );
        try
        {
            using var svg = new SKSvg();
            var picture = svg.FromSvg(document.ToString(SaveOptions.DisableFormatting))!;
            using var recorder = new SKPictureRecorder();
            // The first picture is disposed of with svg, so it is recorded again into one that the
            // caller owns.
            recorder.BeginRecording(picture.CullRect).DrawPicture(picture);
            return recorder.EndRecording();
        }
        catch (Exception fault)
        {
            // A drawing that the library rejects is reported at the symbol. Faults from Copy arise
            // before the try and keep their own line.
            throw sheet.Fault(symbol, fault.Message);
        }
    }

    /// <summary>
    /// The url form comes first and is matched whole; otherwise the "#fade" in "url(#fade)" would
    /// pass for a colour.
    /// </summary>
    [GeneratedRegex(@"url\(([^)]*#[^)]+)\)|#[0-9a-fA-F]{3,8}\b")]
    private static partial Regex ReferenceOrColor();

    private XElement Copy(Sheet sheet, XElement element, Func<string, string> recolor)
    {
        // Plain nesting counts as well as uses, so the 65th level throws, which ends a circle of
        // uses before the stack overflows.
        if (++depth > DeepestNesting)
            throw sheet.Fault(element, "a piece uses itself");
        // Runs only when an XElement below takes it in, which is still before depth is lowered.
        // For a use it does not run at all, so a use's own children are not copied.
        var children = element.Elements().Select(child => Copy(sheet, child, recolor));
        var copy = element.Name.LocalName switch
        {
            "use" => CopyUsed(sheet, element, recolor),
            "symbol" => new XElement(Svg + "g", Styles(sheet, element, recolor), children),
            var name => new XElement(Svg + name, Attributes(sheet, element, recolor), children),
        };
        depth--;
        return copy;
    }

    private XElement CopyUsed(Sheet sheet, XElement use, Func<string, string> outer)
    {
        var reference =
            use.Attributes().FirstOrDefault(attribute => attribute.Name.LocalName == "href")?.Value ?? "";
        var (home, piece) = Resolve(sheet, use, reference);
        var swaps = Swaps(sheet, use);
        // The use's own swaps apply first and the outer ones to their result: with #fff:#f00 here
        // and #f00:#00f outside, a white piece ends as #00f. The use's own attributes get the
        // outer colours only.
        var group = new XElement(
            Svg + "g",
            Styles(sheet, use, outer),
            Copy(home, piece, color => outer(swaps.GetValueOrDefault(color, color)))
        );
        // The offset goes after the use's own transform, so that the transform acts on it too:
        // scale(2) with x="5" and no y becomes "scale(2) translate(5 0)".
        if (use.Attribute("x") is not null || use.Attribute("y") is not null)
            group.SetAttributeValue(
                "transform",
                $"{(string?)group.Attribute("transform")} translate({(string?)use.Attribute("x") ?? "0"} {(string?)use.Attribute("y") ?? "0"})".Trim()
            );

        // A piece from another sheet keeps that sheet's outline where this one sets none.
        var borrowed = Styles(home, home.Root, outer)
            .Where(style => !use.AncestorsAndSelf().Any(above => above.Attribute(style.Name) is not null));
        // The filter looks at the use itself as well as its ancestors, since XElement throws on a
        // second attribute of the same name.
        group.Add(borrowed);
        return group;
    }

    private static Dictionary<string, string> Swaps(Sheet sheet, XElement use)
    {
        // Case is ignored but spelling is not: #FFF matches #fff, not #ffffff. When a colour is
        // given twice, the later pair wins.
        var swaps = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        foreach (
            var pair in ((string?)use.Attribute("data-recolor") ?? "").Split(
                ' ',
                StringSplitOptions.RemoveEmptyEntries
            )
        )
        {
            if (pair.Split(':') is not [var from, var to])
                throw sheet.Fault(use, $"\"{pair}\" is not #from:#to");
            swaps[from] = to;
        }
        return swaps;
    }

    private IEnumerable<XAttribute> Styles(Sheet sheet, XElement element, Func<string, string> recolor) =>
        Attributes(sheet, element, recolor)
            .Where(attribute => !Structural.Contains(attribute.Name.LocalName));

    /// <summary>
    /// Evaluated lazily and with a side effect: each pass over the result calls Define again for
    /// every url reference, so it should be enumerated once.
    /// </summary>
    private IEnumerable<XAttribute> Attributes(Sheet sheet, XElement element, Func<string, string> recolor) =>
        from attribute in element.Attributes()
        let name = attribute.Name.LocalName
        where
            !attribute.IsNamespaceDeclaration
            && name is not ("id" or "href")
            && !name.StartsWith("data-", StringComparison.Ordinal)
        select new XAttribute(
            name,
            name == "transform"
                ? Transform(sheet, element, attribute.Value)
                : ReferenceOrColor()
                    .Replace(
                        attribute.Value,
                        match =>
                            match.Groups[1].Success
                                ? Define(sheet, element, match.Groups[1].Value, recolor)
                                : recolor(match.Value)
                    )
        );

    /// <summary>A transform that can not be read is refused, for the library would drop it and draw the piece unplaced.</summary>
    private static string Transform(Sheet sheet, XElement element, string written) =>
        TransformList.Normalise(written)
        ?? throw sheet.Fault(
            element,
            $"the transform \"{written}\" of \"{Owner(element)}\" is not a list of matrix, translate, scale, rotate, skewX and skewY"
        );

    /// <summary>
    /// The nearest id from the element outwards, to name the place in a message; null when there is
    /// none.
    /// </summary>
    private static string? Owner(XElement element) =>
        element
            .AncestorsAndSelf()
            .Select(above => (string?)above.Attribute("id"))
            .FirstOrDefault(id => id is not null);

    /// <summary>Each use of a gradient or clip gets a copy of its own, since it may be recoloured.</summary>
    private string Define(Sheet sheet, XElement user, string reference, Func<string, string> recolor)
    {
        var (home, piece) = Resolve(sheet, user, reference);
        var copy = Copy(home, piece, recolor);
        if (piece.Name.LocalName == "clipPath")
            FlattenClip(copy);
        // Numbered after the copy is made, since copying may add definitions too: a clip that
        // refers to a gradient leaves the gradient as d0 and becomes d1 itself.
        var id = $"d{definitions.Elements().Count()}";
        copy.SetAttributeValue("id", id);
        definitions.Add(copy);
        return $"url(#{id})";
    }

    /// <summary>A clip path takes shapes only, so the groups that stand for its uses are dissolved.</summary>
    private static void FlattenClip(XElement clip)
    {
        // Each turn dissolves one group and lifts its children a level, so nested groups are met
        // in later turns. A path under scale(2) under translate(5 0) ends with "translate(5 0)
        // scale(2)", the outer transform first.
        while (clip.Element(Svg + "g") is { } group)
        {
            foreach (var shape in group.Elements())
                if (group.Attribute("transform") is { } transform)
                    shape.SetAttributeValue(
                        "transform",
                        $"{transform.Value} {(string?)shape.Attribute("transform")}".Trim()
                    );
            group.ReplaceWith(group.Elements());
        }
    }

    private (Sheet Home, XElement Piece) Resolve(Sheet sheet, XElement user, string reference)
    {
        // A bare "#pan" stays in this sheet. A path is taken relative to the sheet's own file:
        // from "art/a/x.svg", "../b/y.svg#pan" leads to "art/b/y.svg", once the leading slash is
        // cut off to match the catalogue's paths.
        var parts = reference.Split('#');
        var home =
            parts[0] == ""
                ? sheet
                : sheetOf(new Uri(new Uri($"file:///{sheet.File}"), parts[0]).AbsolutePath[1..]);
        return home?.Find(parts[^1]) is { } piece
            ? (home, piece)
            : throw sheet.Fault(user, $"there is no piece \"{reference}\"");
    }
}
