namespace SkilletStreet.LocalPlatform.Dialogs;

/// <summary>The store's checkout: shows the product and says plainly that no money is charged.</summary>
sealed partial class PurchaseDialog(InAppPurchase product, string price, Action pay, Action cancel)
    : PlatformDialog
{
    public static void Offer(InAppPurchase product, string price, Action pay, Action cancel) =>
        new PurchaseDialog(product, price, pay, cancel).Show();

    protected override void Bind()
    {
        OnTap("Confirm", () => Close(pay));
        OnCancel("Cancel", () => Close(cancel));
    }
}
