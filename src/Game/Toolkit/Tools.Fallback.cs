namespace SkilletStreet.Toolkit;

// How far a loss sets the player back in the holiday kitchens and the car challenge: to the start of the level's group.
public static partial class Tools
{
    /// <summary>The last level before the group, which is what counts as done after a fall.</summary>
    public static int Holiday_GetResurrectionLevel(int shopId, int group) =>
        (FirstLevelOf(shopId, group) ?? 1) - 1;

    /// <summary>The first level of the level's group; 0 when there is no such level.</summary>
    public static int CarChallengeResurrectionLevel(int shopId, int level) =>
        shopId > 0 && GameData.Instance.GetChapterByLv(shopId, level) is [var order, ..]
            ? FirstLevelOf(shopId, order.Group) ?? 0
            : 0;

    /// <summary>Whether leaving the level loses no progress.</summary>
    public static bool CarChallengeIsShowExitPanel(int shopid, int shoplevel) =>
        shoplevel <= CarChallengeResurrectionLevel(shopid, shoplevel);

    private static int? FirstLevelOf(int shopId, int group) =>
        GameData.Instance.GetChapterList(shopId, group).Min(order => (int?)order.Level);
}
