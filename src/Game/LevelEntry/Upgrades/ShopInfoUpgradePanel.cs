/*
 * Opened by FoodPanelControl when coins fall short of an upgrade's cost. InitPanel must come
 * first, since it stores the row that pricing and buying read; ShowPanel then works out the split
 * price and opens the window. Upgrade either buys at that price or, when gems are short, leads to
 * offers, after which AfterOffers may show the dialog again.
 */
namespace SkilletStreet.LevelEntry;

/// <summary>Offers to make up with gems what an upgrade costs beyond the player's coins.</summary>
public sealed partial class ShopInfoUpgradePanel : Panel<ShopInfoUpgradePanel>
{
    /// <summary>
    /// These two colours are also written out as markup in ShowPanel, so change both places
    /// together.
    /// </summary>
    private static readonly Color Enough = Color.Hex(0xB7643A);
    private static readonly Color Short = Color.Hex(0xFF0500);

    private ShopUpgradeData shopUpgradeData = null!;
    private Action<int, int>? upgradeAction;
    private UpgradePrice price;

    private static int Coins => PlayerInfo.Instance.PlayerGold;
    private int Cost => shopUpgradeData.upgrade_gold;

    /// <param name="upgradecomplete">Gets the group and its new level.</param>
    public void InitPanel(ShopUpgradeData row, Action<int, int>? upgradecomplete)
    {
        (shopUpgradeData, upgradeAction) = (row, upgradecomplete);
        Part<Image>("Item/Icon").Sprite = ResourcesManager.Instance.GetSprite(row.img_upgrade);
        Part<Image>("GoldNum/Icon").Sprite = Part<Image>("Price/CoinP/Icon").Sprite =
            Tools.GetCurrentWorldGoldSprite(isShopinfo: true);
        ShowPanel();
    }

    /// <summary>Shows the dialog again, priced by the coins that the player has now.</summary>
    public void ShowPanel()
    {
        // Kept in a field so that Upgrade charges the very split that the dialog shows.
        price = UpgradePrice.ToppedUp(Cost, Coins);
        // Only the coins held turn red when short: with 300 of 500, "300" is red and "/500" is
        // not.
        SetText(
            "GoldNum",
            Coins < Cost
                ? $"<color=#FF0500>{Coins}</color><color=#B7643A>/{Cost}</color>"
                : $"<color=#B7643A>{Coins}/{Cost}</color>"
        );
        SetText("Price/CoinP", $"{price.Coins}");
        SetText("Price/GemP", $"{price.Gems}");
        Part<Label>("Price/GemP/Text").Color = Gems.Suffice(price.Gems) ? Enough : Short;
        Open();
    }

    protected override void Bind()
    {
        OnCancel("Btn_Close");
        OnTap("BtnContent/Btn_Upgrade", Upgrade);
        OnTap(
            "BtnContent/Btn_MoreCoin",
            () => Close(() => MoreCoinPanel.Instance.InitPanel(CoinShopEntry.UpgradeDialog, shopUpgradeData))
        );
    }

    private void Upgrade()
    {
        if (!Gems.Suffice(price.Gems))
        {
            // Nothing is bought on this path; the stored row stays, so AfterOffers can price it
            // afresh.
            Close(() =>
                Gems.OfferMore(
                    GameSimpleStoreShowTimming.OutShopUpgradeFood,
                    "outshop_upgrade",
                    "outshop_upgrade",
                    AfterOffers
                )
            );
            return;
        }
        var level = UpgradePurchase.Buy(shopUpgradeData, price);
        ShopInfoPanel.Shown?.ChangePlayGoldNum(price.Coins);
        SoundManager.Instance.PlayEffectSound(SoundName.Upgrade);
        Close(() => upgradeAction?.Invoke(shopUpgradeData.group_id, level));
    }

    private void AfterOffers()
    {
        ShopInfoPanel.Shown?.FreshPlayGoldNum();
        // Once the coins cover the cost there is nothing left to top up, so the dialog stays
        // closed.
        if (Coins < Cost)
            ShowPanel();
    }
}
