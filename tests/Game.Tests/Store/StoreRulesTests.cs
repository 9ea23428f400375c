/*
 * Checks three store rules on hand-made table rows without launching a game: the columns that
 * StoreShelves builds, the offers that OfferChoice picks and the reward that an egg draw gives.
 * Row turns a letter of a test string into a product, and Write turns the finished columns back
 * into letters, so whole lists compare as text. Draws, and the answers on whether an offer runs or
 * is available, are passed in, so each case has one fixed outcome.
 */
namespace SkilletStreet.Tests.Store;

public sealed class StoreRulesTests
{
    /// <summary>A row is a letter: a bundle, small gems, gold-card points, or a running or closed offer. Columns are split by blanks.</summary>
    [Theory]
    [InlineData("bbssssss", true, "b b ss ss", "b b ss ss ss")]
    [InlineData("bbbbss", true, "b b b ss", "b b b b ss")]
    [InlineData("sssbbbb", true, "ss s b b b", "ss s b b b b")]
    [InlineData("sbs", true, "ss b", "ss b")]
    [InlineData("bsRsx", true, "R b ss", "R b ss")]
    [InlineData("RRRRbss", true, "R R R R", "R R R R b ss")]
    [InlineData("RRRRRss", true, "R R R ss", "R R R R R ss")]
    [InlineData("ppss", true, "pp ss", "ss")]
    [InlineData("ppss", false, "ss", "ss")]
    public void TheGemListsPutOffersFirstAndPairSmallEntries(
        string rows,
        bool goldCardOpen,
        string shortList,
        string fullList
    )
    {
        // Only the letter R counts as running, so the x in "bsRsx" drops out of both lists
        // although Row gives it the same UiType as R. Points need an open gold card and even then
        // reach only the short list.
        var shelves = new StoreShelves(
            [.. rows.Select(Row)],
            product => product.name_Note == "R",
            goldCardOpen
        );

        Assert.Equal((shortList, fullList), (Write(shelves.ShortList()), Write(shelves.FullList())));
    }

    [Fact]
    public void ARunningOfferSwitchesTheListsToTheirSecondOrder()
    {
        // The short list leaves out a product whose order in use is unset: b has no
        // sorting_shrinkage and a no sorting_shrinkage2, so "a" turns into "R b". The full list
        // keeps both and swaps them, 1 and 2 in sorting_stretch against 2 and 1 in
        // sorting_stretch2.
        InAppPurchase[] products =
        [
            new()
            {
                name_Note = "a",
                UiType = 1,
                type = 1,
                sorting_shrinkage = 1,
                sorting_stretch = 1,
                sorting_stretch2 = 2,
            },
            new()
            {
                name_Note = "b",
                UiType = 1,
                type = 1,
                sorting_shrinkage2 = 1,
                sorting_stretch = 2,
                sorting_stretch2 = 1,
            },
            Row('R', 5),
        ];
        var (without, with) = (
            new StoreShelves(products, _ => false, false),
            new StoreShelves(products, _ => true, false)
        );

        Assert.Equal(
            ["a", "a b", "R b", "R b a"],
            new[] { without.ShortList(), without.FullList(), with.ShortList(), with.FullList() }.Select(Write)
        );
    }

    /// <summary>The rule's interval offer is 9, it draws 1 up to 40 and 2 up to 70, and it always adds 2 and 7.</summary>
    [Theory]
    [InlineData(OfferMoment.LevelWon, false, 0, "", "1")]
    [InlineData(OfferMoment.LevelWon, false, 40, "", "1")]
    [InlineData(OfferMoment.LevelWon, false, 41, "", "2")]
    [InlineData(OfferMoment.LevelWon, false, 85, "", "")]
    [InlineData(OfferMoment.LevelWon, false, 10, "1", "")]
    [InlineData(OfferMoment.LevelWon, true, 10, "", "9,1")]
    [InlineData(OfferMoment.LevelWon, true, 10, "9", "1")]
    [InlineData(OfferMoment.VideoAskedFor, false, 10, "", "")]
    [InlineData(OfferMoment.VideoAskedFor, true, 10, "", "9")]
    [InlineData(OfferMoment.LacksGems, false, 85, "", "1")]
    [InlineData(OfferMoment.LacksGems, false, 10, "1", "2")]
    [InlineData(OfferMoment.LacksGems, false, 50, "2", "7")]
    [InlineData(OfferMoment.LacksGems, true, 50, "2", "9")]
    [InlineData(OfferMoment.ReviveLacksGems, true, 50, "", "9,2,2,7")]
    [InlineData(OfferMoment.ReviveLacksGems, false, 10, "1", "2,7")]
    public void EachMomentChoosesItsOffersInItsOwnWay(
        OfferMoment moment,
        bool intervalDue,
        int draw,
        string unavailable,
        string chosen
    )
    {
        // After a won level a draw of 85, beyond both limits, adds nothing. A lack of gems brings
        // a single offer: the interval offer if due, else the drawn one, where 85 falls back to 1,
        // else the first available of 2 and 7. On a revive they add up and duplicates stay: with
        // the interval due, a draw of 50 gives 9, then 2, then 2 and 7.
        var rule = new UIPopUpData
        {
            interval_uiid = 9,
            random_uiids = "1,2",
            random_rotes = "40,70",
            must_uiids = "2,7",
        };
        // Zero tells the choice that this offer is not to be had, and it is then passed over.
        var choice = new OfferChoice(rule, intervalDue, draw, offer => unavailable == $"{offer}" ? 0 : offer);

        Assert.Equal(chosen, string.Join(',', choice.For(moment)));
    }

    [Theory]
    [InlineData(60, "60")]
    [InlineData(61, "90")]
    [InlineData(100, "100")]
    public void AnEggGivesTheFirstRowThatReachesTheDraw(int draw, string reward)
    {
        // The weights are rising limits, not shares: 61 is past 60 and so takes the row of 90.
        int[] weights = [60, 90, 100];

        Assert.Equal(
            reward,
            PaintedEggPanel.RandomEggRewards(
                [.. weights.Select(weight => new GamblingData { weight = weight, reward_id = $"{weight}" })],
                draw
            )
        );
    }

    /// <summary>
    /// The short orders count from 1, since a product without one is left out of the short list.
    /// </summary>
    private static InAppPurchase Row(char kind, int index) =>
        new()
        {
            name_Note = $"{kind}",
            UiType = kind is 'R' or 'x' ? StoreRow.Recommended : StoreRow.GemList,
            type = kind switch
            {
                's' => StoreRow.GemsType,
                'p' => StoreRow.GoldCardPointsType,
                _ => StoreRow.BundleType,
            },
            sorting_shrinkage = index + 1,
            sorting_shrinkage2 = index + 1,
        };

    private static string Write(List<List<InAppPurchase>> columns) =>
        string.Join(
            ' ',
            columns.Select(column => string.Concat(column.Select(product => product.name_Note)))
        );
}
