/*
 * Sells one booster at a time in a window that is filled anew for each. InitBuyProp picks the
 * sale, writes the texts and opens the window; the buy button hands the sale to the store panel,
 * and OnLanded refreshes the owned count when the pack arrives.
 */
namespace SkilletStreet.Store;

/// <summary>Tells what a booster does and sells a pack of it for gems. It stays open for another.</summary>
public sealed partial class BuyStoreProp : Panel<BuyStoreProp>
{
    private BoosterSale sale = null!;
    private Action? buyPropComplete;

    public void InitBuyProp(int propId, Action? buyPropComplete)
    {
        // A booster without a pack offer leaves the window as it was. Past this check,
        // BoosterSale.Of makes the same lookup and so does not return null.
        if (GameData.Instance.GetFailureProcess(propId, BoosterSale.PackOffer) is not { } offer)
            return;
        (sale, this.buyPropComplete) = (BoosterSale.Of(propId)!, buyPropComplete);
        var moves = !Cell.IsNone(offer.spineAnimName);
        SetShown("SpineIcon", moves);
        SetShown("Img_Icon", !moves);
        if (moves)
            BoosterIcon.Show(Window["SpineIcon"], propId, loop: false);
        else
            Part<Image>("Img_Icon").Sprite = RewardLook.Icon(propId);
        SetText("Title", GameData.Instance.GetLanguage(offer.title_id));
        SetText("PropInfo", GameData.Instance.GetLanguage(offer.use_id));
        SetText("PlusCount", $"X{sale.Count}");
        SetText("btnOk", $"{sale.Price}");
        ChangePropCount();
        Open();
    }

    protected override void Bind()
    {
        OnCancel("btnClose");
        // The sale and the caller's action are read at the tap, so they belong to the booster
        // shown then. A null action adds nothing to OnLanded.
        OnTap(
            "btnOk",
            () => GameStorePanel.Instance.Sell(sale, Window["Img_Icon"], OnLanded + buyPropComplete)
        );
    }

    private void ChangePropCount() =>
        SetText(
            "UseCount",
            GameData.Instance.Format(TextId.BoosterOwned, PlayerInfo.Instance.GetPropNum(sale.Item))
        );

    private void OnLanded()
    {
        ChangePropCount();
        Window["UseCount"].Scaled(0).TweenScale(1, AnimTween.PopSeconds).Eased(Ease.OutCubic);
    }
}
