namespace SkilletStreet.Menu.Tutorial;

/// <summary>Finds what lessons point at on the map and in its panels: by a path or an upgrade row of the table, or else by a
/// rule.</summary>
static class MapPlaces
{
    const int LevelWonLast = 510;
    const int AdvisedTab = 547;

    static ShopInfoPanel? Panel => ShopInfoPanel.Shown;

    public static Node? NodeOf(int id) =>
        id switch
        {
            LevelWonLast => Milestone.Parse(PlayerInfo.Instance.CurrentFinshShopLevel) is { } won
                ? Panel?.GetLevenTarget(won.Level)
                : null,
            AdvisedTab => Panel switch
            {
                { hit_Food.Active: true } panel => panel.btnShopFood,
                { hit_Tool.Active: true } panel => panel.btnShopItem,
                _ => null,
            },
            _ => GameData.Instance.GetUIMap(id) is { upgrade_row: > 0 } row
                ? ToolRow(row.upgrade_row)
                : Shown(GameData.Instance.GetUIMapPath(id)),
        };

    static Node? ToolRow(int group) => Panel?.itemPanelCtrl.GetFoolPalelItem(group)?.Node;

    /// <summary>Each name of the path is looked for at any depth below the one before, among what is shown.</summary>
    static Node? Shown(string path) =>
        path.Split('/')
            .Aggregate(
                (IEnumerable<Node>)[Scenes.Root],
                (above, name) =>
                    above
                        .SelectMany(node => node.Descendants())
                        .Where(node => node.Name == name && !node.IsDying)
            )
            .FirstOrDefault();
}
