/*
 * Lists the pictures of the store, the coin shop, the piggy bank and the gift pop-ups, with the
 * function that stages each one. Most paths start from a map that StoreStage or OfferStage sets
 * up, then open a panel and tap or wait until it looks as wanted. The helpers take the number that
 * tells two screens of one panel apart, such as videos watched or keys held. They write it to the
 * PlayerInfo singleton before the panel opens, so that the panel starts from it.
 */
using SkilletStreet.Engine.Driving;

namespace SkilletStreet.Workshop.Pictures.Sets;

/// <summary>The store, the coin shop, the piggy bank and the gifts for videos and keys.</summary>
internal sealed class StoreShots : IShotSet
{
    /// <summary>
    /// Most waits are fixed times, but the cracked egg waits for the panel's own IsClosing flag and
    /// then 0.7 s more, so its picture is timed from the closing and not from the tap.
    /// </summary>
    public IEnumerable<Shot> Shots =>
        [
            new("store-gems", setup => StoreStage.Map(setup).OpenStore(ShopType.SampleGem)),
            new("store-all", setup => StoreStage.Map(setup).OpenStore(ShopType.AllGem)),
            new(
                "store-all-end",
                setup =>
                    StoreStage.Map(setup).OpenStore(ShopType.AllGem).Drag(new(800, 0), new(-800, 0)).Wait(1)
            ),
            new("store-boosters", setup => StoreStage.Map(setup).OpenStore(ShopType.Prop)),
            new(
                "store-boosters-early",
                setup =>
                    Play.Map(1, 14, new() { Game = setup }).OpenStore(ShopType.Prop).Tap("Btn_Recive").Wait(3)
            ),
            new(
                "store-booster-dialog",
                setup =>
                    StoreStage.Map(setup).OpenStore(ShopType.Prop).Tap("Prop_Package/UnLock/Btn_Tips").Wait(1)
            ),
            new("store-in-level", InLevel),
            new("store-coins", setup => CoinShop(setup, videosWatched: 0)),
            new("store-coins-no-videos", setup => CoinShop(setup, videosWatched: 5)),
            new("store-coins-landing", CoinsLanding),
            new("store-coins-offer-over", CoinShopOverTheOffersEnd),
            new("store-piggy-first", setup => StoreStage.Piggy(setup, tier: 1, held: 12)),
            new("store-piggy-full", setup => StoreStage.Piggy(setup, tier: 2, held: 247)),
            new(
                "store-piggy-help",
                setup => StoreStage.Piggy(setup, tier: 1, held: 12).Tap("Btn_Help").Wait(2)
            ),
            new("store-eggs", setup => StoreStage.Map(setup).PopUp(PopUpKey.PaintedEgg)),
            new(
                "store-eggs-cracked",
                setup =>
                    StoreStage
                        .Map(setup)
                        .PopUp(PopUpKey.PaintedEgg)
                        .Tap("Egg2")
                        .WaitUntil(() => PaintedEggPanel.Instance.IsClosing)
                        .Wait(0.7f)
            ),
            new("store-secret-gift", setup => StoreStage.Map(setup).PopUp(PopUpKey.SecretPackage)),
            new("store-free-coins", setup => StoreStage.Map(setup).PopUp(PopUpKey.FreeCoins)),
            new("store-ladder", setup => Ladder(setup, step: 2)),
            new("store-ladder-done", setup => Ladder(setup, step: 5)),
            new("store-free-package", setup => FreePackage(setup, keys: 6)),
            new("store-free-package-ready", setup => FreePackage(setup, keys: 12)),
        ];

    /// <summary>
    /// The store is opened over a running level, so it goes through the panel's own InitPanel and
    /// not through OpenStore, which the map screens use. It therefore brings its own wait of 4 s.
    /// </summary>
    private static Driver InLevel(GameSetup setup)
    {
        var game = Play.Level(1, 8, setup: new() { Game = setup });
        GameStorePanel.Instance.InitPanel(ShopType.SampleGem, "", "");
        return game.Wait(4);
    }

    /// <summary>
    /// Sets the count between staging the map and opening the shop. With 0 the videos are still on
    /// offer, and 5 gives the screen without them. CoinsLanding builds on the state with 0, as it
    /// needs the video button.
    /// </summary>
    private static Driver CoinShop(GameSetup setup, int videosWatched)
    {
        var game = StoreStage.Map(setup);
        PlayerInfo.Instance.FreeCoinTimes = videosWatched;
        MoreCoinPanel.Instance.InitPanel(CoinShopEntry.TopBarPlus);
        return game.Wait(1);
    }

    /// <summary>The coin shop left open until the new kitchen's offer has run its last cycle.</summary>
    private static Driver CoinShopOverTheOffersEnd(GameSetup setup)
    {
        var game = OfferStage.Map(setup).OpenCoinShop();
        // Each pass puts the game away for 25 hours, a little over a day, and then lets it run for
        // 3 s with the shop still open. The two passes add up to 50 hours, with a return to the
        // game after each.
        for (var cycle = 0; cycle < 2; cycle++)
            game.Minimise(TimeSpan.FromHours(25)).Wait(3);
        return game;
    }

    private static Driver CoinsLanding(GameSetup setup)
    {
        var game = CoinShop(setup, videosWatched: 0).Tap("Btn_Ad").WaitFor("Btn_Reward").Tap("Btn_Reward");
        // The wait is tied to TopPoint showing, not to the tap on the reward, and the 0.6 s more
        // catches the coins on their way in.
        return game.WaitUntil(() => game.Shows("TopPoint")).Wait(0.6f);
    }

    /// <summary>
    /// The step is written before the icon is tapped, as the tap opens the ladder. Step 2 shows it
    /// part of the way and step 5 shows it done.
    /// </summary>
    private static GameDriver Ladder(GameSetup setup, int step)
    {
        var game = StoreStage.Map(setup);
        PlayerInfo.Instance.FreeGemTimes = step;
        return game.TapIcon(IconName.FreeGems);
    }

    /// <summary>
    /// The level and the key count go in through the map's prepare callback, not after the map is
    /// staged as in Ladder. The level stays at 6 for both screens, so the keys alone tell them
    /// apart: 6 falls short and 12 is ready.
    /// </summary>
    private static GameDriver FreePackage(GameSetup setup, int keys) =>
        StoreStage
            .Map(
                setup,
                prepare: () =>
                    (PlayerInfo.Instance.FreepackageLevel, PlayerInfo.Instance.CurFreepackageKeyCount) = (
                        6,
                        keys
                    )
            )
            .PopUp(PopUpKey.FreePackage);
}
