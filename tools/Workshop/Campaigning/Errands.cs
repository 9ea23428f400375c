namespace SkilletStreet.Workshop.Campaigning;

/// <summary>What a player does between two levels: travels, opens the gift box, buys the advised upgrades and begins.</summary>
internal sealed class Errands(GameDriver game, Diary diary)
{
    /// <summary>Longer than a lesson waits before it shows, so that the player is not faster than the chef.</summary>
    private const float LookSeconds = 1;

    private static GameManager Game => GameManager.Instance;
    private static int NewestWorld => GameData.Instance.GetShopData(Game.OpenedShop)!.city_id;

    public void OpenNewestKitchen() =>
        Reach(Game.WorldId == NewestWorld ? $"MapRoot//Shop{Game.OpenedShop}" : "MainMenuPanel//Btn_World");

    public void Travel() => Reach($"WorldItem{NewestWorld}");

    /// <summary>Makes one tap in the pre-level panel.</summary>
    public void RunNext(ShopInfoPanel panel)
    {
        var kitchen = KitchenProgress.Current;
        if (kitchen.Id != Game.OpenedShop)
            Reach("ShopInfoPanel//Btn_Close");
        else if (kitchen.HasGiftBox && kitchen.Keys >= kitchen.KeysForGift)
            OnTab(panel, ShopInfoPanel.LevelsTab, "LVPanel//GiftBox");
        else if (panel.btnShopFood.Active && Affordable(panel.Advice) is { } upgrade)
            Buy(panel, upgrade);
        else
            OnTab(panel, ShopInfoPanel.LevelsTab, NextOnPath(panel));
    }

    private static string NextOnPath(ShopInfoPanel panel) =>
        panel.SelectedItemControl?.level == Game.ActivityPoint
            ? "LevelInfo//Begin"
            : $"levelItem{Game.ActivityPoint}";

    /// <summary>The owned row of an advised group whose next level the purse covers; a tool before a food.</summary>
    private static ShopUpgradeData? Affordable(UpgradeAdvice advice) =>
        ((GroupLevel?[])[advice.Tool, advice.Food])
            .OfType<GroupLevel>()
            .Select(step =>
                GameData.Instance.GetShopUpgradeData(
                    Game.ShopLevel,
                    step.Group,
                    PlayerInfo.Instance.GetMateriaLv(step.Group)
                )!
            )
            .FirstOrDefault(owned => owned.upgrade_gold <= PlayerInfo.Instance.PlayerGold);

    private void Buy(ShopInfoPanel panel, ShopUpgradeData owned)
    {
        var tab =
            owned.upgrade_type == (int)UpgradeKind.Food ? ShopInfoPanel.FoodsTab : ShopInfoPanel.ToolsTab;
        if (OnTab(panel, tab, $"FoodItem{owned.group_id}") && Reach("ShopInfoPanel//Btn_Upgrade"))
            diary.NoteUpgrade(owned);
    }

    /// <summary>Taps the path if its tab is showing, and otherwise the tab.</summary>
    private bool OnTab(ShopInfoPanel panel, int tab, string path)
    {
        if (panel.panelType == tab)
            return Reach(path);
        Node[] tabs = [panel.btnShopLevel, panel.btnShopFood, panel.btnShopItem];
        Reach($"TypeListPanel/{tabs[tab - 1].Name}");
        return false;
    }

    /// <summary>Scrolls to a node and taps it, unless something covers it for now.</summary>
    private bool Reach(string path)
    {
        if (GuideManager.Instance.CheckGuideNode || game.Find(path) is not { } node)
            return false;
        if (
            game.PointOn(node) is null
            && node.GetAbove<ScrollView>() is { } view
            && game.PointOn(view.Node) is not null
        )
            game.ScrollTo(node);
        if (game.PointOn(node) is not { } point)
            return false;
        game.TapAt(point).Wait(LookSeconds);
        return true;
    }
}
