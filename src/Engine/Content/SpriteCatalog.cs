using System.Xml;
using System.Xml.Linq;

namespace SkilletStreet.Engine.Content;

/// <summary>All sprites of all sheets, by name.</summary>
public sealed class SpriteCatalog
{
    private readonly Dictionary<string, Sprite> sprites = [];
    private readonly Dictionary<string, Sheet> sheets = [];
    private readonly List<string> faults = [];

    internal SpriteCatalog(IContentSource source)
    {
        foreach (
            var (file, sheet, fault) in source
                .List("art", ".svg")
                .AsParallel()
                .AsOrdered()
                .Select(file => Read(source, file))
        )
        {
            if (sheet is null)
                faults.Add(fault);
            else
                Add(sheets[file] = sheet);
        }
    }

    public IEnumerable<Sprite> All => sprites.Values;

    /// <summary>What was wrong with the sheets, each naming its file.</summary>
    public IReadOnlyList<string> Faults => faults;

    public Sprite? Find(string name) => sprites.GetValueOrDefault(name);

    public IEnumerable<Sprite> InBundle(string bundle) => All.Where(sprite => sprite.Bundle == bundle);

    private static (string File, Sheet? Sheet, string Fault) Read(IContentSource source, string file)
    {
        try
        {
            return (
                file,
                new Sheet(file, XElement.Parse(source.Read(file) ?? "", LoadOptions.SetLineInfo)),
                ""
            );
        }
        catch (XmlException fault)
        {
            return (file, null, $"{file}({fault.LineNumber}): {fault.Message}");
        }
    }

    private void Add(Sheet sheet)
    {
        foreach (var symbol in sheet.Symbols)
        {
            try
            {
                var name =
                    (string?)symbol.Attribute("id") ?? throw sheet.Fault(symbol, "a symbol needs an id");
                var box =
                    sheet.FourNumbers(symbol, "viewBox")
                    ?? throw sheet.Fault(symbol, "a symbol needs a viewBox");
                var slice = sheet.FourNumbers(symbol, "data-slice") ?? default;
                var sprite = new Sprite(
                    name,
                    sheet.File,
                    new Vector2(box.Z, box.W),
                    slice,
                    () => new SpriteComposer(sheets).Record(sheet, symbol, box)
                );
                if (!sprites.TryAdd(name, sprite))
                    throw sheet.Fault(symbol, $"\"{name}\" is also in {sprites[name].File}");
            }
            catch (ContentException fault)
            {
                faults.Add(fault.Message);
            }
        }
    }
}
