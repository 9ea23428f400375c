namespace SkilletStreet.Store;

/// <summary>Chooses the offers of one occurrence of a moment.</summary>
/// <param name="intervalDue">This occurrence is the one at which the rule's interval offer comes.</param>
/// <param name="draw">A number from 0 to 100.</param>
/// <param name="windowOf">The window of an offer; 0 when it is not available.</param>
public sealed class OfferChoice(UIPopUpData rule, bool intervalDue, int draw, Func<int, int> windowOf)
{
    private readonly int[] offers = Cell.Ints(rule.random_uiids);
    private readonly int[] percentages = Cell.Ints(rule.random_rotes);

    /// <summary>The windows, in the order they would show. A moment that shows a single one takes the first.</summary>
    public List<int> For(OfferMoment moment)
    {
        var chosen = Available(intervalDue ? [rule.interval_uiid] : []).ToList();
        if (moment == OfferMoment.LacksGems)
            chosen.AddRange(Available(FromDrawnOn()).Take(1));
        else if (moment != OfferMoment.VideoAskedFor && DrawnIndex >= 0)
            chosen.AddRange(Available(offers.Skip(DrawnIndex).Take(1)));
        if (moment == OfferMoment.ReviveLacksGems || (moment == OfferMoment.LacksGems && chosen.Count == 0))
            chosen.AddRange(Available(Cell.Ints(rule.must_uiids)));
        return chosen;
    }

    private int DrawnIndex => Array.FindIndex(percentages, percentage => percentage >= draw);

    private IEnumerable<int> FromDrawnOn()
    {
        if (offers.Length == 0 || percentages.Length == 0)
            return [];
        if (DrawnIndex >= offers.Length)
            Log.Error(
                $"钻石不足展示礼包错误 ==> 随机索引={DrawnIndex}   openIconIds 集合大小={offers.Length}"
            );
        return offers.Skip(Math.Max(0, DrawnIndex));
    }

    private IEnumerable<int> Available(IEnumerable<int> ids) =>
        ids.Select(windowOf).Where(window => window > 0);
}
