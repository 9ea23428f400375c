namespace SkilletStreet.LevelEntry;

/// <summary>An upgrade tab: the kitchen's foods or its tools, and the next level of the one chosen.</summary>
public sealed partial class FoodPanelControl(UpgradeKind kind) : Component
{
    private readonly List<FoodPanelItemControl> cells = [];
    private FoodPanelItemControl? chosen;

    private static KitchenProgress Kitchen => KitchenProgress.Current;
    private static PlayerInfo Player => PlayerInfo.Instance;
    private ShopInfoPanel Panel => Node.GetAbove<ShopInfoPanel>()!;
    private Node Grid => Node["ItemList/Viewport/Content"];
    private Node UpgradeButton => Node["BtnContent/Btn_Upgrade"];

    public void Init()
    {
        foreach (var old in cells)
            old.Node.Hidden().Destroy();
        cells.Clear();
        chosen = null;
        UpgradeButton.Require<Button>().Interactable = true;
        cells.AddRange(Owned().Select(AddCell));
        FillShelf();
        Refresh();
        Choose(
            GetRecommedFoodItem()
                ?? cells.Find(cell =>
                    !cell.IsAtTop && cell.upgradeData.unlock_conditions < Kitchen.OpenedLevel
                )
                ?? cells.FirstOrDefault()
        );
        LayoutGroup.Rebuild(Grid);
        if (GetRecommedFoodItem() is { } recommended)
            OpenAtRowOf(recommended.Node);
    }

    /// <summary>Scrolls the list so that the row of a cell stands first and whole, half the gap between rows below the
    /// list's top edge, with nothing of the row before it in sight; near the list's end it stops at the end.</summary>
    private void OpenAtRowOf(Node cell)
    {
        var list = Node.Require<ScrollView>("ItemList");
        float gap = Grid.Require<GridLayout>().Spacing.Y / 2 * list.Content.CanvasScale.Y;
        float below = list.Viewport.CanvasRect.Max.Y - gap - cell.CanvasRect.Max.Y;
        list.ScrollBy(new(0, below / list.Content.CanvasScale.Y));
    }

    public FoodPanelItemControl? GetFoolPalelItem(int id) =>
        cells.Find(cell => cell.upgradeData.group_id == id);

    public FoodPanelItemControl? GetRecommedFoodItem() => cells.Find(cell => cell.mCommend.Active);

    protected override void OnCreate() => UpgradeButton.OnTap(OnClick);

    /// <summary>Each group's row at the level that the player has: what is open in the menu's order, then what is
    /// still locked in the order in which it arrives.</summary>
    private IEnumerable<ShopUpgradeData> Owned() =>
        (GameData.Instance.GetShopUpgradeDatas(Kitchen.Id) ?? [])
            .Where(row => row.upgrade_type == (int)kind && row.level == Player.GetMateriaLv(row.group_id))
            .OrderBy(row => row.unlock_conditions > Kitchen.OpenedLevel ? row.unlock_conditions : 0);

    private FoodPanelItemControl AddCell(ShopUpgradeData owned)
    {
        var cell = Grid.AddChild(FoodPanelItemControl.Layout(owned)).Require<FoodPanelItemControl>();
        cell.Node.OnTap(() => Choose(cell));
        return cell;
    }

    private void Refresh()
    {
        foreach (var owned in Owned())
            GetFoolPalelItem(owned.group_id)?.Init(owned, Panel.Advice.Recommends(owned));
        if (!Panel.ShowFreeCoinPopView && GetRecommedFoodItem()?.upgradeData.upgrade_gold > Player.PlayerGold)
            Panel.ShowFreeCoinPopView = Tools.CheckFreeCoinPopViewShow();
    }

    private void Choose(FoodPanelItemControl? cell)
    {
        chosen?.IsSelected = false;
        chosen = cell;
        chosen?.IsSelected = true;
        Node["Lock"].Active = cell is { mIsLock: true };
        Node["UpgradeInfo"].Active = cell is { mIsLock: false };
        UpgradeButton.KillTweens();
        if (UpgradeButton.Active = cell is { mIsLock: false, IsAtTop: false })
            AnimTween.ItemDelayPopUp(UpgradeButton, 0.1f);
        if (cell is null)
            return;
        if (cell.mIsLock)
            ShowLocked(cell.upgradeData);
        else
            Node.Require<UpgradeInfo>("UpgradeInfo").Show(cell.upgradeData);
    }

    private void ShowLocked(ShopUpgradeData row)
    {
        Node.Require<Label>("Lock/NameInfo").Text = GameData.Instance.GetLanguage(row.name_id);
        Node.Require<Label>("Lock/UnlockInfo").Text = GameData.Instance.Format(
            TextId.ArrivesInLevel,
            row.unlock_conditions
        );
    }

    private void OnClick()
    {
        if (chosen is not { upgradeData: var owned } cell)
            return;
        if (Player.PlayerGold < owned.upgrade_gold)
        {
            ShopInfoUpgradePanel.Instance.InitPanel(owned, (_, _) => ShowUpgraded(cell, moveOn: false));
            return;
        }
        UpgradePurchase.Buy(owned, new UpgradePrice(owned.upgrade_gold));
        Panel.ChangePlayGoldNum(owned.upgrade_gold);
        ShowUpgraded(cell, moveOn: true);
        cell.UpgradePropAnim(UpgradeButton.Require<Button>());
        var level = Kitchen.OpenedLevel;
        JSDK.Instance.FireBaseEventByParam(
            "Level_{0}_{1}_{2}_CostCoins",
            Kitchen.Id,
            level,
            Kitchen.Stars(level) + 1
        );
    }

    /// <param name="moveOn">Goes on to what is recommended now, if anything is.</param>
    private void ShowUpgraded(FoodPanelItemControl cell, bool moveOn)
    {
        Panel.GetShopUpgrade();
        Refresh();
        Choose(moveOn ? GetRecommedFoodItem() ?? cell : cell);
    }
}
