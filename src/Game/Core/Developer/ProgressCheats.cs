using SkilletStreet.Platform.Reissue;

namespace SkilletStreet.Core;

/// <summary>The test panel's ways of skipping ahead.</summary>
static class ProgressCheats
{
    const int FirstCarKitchen = 201;
    const int LastCarLevel = 15;

    static GameManager Game => GameManager.Instance;
    static PlayerInfo Player => PlayerInfo.Instance;

    /// <summary>Wins everything up to that order, in the story or in the event that is on screen.</summary>
    /// <returns>What to tell the developer.</returns>
    public static string UnlockUpTo(int? kitchenField, int? levelField, int? orderField)
    {
        if ((kitchenField, levelField, orderField) is not ({ } kitchen, { } level, { } order))
            return "输入店铺ID，关卡或组非法";
        if (Game.CheckHolidayScene())
            Player.SetHolidayShopPropgess(kitchen, level);
        else if (CarChallengePanel.Shown is not null)
        {
            if (kitchen >= FirstCarKitchen && level <= LastCarLevel && order <= 1)
                Player.SetCarChallengeShopLevel(kitchen, level);
            return "";
        }
        else if (Objection(kitchen, order) is { } objection)
            return objection;
        else
            ProgressJump.To(GameData.Instance.GetShopData(kitchen)!.city_id, kitchen, level, order);
        Refresh();
        return $"解锁第{kitchen}店铺，第{level}关卡，第{order}小节";
    }

    /// <summary>Wins every kitchen but the last, which is left open and untouched.</summary>
    public static void UnlockEveryWorld()
    {
        var lastWon = GameManager.DevelopedShops - 1;
        var world = Math.Min(GameData.Instance.WorldOpenMaxId(), GameManager.DevelopedMaxCity);
        ProgressJump.To(world, lastWon, GameData.Instance.GetChapter(lastWon)[^1].Level);
        Game.OpenedShop = GameManager.DevelopedShops;
        Refresh();
    }

    static string? Objection(int kitchen, int order) =>
        kitchen > GameManager.DevelopedShops ? "输入店铺未开发"
        : order is < 1 or > 3 ? "输入组不合法，范围1~3"
        : GameData.Instance.GetShopData(kitchen) is null ? $"未找到指定店铺id数据== shopid={kitchen}"
        : null;

    static void Refresh()
    {
        ActivityManager.Instance.RefreshAll();
        Map.Shown?.InitMapShop();
        MainMenuPanel.Shown?.RefreshIcons();
        Holiday_FiveStep_Map.Shown?.Init();
    }
}
