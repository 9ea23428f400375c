namespace SkilletStreet.Toolkit;

// Worlds, their kitchens and the keys won in them.
public static partial class Tools
{
    public static int GetAllKey() =>
        Enumerable.Range(1, GameManager.DevelopedShops).Sum(PlayerInfo.Instance.GetAllKey);

    public static int GetWroldRecivedKeyCount(WorldData? worldData) =>
        Cell.Ints(worldData?.shop_group_id).Sum(PlayerInfo.Instance.GetAllKey);

    /// <summary>The keys that its kitchens built so far hold: what a player can win there now.</summary>
    public static int GetWorldBuiltKeyCount(WorldData world) =>
        Cell.Ints(world.shop_group_id)
            .Where(kitchen => kitchen <= GameManager.DevelopedShops)
            .Sum(kitchen => GameData.Instance.GetShopData(kitchen)?.key_max ?? 0);

    /// <summary>Whether a world's keys suffice to open the next one.</summary>
    public static bool IsUnLockNewWolrd(int currentWorldId) =>
        GameData.Instance.GetWorldDateById(currentWorldId) is { } world
        && GetWroldRecivedKeyCount(world) >= world.key_max;

    public static int GetWorldMaxShopId(int worldId) => KitchensOf(worldId).DefaultIfEmpty(1).Max();

    public static bool IsWorldMaxShopId(int shopid, int worldId) =>
        KitchensOf(worldId) is { Length: > 0 } kitchens && kitchens.Max() == shopid;

    /// <summary>The first kitchen of the world on screen.</summary>
    public static int GetWorldMinShopLevel() => KitchensOf(GameManager.Instance.WorldId).FirstOrDefault(1);

    /// <summary>The last playable kitchen of the world on screen.</summary>
    public static int GetWorldOPenMaxShopLevel() =>
        Math.Min(
            GetWorldMaxShopId(GameManager.Instance.WorldId),
            Math.Min(GameManager.Instance.OpenedShop, GameManager.DevelopedShops)
        );

    /// <summary>The reward of the free key package; empty unless it can be collected now.</summary>
    public static string GetFreePackageRewardString()
    {
        var (player, data) = (PlayerInfo.Instance, GameData.Instance);
        if (!IsUnlockOpeniconDataIcon(data.GetOpeniconDataById(FeatureId.FreePackage)))
            return "";
        return
            data.GetFreepackageDataById(player.FreepackageLevel) is { } package
            && player.CurFreepackageKeyCount >= package.NeedKey
            ? package.reward
            : "";
    }

    private static int[] KitchensOf(int worldId) =>
        Cell.Ints(GameData.Instance.GetWorldDateById(worldId)?.shop_group_id);
}
