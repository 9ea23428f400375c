/*
 * Makes the orders of the endless challenge from nothing but the menu and the round number. Round
 * sets the difficulty, rule and gift, and CustomerDraw fills the shift from a fixed seed, so a
 * rebake of the same menu gives the same customers.
 */
using SkilletStreet.Baker.Kitchens.Menus;

namespace SkilletStreet.Baker.Kitchens.Planning;

/// <summary>The rounds of a kitchen's endless challenge: the whole menu, every upgrade, and targets that climb until they are out of reach.</summary>
internal static class EndlessRounds
{
    public const int KitchenOffset = 1000;
    private const int Count = 50;
    private const int RoundsPerGift = 5;

    private static readonly PlanTarget[] Targets = [PlanTarget.Dishes, PlanTarget.Coins, PlanTarget.Likes];
    private static readonly HouseRule[] Rules = [HouseRule.NoWaste, HouseRule.NoLeaving, HouseRule.NoBurning];
    private static readonly int[] GiftBoosters =
    [
        ItemId.Thermostat,
        ItemId.Cake,
        ItemId.QuickCooker,
        ItemId.Spoon,
        ItemId.MoreTime,
    ];

    /// <summary>
    /// Seeds leave a hundred numbers to each kitchen, so Count must stay below 100 to keep them
    /// distinct.
    /// </summary>
    public static IEnumerable<PlannedOrder> Of(KitchenMenu menu) =>
        from round in Enumerable.Range(1, Count)
        let shift = Round(menu, round)
        select new PlannedOrder(
            shift,
            new CustomerDraw(shift, seed: (menu.Kitchen + KitchenOffset) * 100 + round).Draw()
        );

    private static Shift Round(KitchenMenu menu, int round)
    {
        // Runs from 0 in round 1 to 1 in round 50.
        var progress = (round - 1.0) / (Count - 1);
        // Every fourth round has a rule: 4 no leaving, 8 no burning, 12 no waste, then around
        // again.
        var rule = round % 4 == 0 ? Rules[round / 4 % Rules.Length] : HouseRule.None;
        // Grade 2 up to round 6, 3 from round 7, 4 from 14 and 5 from 21 on.
        var grade = Math.Min(LevelOutline.TopGrade, 2 + round / 7);
        return new(round, Order: 1, new(Timed: true, Targets[(round - 1) % Targets.Length], grade, rule))
        {
            Award = round % RoundsPerGift == 0 ? Gift(round / RoundsPerGift) : Cell.None,
            Golds = 10 + round / 2,
            Progress = progress,
            Pace = double.Lerp(1, 2.2, progress),
            Strain = double.Lerp(1, 1.6, progress),
            Share = double.Lerp(0.5, 1, Math.Sqrt(progress)),
            Seconds = 50,
            Dishes = [.. menu.DishesAt(int.MaxValue)],
            Upgrades = menu.Groups.ToDictionary(group => group, _ => PerLevel.TopLevel),
        };
    }

    /// <summary>
    /// Round 5 brings gift 1, 50 coins and a thermostat; round 30 brings gift 6, 300 coins and a
    /// thermostat again.
    /// </summary>
    private static string Gift(int number) =>
        RewardString.Join([
            new(ItemId.Coins, 50 * number),
            new(GiftBoosters[(number - 1) % GiftBoosters.Length], 1),
        ]);
}
