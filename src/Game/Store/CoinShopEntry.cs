namespace SkilletStreet.Store;

/// <summary>Where the coin shop was opened from.</summary>
public enum CoinShopEntry
{
    LevelPanelPlus = 1,
    UpgradeDialog = 2,
    LevelPanelClosed = 3,
    TopBarPlus = 4,
}
