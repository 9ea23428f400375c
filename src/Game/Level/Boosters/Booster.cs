/*
 * Ties each booster effect to the item ids that can switch it on, one per source, as fixed shared
 * records gathered in a single list.
 */
namespace SkilletStreet.Level.Boosters;

/// <summary>One booster effect, with the item of each source that can switch it on.</summary>
public sealed record Booster(int Item, int? Timed, int? Unlimited, int? EndlessSkill)
{
    public static readonly Booster Thermostat = new(
        ItemId.Thermostat,
        ItemId.TimedThermostat,
        ItemId.UnlimitedThermostat,
        ItemId.EndlessThermostat
    );
    /// <summary>
    /// The three nulls mean no timed, unlimited or endless-run item grants this effect, so readers
    /// must handle a missing id.
    /// </summary>
    public static readonly Booster DoubleEarnings = new(ItemId.DoubleEarnings, null, null, null);
    public static readonly Booster QuickCooker = new(
        ItemId.QuickCooker,
        ItemId.TimedQuickCooker,
        ItemId.UnlimitedQuickCooker,
        ItemId.EndlessQuickCooker
    );
    public static readonly Booster AutomaticService = new(
        ItemId.AutomaticService,
        ItemId.TimedAutomaticService,
        ItemId.UnlimitedAutomaticService,
        ItemId.EndlessAutomaticService
    );

    /// <summary>
    /// Must stay below the fields it lists: static initialisers run in textual order, so a booster
    /// declared later would be null here.
    /// </summary>
    public static readonly IReadOnlyList<Booster> All =
    [
        Thermostat,
        DoubleEarnings,
        QuickCooker,
        AutomaticService,
    ];
}
