using SkilletStreet.Workshop.Looks;

namespace SkilletStreet.Workshop.Pictures.Sets;

/// <summary>Each kitchen's orders of three dishes, each in its bubble with all the kitchen's upgrades, so that the
/// dishes one above another show whether they stand apart.</summary>
public sealed class OrderStackShots : IShotSet
{
    public IEnumerable<Shot> Shots =>
        KitchenScenes.MapIds.Select(kitchen => new Shot(
            $"kitchen-{kitchen}-three-dishes",
            setup => StackCheck.Staged(setup, kitchen)
        ));
}
