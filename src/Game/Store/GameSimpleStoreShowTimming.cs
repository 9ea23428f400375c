/*
 * Supplies the strings that callers pass as the show timing when they ask GamePurchaseManager for
 * an offer. The manager's Show methods accept such a string without reading it, so which offer
 * comes up follows from the OfferMoment or the given window id, not from these values. The class
 * holds constants and keeps no state.
 */
namespace SkilletStreet.Store;

/// <summary>The names of the places that ask for an offer.</summary>
public static class GameSimpleStoreShowTimming
{
    /// <summary>
    /// Constants are copied into the code that uses them at compile time, so a separately built
    /// assembly keeps the old text until it is rebuilt.
    /// </summary>
    public const string GameRevive = "GameRevive";
    public const string InShopBuyProp = "InShopByProp";
    public const string InShopBuyLife = "InShopBuyLife";
    public const string OutShop_Prop = "OutShop_Prop";
    public const string OutShopUpgradeFood = "OutShopUpgradeFood";
    public const string OutShopBuyLife = "OutShopBuyLife";
    public const string FreeCandyUpgradeSize = "FreeCandyUpgradeSize";
    public const string FreeCandyExpedite = "FreeCandyExpedite";
    public const string GameRevive_IconClick = "GameRevive_IconClick";
    public const string DaliyTaskRefresh = "DaliyTaskRefresh";
    public const string GameStart = "GameStart";
    public const string ShopWin = "ShopWin";
    public const string ShopLose = "ShopLose";
    public const string CarChallenge_GemReplay = "CarChallenge_GemReplay";
    public const string CarChallenge_GameLose = "CarChallenge_GameLose";
    public const string CarChallenge_ShopRevive = "CarChallenge_ShopRevive";
    public const string CarChallenge_OutShopProp = "CarChallenge_OutShopProp";
    public const string GoldCardClick = "GoldCardClick";
    public const string GuestClothesBuy = "GuestClothesBuy";
    public const string GuestBuy = "GuestBuy";
    public const string Holiday_ShopRevive = "Holiday_ShopRevive";
    public const string Holiday_GemReplay = "Holiday_GemReplay";
    public const string Holiday_LosePopView = "Holiday_LosePopView";
    public const string Holiday_WinPopView = "Holiday_WinPopView";
    public const string Holiday_OutShop_Prop = "Holiday_OutShop_Prop";
}
