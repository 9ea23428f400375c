using SkilletStreet.Workshop;

namespace SkilletStreet.Tests.Store;

/// <summary>
/// The piggy bank counts its gems up to the most that it pays, says how many more did not fit, marks its first mark
/// and its top on the bar, and names the free opening of the first piggy or the price of the later ones.
/// </summary>
public sealed class PiggyLookTests
{
    [Theory]
    [InlineData(1, 19, "19", false, "")]
    [InlineData(1, 40, "40", true, "")]
    [InlineData(1, 47, "40", true, "7")]
    [InlineData(2, 250, "240", true, "10")]
    [InlineData(3, 0, "0", false, "")]
    public void ThePiggyShowsWhatItHoldsAndWhatItPays(
        int tier,
        int held,
        string counted,
        bool full,
        string lost
    )
    {
        var game = StoreStage.Piggy(null, tier, held).Wait(1);
        var piggy = GameData.Instance.GetPiggyDataById(tier)!;
        var data = GameData.Instance;

        Assert.Equal(counted, game.TextOf("PiggyPanel//GemNum/txt_GemNum"));
        Assert.Equal(full, game.Shows("PiggyPanel//GemNum/State_Full"));
        Assert.Equal(lost != "", game.Shows("PiggyPanel//txt_LostNum"));
        if (lost != "")
            Assert.Equal(
                data.GetLanguage(TextId.PiggyGemsLost) + lost,
                game.TextOf("PiggyPanel//txt_LostNum")
            );
        Assert.Equal(
            ["0", $"{piggy.ceiling1}", $"{piggy.ceiling_max}"],
            Enumerable.Range(1, 3).Select(mark => game.TextOf($"PiggyPanel//ProgessBg/Piggy{mark}"))
        );
        Assert.Equal(
            tier == 1
                ? data.GetLanguage(TextId.PiggyFreeClaim)
                : data.GetInAppPurchaseDataBySku(piggy.product_Id)!.ShowPriceStr,
            game.TextOf("PiggyPanel//Btn_Get")
        );
        Assert.Equal(held >= piggy.ceiling1, game["PiggyPanel//Btn_Get"].Require<Button>().Interactable);
    }
}
