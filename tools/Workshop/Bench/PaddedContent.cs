using System.Globalization;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace SkilletStreet.Workshop.Bench;

/// <summary>
/// The baked content with more kitchens than there are, so that the cost of content can be measured before it is
/// written. Each kitchen past the last is a copy of an existing one under its new number: its tables, its art with
/// its sprites renamed, and its tune; each world past the last gets a copy of a map.
/// </summary>
internal sealed partial class PaddedContent : IDisposable
{
    private const int KitchensAWorld = 4;
    private const string LastKitchen = GameData.LastBuiltKitchenKey;
    private const string LastWorld = "DevelopedMaxCity";

    /// <summary>The columns that say which kitchen a row belongs to.</summary>
    private static readonly string[] KitchenColumns = ["chapter_id", "chapter"];

    private readonly ScratchFolder folder = new();

    /// <summary>Copies <paramref name="baked"/> and pads it to <paramref name="kitchens"/> kitchens.</summary>
    public PaddedContent(string baked, int kitchens)
    {
        CopyFolder(baked, folder.Path);
        var settings = Table("GlableData");
        var (lastKitchen, lastWorld) = (Setting(settings, LastKitchen), Setting(settings, LastWorld));
        for (var kitchen = lastKitchen + 1; kitchen <= kitchens; kitchen++)
            CopyKitchen((kitchen - 1) % lastKitchen + 1, kitchen);
        var worlds = (kitchens + KitchensAWorld - 1) / KitchensAWorld;
        for (var world = lastWorld + 1; world <= worlds; world++)
            CopyWorld((world - 1) % lastWorld + 1, world);
        SetSetting(settings, LastKitchen, Math.Max(kitchens, lastKitchen));
        SetSetting(settings, LastWorld, Math.Max(worlds, lastWorld));
        Save("GlableData", settings);
        // The game learns its sprites, rigs and sounds from the indexes, as it does from the bake's, so the copies
        // must be in them.
        foreach (var (path, text) in ContentLibrary.Indexes(new FolderSource(folder.Path)))
            File.WriteAllText(folder[path], text);
    }

    public string Path => folder.Path;

    public void Dispose() => folder.Dispose();

    private string Tables => folder["tables"];
    private string Art => folder["art"];

    private void CopyKitchen(int from, int to)
    {
        foreach (var file in Directory.GetFiles(Tables, $"*_{from}.json"))
        {
            var name = System.IO.Path.GetFileNameWithoutExtension(file);
            var rows = JsonNode.Parse(File.ReadAllText(file))!.AsArray();
            foreach (var row in rows)
                Renumber(row!.AsObject(), from, to);
            Save($"{name[..name.LastIndexOf('_')]}_{to}", rows);
        }
        var sprites = new Regex($@"\bk{from}_");
        CopyFolder(
            System.IO.Path.Combine(Art, $"shop{from}"),
            System.IO.Path.Combine(Art, $"shop{to}"),
            text => sprites.Replace(text, $"k{to}_")
        );
        var sound = folder[$"sound/kitchen{from}.sound"];
        if (File.Exists(sound))
            File.WriteAllText(
                folder[$"sound/kitchen{to}.sound"],
                Regex.Replace(File.ReadAllText(sound), $@"\bShop{from}_", $"Shop{to}_")
            );
    }

    /// <summary>A map, with its backdrop and its restaurants named for the new world's kitchens.</summary>
    private void CopyWorld(int from, int to)
    {
        var shift = (to - from) * KitchensAWorld;
        CopyFolder(
            System.IO.Path.Combine(Art, $"city_{from}"),
            System.IO.Path.Combine(Art, $"city_{to}"),
            text =>
                Restaurant()
                    .Replace(
                        text.Replace($"city_{from}_", $"city_{to}_", StringComparison.Ordinal),
                        match =>
                            $"Shop{int.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture) + shift}"
                    )
        );
    }

    private static void Renumber(JsonObject row, int from, int to)
    {
        foreach (var column in KitchenColumns)
            if (row[column] is JsonValue value && value.GetValue<int>() == from)
                row[column] = to;
    }

    private static int Setting(JsonArray settings, string key) =>
        int.Parse((string)SettingRow(settings, key)["value"]!, CultureInfo.InvariantCulture);

    private static void SetSetting(JsonArray settings, string key, int value) =>
        SettingRow(settings, key)["value"] = value.ToString(CultureInfo.InvariantCulture);

    private static JsonObject SettingRow(JsonArray settings, string key) =>
        settings.Select(row => row!.AsObject()).Single(row => (string?)row["key"] == key);

    private string TablePath(string name) => System.IO.Path.Combine(Tables, $"{name}.json");

    private JsonArray Table(string name) => JsonNode.Parse(File.ReadAllText(TablePath(name)))!.AsArray();

    private void Save(string name, JsonArray rows) => File.WriteAllText(TablePath(name), rows.ToJsonString());

    private static void CopyFolder(string from, string to, Func<string, string>? change = null)
    {
        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            var target = System.IO.Path.Combine(to, System.IO.Path.GetRelativePath(from, file));
            Directory.CreateDirectory(System.IO.Path.GetDirectoryName(target)!);
            if (change is null)
                File.Copy(file, target);
            else
                File.WriteAllText(target, change(File.ReadAllText(file)));
        }
    }

    [GeneratedRegex(@"\bShop(\d+)\b")]
    private static partial Regex Restaurant();
}
