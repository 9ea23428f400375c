namespace SkilletStreet.Toolkit;

// What the player's progress has opened.
public static partial class Tools
{
    /// <summary>Whether the order "shop,level,order" is won. "-1" always is.</summary>
    public static bool IsUnlockTargetChapter(string? str) =>
        str == Cell.None || (Milestone.Parse(str) is { } goal && IsWon(goal));

    /// <summary>Whether a feature is open. One without a condition always is.</summary>
    public static bool IsUnlockOpenIconData(int openicondataId) =>
        IsUnlockTargetChapter(GameData.Instance.GetOpeniconDataById(openicondataId)?.condition);

    /// <summary>Whether a feature is open. One without a condition never is.</summary>
    public static bool IsUnlockOpeniconDataIcon(OpeniconData? openiconData) =>
        IsOpenedAndWon(openiconData?.condition);

    /// <summary>Whether a feature's icon shows, which a preview brings forward.</summary>
    public static bool IsUnlockOpenIcon(OpeniconData? openiconData) =>
        IsOpenedAndWon(
            openiconData?.type_preview >= 1 ? openiconData.condition_preview : openiconData?.condition
        );

    /// <summary>Whether the player is still new enough to be coached after a loss.</summary>
    public static bool CheckGameLoseShopGuide() =>
        GameManager.Instance.OpenedShop <= 1 && !IsWon(new(Shop: 1, Level: 10, Order: 1));

    /// <summary>Whether the player first installed a version that teaches the revive boosters.</summary>
    public static bool ShowPropNewGuide()
    {
        const string FirstTeachingVersion = "1.3.0.5077";
        var installed = PlayerInfo.Instance.PlayerStarVersion;
        if (string.IsNullOrEmpty(installed))
            return false;
        var (parts, teaching) = (installed.Split('.'), FirstTeachingVersion.Split('.'));
        return parts.Length == teaching.Length
            ? CompareVersions(parts, teaching) >= 0
            : parts.Length > teaching.Length;
    }

    public static bool CheckLevelIsGroupMaxLevel(int shoplevel, int level, int group) =>
        GameData.Instance.GetChapterList(shoplevel, group).All(order => order.Level <= level);

    /// <summary>Whether a playable order recommends an upgrade that the player cannot pay for.</summary>
    /// <param name="timming">Any value but 0 and 2 also looks at the next level of the open group.</param>
    public static bool CoinNotEnghtToUpgrade(int shoplevel, int timming)
    {
        var (player, data) = (PlayerInfo.Instance, GameData.Instance);
        var reach = player.GetOpenedLv(shoplevel);
        if (
            timming is not (0 or 2)
            && !CheckLevelIsGroupMaxLevel(shoplevel, reach, player.GetUnLockGroup(shoplevel))
        )
            reach++;
        return data.GetChapter(shoplevel)
            .Where(order =>
                order.Level <= reach && order.Orde <= player.GetFinishOrde(shoplevel, order.Level) + 1
            )
            .SelectMany(order => GroupLevel.Parse(order.ShopUpgrade_level))
            .Where(wanted => player.GetMateriaLv(wanted.Group) < wanted.Level)
            .Any(wanted =>
                data.GetShopUpgradeData(
                    shoplevel,
                    wanted.Group,
                    player.GetMateriaLv(wanted.Group)
                )?.upgrade_gold > player.GetPlayGold_ShopLevel(shoplevel)
            );
    }

    private static bool IsWon(Milestone goal) =>
        PlayerInfo.Instance.GetFinishOrde(goal.Shop, goal.Level) >= goal.Order;

    private static bool IsOpenedAndWon(string? condition) =>
        Milestone.Parse(condition) is { } goal
        && GameManager.Instance.OpenedShop >= goal.Shop
        && PlayerInfo.Instance.GetOpenedLv(goal.Shop) >= goal.Level
        && IsWon(goal);
}
