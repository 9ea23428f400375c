/*
 * Lays a table of four products over the baked content and starts games on an empty map with it,
 * so that tests can count on known prices and rewards. The helpers read the running game through
 * its singletons, so they still hold after a restart.
 */
using SkilletStreet.LocalPlatform;
using SkilletStreet.Workshop;
using SkilletStreet.Workshop.Pictures;

namespace SkilletStreet.Tests.Platform;

/// <summary>A game with a small range of products, and a record of what it reports.</summary>
static class Stage
{
    /// <summary>
    /// Rewards are written as item id and count: "2,100" is 100 of item 2, the gems. The purchase
    /// tests repeat these prices and counts, so a change here must be made there too.
    /// </summary>
    static readonly ContentLibrary WithProducts = new(
        new MemorySource(
            new Dictionary<string, string>
            {
                ["tables/InAppPurchase.json"] = """
                [
                  { "voucher": 23, "type": 2, "name_id": 200000, "Anroid_Product_Id": "gems", "dollar_Cost": "9.99", "gem_Base": "2,100", "is_NoAD": "-1" },
                  { "voucher": 9, "type": 3, "name_id": 200000, "Anroid_Product_Id": "bundle", "dollar_Cost": "10.99", "gem_Base": "2,40", "is_NoAD": "2,2" },
                  { "voucher": 17, "type": 7, "name_id": 200000, "Anroid_Product_Id": "piggy", "dollar_Cost": "2.99", "gem_Base": "-1", "is_NoAD": "-1" },
                  { "voucher": 222, "type": 3, "name_id": 200000, "Anroid_Product_Id": "comeback", "dollar_Cost": "1.99", "gem_Base": "2,500", "is_NoAD": "-1" }
                ]
                """,
            },
            ContentLibrary.Baked.Source
        )
    );

    public static int Gems => PlayerInfo.Instance.PlayerGem;

    public static GameDriver OnMap(PlatformSettings? settings = null) =>
        PlatformStage.OnEmptyMap(
            new GameSetup
            {
                Content = WithProducts,
                Host = new HostOptions { Settings = settings ?? new() },
            }
        );

    /// <summary>
    /// Looks the text up by its id in the game's own language, so no wording is fixed in the tests.
    /// </summary>
    public static bool Says(this GameDriver game, int textId) =>
        game.ShowsText(GameData.Instance.GetLanguage(textId));

    /// <summary>Taps a button once its window has settled, and waits for what follows to settle too.</summary>
    public static GameDriver Press(this GameDriver game, string path)
    {
        // Two seconds pass in all, one on each side of the tap; a test that must act right after
        // the tap calls Tap itself.
        game.Wait(1).Tap(path).Wait(1);
        return game;
    }
}
