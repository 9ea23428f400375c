/*
 * Buys boosters from the pause and revives from the failure dialog, then looks for the purchase
 * among the reports that the game sends. Each test empties the stock of the item so that gems must
 * pay, starts listening with Reports just before the paying tap, and checks both the gems left and
 * the reports. Spent recognises the report that carries the amount.
 */
using SkilletStreet.Workshop;
using static SkilletStreet.Tests.LevelUi.Hands;
using static SkilletStreet.Tests.LevelUi.Results.Endings;

namespace SkilletStreet.Tests.LevelUi;

/// <summary>Gems spent inside a level are reported with the item bought, its price and the order being played.</summary>
public class GemSpendReportTests
{
    static PlayerInfo Player => PlayerInfo.Instance;

    [Theory]
    [InlineData("Thermostat", ItemId.Thermostat, 4)]
    [InlineData("DoubleIntegral", ItemId.DoubleEarnings, 5)]
    [InlineData("FastCooker", ItemId.QuickCooker, 6)]
    [InlineData("AutomaticService", ItemId.AutomaticService, 7)]
    public void ABoosterBoughtDuringAPauseReportsItsPriceItselfAndTheOrder(string slot, int item, int number)
    {
        var game = Play.Level(3, 1);
        int price = BoosterSale.Of(item)!.Price;
        Own(item, 0);
        // The purse holds exactly the price, so a balance of 0 shows that it was charged once and
        // in full.
        Player.PlayerGem = price;
        game.Answer("GamePause").Answer(slot);
        var reports = game.Reports();

        game.Tap("Btn_Buy").Wait(2);

        Assert.Equal(0, Player.PlayerGem);
        Assert.Contains($"FireBaseEvent prop{number}_game_buy", reports);
        Assert.Contains("FireBaseEventByParam Level_03_01_01_CostGems", reports);
        Assert.Contains(reports, report => Spent(report, $"buy_pro_{item}", price));
    }

    [Theory]
    [InlineData(Timed, ItemId.MoreTime, 3, "01_09_01")]
    [InlineData(Queue, ItemId.MoreCustomers, 2, "01_06_01")]
    public void ARevivePaidWithGemsReportsThePriceItShowedAndTheOrder(
        int level,
        int item,
        int number,
        string order
    )
    {
        var game = Enter(
                level,
                () =>
                {
                    Player.ResetPropNum(item, 0);
                    Player.PlayerGem = 25;
                }
            )
            .Fail();
        // The price is read from the dialog before it closes, so the charge and the report are
        // both held to what the player saw.
        int price = int.Parse(game.TextOf("GameRevivePanel//Tips_GemNum"));
        var reports = game.Reports();

        game.Tap(CarryOn).WaitUntil(() => Shop.IsPlaying);

        Assert.Equal(25 - price, Player.PlayerGem);
        Assert.Contains($"FireBaseEvent prop{number}_game_buy", reports);
        Assert.Contains($"FireBaseEventByParam Level_{order}_CostGems", reports);
        Assert.Contains(reports, report => Spent(report, "shop_revive", price));
    }

    /// <summary>
    /// Matches the report as text. The quotes around each value are part of the match, so an amount
    /// of 5 is not found in 15 or 50.
    /// </summary>
    static bool Spent(string report, string timing, int gems) =>
        report.StartsWith("Qelm_TrackEvents resources_use ")
        && report.Contains($"\"use_timing\":\"{timing}\"")
        && report.Contains($"\"currency_id\":\"{ItemId.Gems}\"")
        && report.Contains($"\"amount\":\"{gems}\"");
}
