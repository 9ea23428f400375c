namespace SkilletStreet.Menu.Worlds;

/// <summary>Stands between two kitchens: it counts the keys that are missing, or opens the door once they are all won.</summary>
public sealed partial class UnlockShopPanel : Panel<UnlockShopPanel>
{
    int kitchen;

    public bool State_UnlockShop { get; private set; }

    static GameManager Game => GameManager.Instance;

    /// <param name="isUnlockShop">The kitchen has just been opened in the save, and the map has yet to show it.</param>
    public void InitPanel(int shopLevel, bool isUnlockShop)
    {
        (kitchen, State_UnlockShop) = (shopLevel, isUnlockShop);
        SetShown("btn_Unlock", isUnlockShop);
        SetShown("Shine", isUnlockShop);
        SetShown("btn_Collect", !isUnlockShop);
        SetShown("btn_Close", !isUnlockShop);
        SetShown("KeyBG", !isUnlockShop);
        var (held, needed) = (PlayerInfo.Instance.GetAllKey(shopLevel - 1), KeysOf(shopLevel - 1));
        // Every key may be won while the last chest, which opens the door, is still shut.
        var chestIsShut = !isUnlockShop && held >= needed;
        var data = GameData.Instance;
        SetText(Ui.TitleName, NameOf(shopLevel));
        SetText(
            "Message",
            isUnlockShop ? data.GetLanguage(TextId.KitchenReady)
                : chestIsShut ? data.Format(TextId.KitchenChestShut, NameOf(shopLevel - 1))
                : data.Format(TextId.KitchenNeedsKeys, NameOf(shopLevel - 1))
        );
        SetText("btn_Collect", data.GetLanguage(chestIsShut ? TextId.ToTheChest : TextId.CollectKeys));
        Window["Message"].At(Column, isUnlockShop ? 60 : 115);
        Part<Image>("ShopInfo").Sprite = ABResourcesManager.Instance.LoadWorldShopInfoIcon(
            Game.WorldId,
            shopLevel
        );
        Part<Bar>("KeyBG").Show(held, needed);
        Open();
        MapVisit.ReportSecondKitchen();
    }

    protected override void Bind()
    {
        OnCancel("btn_Close");
        OnTap("btn_Collect", Collect);
        OnTap("btn_Unlock", Unlock);
    }

    protected override void OnBack()
    {
        if (State_UnlockShop)
        {
            SoundManager.Instance.Click();
            Unlock();
        }
        else
            base.OnBack();
    }

    static string NameOf(int kitchen) =>
        GameData.Instance.GetLanguage(GameData.Instance.GetShopData(kitchen)!.name_id);

    static int KeysOf(int kitchen) =>
        GameData.Instance.GetChapter(kitchen).DistinctBy(order => order.Group).Sum(order => order.NeedKey);

    void Collect()
    {
        Game.ShopLevel = Game.OpenedShop;
        Close(() => MenuUIManager.OpenKitchen());
    }

    void Unlock()
    {
        Game.ShopLevel = Game.OpenedShop;
        Map.Instance.SetFreeGemNumTipsState(Game.OpenedShop);
        Close(() => Map.Instance.UnlockShopAniamtion(kitchen));
    }
}
