/*
 * Lists the ways a player is given something by the store, the piggy and the offers, and hands
 * each to ClaimSafety.Verify. A case tells how to reach the screen, which buttons to tap in order,
 * how much is paid and how to see that the claim is still open. Cases that pay coins, candy,
 * boosters or gold card progress also name the balance to watch. A new entry in the table becomes
 * a test without further work, since the theory draws its names from the keys.
 */
using SkilletStreet.Tests.Rewards;
using SkilletStreet.Workshop;
using SkilletStreet.Workshop.Pictures;
using static SkilletStreet.Tests.Store.Shopping;

namespace SkilletStreet.Tests.Store;

public sealed class StoreClaimTests
{
    static PlayerInfo Player => PlayerInfo.Instance;

    /// <summary>
    /// Starts, balances and open checks are delegates, so building the table stages no game, and
    /// Player is read only when a case runs. The gold card has no reward button, so its case
    /// replaces the taps and counts ownership as 1 or 0.
    /// </summary>
    private static readonly Dictionary<string, ClaimCase> Claims = new()
    {
        ["bundle"] = Purchase(
            () => StoreStage.Map().OpenStore(ShopType.SampleGem),
            "StoreItem_BigPackage/Btn_Buy",
            pays: 100
        ),
        ["gem pack"] = Purchase(
            () => StoreStage.Map().OpenStore(ShopType.SampleGem),
            "Gem_Package/Btn_Buy",
            pays: 50
        ),
        ["paid piggy"] = Purchase(() => StoreStage.Piggy(null, tier: 2, held: 130), "Btn_Get", pays: 130),
        ["coin pack"] = Purchase(
            () => StoreStage.Map().OpenCoinShop(),
            "MoreCoin_Package/Btn_Buy",
            pays: 3000
        ) with
        {
            Balance = () => Player.PlayerGold,
        },
        ["doubled gems"] = Purchase(
            () => OfferStage.Map().OpenOffer(FeatureId.DoubleGems).TapThrough("Btn_Buy"),
            "Gem_Package/Btn_Buy",
            pays: 100
        ),
        ["recommended offer"] = Purchase(WithOffers, "StoreItem_RecommendPackage/Btn_Buy", pays: 150),
        ["new kitchen's offer"] = Purchase(WithOffers, "StoreItem_ShopDiscountPackage/Btn_Buy", pays: 50),
        ["panda"] = Purchase(WithOffers, "StoreItem_PandaPackage/Btn_Buy", pays: 300),
        ["coin shop's offer"] = Purchase(
            () => OfferStage.Map().OpenCoinShop(),
            "MoreCoin_DiscountPackage/Btn_Buy",
            pays: 4000
        ) with
        {
            Balance = () => Player.PlayerGold,
        },
        ["gold card"] = Purchase(WithOffers, "StoreItem_GoldCardPackage/Btn_Buy", pays: 1) with
        {
            Taps = ["StoreItem_GoldCardPackage/Btn_Buy", Confirm],
            Balance = () => Player.CheckGoldCard_PurchaseState(Time.Calendar) ? 1 : 0,
        },
        ["gold card points"] = Purchase(
            () => StoreStage.Map().OpenStore(ShopType.SampleGem),
            "GoldCard_Package/Btn_Buy",
            pays: 120
        ) with
        {
            Balance = () => Player.GoldCard_Exp,
        },
        ["free piggy"] = new()
        {
            Start = () => StoreStage.Piggy(null, tier: 1, held: 25),
            Taps = ["Btn_Get", Receive],
            Pays = 25,
            IsOpen = () => Player.FinishedId == 1,
        },
        ["free package"] = new()
        {
            Start = () =>
                StoreStage.Map(prepare: () => Player.CurFreepackageKeyCount = 3).PopUp(PopUpKey.FreePackage),
            Taps = ["Btn_Recived", Receive],
            Pays = 5,
            IsOpen = () => Player.FreepackageLevel == 1,
        },
        ["free candy"] = new()
        {
            Start = () => StoreStage.Map().OpenStore(ShopType.Prop),
            Taps = ["Btn_Recive"],
            Balance = () => FreeCandy.Held,
            Pays = 1,
            IsOpen = () => Player.PropSkillRefreshTime <= Time.Calendar,
        },
        ["boosters for gems"] = new()
        {
            Start = () => StoreStage.Map().OpenStore(ShopType.Prop),
            Taps = ["Prop_Package/UnLock/Btn_Buy"],
            Balance = () => Player.GetPropNum(ItemId.Thermostat),
            Pays = 3,
            IsOpen = () => Player.PlayerGem == 60,
        },
    };

    /// <summary>
    /// The theory receives names, not cases, because a case holds delegates; the test looks the
    /// case up again by its key.
    /// </summary>
    public static TheoryData<string> Names => [.. Claims.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void IsPaidOnceOrStillOpenWheneverTheGameStops(string name) => ClaimSafety.Verify(Claims[name]);

    /// <summary>
    /// Describes a claim paid for with money. It counts as open while the player has never paid, so
    /// the start must leave a player without purchases; claims that cost no money need an IsOpen of
    /// their own, as the free piggy has.
    /// </summary>
    private static ClaimCase Purchase(Func<GameDriver> start, string price, int pays) =>
        new()
        {
            Start = start,
            Taps = [price, Confirm, Receive],
            Pays = pays,
            IsOpen = () => Player.IsFreetUser,
        };

    /// <summary>
    /// Opens the gem list on a map staged with the timed offers.
    /// </summary>
    private static GameDriver WithOffers() => OfferStage.Map().OpenStore(ShopType.SampleGem);
}
