/*
 * Runs the reference, shared and per-kitchen rules over the one GameData instance and joins their
 * findings, then looks up the sprite names that TablePictures collects and reports those for which
 * Assets finds nothing.
 */
namespace SkilletStreet.Workshop.Checks.Tables;

/// <summary>The tables agree with each other, with the code and with the art.</summary>
public sealed class TablesCheck : IContentCheck
{
    public IEnumerable<string> Findings(GameDriver game)
    {
        var data = GameData.Instance;
        return
        [
            .. new TableReferences(data).Findings(),
            .. new SharedLevelRules(data).Findings(),
            .. data.GetShopDatas.SelectMany(kitchen => new KitchenRules(data, kitchen.id).Findings()),
            .. TablePictures
                .Named(data)
                .Where(name => Assets.FindSprite(name) is null)
                .Select(name => $"a table names \"{name}\", which is no sprite"),
        ];
    }
}
