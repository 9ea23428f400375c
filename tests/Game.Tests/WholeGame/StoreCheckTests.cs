using SkilletStreet.Workshop.Checks;
using SkilletStreet.Workshop.Looks;
using static SkilletStreet.Tests.WholeGame.PlantedContent;

namespace SkilletStreet.Tests.WholeGame;

/// <summary>The check of the store's products.</summary>
public sealed class StoreCheckTests
{
    // The thermostats' pack: product 31 on the store's shelf, and pack offer 101 in the booster's dialog.
    [Theory]
    [InlineData(
        "InAppPurchase",
        "voucher",
        "31",
        "diamonds_Cost",
        20,
        "the shelf sells 3 of item 11 for 20 gems, its dialog 3 for 15"
    )]
    [InlineData(
        "FailureProcess",
        "id",
        "101",
        "number",
        2,
        "the shelf sells 3 of item 11 for 15 gems, its dialog 2 for 15"
    )]
    public void ABoosterPackSoldAtTwoPricesIsFound(
        string table,
        string column,
        string key,
        string changed,
        int value,
        string expected
    )
    {
        var content = Edited(table, rows => Row(rows, column, key)[changed] = value);

        Assert.Equal([$"InAppPurchase 31: {expected}"], Findings(new StoreCheck(), content));
    }
}
