/*
 * Settles a paid order without its shop window. Deliver records the spending and reports the
 * purchase, then HandOver picks one way to grant the goods and returns the contents text that
 * CountPurchase needs. Rewards pass through Credit as text, with an id and an amount split by a
 * comma and entries split by semicolons. What a product is decides the path: its voucher, its type
 * or its window.
 */
using SkilletStreet.Offers.Plans;
using SkilletStreet.Platform.Layer;

namespace SkilletStreet.Platform.Purchases;

/// <summary>Delivers an order that was paid but whose window never handed over the goods.</summary>
static class MissedOrder
{
    const string Source = "order_miss";

    public static void Deliver(InAppPurchase product, string timing)
    {
        var behaviour = SDK_UserBehavior.Instance;
        PurchaseLedger.AddSpending(product);
        behaviour.Purchase(
            Source,
            Source,
            product.Anroid_Product_Id,
            Wire.Of(product.voucher),
            "success",
            0,
            "",
            Products.Dollars(product)
        );
        // HandOver runs first, as its result is an argument here. End follows, so an exception
        // while granting leaves the order without its End.
        PurchaseLedger.CountPurchase(product, HandOver(product));
        PurchaseLedger.End(product);
        Tools.FreshGameGem();
        PurchaseLedger.RatePayer(product, timing);
        behaviour.SetUserPurchanseTag(true);
    }

    /// <summary>Returns the contents to report as gained.</summary>
    static string HandOver(InAppPurchase product)
    {
        // The first matching case wins, so the special products must stay above the default, which
        // credits a whole bundle. Cases that break off report gem_Base; the piggy bank and the
        // default return the contents they worked out.
        switch (product)
        {
            // Only the pass is recorded; in the default case its contents would be credited too.
            case { voucher: Voucher.GoldCard }:
                PurchaseLedger.RecordPass(product);
                break;
            case { type: Products.PiggyBankType }:
                return BreakPiggyBank() ?? product.gem_Base;
            case { type: Products.PlainBundleType }:
                Credit(product.gem_Base);
                break;
            // A sign-in pack pays day by day from its purchase record, which is all that it needs. A late
            // one is entered there once more, beside the entry that every order gets.
            // The holiday offers share the pack's window type but are goods, and are handed over below.
            case { voucher: >= Voucher.PaidSignInFirst and <= Voucher.PaidSignInLast }:
                PlayerInfo.Instance.AddPurChaseHistoryDic(product, 1);
                break;
            case { UiType: Products.CandyRoomWindow }:
                OpenCandyRoom(product);
                break;
            case { UiType: Products.CableCarWindow }:
                CableCar.Advance();
                Credit(product.gem_Base, openWorld: true);
                break;
            case { voucher: Voucher.EndlessSilver or Voucher.EndlessGold }:
                GrantEndlessCard(product);
                break;
            case { voucher: Voucher.GrowthFund }:
                // Shown is null while there is no main menu, and then there are no icons to
                // refresh.
                MainMenuPanel.Shown?.RefreshIcons();
                PlatformTips.Delivered(product, null);
                break;
            case { voucher: Voucher.BackGift }:
                PlatformTips.Delivered(product, null);
                break;
            default:
                return CreditBundle(product);
        }
        return product.gem_Base;
    }

    /// <summary>
    /// Credits what the player saved up, and returns null when there is no current bank, in which
    /// case HandOver reports gem_Base.
    /// </summary>
    static string? BreakPiggyBank()
    {
        if (GameManager.Instance.currPiggyBank is not { } bank)
            return null;
        var held = PlayerInfo.Instance.GetNumberPiggyHas(PlayerInfo.Instance.FinishedId);
        // Capped at the bank's ceiling: 700 held against a ceiling of 500 pays 500. The amount is
        // worked out before OnChangePiggyLevel, so it belongs to the bank being broken.
        var gems = $"{ItemId.Gems},{Math.Min(held, bank.ceiling_max)}";
        GameManager.Instance.OnChangePiggyLevel(false);
        Credit(gems);
        return gems;
    }

    static void OpenCandyRoom(InAppPurchase product)
    {
        // Marks which of the two rooms was bought, "1" or "2". Another voucher sold in this window
        // skips the mark but is still credited.
        if (product.voucher is Voucher.CandyRoomFirst or Voucher.CandyRoomSecond)
            PlayerInfo.Instance.AddActivityRecived(
                ActivityKey.CandyRoom,
                product.voucher == Voucher.CandyRoomFirst ? "1" : "2"
            );
        Credit(product.gem_Base, openWorld: true);
    }

    static void GrantEndlessCard(InAppPurchase product)
    {
        InfiniteChallengeManager.Instance.OnPurchaseInfiniteEquityComplete(
            Products.EndlessLevel(product.voucher)
        );
        // Both cards raise the endless level; only gold brings items as well. The gem display is
        // refreshed again when the prompt closes.
        if (product.voucher == Voucher.EndlessGold)
            Credit(product.gem_Base);
        PlatformTips.Delivered(product, Tools.FreshGameGem);
    }

    static string CreditBundle(InAppPurchase product)
    {
        PurchaseLedger.RecordPass(product);
        // Products.Nothing marks an empty field. With an extra, "7,1" and "1,100" join to
        // "7,1;1,100"; without one, the ledger decides the contents.
        var hasExtra = product.is_NoAD != Products.Nothing;
        var contents = hasExtra
            ? $"{product.is_NoAD};{product.gem_Base}"
            : PurchaseLedger.ContentsOf(product);
        Credit(contents);
        // Refreshed after the credit, so that the icons are redrawn with the purchase already
        // granted.
        if (product.voucher is Voucher.NoAdsBundle or Voucher.NoAds || Products.HasMenuIcon(product))
            PurchaseLedger.RefreshOfferIcons();
        return contents;
    }

    static void Credit(string rewards, bool openWorld = false)
    {
        // Products without contents pass through here too, and must not start an empty reward.
        if (rewards != Products.Nothing)
            GameManager.Instance.PruchaseCompleteReward(rewards, false, openWorld);
    }
}
