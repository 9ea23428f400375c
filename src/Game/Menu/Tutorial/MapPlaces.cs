namespace SkilletStreet.Menu.Tutorial;

/// <summary>Finds what lessons point at on the map and in its panels: by a path of the table, or else by a rule.</summary>
static class MapPlaces
{
    const int IronsRow = 506;
    const int PlatesRow = 507;
    const int TeaMachineRow = 509;
    const int LevelWonLast = 510;
    const int AdvisedTab = 547;

    const int Irons = 28;
    const int Plates = 29;
    const int TeaMachine = 27;

    static ShopInfoPanel? Panel => ShopInfoPanel.Shown;

    public static Node? NodeOf(int id) =>
        id switch
        {
            IronsRow => ToolRow(Irons),
            PlatesRow => ToolRow(Plates),
            TeaMachineRow => ToolRow(TeaMachine),
            LevelWonLast => Milestone.Parse(PlayerInfo.Instance.CurrentFinshShopLevel) is { } won
                ? Panel?.GetLevenTarget(won.Level)
                : null,
            AdvisedTab => Panel switch
            {
                { hit_Food.Active: true } panel => panel.btnShopFood,
                { hit_Tool.Active: true } panel => panel.btnShopItem,
                _ => null,
            },
            _ => Shown(GameData.Instance.GetUIMapPath(id)),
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
