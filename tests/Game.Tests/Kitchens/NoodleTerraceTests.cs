namespace SkilletStreet.Tests.Kitchens;

public class NoodleTerraceTests() : KitchenTests(5)
{
    const string Oven = "Oven/Oven_obj";
    const int WaffleIron = 213;
    const int Waffle = 214;

    // The oven holds its waffles as what they are at the oven's own level, so that burnt ones thrown away there cost
    // half of what a waffle sells for at that level, whatever the waffles laid out sell for.
    [Theory]
    [InlineData(1, 3)]
    [InlineData(3, 1)]
    public void BurntWafflesThrownAwayInTheOvenCostHalfAWaffleAtTheOvensLevel(int iron, int waffle)
    {
        var cook = CookIn(group =>
            group switch
            {
                WaffleIron => iron,
                Waffle => waffle,
                _ => 3,
            }
        );
        var oven = BurnABatch(cook, Oven, "waffles");

        var charged = cook.Shop.WasteCharged;
        cook.DoubleTap(cook[Oven]);

        Assert.Equal(MatureType.None, oven.matureType);
        var atTheOvensLevel = cook.Shop.GetShopUpgradeData(Waffle, iron)!;
        Assert.NotEqual(atTheOvensLevel.price, Cooking.Current(Waffle)!.price);
        Assert.Equal(atTheOvensLevel.price / 2, cook.Shop.WasteCharged - charged);
    }
}
