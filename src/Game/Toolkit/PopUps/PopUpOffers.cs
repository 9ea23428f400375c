namespace SkilletStreet.Toolkit;

/// <summary>The offer windows that the pop-up lists may show, by id; zero is none.</summary>
static class PopUpOffers
{
    public static int Running(int packageType) => PackageManager.Instance.WindowOnSale(packageType);

    public static int AtStart() => GamePurchaseManager.Instance.GameStartGetPurchasePopView();

    public static int AfterLoss() => GamePurchaseManager.Instance.GameLoseGetPurchasePopView();

    public static int AfterWin() => GamePurchaseManager.Instance.GameWinGetPurchasePopView();
}
