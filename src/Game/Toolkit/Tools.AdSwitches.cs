/*
 * Decides whether to offer a rewarded video by handing the player's count to a named ad rule. The
 * random booster also needs HadEnterShop to hold and no booster held.
 */
namespace SkilletStreet.Toolkit;

// Whether a rewarded video is on offer.
public static partial class Tools
{
    public static bool IsShowRandomPropEnter(int shopid, int levelid, int orderid) =>
        PlayerInfo.Instance.HadEnterShop(shopid, levelid, orderid)
        && !RandomBooster.IsHeld
        && AdRule.Read("ad_freeprop").OffersVideo(PlayerInfo.Instance.RandomPropCount);

    public static bool CheckFreeCoinPopViewShow() =>
        AdRule.Read("ad_freecoin").OffersVideo(PlayerInfo.Instance.FreeCoinTimes);

    public static int GetFreeCoinMaxNum() => AdRule.Read("ad_freecoin").Max;
}
