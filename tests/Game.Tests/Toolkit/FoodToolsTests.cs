/*
 * Checks how Tools matches the food groups on a plate with the groups that a dish asks for. Plate
 * and Dish build the inputs from lists of ids, so no game or table is needed.
 */
namespace SkilletStreet.Tests.Toolkit;

public class FoodToolsTests
{
    [Theory]
    [InlineData("1", "1,5", "5,")]
    [InlineData("5", "1,5", "5,9")]
    [InlineData("5,1", "1,5,9", "5,9")]
    public void ToppingsCountOnlyOnceTheMainMaterialIsThere(
        string plate,
        string withContainer,
        string without
    )
    {
        // Container 1 and main 5 are listed whether or not they are on the plate; topping 9 waits
        // for them. With the container counted, plate "5" still lacks 1 and gives "1,5", but
        // without it 5 is enough for "5,9". The trailing comma in "5," is part of the result.
        var dish = Dish(1, container: "1", main: "5", toppings: "9");

        Assert.Equal(withContainer, Tools.GetFoodDataGroupString(dish, Plate(plate)));
        Assert.Equal(without, Tools.GetFoodDataGroupString_Notcontainer(dish, Plate(plate)));
    }

    [Fact]
    public void GroupsMatchAsWholeIds()
    {
        // A text search would find 1 inside 12, so the second line guards the comparison of whole
        // ids.
        Assert.True(Tools.JudgeProduceIdAndGroupId("3,12", 12));
        Assert.False(Tools.JudgeProduceIdAndGroupId("3,12", 1));
        // The item may join when the ids listed before it are on the plate: 9 needs 1 and 5.
        Assert.True(Tools.IsContainsItem("1,5,9", 9, Plate("1,5")));
        Assert.False(Tools.IsContainsItem("1,5,9", 9, Plate("1,6")));
        // The order on the plate is free, but the number of pieces counts.
        Assert.True(Tools.JudgeFoodCombinations("1,5", Plate("5,1")));
        Assert.False(Tools.JudgeFoodCombinations("1,5", Plate("1,5,5")));
    }

    [Theory]
    [InlineData("4,7", 1)]
    [InlineData("4,7,4", 2)]
    [InlineData("2,3,3", 3)]
    [InlineData("8,10", 4)]
    [InlineData("8,11", null)] // Dish 4 has taken the container off before dish 5 is tried.
    [InlineData("3", null)]
    public void APlateMakesTheFirstDishThatItMatchesExactly(string plate, int? dish)
    {
        // The order of the menu matters, as the first match wins. Plate "3" makes nothing because
        // dish 3 also needs its container 2.
        FoodData[] menu =
        [
            Dish(1, main: "4,7"),
            Dish(2, order: "4,7,4"),
            Dish(3, container: "2", main: "3"),
            Dish(4, container: "8", order: "8,10"),
            Dish(5, container: "8", main: "11"),
        ];

        Assert.Equal(dish, Tools.IsFoodProducts(Plate(plate), menu)?.id);
    }

    private static List<ShopUpgradeData> Plate(string groups) =>
        [.. Cell.Ints(groups).Select(id => new ShopUpgradeData { group_id = id })];

    /// <summary>
    /// A group left at -1 asks for nothing, so each dish names only the groups that its case is
    /// about.
    /// </summary>
    private static FoodData Dish(
        int id,
        string container = "-1",
        string main = "-1",
        string toppings = "-1",
        string order = "-1"
    ) =>
        new()
        {
            id = id,
            group_container = container,
            ingredients_group1 = main,
            ingredients_group2 = toppings,
            group_order = order,
        };
}
