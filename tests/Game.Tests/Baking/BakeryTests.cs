/*
 * Checks the baker on small content folders: how table files become rows, how mistakes are
 * reported, and when a bake has work to do. Each test writes files through With, bakes, and then
 * looks at the loaded data, the complaint or the output folder.
 */
using SkilletStreet.Baker.Files;

namespace SkilletStreet.Tests.Baking;

public sealed class BakeryTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so each has its own folder, which Dispose
    /// deletes.
    /// </summary>
    private readonly ScratchContent content = new();

    public void Dispose() => content.Dispose();

    [Fact]
    public void TablesAreJoinedAcrossAreasWithTheirOwnDefaults()
    {
        var items = content
            .With("tables/b/PropData.json", """[{ "id": 9 }]""")
            .With(
                "tables/a/PropData.json",
                """{ "defaults": { "icon_1": "item_{id}" }, "columns": ["id"], "rows": [[4], { "id": 2, "icon_1": "gem" }] }"""
            )
            .Baked()
            .GetPropDatas;

        // Area a comes first although b was written first. The default takes in the row's own id,
        // a given value wins over it, and the row from b, whose file has no defaults, keeps an
        // empty text.
        Assert.Equal([(4, "item_4"), (2, "gem"), (9, "")], items.Select(item => (item.id, item.icon_1)));
    }

    [Theory]
    [InlineData(
        "tables/a/Combo.json",
        """[{ "id": 1 }, { "idd": 2 }]""",
        "tables/a/Combo.json, row 2: Combo has no column \"idd\""
    )]
    [InlineData(
        "tables/a/Combo.json",
        """[{ "id": "1" }]""",
        "tables/a/Combo.json, row 1: \"id\" takes a whole number"
    )]
    [InlineData(
        "tables/a/Combo.json",
        """{ "columns": ["id"], "rows": [[1, 2]] }""",
        "tables/a/Combo.json, row 1: a row is"
    )]
    [InlineData("tables/a/Combo.json", "[\n{ \"id\": 1 ]", "tables/a/Combo.json(2,11)")]
    [InlineData("tables/a/Combos.json", "[]", "tables/a/Combos.json: no record")]
    [InlineData(
        "tables/a/GlableData.json",
        """[{ "key": "Hammer_Initial", "value": "5" }, { "key": "Hammer_Initial", "value": "6" }]""",
        "tables/a/GlableData.json, row 2: GlableData key Hammer_Initial is already taken by tables/a/GlableData.json, row 1"
    )]
    [InlineData(
        "texts/b.json",
        """{ "1": TEXT }""",
        "texts/b.json: LanguageInfo id 1 is already taken by texts/a.json"
    )]
    [InlineData("texts/b.json", """{ "2": TEXT, "2": TEXT }""", "texts/b.json(1,")]
    [InlineData("texts/b.json", """{ "2": { "en": "Only English" } }""", "texts/b.json(1,")]
    public void AMistakeNamesItsFileAndPlace(string file, string text, string complaint)
    {
        content.With("texts/a.json", """{ "1": TEXT }""").With(file, text);

        Assert.StartsWith(complaint, Assert.Throws<ContentFault>(() => content.Bake()).Message);
    }

    [Fact]
    public void OnlyAChangeBakesAgainAndWhatWasDeletedGoes()
    {
        var copy = Path.Combine(content.Output, "art/ui/old.svg");
        Assert.True(content.With("art/ui/old.svg", "<svg/>").Bake());
        // Bake returns whether it had anything to do, so an unchanged folder gives false.
        Assert.False(content.Bake());
        Assert.Equal("<svg/>", File.ReadAllText(copy));

        content.Delete("art/ui/old.svg");

        Assert.True(content.Bake());
        Assert.False(File.Exists(copy));
    }
}
