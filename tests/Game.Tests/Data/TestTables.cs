using System.Text.Json;

namespace SkilletStreet.Tests.Data;

/// <summary>Gives a test a world whose tables are the baked ones, except for those it writes itself.</summary>
internal static class TestTables
{
    public static GameData With(params Array[] tables) =>
        WithFiles(
            tables.ToDictionary(
                rows => TableSet.PathOf(rows.GetType().GetElementType()!.Name),
                rows => JsonSerializer.Serialize<object>(rows)
            )
        );

    public static GameData WithFiles(Dictionary<string, string> files) =>
        new World(
            new() { Content = new ContentLibrary(new MemorySource(files, below: FolderSource.Baked())) }
        ).Get<GameData>();
}
