/*
 * Stages the screens that come from the account, the gift service and the platform layer: choice
 * of save, account deletion, reissued gifts, checkout and trouble with the save file. Shots that
 * need a special host or disk put it into a copy of the setup with `with`, leaving the caller's
 * setup as it was. Those about a save's state mostly launch a GameDriver directly and picture what
 * stands there a second later, while the others start from PlatformStage.OnMap. Dialogs without a
 * button to tap are opened through singletons, which need a running game, so the map is reached
 * first.
 */
using SkilletStreet.Engine.Driving;
using SkilletStreet.LocalPlatform;
using SkilletStreet.LocalPlatform.Gifts;
using SkilletStreet.LocalPlatform.Storage;

namespace SkilletStreet.Workshop.Pictures.Sets;

/// <summary>The account and gift screens, and the platform layer's own dialogs.</summary>
internal sealed class PlatformShots : IShotSet
{
    /// <summary>The store's lunch box, and the smaller of its two packs of gold card points.</summary>
    private const int LunchBox = 9;
    /// <summary>
    /// Both numbers are purchase ids that Checkout looks up in GameData to find the product to buy.
    /// </summary>
    private const int FewGoldCardPoints = 29;

    /// <summary>
    /// Fills gems, items, coins, products and a jump in one grant, with a text above them, so that
    /// a single picture shows how each kind of gift is laid out. Its amounts are all positive,
    /// unlike those of the two pairs below.
    /// </summary>
    private static readonly Grant Apology = new()
    {
        Id = 1,
        Text = "Sorry about the smoke! Here is something for your trouble.",
        Gems = 50,
        Items = new() { [ItemId.QuickCooker] = 2, [ItemId.UnlimitedLivesMinutes] = 30 },
        Coins = new() { [1] = 500 },
        Products = new() { [40] = 1 },
        Jump = new(1, 2, 5),
    };

    /// <summary>A grant of gems and a second one that takes them back again: a claim of both changes nothing.</summary>
    private static readonly Grant[] Cancelled =
    [
        new()
        {
            // The gems come through the Gems field here and leave through the item ItemId.Gems in
            // the second grant: 20 - 20 = 0. The pair cancels out only while both ways count
            // towards the same total, so change the two amounts together.
            Id = 1,
            Text = "Here are some gems for the festival weekend.",
            Gems = 20,
        },
        new()
        {
            Id = 2,
            Items = new() { [ItemId.Gems] = -20 },
        },
    ];

    /// <summary>A grant that mends an earlier one given in error: it takes back most of what that gave.</summary>
    private static readonly Grant[] Mended =
    [
        new()
        {
            // Added up, the pair leaves 40 gems and 2 - 2 = 0 quick cookers. The 500 coins, 3
            // thermostats and 30 minutes are taken without the first grant having given any, so
            // these totals are negative.
            Id = 1,
            Text = "We gave you too much by mistake, and put it right.",
            Gems = 40,
            Items = new() { [ItemId.QuickCooker] = 2 },
        },
        new()
        {
            Id = 2,
            Coins = new() { [1] = -500 },
            Items = new()
            {
                [ItemId.QuickCooker] = -2,
                [ItemId.Thermostat] = -3,
                [ItemId.UnlimitedLivesMinutes] = -30,
            },
        },
    ];

    /// <summary>
    /// Each disk is made inside its shot's function, so a run starts with a fresh one and no flag
    /// or stored value passes from one shot to the next. The grants are shared static data, and
    /// must not be changed by a shot.
    /// </summary>
    public IEnumerable<Shot> Shots =>
        [
            new(
                "account-choice",
                setup => new GameDriver(setup).Launch().Wait(1).Tap("Btn_LoginType").Wait(1)
            ),
            new("save-choice", SaveChoice),
            new("save-choice-code", setup => SaveChoice(setup).Tap("Btn_ServerChoose").Wait(1).Type("908")),
            .. Enumerable
                .Range(1, 3)
                .Select(step => new Shot(
                    $"delete-account-{step}",
                    setup => PlatformStage.OnMap(setup).ReachDeletionStep(step).Wait(1)
                )),
            OnMap("gift-code", () => TipsPoolManager.Instance.OnShowGameCodePanel()),
            new(
                "reissue",
                setup =>
                    PlatformStage.OnMap(setup with { Host = new() { Gifts = new() { Grants = [Apology] } } })
            ),
            new(
                "reissue-taken-back",
                setup =>
                    PlatformStage.OnMap(setup with { Host = new() { Gifts = new() { Grants = Mended } } })
            ),
            new(
                "reissue-changes-nothing",
                setup =>
                    PlatformStage.OnMap(setup with { Host = new() { Gifts = new() { Grants = Cancelled } } })
            ),
            new("checkout", setup => Checkout(setup, LunchBox)),
            new("checkout-cancelled", setup => Checkout(setup, LunchBox).Tap("Cancel").Wait(1.5f)),
            new("checkout-gold-card-points", setup => Checkout(setup, FewGoldCardPoints)),
            OnMap("video-card", () => JSDK.Instance.ShowVideoAD(JSDK.MainPage, null)),
            OnMap("quit", () => JSDK.Instance.ShowGameQuite()),
            OnMap("picture-saved", () => JSDK.Instance.ShareToPlateform("", "", "streak", null)),
            new(
                "save-held",
                setup =>
                    new GameDriver(setup with { Disk = new MemorySaveFile { IsHeld = true } })
                        .Launch()
                        .Wait(1)
            ),
            new(
                "save-full",
                setup =>
                    new GameDriver(setup with { Disk = new MemorySaveFile { IsFull = true } })
                        .Launch()
                        .Wait(1)
            ),
            new(
                "save-disk-error",
                setup =>
                    new GameDriver(setup with { Disk = new MemorySaveFile { IsFailing = true } })
                        .Launch()
                        .Wait(1)
            ),
            new(
                "save-damaged",
                setup =>
                    new GameDriver(setup with { Disk = new MemorySaveFile { IsDamaged = true } })
                        .Launch()
                        .Wait(1)
            ),
            new(
                "save-damaged-uncopied",
                setup =>
                {
                    // The game has to reach the map on a readable save first, because the bad
                    // value is planted through the running player. CopyFails is set from the
                    // start, so it already holds when the damage is met.
                    var game = PlatformStage.OnMap(
                        setup with
                        {
                            Disk = new MemorySaveFile { CopyFails = true },
                        }
                    );
                    // A kitchen that no play can have opened.
                    PlayerInfo.Instance.SetString("FINISHSHOPDIC", """{"2":5,"77":1}""");
                    // The planted value is met when the save is loaded, so the game must restart
                    // and be entered again before the picture.
                    return game.Restart(clean: true).EnterGame().Wait(1);
                }
            ),
            new(
                "save-cleared",
                setup =>
                    new GameDriver(setup with { Disk = new MemorySaveFile { Health = SaveHealth.Cleared } })
                        .Launch()
                        .Wait(1)
            ),
            new(
                "save-missing",
                setup =>
                    new GameDriver(setup with { Disk = new MemorySaveFile { Health = SaveHealth.Missing } })
                        .Launch()
                        .Wait(1)
            ),
        ];

    /// <summary>
    /// The device's save has 12 gems and the social one 340, so the two sides can be told apart in
    /// the picture. Returning the driver lets "save-choice-code" go on from the same screen and
    /// type its code.
    /// </summary>
    private static Driver SaveChoice(GameSetup setup) =>
        PlatformStage.OnMap(setup).ReachSaveChoice(deviceGems: 12, socialGems: 340);

    /// <summary>
    /// Brings up the checkout as the game itself would ask for it, through JSDK, without walking
    /// through the store. It returns with the dialog open, so a caller can picture it or go on to
    /// tap Cancel.
    /// </summary>
    private static Driver Checkout(GameSetup setup, int purchase)
    {
        var game = PlatformStage.OnMap(setup);
        // JSDK takes a product name and not the numeric id, hence the lookup. The id must exist in
        // GameData, as a missing purchase is not handled.
        var bundle = GameData.Instance.GetAppPurchaseBy(purchase)!.Anroid_Product_Id;
        JSDK.Instance.Purchase(PURCHASETYPE.PURCHASETYPE_INAPP, bundle, null, "store", 0, "store");
        return game.Wait(1);
    }

    /// <summary>
    /// Makes a whole shot for a dialog that one call can open, whereas PlatformStage.OnMap only
    /// returns a driver. `open` is passed as an action so that it runs when the shot is taken;
    /// called while the list is built, it would find no game on the map.
    /// </summary>
    private static Shot OnMap(string name, Action open) =>
        new(
            name,
            setup =>
            {
                var game = PlatformStage.OnMap(setup);
                open();
                return game.Wait(1.2f);
            }
        );
}
