using SkilletStreet.Workshop.Checks.Tables;

namespace SkilletStreet.Workshop.Playing;

/// <summary>
/// The coins that a level ought to have counted, worked out from the tables, frame by frame: each customer who pays
/// brings the menu prices of the dishes ordered, at the level of each group, and a tip; combos add their bonus and
/// waste takes its cost. A level that counts otherwise is wrong.
/// </summary>
public sealed class LevelBooks(ShopManager level)
{
    private readonly Dictionary<Meal, int[]> meals = [];
    private readonly HashSet<Meal> paid = [];
    private readonly IReadOnlyList<ShopUpgradeData> menu =
        (
            LevelRecords.IsEventLevel
                ? GameData.Instance.GetActivityUpgradeDatas(level.KitchenId)
                : GameData.Instance.GetShopUpgradeDatas(level.KitchenId)
        ) ?? [];
    private int combos,
        waste;
    private bool doubled;

    public ShopManager Level => level;

    /// <summary>What the rules pay for everything served so far.</summary>
    public int Owed { get; private set; }

    public string Order => $"{level.KitchenId},{level.chapter.Level},{level.chapter.Orde}";

    /// <summary>Brings the books up to this frame.</summary>
    /// <returns>What is wrong, if the level counts other coins than the books.</returns>
    public string? Balance()
    {
        if (GuestManager.Instance is not { } guests)
            return null;
        foreach (var guest in guests.mOnlineGuest)
            if (!meals.ContainsKey(guest.Meal))
                meals[guest.Meal] = [.. guest.Meal.Wanted.Where(dish => dish > 0)];

        int twice = level.doubleIntegral ? 2 : 1;
        int bills = 0;
        // A tip is full, half or nothing by the patience left at the moment of paying, which may have moved since.
        HashSet<int> tips = [0];
        int tip = level.chapter.Tip;
        foreach (
            var dishes in meals
                .Where(entry => entry.Key.IsPaid && paid.Add(entry.Key))
                .Select(entry => entry.Value)
        )
        {
            bills += dishes.Sum(PriceOf);
            tips = [.. tips.SelectMany(sum => new[] { sum + tip, sum + tip / 2, sum })];
        }
        // Doubled earnings in a level of coins double at once what is already earned.
        int bonus =
            level.allComboEarn
            - combos
            + (level.doubleIntegral && !doubled && level.chapter.Target_1 == TargetKind.Coins ? Owed : 0);
        int wasted = level.WasteCharged - waste;
        (combos, waste, doubled) = (level.allComboEarn, level.WasteCharged, level.doubleIntegral);

        // The purse of a level never goes below nothing, so waste first or last may come to different sums.
        int[] candidates =
        [
            .. tips.SelectMany(sum =>
                new[]
                {
                    Math.Max(0, Owed + (bills + sum) * twice + bonus - wasted),
                    Math.Max(0, Math.Max(0, Owed - wasted) + (bills + sum) * twice + bonus),
                }
            ),
        ];
        var counted = level.mEarn;
        Owed = candidates.Contains(counted) ? counted : candidates[0];
        return counted == Owed
            ? null
            : $"{Order}: the level counts {counted} coins, but its menu pays {Owed} for what was served";
    }

    private int PriceOf(int dish) =>
        level.GetShopFoodData(dish) is { } food
            ? KitchenRules
                .Ingredients(food)
                .Sum(group =>
                    menu.FirstOrDefault(row =>
                        row.group_id == group && row.level == Math.Max(1, level.OnGetGroupLevel(group))
                    )?.price
                    ?? 0
                )
            : 0;
}
