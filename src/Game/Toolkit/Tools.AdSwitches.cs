namespace SkilletStreet.Toolkit;

// Whether a rewarded video is on offer.
public static partial class Tools
{
    const int FreeGemVideosPerPrize = 5;

    public static void GetFirebaseConfigValue(
        string switchstr,
        out int rote,
        out string levelspace,
        out int max,
        out string condition,
        bool isvideo
    ) => (rote, levelspace, max, condition) = AdRule.Read(switchstr, isvideo);

    public static bool IsShowRandomPropEnter(int shopid, int levelid, int orderid) =>
        PlayerInfo.Instance.HadEnterShop(shopid, levelid, orderid)
        && !RandomBooster.IsHeld
        && AdRule.Read("ad_freeprop").OffersVideo(PlayerInfo.Instance.RandomPropCount);

    public static bool IsShowUpgradeFoodAd() =>
        AdRule.Read("ad_upgradefood").OffersVideo(PlayerInfo.Instance.UpgradeFoodVideoCount);

    public static bool CheckFreeCoinPopViewShow() =>
        AdRule.Read("ad_freecoin").OffersVideo(PlayerInfo.Instance.FreeCoinTimes);

    public static bool CheckFreeGemPopViewShow() =>
        AdRule.Read("ad_freegem").OffersVideo(PlayerInfo.Instance.FreeGemTimes);

    public static int GetFreeCoinMaxNum() => AdRule.Read("ad_freecoin").Max;

    /// <summary>After each full round of free-gem videos, chooses the next round's rewards.</summary>
    public static void GetFreshGemsAwards()
    {
        var player = PlayerInfo.Instance;
        if (player.FreeGemTimes % FreeGemVideosPerPrize != 0)
            return;
        bool withinLimit = player.FreeGemTimes < AdRule.Read("ad_freegem").Max;
        player.FreeGemAwards = GameData.Instance.GetGlableDateValue(withinLimit ? "FreeGem" : "FreeGem_2");
    }
}
