namespace SkilletStreet.Tests.Kitchens;

/// <summary>A free place that stands in the colours of the food laid onto it, as that food's own picture shows the same
/// boat, plate or bowl under it, is drawn at that food's level, not at the level of the station that it belongs to: else
/// it would change its dress the moment the food arrives.</summary>
public class FreePlaceLevelTests
{
    /// <summary>The kitchen, the row of free places and the food that is laid there.</summary>
    public static TheoryData<int, string, int> Places =>
        new()
        {
            // Takoyaki boats on the izakaya's counter.
            { 54, "Takoyaki_Compose", 1358 },
            // Dorayaki plates under the scramble diner's griddle.
            { 55, "Dorayaki_Compose", 1380 },
            // Soup bowls beside the car challenge's soup machine.
            { 201, "Soup_Compose", 20010 },
            // Bottles, glasses and tea glasses under their drinks machines, each drawn in the colours of its drink.
            { 16, "Drinks/EventClick", 436 },
            { 24, "Drinks/EventClick", 610 },
            { 29, "Drinks/EventClick", 733 },
            { 32, "Drinks/EventClick", 808 },
        };

    [Theory]
    [MemberData(nameof(Places))]
    public void AFreePlaceIsDrawnAtTheLevelOfTheFoodLaidOntoIt(int kitchen, string row, int food)
    {
        foreach (var (foodLevel, others) in new[] { (1, 3), (3, 1) })
        {
            var cook = new Cook(kitchen, group => group == food ? foodLevel : others);
            var places = cook[row].Require<PlateRow>();

            Assert.All(
                places.Points.Take(places.Length),
                point =>
                    Assert.Equal(
                        StringEx.Format(places.Empty[0]!, foodLevel),
                        point.Node[PlatePoint.EmptyName].Children.First().Require<Image>().Sprite?.Name
                    )
            );
        }
    }
}
