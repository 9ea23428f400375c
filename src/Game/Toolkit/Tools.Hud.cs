namespace SkilletStreet.Toolkit;

// Each world's coins, and small services to the map and the level.
public static partial class Tools
{
    public static Sprite? GetCurrentWorldGoldSprite(bool isShopinfo = false) =>
        GetWorldGoldSprite(GameManager.Instance.WorldId, isShopinfo);

    public static Sprite? GetOpenWorldGoldSprite(bool isShopinfo = false) =>
        GetWorldGoldSprite(PlayerInfo.Instance.OpenWorldId, isShopinfo);

    /// <param name="isShopinfo">The coin as a level's target, not as an item.</param>
    public static Sprite? GetWorldGoldSprite(int worldId, bool isShopinfo = false) =>
        GameData.Instance.GetWorldDateById(worldId) switch
        {
            null => null,
            var world when isShopinfo => ResourcesManager.Instance.GetSprite(world.shopinfo_Gold),
            var world => ResourcesManager.Instance.GetPropSprite(world.gold_id),
        };

    public static Sprite? GetCurrentWorldDoubleSrite() =>
        ResourcesManager.Instance.GetSprite(
            GameData.Instance.GetWorldDateById(GameManager.Instance.WorldId)?.doubleGold
        );

    /// <summary>How far a kitchen moves its order bubbles up.</summary>
    public static float GetGuestNeedEffectYByShop(int shoplevel) =>
        GameData.Instance.GetShopData(shoplevel) is { } kitchen
            ? StringConvertNum.CovertFloat(kitchen.guestneed_y)
            : 0;

    /// <summary>Brings the map's counters in line with the save, after something was credited behind their back.</summary>
    public static void FreshGameGem()
    {
        MainMenuPanel.Shown?.ShowSavedMoney();
        GameStorePanel.Shown?.ChangePlayerGem();
    }
}
