namespace SkilletStreet.Toolkit;

/// <summary>The offer windows that the pop-up lists may show, by id; zero is none.</summary>
static class PopUpOffers
{
    // TODO wire PackageManager: Instance.PackageIsOpen(packageType) ? Instance.OnGetInAppurchaseUIId(packageType) : 0
    public static int Running(int packageType) => 0;

    // TODO wire GamePurchaseManager: the offer id of Instance.GameStartGetPurchasePopView()
    public static int AtStart() => 0;

    // TODO wire GamePurchaseManager: the offer id of Instance.GameLoseGetPurchasePopView()
    public static int AfterLoss() => 0;

    // TODO wire GamePurchaseManager: the offer id of Instance.GameWinGetPurchasePopView()
    public static int AfterWin() => 0;

    public static void Start(int packageType)
    {
        // TODO wire PackageManager: Instance.OnPackageOpen(packageType)
    }
}
