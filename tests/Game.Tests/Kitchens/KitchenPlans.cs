using SkilletStreet.Workshop;

namespace SkilletStreet.Tests.Kitchens;

/// <summary>Every kitchen's plan as its declaration builds it, from which the tests over all kitchens take their rows.</summary>
static class KitchenPlans
{
    public static IEnumerable<(int Kitchen, KitchenPlan Plan)> All()
    {
        new GameDriver().LaunchBare();
        return
        [
            .. KitchenScenes.Ids.Select(kitchen =>
                (kitchen, KitchenScenes.Build(kitchen).Require<KitchenManager>().Plan)
            ),
        ];
    }

    /// <summary>A station's path below "Content", as <see cref="Cook"/> names it.</summary>
    public static string PathOf(Station station) => PathOf(station.Node);

    /// <summary>The path of a node below the kitchen's content.</summary>
    public static string PathOf(Node node) => node.Path.Split("/Content/", 2)[1];
}
