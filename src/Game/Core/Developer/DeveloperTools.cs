namespace SkilletStreet.Core;

/// <summary>Developer mode's keys that open panels out of turn.</summary>
sealed class DeveloperTools : Component
{
    protected override void Update()
    {
        // TODO wire PackageManager: Input.KeyDown(Key.Q) on the map or in a level (paused meanwhile): LoadPackage the next of GameData.InAppPurchaseUIs, cycling, with "shoplose" and "click_icon"; on the map MainMenuPanel.CheckHoldPanel() when it closes.
        // TODO wire SecretPackagePanel: Key.Space on the world map opens the painted-egg panel when PlayerInfo.ShowPaintedEggPanel, else the secret package, with "click_icon".
        // TODO wire TaskManager: Key.A calls HintFinishAchievement(1).
        // TODO wire RatePanel: Key.R calls InitRatePanel(1).
        // TODO wire HolidayDaliyRewardPanel: Key.S on the holiday map calls InitPanel("holiday_click_icon", 1).
        // TODO wire FollowFaceBookPanel: Key.F on the world map calls InitPanel(0).
        // TODO wire FreeGemPanel: Key.G calls InitPanel("click_icon").
    }
}
