/*
 * Checks that a coin pack's price follows the player's language, on its button and again after the
 * button is tapped.
 */
using SkilletStreet.Workshop;

namespace SkilletStreet.Tests.Store;

public sealed class PriceTests
{
    /// <summary>
    /// A plain space in its place would look the same in a failure message and still not match.
    /// </summary>
    const string NoBreak = "\u00A0";

    [Theory]
    [InlineData("en", "$1.99")]
    [InlineData("zh", "US$1.99")]
    [InlineData("de", "1,99" + NoBreak + "$")]
    [InlineData("fr", "1,99" + NoBreak + "$")]
    [InlineData("pt", "US$" + NoBreak + "1,99")]
    public void APriceIsWrittenAsThePlayersLanguageWritesMoney(string language, string price)
    {
        var game = Play.Map(1, 8, new MapSetup { Game = new() { Language = language } });

        game.Tap("TopContainer/Items/GameCoin/BtnPlus").Wait(1);

        Assert.Equal(price, game.TextOf("MoreCoin_Package/Btn_Buy"));
        game.Tap("MoreCoin_Package/Btn_Buy").Wait(1);
        Assert.True(game.ShowsText(price));
    }
}
