using System.Text;
using SkilletStreet.Baker.Kitchens;

namespace SkilletStreet.Baker;

/// <summary>Turns what people author into what the game loads.</summary>
public static class Bakery
{
    // The balance files go along for the content check, which holds the targets against what was measured.
    private static readonly string[] CopiedFolders = ["art", "sound", BalanceFile.Folder];

    /// <summary>Brings the output up to date; false when it already was.</summary>
    public static bool Bake(string contentFolder, string outputFolder)
    {
        var (content, output) = (new ContentFolder(contentFolder), new OutputFolder(outputFolder));
        var stamp = content.Stamp();
        if (output.IsBakedFrom(stamp))
            return false;

        foreach (var (name, json) in BakeTables(content).ToJson())
            output.Write(TableSet.PathOf(name), json);
        foreach (var file in CopiedFolders.SelectMany(folder => content.Files(folder, "*")))
            output.Write(file, content.Bytes(file));
        // The game learns its sprites, rigs and sounds from the indexes, and reads a file only when it uses it.
        foreach (var (path, text) in ContentLibrary.Indexes(new FolderSource(contentFolder)))
            output.Write(path, Encoding.UTF8.GetBytes(text));
        output.Finish(stamp);
        return true;
    }

    public static BakedTables BakeTables(ContentFolder content)
    {
        var tables = new BakedTables();
        AuthoredTables.Bake(content, tables);
        TextTable.Bake(content, tables);
        AdGroupTable.Bake(content, tables);
        KitchenTables.Bake(content, tables);
        SaveKeyTable.Bake(tables);
        return tables;
    }
}
