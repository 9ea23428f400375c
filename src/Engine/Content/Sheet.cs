/*
 * Indexes one parsed SVG by id, so that symbols and pieces are found without searching the tree.
 * The constructor fills both lookups in document order and the first element with an id keeps it;
 * faults carry the sheet's file and the element's line.
 */
using System.Globalization;
using System.Xml;
using System.Xml.Linq;

namespace SkilletStreet.Engine.Content;

/// <summary>One SVG file of sprites and the pieces that they are made of.</summary>
internal sealed class Sheet
{
    private readonly Dictionary<string, XElement> byId = [];
    /// <summary>
    /// Kept apart from byId because another element may hold the same id earlier; Symbol then still
    /// finds the symbol.
    /// </summary>
    private readonly Dictionary<string, XElement> symbols = [];

    public Sheet(string file, XElement root)
    {
        File = file;
        Root = root;
        foreach (var element in root.Descendants())
            if (element.Attribute("id") is { } id)
            {
                byId.TryAdd(id.Value, element);
                if (element.Name.LocalName == "symbol")
                    symbols.TryAdd(id.Value, element);
            }
    }

    public string File { get; }
    public XElement Root { get; }
    public IEnumerable<XElement> Symbols =>
        Root.Descendants().Where(element => element.Name.LocalName == "symbol");

    public XElement? Find(string id) => byId.GetValueOrDefault(id);

    /// <summary>The first symbol of this name, as the catalog took it.</summary>
    public XElement? Symbol(string name) => symbols.GetValueOrDefault(name);

    public Vector4? FourNumbers(XElement element, string attribute)
    {
        if (element.Attribute(attribute) is not { } text)
            return null;
        // A word that is no number becomes NaN and fails the check below, as a wrong count does:
        // "0 0 40 x" and "0 0 40" both throw, while "0,0,40,20" passes.
        var numbers = text
            .Value.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            .Select(word =>
                float.TryParse(word, CultureInfo.InvariantCulture, out var number) ? number : float.NaN
            )
            .ToArray();
        return numbers.Length == 4 && numbers.All(float.IsFinite)
            ? new Vector4(numbers)
            : throw Fault(element, $"{attribute} takes four numbers");
    }

    /// <summary>
    /// The line is 0 unless the tree was parsed with LoadOptions.SetLineInfo.
    /// </summary>
    public ContentException Fault(XElement element, string problem) =>
        new(File, ((IXmlLineInfo)element).LineNumber, problem);
}
