using SkilletStreet.Baker.Kitchens.Menus;

namespace SkilletStreet.Baker.Kitchens.Planning;

/// <summary>The terms of one order or endless round, before it has customers.</summary>
internal sealed record Shift(int Level, int Order, LevelOutline Outline)
{
    private static readonly double[] TapsPerSecondByGrade = [0.8, 0.95, 1.15, 1.35, 1.5];

    public int Group { get; init; } = 1;
    public bool HasKey { get; init; }
    public string Award { get; init; } = Cell.None;

    /// <summary>Coupons in a holiday, the score of a dish in an endless round.</summary>
    public int Golds { get; init; }

    /// <summary>How far into the kitchen it is, from 0 to 1.</summary>
    public required double Progress { get; init; }

    /// <summary>A factor on how fast customers come.</summary>
    public required double Pace { get; init; }

    /// <summary>A factor on how much is asked of the busiest station; far above 1, no hands are fast enough.</summary>
    public double Strain { get; init; } = 1;

    /// <summary>The part of all that could be earned which the estimated target asks for.</summary>
    public required double Share { get; init; }

    /// <summary>About how long it lasts.</summary>
    public required int Seconds { get; init; }

    public required IReadOnlyList<Dish> Dishes { get; init; }

    /// <summary>The dishes that arrive in this level.</summary>
    public IReadOnlyList<Dish> Specials { get; init; } = [];

    /// <summary>The upgrade level that the player is expected to have of each group.</summary>
    public required Dictionary<MenuGroup, int> Upgrades { get; init; }

    public int Grade => Outline.Grade;
    public int Tip => 2 * (1 + (int)(Progress * 2.5));
    public int BurnSeconds => 12 - Grade;

    /// <summary>A like is only given in the first half of a customer's patience, so customers who give them have more.</summary>
    public int Patience =>
        (int)((40 - 2 * Grade) / Math.Min(Pace, 1) * (Outline.Target == PlanTarget.Likes ? 1.3 : 1));

    public int Price(Dish dish) => dish.Ingredients.Sum(group => group.Price[Upgrades[group]]);

    public int Slots(MenuGroup station) => Math.Max(1, station.Number[Upgrades[station]]);

    /// <summary>The time that this shift allows for some dishes: what the hands need, or the busiest station if that is slower.</summary>
    public double SecondsFor(IEnumerable<Dish> dishes)
    {
        const double HandlingSeconds = 1.5;
        var stationUse = (0.5 + 0.08 * Grade) * Math.Min(Pace, 1) * Strain;
        var hands = dishes.Sum(dish => dish.Taps) / (TapsPerSecondByGrade[Grade - 1] * Pace);
        var stations = dishes
            .SelectMany(dish => dish.Stations)
            .CountBy(station => station)
            .Select(use =>
                use.Value
                * (use.Key.Seconds[Upgrades[use.Key]] + HandlingSeconds)
                / Slots(use.Key)
                / stationUse
            );
        return stations.Append(hands).Max();
    }
}
