/*
 * Sells one pack for money, with the row's type deciding whether it counts as gems. Show fills the
 * card from the row's reward string, then picks the corner badge: the bonus while gems are
 * doubled, otherwise the discount label if the row has one. OnChangeGemPackageState makes that
 * choice again when the offer changes, and Buy checks the offer afresh at the tap. The label's
 * running animation is kept in saleEntrance, so that ShowBadges can stop it before the next
 * choice.
 */
namespace SkilletStreet.Store.Entries;

/// <summary>A pack of gems, or of points for the gold card, for money.</summary>
public sealed class PackSection : StoreItem
{
    private const string DoubleBadge = "GemDoube";
    private const string LivesBadge = "Lift_Infinite";

    private static readonly Vector2 SalePlace = new(112, 104);

    private const float PictureSize = 164;
    private static readonly Vector2 PicturePlace = new(0, 66);

    /// <summary>Beside the minutes of lives the picture stands smaller and to the right, clear of them.</summary>
    private const float PictureSizeBesideLives = 136;

    private static readonly Vector2 PicturePlaceBesideLives = new(30, 66);

    private Tween? saleEntrance;

    private bool IsGems => cur_InAppPurchase.type == StoreRow.GemsType;
    /// <summary>
    /// A pack that is not gems stays undoubled even while the offer is open.
    /// </summary>
    private bool IsDoubled => IsGems && StoreOffers.IsDoubleGemOpen;
    private Node Sale => Node[PriceTags.SaleLabel];

    public static Node Layout(string name, string surface) =>
        StoreItem_SamllPackage
            .Section(
                name,
                surface,
                Ui.Icon("Img_Icon", PictureSize).At(PicturePlace),
                Ui.Group(
                        "Amount",
                        Ui.Icon(Ui.IconName, 56).At(-74, 0),
                        Ui.Caption(Ui.TextName, "", 150, 60, 52).At(30, 0)
                    )
                    .With<RewardSlot>()
                    .At(0, -36),
                // The minutes stand on one line, under the heart, left of the picture.
                Ui.Group(
                        LivesBadge,
                        Ui.Icon(Ui.IconName, 60).At(-12, 26),
                        Ui.Caption(Ui.TextName, "", 112, 40, 24).At(6, -26)
                    )
                    .With<RewardSlot>()
                    .At(-104, 88),
                Ui.Image(DoubleBadge, "store_bonus", Ui.Caption("txt_DoubleGemNum", "", 72, 44, 26))
                    .Sized(102, 102)
                    .Turned(-12)
                    .At(SalePlace),
                PriceTags.Sale().At(SalePlace),
                StoreItem_SamllPackage.Button(PriceTags.BuyButton, ""),
                PriceTags.Badges()
            )
            .With<PackSection>();

    /// <summary>The double-gem offer has begun or ended.</summary>
    public void OnChangeGemPackageState()
    {
        // ShowBadges returns false while the bonus is up, so the label pops in only when the offer
        // has ended and the row has a discount.
        if (IsGems && ShowBadges())
            saleEntrance = AnimTween.ItemDelayPopUp(Sale, 0);
    }

    protected override void OnCreate() => Node[PriceTags.BuyButton].OnTap(Buy);

    protected override void Show()
    {
        var contents = RewardString.Parse(cur_InAppPurchase.gem_Base);
        // Gems are the headline wherever they stand in the string; without any, the first reward
        // is. The fallback is read in either case, so the string must hold at least one reward.
        var main = contents.FirstOrDefault(reward => reward.Id == ItemId.Gems, contents[0]);
        // A pack without lives gives a default Reward here, and its count of 0 hides the lives
        // badge and keeps the picture at full size in the middle.
        var lives = contents.Find(reward => reward.Id == ItemId.UnlimitedLivesMinutes);
        PriceTags.Show(Node, cur_InAppPurchase);
        Node.Require<Image>("Img_Icon").Sprite = ResourcesManager.Instance.GetSprite(
            cur_InAppPurchase.Decorative_pic1
        );
        Node.Require<RewardSlot>("Amount").Show(RewardLook.Icon(main.Id), $"{main.Count}");
        // The bonus is the base amount over again: a pack of 500 is badged +500. It is written
        // even while the badge is hidden, so that it is right when the offer opens.
        Node.Write(DoubleBadge, $"+{main.Count}");
        Node[LivesBadge].Active = lives.Count > 0;
        var (size, place) =
            lives.Count > 0 ? (PictureSizeBesideLives, PicturePlaceBesideLives) : (PictureSize, PicturePlace);
        Node["Img_Icon"].Sized(size, size).At(place);
        if (lives.Count > 0)
            Node.Require<RewardSlot>(LivesBadge).Show(lives);
        // ShowBadges stands first because it also sets the badges and so must run for every row. A
        // discounted gem pack is then stamped in any case, another pack only if IsDoubleGemEnter
        // is false.
        if (ShowBadges() && (IsGems || !GameStorePanel.Instance.IsDoubleGemEnter))
            StampSale();
    }

    /// <summary>Shows the bonus or the discount, which share a corner. True if it is the discount.</summary>
    private bool ShowBadges()
    {
        // A killed tween leaves the label where it had got to, perhaps still large and half clear,
        // so its size, place and alpha are put back before the badges are chosen.
        saleEntrance?.Kill();
        Sale.Scaled(1).At(SalePlace).Alpha = 1;
        Node[DoubleBadge].Active = IsDoubled;
        // The value set is also the answer: a discounted row gives true only while its gems are
        // not doubled.
        return Sale.Active = !IsDoubled && PriceTags.HasDiscount(cur_InAppPurchase);
    }

    private void StampSale()
    {
        // The label waits out of sight at 2.3 times its size, 30 lower and half clear. After a
        // second it shrinks into place, then gives a small bounce from 1.06 back to 1.
        Sale.Hidden().Scaled(2.3f).At(SalePlace - new Vector2(0, 30)).Alpha = 0.5f;
        saleEntrance = Sequence()
            .Wait(1)
            .Call(() => Sale.Active = true)
            .Append(Sale.TweenScale(1, 0.5f))
            .Join(Sale.TweenAlpha(1, 0.5f))
            .Join(Sale.TweenAnchored(SalePlace, 0.3f))
            .Wait(0.1f)
            .Call(() => Sale.SetScale(1.06f))
            .Append(Sale.TweenScale(1, 0.3f));
    }

    private void Buy()
    {
        // The offer counts as it stood at the tap, even if it ends while the player pays.
        var rewards = IsDoubled ? Tools.DoubleGem(cur_InAppPurchase.gem_Base) : cur_InAppPurchase.gem_Base;
        var store = GameStorePanel.Instance;
        // The last argument runs when the purchase is done: gem packs go through the store's own
        // completion, other packs only refresh the main menu's icons.
        PurchaseRoad.Buy(
            store.CheckoutOf(cur_InAppPurchase),
            PurchaseRoad.Goods(rewards, IsGems ? store.OnPurchaseComplete : RefreshGoldCardIcon)
        );
    }

    /// <summary>
    /// The main menu may not be on show, and then there is nothing to refresh.
    /// </summary>
    private static void RefreshGoldCardIcon() => MainMenuPanel.Shown?.RefreshIcons();
}
