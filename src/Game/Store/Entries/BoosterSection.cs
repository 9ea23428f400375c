/*
 * Shows one store row as a booster pack, open or locked depending on whether the booster is
 * unlocked. Show reads the row into a BoosterSale, which the prices, the buy button and the tips
 * window share. A sale made here or in the tips window comes back through ChangeShowProp, which
 * updates the owned count. The tap handlers need that sale, so Show has to run before the first
 * tap.
 */
namespace SkilletStreet.Store.Entries;

/// <summary>A pack of boosters for gems.</summary>
public sealed class BoosterSection : StoreItem
{
    private const string Owned = "UnLock/PropNumBG";

    // The first seven packs are reported by the booster that they were made for.
    private static readonly IReadOnlyDictionary<int, int> ReportedItems = new Dictionary<int, int>
    {
        [31] = ItemId.Thermostat,
        [32] = ItemId.QuickCooker,
        [33] = ItemId.DoubleEarnings,
        [34] = ItemId.AutomaticService,
        [35] = ItemId.MoreTime,
        [36] = ItemId.MoreCustomers,
        [37] = ItemId.SecondChance,
    };

    private BoosterSale sale = null!;

    /// <summary>
    /// The UnLock and Lock groups fill the same card, and Show turns on one of them. The locked
    /// group has a disabled button of its own, so the price can be read before the booster can be
    /// bought.
    /// </summary>
    public static Node Layout(string name) =>
        StoreItem_SamllPackage
            .Section(
                name,
                Surface.BlueCard,
                Ui.Group(
                    "UnLock",
                    Ui.Label("Name", "", 296, 48, 32).At(0, 134),
                    Ui.Icon("Img_Icon", 140).At(0, 26),
                    Ui.Caption("txt_PruchaseNum", "", 76, 56, 46).At(114, -28),
                    Ui.Image(
                            "PropNumBG",
                            "store_satchel",
                            Ui.Caption("txt_PropNum", "", 58, 40, 32).At(0, -10)
                        )
                        .Scaled(0.85f)
                        .At(-118, 70),
                    StoreItem_SamllPackage.TipsButton(),
                    StoreItem_SamllPackage.Button("Btn_Buy", "", icon: "item_2")
                ),
                Lock()
                    .With(
                        StoreItem_SamllPackage
                            .Button("Btn_DisBuy", "", icon: "item_2")
                            .Set<Button>(button => button.Interactable = false)
                    )
            )
            .With<BoosterSection>();

    /// <summary>What stands in for something that the player has not met yet.</summary>
    internal static Node Lock() =>
        Ui.Group(
            "Lock",
            Ui.Label("Hint", TextId.StoreLocked, 296, 48, 30, color: Palette.SoftInk).At(0, 134),
            Ui.Icon("Padlock", 140, "icon_lock").At(0, 26)
        );

    protected override void OnCreate()
    {
        // The lambda reads the sale at the tap, not when it is bound, so a later Show with another
        // row is followed without binding again.
        Node["UnLock/Btn_Tips"].OnTap(() => BuyStoreProp.Instance.InitBuyProp(sale.Item, ChangeShowProp));
        Node["UnLock/Btn_Buy"].OnTap(Buy);
    }

    protected override void Show()
    {
        // The first reward in the row is the pack, so the row must name at least one; further
        // rewards are ignored.
        var (item, count) = RewardString.Parse(cur_InAppPurchase.gem_Base)[0];
        // ReportedItem only goes into the report of the gems spent. What is credited, drawn and
        // counted is the item from the row.
        sale = new(item, count, cur_InAppPurchase.diamonds_Cost)
        {
            ReportedItem = ReportedItems.GetValueOrDefault(cur_InAppPurchase.voucher),
        };
        Node["UnLock"].Active = GameData.Instance.CheckPropUnlock(item);
        Node["Lock"].Active = !Node["UnLock"].Active;
        Node.Require<Image>("UnLock/Img_Icon").Sprite = RewardLook.Icon(item);
        Node.Write("UnLock/Name", GameData.Instance.GetLanguage(cur_InAppPurchase.name_id));
        Node.Write("UnLock/txt_PruchaseNum", GameData.Instance.Format(TextId.PackSize, count));
        Node.Write("UnLock/Btn_Buy", $"{sale.Price}");
        Node.Write("Lock/Btn_DisBuy", $"{sale.Price}");
        ShowOwned();
    }

    private void Buy()
    {
        var store = GameStorePanel.Instance;
        // The cast gives the method group a delegate type, without which the two could not be
        // joined with a plus. The card's own count is refreshed first, then the store is told.
        store.Sell(sale, Node["UnLock/Img_Icon"], (Action)ChangeShowProp + store.OnPurchaseComplete);
    }

    private void ShowOwned() => Node.Write(Owned, $"{PlayerInfo.Instance.GetPropNum(sale.Item)}");

    private void ChangeShowProp()
    {
        ShowOwned();
        // A short pulse draws the eye to the new count: up to 1.2 in a tenth of a second and back
        // to 1 in another.
        Sequence().Append(Node[Owned].TweenScale(1.2f, 0.1f)).Append(Node[Owned].TweenScale(1, 0.1f));
    }
}
