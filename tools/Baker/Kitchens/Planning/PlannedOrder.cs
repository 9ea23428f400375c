using SkilletStreet.Baker.Kitchens.Menus;

namespace SkilletStreet.Baker.Kitchens.Planning;

/// <summary>A shift with its customers, and what it can be expected to yield.</summary>
internal sealed record PlannedOrder(Shift Shift, Customer[] Customers)
{
    /// <summary>What the last customer of a timed order needs to walk in and be served.</summary>
    private const int ClosingSeconds = 10;

    public int TimeLimit => Shift.Outline.Timed ? Shift.Seconds + ClosingSeconds : -1;

    /// <summary>The coins of a flawless shift, without combos.</summary>
    public int Pay => Served().Sum(dishes => dishes.Sum(Shift.Price) + Shift.Tip);

    public int GiftCoins =>
        RewardString
            .Parse(Shift.Award)
            .Where(reward => reward.Id == ItemId.Coins)
            .Sum(reward => reward.Count);

    public int EstimatedTarget
    {
        get
        {
            var flawless = Shift.Outline.Target switch
            {
                PlanTarget.Coins => Pay,
                PlanTarget.Dishes => Served().Sum(dishes => dishes.Length),
                _ => Served().Count(),
            };
            return Math.Max(1, (int)Math.Round(flawless * Shift.Share));
        }
    }

    private IEnumerable<Dish[]> Served()
    {
        var clock = 0.0;
        foreach (var customer in Customers)
        {
            clock += customer.Interval;
            if (!Shift.Outline.Timed || clock <= Shift.Seconds)
                yield return customer.Dishes;
        }
    }
}
