/*
 * Builds named shots, each pairing a picture name with a function that drives the game from a
 * GameSetup to the screen to be pictured. Reading the list stages nothing; the work waits until a
 * shot's function is called. Most functions reach the map through OfferStage.Map and open one
 * window, pop-up or strip, while the static helpers serve the shots that need several steps.
 * Player data lives in shared singletons, so changes are either handed to the stage as `prepare`
 * or made once the stage has returned a running game.
 */
using SkilletStreet.Offers.GoldCard;
using SkilletStreet.Offers.Plans;

namespace SkilletStreet.Workshop.Pictures.Sets;

/// <summary>Every offer window, the gold card and the gifts that run over days.</summary>
internal sealed class OfferShots : IShotSet
{
    /// <summary>
    /// Each row becomes one shot on OfferStage.Friday: ("panda", 411) gives "offer-panda", which
    /// opens offer 411. The shots written out by hand share the "offer-" prefix, so a new name here
    /// must not repeat one of theirs.
    /// </summary>
    static readonly (string Name, int Id)[] Windows =
    [
        ("recommended", 15),
        ("opening", 16),
        ("exclusive", 301),
        ("double-gems", 400),
        ("panda", 411),
        ("novice", 14),
        ("tasty", 104),
        ("no-ads", 102),
        ("ad-free", 54),
        ("gold-card-sale", 38),
        ("fund", 99),
        ("sign-in", 420),
        ("endless", 51),
        ("candy-room", 60),
        ("truck", 201),
        ("costume", 202),
        ("midnight", 203),
        ("festival", 205),
    ];

    public IEnumerable<Shot> Shots =>
        [
            .. Windows.Select(window => new Shot(
                $"offer-{window.Name}",
                setup => OfferStage.Map(setup, OfferStage.Friday).OpenOffer(window.Id)
            )),
            new(
                "offer-fund-bought",
                setup => OfferStage.Map(setup, prepare: JoinFund).OpenOffer(FeatureId.GrowthFund)
            ),
            new(
                "offer-sign-in-bought",
                setup => OfferStage.Map(setup, prepare: () => Own(421)).OpenOffer(FeatureId.PaidSignIn)
            ),
            // Days after the small pack's short sale, which the window no longer shows nor names.
            new("offer-sign-in-later", SignInAfterTheSmallPack),
            // Its icon on the map then, with nothing bought and so nothing to claim.
            new(
                "offer-sign-in-later-icon",
                setup =>
                {
                    // The helper returns with the offer window open, so Back has to come before
                    // the strip on the map can be shown.
                    var game = SignInAfterTheSmallPack(setup);
                    game.Back();
                    return game.ShowStrip(IconName.PaidSignIn);
                }
            ),
            // The map's columns with every timed offer running, the panda's timer among them.
            new(
                "offer-strips",
                setup => OfferStage.Map(setup, OfferStage.Friday).ShowStrip(IconName.PandaGems)
            ),
            new("offer-cable-car", setup => OfferStage.Map(setup).TapStrip(IconName.CableCar)),
            new("offer-back-gift", OfferStage.Returned),
            new(
                "offer-three-purchases",
                setup =>
                    OfferStage
                        .Map(setup, prepare: () => Player.UserPurchanseCount = 3)
                        .PopUp(PopUpKey.ThreePurchasePackage)
            ),
            new("offer-gold-card", setup => OfferStage.GoldCard(points: 42, bought: false, setup)),
            new("offer-gold-card-top", TopOfGoldCard),
            new("offer-gold-card-push", setup => OfferStage.Map(setup).PopUp(PopUpKey.GoldCardPush)),
            new("offer-gold-card-end", EndOfSeason),
            new("offer-in-store", setup => OfferStage.Map(setup).OpenStore(ShopType.SampleGem)),
            new(
                "offer-in-store-doubled",
                setup => OfferStage.Map(setup).OpenOffer(FeatureId.DoubleGems).Tap("Btn_Buy").Wait(4)
            ),
            new("offer-in-coin-shop", CoinShop),
        ];

    static PlayerInfo Player => PlayerInfo.Instance;

    /// <summary>
    /// Enters one purchase straight into the player's history, with no checkout. The voucher must
    /// be an id that GameData knows, since the lookup's result is used without a null check.
    /// </summary>
    static void Own(int voucher) =>
        Player.AddPurChaseHistoryDic(GameData.Instance.GetAppPurchaseBy(voucher)!, 1);

    /// <summary>
    /// Puts purchase 220 in the history first and then records the first of the fund's steps, so
    /// the window opens on a joined fund with one step already taken.
    /// </summary>
    static void JoinFund()
    {
        Own(220);
        GrowthFund.Record(GrowthFund.Steps[0]);
    }

    static GameDriver TopOfGoldCard(GameSetup setup)
    {
        var game = OfferStage.GoldCard(points: 9000, bought: true, setup);
        // The second argument of Range is a count, so with a start of 1 the levels run from 1 to
        // 33, each marked as received on both the free and the paid side.
        foreach (var level in Enumerable.Range(1, 33))
        {
            Player.AddGoldCard_FreeRecivedList(level);
            Player.AddGoldCard_PayRecivedList(level);
        }
        // The lists were filled after the stage was set, so the panel is initialised again to take
        // them in.
        GoldCardPanel.Instance.InitPanel("");
        game.Wait(1);
        return game;
    }

    /// <summary>
    /// Leaves the card's panel first and then refreshes the gold card with a new version, so that
    /// the end reward pops up over the map and not over the old panel.
    /// </summary>
    static GameDriver EndOfSeason(GameSetup setup)
    {
        var game = OfferStage.GoldCard(points: 9000, bought: true, setup);
        game.Back().Wait(1);
        ActivityManager.Instance.RefreshGoldCard(isRefreshVersion: true);
        return game.PopUp(PopUpKey.GoldCardEndReward);
    }

    static GameDriver SignInAfterTheSmallPack(GameSetup setup)
    {
        var game = OfferStage.Map(setup).OpenOffer(FeatureId.PaidSignIn);
        // The countdown is in seconds and a day has 86400, so 172800 gives 2 + 1 = 3 days away.
        // The added day carries the clock past the end of the sale.
        game.Back().Wait(1).Minimise(TimeSpan.FromDays(PaidSignIn.Starter.Days[0].countdown / 86400 + 1));
        return game.OpenOffer(FeatureId.PaidSignIn);
    }

    /// <summary>
    /// Opens the panel by a direct call, naming the top bar's plus as the entry, so no button has
    /// to be found on the map.
    /// </summary>
    static GameDriver CoinShop(GameSetup setup)
    {
        var game = OfferStage.Map(setup);
        MoreCoinPanel.Instance.InitPanel(CoinShopEntry.TopBarPlus);
        game.Wait(2);
        return game;
    }
}
