using System.Text.Json.Nodes;

namespace SkilletStreet.Tests.Kitchens;

/// <summary>The game's content with one group of a kitchen's menu sold at another price, at every level: to tell whose
/// price a cost is half of where the menu leaves a station unpriced.</summary>
static class PricedMenu
{
    public static ContentLibrary With(int kitchen, int group, int? price)
    {
        if (price is null)
            return ContentLibrary.Baked;
        var baked = ContentLibrary.Baked.Source;
        var table = TableSet.PathOf($"ShopUpgradeData_{kitchen}");
        var rows = JsonNode.Parse(baked.Read(table)!)!.AsArray();
        foreach (var row in rows.Where(row => (int)row!["group_id"]! == group))
            row!["price"] = price;
        return new(new MemorySource(new Dictionary<string, string> { [table] = rows.ToJsonString() }, baked));
    }
}
