namespace SkilletStreet.Baker.Tables;

/// <summary>Joins the texts of every area into the language table.</summary>
internal static class TextTable
{
    public static void Bake(ContentFolder content, BakedTables tables)
    {
        foreach (var file in content.Files("texts"))
            tables.Add(
                content.Read<Dictionary<int, Translations>>(file).Select(text => text.Value.Row(text.Key)),
                file
            );
    }
}
