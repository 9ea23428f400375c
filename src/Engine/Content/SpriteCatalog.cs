using System.Collections.Concurrent;
using System.Globalization;
using System.Text;
using System.Xml;
using System.Xml.Linq;
using SkiaSharp;

namespace SkilletStreet.Engine.Content;

/// <summary>
/// All sprites of all sheets, by name. Their names and sizes come from the index that the bake writes, so nothing is
/// parsed to know them; a sheet is parsed when one of its sprites is first drawn, and forgotten with its bundle. A
/// sheet that the index does not list, such as a draft, is read at once.
/// </summary>
public sealed class SpriteCatalog
{
    /// <summary>
    /// Where the bake writes the index: a line for each sheet, its path, and below it an indented line for each of its
    /// sprites, with its name, its size and, for a sprite with borders, the four of them.
    /// </summary>
    public const string IndexPath = "art/sprites.index";

    private readonly IContentSource source;
    private readonly Dictionary<string, Sprite> sprites = [];
    private readonly ConcurrentDictionary<string, Lazy<Sheet?>> sheets = new();
    private readonly List<string> faults = [];
    private readonly HashSet<string> faultyFiles = [];

    internal SpriteCatalog(IContentSource source)
    {
        this.source = source;
        var index = ReadIndex(source);
        var files = source.List("art", ".svg");
        var read = files
            .Where(file => !index.ContainsKey(file))
            .AsParallel()
            .Select(file => (file, Read(source, file)))
            .ToDictionary();
        foreach (var file in files)
        {
            if (index.TryGetValue(file, out var listed))
                foreach (var entry in listed)
                    AddListed(file, entry);
            else if (read[file] is ({ } sheet, _))
            {
                sheets[file] = Held(sheet);
                AddSymbols(sheet);
            }
            else
                Fault(file, read[file].Fault);
        }
    }

    public IEnumerable<Sprite> All => sprites.Values;

    /// <summary>What was wrong with the sheets, each naming its file.</summary>
    public IReadOnlyList<string> Faults => faults;

    /// <summary>The sheets that are parsed and kept, by file.</summary>
    public IReadOnlyCollection<string> Parsed =>
        [
            .. sheets
                .Where(sheet => sheet.Value.IsValueCreated)
                .Select(sheet => sheet.Key)
                .Order(StringComparer.Ordinal),
        ];

    public Sprite? Find(string name) => sprites.GetValueOrDefault(name);

    public IEnumerable<Sprite> InBundle(string bundle) => All.Where(sprite => sprite.Bundle == bundle);

    /// <summary>Forgets a bundle's parsed sheets. A sprite of theirs that is drawn again has its sheet parsed anew.</summary>
    public void Release(string bundle) => Release(file => Sprite.BundleOf(file) == bundle);

    /// <summary>Forgets the parsed sheets of every bundle but these, those borrowed from other bundles among them.</summary>
    public void ReleaseAllBut(IReadOnlySet<string> bundles) =>
        Release(file => !bundles.Contains(Sprite.BundleOf(file)));

    private void Release(Func<string, bool> which)
    {
        foreach (var file in sheets.Keys.Where(which))
            sheets.TryRemove(file, out _);
    }

    /// <summary>The index of every sheet that reads without fault; a faulty one is left out, to be read and reported at start.</summary>
    public string Index()
    {
        var index = new StringBuilder();
        foreach (
            var sheet in All.Where(sprite => !faultyFiles.Contains(sprite.File))
                .GroupBy(sprite => sprite.File)
                .OrderBy(sheet => sheet.Key, StringComparer.Ordinal)
        )
        {
            index.Append(sheet.Key).Append('\n');
            foreach (var sprite in sheet)
            {
                float[] numbers =
                    sprite.Slice == default
                        ? [sprite.Size.X, sprite.Size.Y]
                        :
                        [
                            sprite.Size.X,
                            sprite.Size.Y,
                            sprite.Slice.X,
                            sprite.Slice.Y,
                            sprite.Slice.Z,
                            sprite.Slice.W,
                        ];
                index
                    .Append(' ')
                    .AppendJoin(
                        ' ',
                        [
                            sprite.Name,
                            .. numbers.Select(number => number.ToString(CultureInfo.InvariantCulture)),
                        ]
                    )
                    .Append('\n');
            }
        }
        return index.ToString();
    }

    /// <summary>Read by hand, as it is read at every start and is long.</summary>
    private static Dictionary<string, List<IndexEntry>> ReadIndex(IContentSource source)
    {
        Dictionary<string, List<IndexEntry>> index = [];
        List<IndexEntry>? sheet = null;
        foreach (
            var line in (source.Read(IndexPath) ?? "").Split('\n', StringSplitOptions.RemoveEmptyEntries)
        )
        {
            if (line[0] != ' ')
            {
                index[line] = sheet = [];
                continue;
            }
            var words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            var numbers = words
                .Skip(1)
                .Select(word => float.Parse(word, CultureInfo.InvariantCulture))
                .ToArray();
            sheet?.Add(
                new IndexEntry(
                    words[0],
                    numbers[0],
                    numbers[1],
                    numbers is [_, _, .. var slice and [_, _, _, _]] ? slice : null
                )
            );
        }
        return index;
    }

    private static (Sheet? Sheet, string Fault) Read(IContentSource source, string file)
    {
        try
        {
            return (new Sheet(file, XElement.Parse(source.Read(file) ?? "", LoadOptions.SetLineInfo)), "");
        }
        catch (XmlException fault)
        {
            return (null, $"{file}({fault.LineNumber}): {fault.Message}");
        }
    }

    private static Lazy<Sheet?> Held(Sheet sheet)
    {
        var held = new Lazy<Sheet?>(() => sheet);
        _ = held.Value;
        return held;
    }

    private Sheet? SheetOf(string file) =>
        sheets.GetOrAdd(file, key => new Lazy<Sheet?>(() => Read(source, key).Sheet)).Value;

    private SKPicture Record(string file, string name)
    {
        var sheet = SheetOf(file) ?? throw new ContentException(file, 0, "the sheet can not be read");
        var symbol =
            sheet.Symbol(name) ?? throw new ContentException(file, 0, $"there is no symbol \"{name}\"");
        var box =
            sheet.FourNumbers(symbol, "viewBox") ?? throw sheet.Fault(symbol, "a symbol needs a viewBox");
        return new SpriteComposer(SheetOf).Record(sheet, symbol, box);
    }

    private void AddListed(string file, IndexEntry entry)
    {
        var slice = entry.Slice is [var left, var top, var right, var bottom]
            ? new Vector4(left, top, right, bottom)
            : default;
        var sprite = new Sprite(
            entry.Name,
            file,
            new Vector2(entry.Width, entry.Height),
            slice,
            () => Record(file, entry.Name)
        );
        if (!sprites.TryAdd(entry.Name, sprite))
            Fault(file, $"{file}(0): \"{entry.Name}\" is also in {sprites[entry.Name].File}");
    }

    private void AddSymbols(Sheet sheet)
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
                    () => Record(sheet.File, name)
                );
                if (!sprites.TryAdd(name, sprite))
                    throw sheet.Fault(symbol, $"\"{name}\" is also in {sprites[name].File}");
            }
            catch (ContentException fault)
            {
                Fault(sheet.File, fault.Message);
            }
        }
    }

    private void Fault(string file, string message)
    {
        faults.Add(message);
        faultyFiles.Add(file);
    }

    /// <summary>One sprite in the index.</summary>
    private sealed record IndexEntry(string Name, float Width, float Height, float[]? Slice);
}
