/*
 * Stages the account, gift, purchase and platform dialogs as named shots. Each shot holds a
 * function that starts a game from the setup it is given, opens one screen and lets the game run
 * on before handing back its driver. The dialogs are opened through static instances, so the game
 * must be started first. PicturesCommand gathers the shots of all sets into one dictionary by
 * name, so a name used twice makes it throw.
 */
using SkilletStreet.Engine.Driving;
using SkilletStreet.LocalPlatform;
using SkilletStreet.LocalPlatform.Gifts;

namespace SkilletStreet.Workshop.Pictures;

/// <summary>The account and gift screens, and the platform layer's own dialogs.</summary>
internal sealed class PlatformShots : IShotSet
{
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

    /// <summary>
    /// Reading this only builds the list: no game starts until a shot is staged.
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
                    setup => PlatformStage.OnEmptyMap(setup).ReachDeletionStep(step).Wait(1)
                )),
            OnMap("gift-code", () => TipsPoolManager.Instance.OnShowGameCodePanel()),
            OnMap("reissue", () => TipsPoolManager.Instance.OnReissueRewardPanel()),
            new("checkout", Checkout),
            OnMap("video-card", () => JSDK.Instance.ShowVideoAD(JSDK.MainPage, null)),
            OnMap("quit", () => JSDK.Instance.ShowGameQuite()),
            OnMap("picture-saved", () => JSDK.Instance.ShareToPlateform("", "", "streak", null)),
        ];

    /// <summary>
    /// The two gem counts differ, so that the saves can be told apart on the screen.
    /// </summary>
    private static Driver SaveChoice(GameSetup setup) =>
        PlatformStage.OnEmptyMap(setup).ReachSaveChoice(deviceGems: 12, socialGems: 340);

    /// <summary>A product of its own, so that the picture does not change with the store's range.</summary>
    private static Driver Checkout(GameSetup setup)
    {
        // The doubled dollar sign leaves single braces as plain JSON and fills in only the doubled
        // ones. The product id has to stay the same as the one passed to Purchase below.
        var products =
            $$"""[{ "voucher": 9, "name_id": {{TextId.ReissueTitle}}, "Anroid_Product_Id": "bundle", "dollar_Cost": "4.99", "gem_Base": "2,120;13,3;31,60", "is_NoAD": "-1" }]""";
        var table = new Dictionary<string, string> { ["tables/InAppPurchase.json"] = products };
        // The copy made here leaves the caller's setup as it was, which matters because
        // PicturesCommand hands one setup to jobs that run in parallel.
        var game = PlatformStage.OnEmptyMap(
            setup with
            {
                Content = new(new MemorySource(table, setup.Content.Source)),
            }
        );
        JSDK.Instance.Purchase(PURCHASETYPE.PURCHASETYPE_INAPP, "bundle", null, "store", 0, "store");
        return game.Wait(1);
    }

    private static Shot OnMap(string name, Action open) =>
        new(
            name,
            setup =>
            {
                var game = PlatformStage.OnEmptyMap(
                    setup with
                    {
                        Host = new HostOptions { Gifts = new() { Grants = [Apology] } },
                    }
                );
                // This runs only once the map is up. It takes no driver, since the callers reach
                // the game through its static instances.
                open();
                return game.Wait(1.2f);
            }
        );
}
