using SkilletStreet.Workshop.Looks;

namespace SkilletStreet.Workshop.Pictures.Sets;

/// <summary>Every kitchen's last level with the thermostat running, its food cooked and laid out, so that the frost
/// over each ready food shows beside what it keeps.</summary>
public sealed class ThermostatShots : IShotSet
{
    private const int Rounds = 16;

    public IEnumerable<Shot> Shots =>
        KitchenScenes.Ids.Select(kitchen => new Shot(
            $"kitchen-{kitchen}-thermostat",
            setup => Kept(setup, kitchen).Played(setup, Rounds, TapVerb.Start, TapVerb.Take, TapVerb.Lay)
        ));

    /// <summary>The kitchen's last level with all its upgrades and the thermostat on.</summary>
    public static KitchenStage Kept(GameSetup setup, int kitchen) =>
        TopUpgradeShots.Finest(setup, kitchen) with
        {
            Boosters = [ItemId.Thermostat],
        };
}
