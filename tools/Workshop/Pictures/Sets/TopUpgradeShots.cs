using SkilletStreet.Workshop.Looks;

namespace SkilletStreet.Workshop.Pictures.Sets;

/// <summary>Every kitchen's last level with every upgrade bought and nothing started yet, so that each machine shows
/// what it draws when it stands empty at its finest: a glow or a mark there must not read as food. The thermostat's
/// screens show the same machines holding their food.</summary>
public sealed class TopUpgradeShots : IShotSet
{
    /// <summary>Half a second a round: a second in, the drinks that fill themselves have begun.</summary>
    private const int Rounds = 2;

    public IEnumerable<Shot> Shots =>
        KitchenScenes.Ids.Select(kitchen => new Shot(
            $"kitchen-{kitchen}-top-empty",
            setup => Finest(setup, kitchen).Played(setup, Rounds)
        ));

    /// <summary>The kitchen's last level with all its upgrades.</summary>
    public static KitchenStage Finest(GameSetup setup, int kitchen) =>
        new(kitchen, KitchenShots.LastLevel(setup, kitchen), KitchenStage.TopUpgrade);
}
