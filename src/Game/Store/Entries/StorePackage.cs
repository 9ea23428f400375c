/*
 * Draws one product on a tall card and sells it, leaving title, picture, goods and headline open
 * to the kinds. Show fills the card from the product, and FixedUpdate then keeps the countdown
 * current. A tap on the buy button sends Goods to PurchaseRoad with the callback from
 * AfterPurchase. By default the same Goods is listed and handed over, so an override changes both.
 */
namespace SkilletStreet.Store.Entries;

/// <summary>A tall entry that sells one product for money. The kinds differ in their colour, their figure and what a purchase entails.</summary>
public abstract partial class StorePackage : StoreItem
{
    private int secondsShown;

    /// <summary>The item that is written large; the others are listed beneath it.</summary>
    protected virtual bool IsHeadline(Reward reward) => reward.Id == ItemId.Gems;

    protected virtual int TitleId => cur_InAppPurchase.name_id;

    protected virtual Sprite? Picture =>
        ResourcesManager.Instance.GetSprite(cur_InAppPurchase.Decorative_pic1);

    protected virtual RewardClaim Goods => PurchaseRoad.Goods(cur_InAppPurchase.gem_Base);

    /// <summary>
    /// The handler reads cur_InAppPurchase at the tap, so an entry reused for another product needs
    /// no new wiring.
    /// </summary>
    protected override void OnCreate() => Node[PriceTags.BuyButton].OnTap(OnBtnBuyClick);

    protected override void Show()
    {
        PriceTags.Show(Node, cur_InAppPurchase);
        Node.Write("TitleBg", GameData.Instance.GetLanguage(TitleId));
        Node.Require<Image>("Img_Icon").Sprite = Picture;
        var runsOut = Node["TimeBack"].Active = StoreRow.OfferKind(cur_InAppPurchase) is not null;
        if (runsOut)
            Node["Img_Icon"].Scaled(0.82f).At(0, 104);
        // Makes the next FixedUpdate write the time even if it equals the one shown for the
        // entry's former product.
        secondsShown = -1;
        ShowContents(Goods);
    }

    protected virtual void OnBtnBuyClick() =>
        PurchaseRoad.Buy(
            GameStorePanel.Instance.CheckoutOf(cur_InAppPurchase),
            Goods with
            {
                OnFinished = AfterPurchase(),
            }
        );

    /// <summary>Tells the store and, as a timed product is sold only once, has the list built again.</summary>
    protected Action AfterPurchase()
    {
        // Read now and not in the callback, because by then this entry may have been pooled and
        // given another product.
        var rebuilds = StoreRow.IsTimed(cur_InAppPurchase);
        return () =>
        {
            // With no store shown by then, both calls are skipped.
            var store = GameStorePanel.Shown;
            store?.OnPurchaseComplete();
            if (rebuilds)
                store?.ShowShop(store.EnterShopType);
        };
    }

    protected void ShowFigure(int? guest)
    {
        var customer = guest is { } id ? GameData.Instance.GetCustomerBy(id) : null;
        Node["Ske_Guest"].Active = customer is not null;
        if (customer is not null)
            Node.Require<Rig>("Ske_Guest").Load(customer.CustomerPrefab).Play("stand1", loop: true);
    }

    protected override void FixedUpdate()
    {
        // An entry that has no product yet, or whose product has no offer kind, has no countdown
        // to write.
        if (cur_InAppPurchase is null || StoreRow.OfferKind(cur_InAppPurchase) is not { } kind)
            return;
        var seconds = PackageManager.Instance.SecondsLeft(kind);
        if (seconds != secondsShown)
            Node.Write("TimeBack", Countdown.Format(secondsShown = seconds));
    }

    private void ShowContents(RewardClaim goods)
    {
        var contents = RewardString.Parse(goods.Rewards);
        // Without a match FindLast returns a default reward whose count is 0, and that hides the
        // headline.
        var headline = contents.FindLast(IsHeadline);
        Node["Amount"].Active = headline.Count > 0;
        if (headline.Count > 0)
            Node.Require<RewardSlot>("Amount")
                .Show(RewardLook.Icon(headline.Id, goods.IsOpenWorld), $"{headline.Count}");
        Node["State_NoAd"].Active = contents.Exists(reward => reward.Id == ItemId.NoAds);

        // The headline and the end of the adverts have nodes of their own, and guests are not
        // listed as items.
        var listed = contents.FindAll(reward =>
            !IsHeadline(reward) && reward.Id != ItemId.NoAds && !ItemId.IsGuest(reward.Id)
        );
        foreach (var (index, slot) in Node["PropContent"].Children.Index())
        {
            // With two listed items, slots 0 and 1 are filled and slots 2 and 3 are hidden, so
            // nothing remains from an earlier product.
            slot.Active = index < listed.Count;
            if (slot.Active)
                slot.Require<RewardSlot>().Show(listed[index], goods.IsOpenWorld);
        }
    }
}
