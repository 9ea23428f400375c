/*
 * InitBuyProp looks up the pack's offer, fills the texts and opens the window. A purchase chooses
 * the booster and updates the gems at once, while the number owned waits for the booster's flight
 * to land. With too few gems the panel closes into an offer of more, which is handed ShowPopView
 * as its way back. The reference type kept from the opening decides both which gem offer appears
 * and which panel GoBack returns to.
 */
namespace SkilletStreet.LevelEntry;

/// <summary>Sells a pack of a booster for gems on a map, and chooses it for the coming level.</summary>
public sealed partial class UIBuyPropPanel : Panel<UIBuyPropPanel>
{
    /// <summary>
    /// Null until InitBuyProp has found an offer; reopening, counting and buying all rely on it.
    /// </summary>
    private BoosterSale sale = null!;
    private ReferenceType referenceType;

    public void InitBuyProp(int propId, ReferenceType referenceType)
    {
        this.referenceType = referenceType;
        var data = GameData.Instance;
        // Checked before the window opens, so an item without an offer leads straight back to the
        // panel that asked.
        if (data.GetFailureProcess(propId, BoosterSale.PackOffer) is not { } offer)
        {
            Log.Error($"Item {propId} is not for sale.");
            GoBack();
            return;
        }
        // The ! takes it that an item with a pack offer also has a sale.
        sale = BoosterSale.Of(propId)!;
        SetText(Ui.TitleName, data.GetLanguage(offer.title_id));
        SetText("PropInfo", data.GetLanguage(offer.use_id));
        SetText("PlusCount", $"+{sale.Count}");
        SetText("btn_Buy", $"{sale.Price}");
        ShowPopView();
    }

    /// <summary>
    /// Serves the return from the gem offer as well: the sale is the same, but the counts are read
    /// again, since gems may have been added.
    /// </summary>
    public void ShowPopView()
    {
        Open();
        BoosterIcon.Show(Window["SpineIcon"], sale.Item, loop: false);
        ChangePropCount();
    }

    protected override void Bind()
    {
        OnCancel("btnClose", () => Close(GoBack));
        OnTap("btn_Buy", OnBtnBuyClick);
    }

    private void ChangePropCount()
    {
        SetText(
            "UseCount",
            GameData.Instance.Format(TextId.BoosterOwned, PlayerInfo.Instance.GetPropNum(sale.Item))
        );
        SetText("GameDiamonds", $"{PlayerInfo.Instance.PlayerGem}");
    }

    private void OnBtnBuyClick()
    {
        // Being short of gems is settled before Buy is tried. If Buy then returns false, the
        // choice and the texts stay as they are.
        if (!sale.IsAffordable)
            Close(OfferGems);
        else if (sale.Buy(BoosterSale.Place.BeforeLevel, Window["SpineIcon"].WorldPosition, ShowLanded))
        {
            Choose(sale.Item);
            // Only the gems are rewritten here; UseCount keeps its old number until ShowLanded.
            SetText("GameDiamonds", $"{PlayerInfo.Instance.PlayerGem}");
        }
    }

    /// <summary>The choice does not wait for the flight, since the player may not either.</summary>
    private static void Choose(int item)
    {
        var game = GameManager.Instance;
        // A second pack of the same booster must not put it in the list twice.
        if (game.CheckUseProp(item))
            return;
        game.isClear = true;
        game.SelectPropIds.Add(item);
    }

    private void ShowLanded()
    {
        ChangePropCount();
        // The new number is already written, so it is what grows from nothing into view.
        Window["UseCount"].Scaled(0).TweenScale(1, AnimTween.PopSeconds).Eased(Ease.OutCubic);
    }

    private void OfferGems()
    {
        // The two holidays share one offer and the car challenge has its own; both level panels
        // fall to the last case.
        var (shown, purchase, conversion) = referenceType switch
        {
            ReferenceType.HolidayStartLevel_Halloween or ReferenceType.HolidayStartLevel_Christmas => (
                GameSimpleStoreShowTimming.Holiday_OutShop_Prop,
                "holiday_outshopprop",
                "holiday_outshop_prop"
            ),
            ReferenceType.CarChallenge => (
                GameSimpleStoreShowTimming.CarChallenge_OutShopProp,
                "carchallenge_outshopprop",
                "carchange_outshop_prop"
            ),
            _ => (GameSimpleStoreShowTimming.OutShop_Prop, "outshop_prop", "outshop_prop"),
        };
        Gems.OfferMore(shown, purchase, conversion, ShowPopView);
    }

    private void GoBack()
    {
        // A reference type without a case brings nothing back.
        switch (referenceType)
        {
            case ReferenceType.ShopInfo:
                ShopInfoPanel.Instance.InitInfoPanel(isFreshCheckPoint: false);
                break;
            case ReferenceType.ShopInfoRamdomProp:
                // Reopens without InitPanel, since that panel still holds its chapter and
                // callbacks.
                ShopInfoRandomPropPanel.Instance.ShowPopView();
                break;
            case ReferenceType.CarChallenge:
                // Only refreshed, and only if it is shown.
                CarChallengePanel.Shown?.FreshCarChallengePropController();
                break;
            case ReferenceType.HolidayStartLevel_Halloween or ReferenceType.HolidayStartLevel_Christmas:
                HolidayLevel.StartPanel.ShowPopView();
                break;
        }
    }
}
