/*
 * Wins the keys of kitchen 1 with its chest still shut, taps the second shop on the map and
 * follows the panel's button to the gift box.
 */
using SkilletStreet.Workshop;

namespace SkilletStreet.Tests.Menu;

/// <summary>A player who has won every key of the newest kitchen, but not yet opened its last chest.</summary>
public class ShutChestTests
{
    static GameData Data => GameData.Instance;

    [Fact]
    public void TheNextKitchenSendsThePlayerToTheChestAndNotToWinKeysAlreadyWon()
    {
        // Comes first because the progress below is read before Play.Map starts its own game.
        new GameDriver().LaunchBare();
        var last = new KitchenProgress(1).Orders[^1].Level;
        var game = Play.Map(1, last, new MapSetup { Prepare = () => Play.WinGroupKeys(1) });
        var keys = Data.GetShopData(1)!.key_max;

        game.Tap("MapBg/Shop2").Wait(1);
        // Both numbers are key_max: with 40 keys it would read "40/40".
        Assert.Equal($"{keys}/{keys}", game.TextOf("UnlockShopPanel//KeyBG"));
        Assert.Equal(
            Data.Format(TextId.KitchenChestShut, Data.GetLanguage(Data.GetShopData(1)!.name_id)),
            game.TextOf("UnlockShopPanel//Message")
        );
        Assert.Equal(Data.GetLanguage(TextId.ToTheChest), game.TextOf("UnlockShopPanel//btn_Collect"));

        game.Tap("btn_Collect").Wait(1.5f);
        Assert.True(game.CanTap("GiftBox"));
    }
}
