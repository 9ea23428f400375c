namespace SkilletStreet.Menu;

/// <summary>Answers the back key on a bare map, and opens the newest kitchen for a player who does nothing.</summary>
sealed class MapWatch : Component
{
    float idleSeconds;
    int patience;

    static GameManager Game => GameManager.Instance;

    protected override void OnCreate() => patience = GameData.Instance.GetGlableInt("AutoShopPanelOpen");

    protected override void LateUpdate()
    {
        if (!MenuUIManager.Instance.StartViewDownTime)
            return;
        // Whatever is open, the gear's menu too, takes the back key for itself.
        var isBusy = !MenuUIManager.IsClear;
        if (Input.Back && !isBusy && Game.CheckGameRevert())
            GoBack();

        idleSeconds = isBusy || Input.PointerHeld || Input.Back ? 0 : idleSeconds + Time.Delta;
        if (idleSeconds < patience)
            return;
        idleSeconds = 0;
        Map.Shown?.OnGameShopClick(Tools.GetWorldOPenMaxShopLevel(), iswindow: true);
        // The player did not ask for it: a tap aimed at an icon as it appears opens the icon, over it.
        if (Panels.Instance.Top is ShopInfoPanel unasked)
            unasked.PassTapsUntilSeen();
    }

    static void GoBack()
    {
        if (Game.CheckMainScene())
            JSDK.Instance.ShowGameQuite();
        else
            MenuUIManager.LeaveHoliday();
    }
}
