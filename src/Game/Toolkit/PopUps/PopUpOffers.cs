namespace SkilletStreet.Toolkit;

/// <summary>The offer windows that the pop-up lists may show, by id; zero is none.</summary>
static class PopUpOffers
{
    // TODO wire PackageManager: Instance.PackageIsOpen(packageType) ? Instance.OnGetInAppurchaseUIId(packageType) : 0
    public static int Running(int packageType) => 0;

    public static int AtStart() => GamePurchaseManager.Instance.GameStartGetPurchasePopView();

    public static int AfterLoss() => GamePurchaseManager.Instance.GameLoseGetPurchasePopView();

    public static int AfterWin() => GamePurchaseManager.Instance.GameWinGetPurchasePopView();

    public static void Start(int packageType)
    {
        // TODO wire PackageManager: Instance.OnPackageOpen(packageType)
    }
}
