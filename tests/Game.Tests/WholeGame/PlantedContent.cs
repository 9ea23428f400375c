using System.Text.Json.Nodes;
using SkilletStreet.Workshop;
using SkilletStreet.Workshop.Checks;
using SkilletStreet.Workshop.Looks;

namespace SkilletStreet.Tests.WholeGame;

/// <summary>The shipped content with a fault planted in it (a table, a sheet or a file changed), and what a
/// check finds there.</summary>
internal static class PlantedContent
{
    internal static readonly IContentSource Baked = ContentLibrary.Baked.Source;

    // The content with one symbol of a sheet drawn anew.
    internal static ContentLibrary WithSymbol(string sheetPath, string name, string drawing)
    {
        var sheet = Baked.Read(sheetPath)!;
        var start = sheet.IndexOf($"<symbol id=\"{name}\"", StringComparison.Ordinal);
        var from = sheet.IndexOf('>', start) + 1;
        var to = sheet.IndexOf("</symbol>", from, StringComparison.Ordinal);
        return With(new() { [sheetPath] = sheet[..from] + drawing + sheet[to..] });
    }

    internal static IReadOnlyList<string> Findings(IContentCheck check, ContentLibrary content) =>
        CheckCommand.Findings(check, new GameSetup { Content = content });

    internal static JsonNode Row(JsonArray rows, string column, string key) =>
        rows.First(row => row![column]!.ToString() == key)!;

    internal static ContentLibrary Edited(string table, Action<JsonArray> edit)
    {
        var rows = JsonNode.Parse(Baked.Read(TableSet.PathOf(table))!)!.AsArray();
        edit(rows);
        return With(new() { [TableSet.PathOf(table)] = rows.ToJsonString() });
    }

    /// <summary>Edited sheets are no longer what the baked index says, so they come with an empty one and are all read.</summary>
    internal static ContentLibrary With(Dictionary<string, string> files)
    {
        if (files.Keys.Any(file => file.EndsWith(".svg", StringComparison.Ordinal)))
            files[SpriteCatalog.IndexPath] = "";
        return new(new MemorySource(files, Baked));
    }
}
