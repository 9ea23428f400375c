/*
 * Bakes a small kitchen menu into game tables and checks them, through KitchenRules for faults and
 * through GameData for single values. The content field writes the menu, its plan and the chapter
 * targets before each test, which may then add, replace or delete files before it bakes. Writing
 * to the same path again replaces the menu, so each variant starts from a sound one.
 */
using SkilletStreet.Workshop.Checks.Tables;

namespace SkilletStreet.Tests.Baking;

public sealed class KitchenBakingTests : IDisposable
{
    /// <summary>
    /// With puts a text in five languages in place of TEXT, so this is not JSON until it is
    /// written.
    /// </summary>
    private const string Menu = """
        {
          "name": TEXT, "plan": "short", "icon": "egg",
          "groups": [
            { "id": 1, "thing": "egg", "name": TEXT, "price": [5, 7, 9] },
            { "id": 2, "thing": "pan", "name": TEXT, "produces": [1], "seconds": [6, 5, 4], "number": 2, "burning": 1 },
            { "id": 3, "thing": "ham", "name": TEXT, "price": 2, "unlock": 3 },
            { "id": 5, "thing": "dish", "name": TEXT },
          ],
          "dishes": [{ "container": [5], "main": [1], "toppings": [3] }],
        }
        """;

    private readonly ScratchContent content = new ScratchContent()
        .With("kitchens/shop1.json", Menu)
        .With("tables/a/Chapter_target.json", """[{ "id": 1 }, { "id": 2 }, { "id": 3 }]""")
        .With(
            "plans/short.json",
            """
            { "groups": [
              { "levels": ["queue coins 1", "timed dishes 2", "queue likes 2"], "gift": "1,10" },
              { "levels": ["timed coins 3 no-burning", "queue dishes 2", "timed likes 2", "queue coins 5"], "gift": "2,5" },
            ] }
            """
        );

    public void Dispose() => content.Dispose();

    [Fact]
    public void AMenuBecomesASoundKitchen()
    {
        var data = content.Baked();

        Assert.Empty(new KitchenRules(data, 1).Findings());
        // The one dish entry becomes two dishes, egg alone and egg with the ham topping; the
        // container, group 5, adds no layer.
        Assert.Equal(
            ["k1_egg_layer_{0}", "k1_egg_layer_{0},k1_ham_layer_{0}"],
            data.GetAllFoodData(1)!.Select(dish => dish.img_hierarchy)
        );
        Assert.Equal(1002, data.GetMissionS(1, 3, 1)[0].food1);
        Assert.Equal(data.GetChapter(1).Count(order => order.CanGetkey == 1), data.GetShopData(1)!.key_max);
    }

    [Fact]
    public void AMenuAbove200IsAnEventKitchen()
    {
        content.Delete("kitchens/shop1.json");
        var data = content.With("kitchens/shop201.json", Menu).Baked();

        Assert.Empty(new KitchenRules(data, 201).Findings());
        // The three values of seconds give group 2 its level 3.
        Assert.NotNull(data.GetActivityUpgradeData(201, groupId: 2, level: 3));
        Assert.Null(data.GetAllFoodData(201));
    }

    [Fact]
    public void TheSameMenuAlwaysGivesTheSameCustomers()
    {
        string Customers()
        {
            content.Bake();
            return File.ReadAllText(Path.Combine(content.Output, "tables/Mission_1.json"));
        }
        var first = Customers();
        // Without this the second bake would find nothing changed, and the first file would be
        // compared with itself.
        Directory.Delete(content.Output, recursive: true);

        Assert.Equal(first, Customers());
    }

    [Fact]
    public void MeasuredTargetsReplaceEstimatesAndImpossibleOnesAreFound()
    {
        // Keys are levels and places in the list are orders: 11, 22 and 33 go to the three orders
        // of level 1, and 99 to order 1 of level 3. The single finding also shows that the first
        // three can be reached.
        var data = content.With("balance/shop1.json", """{ "1": [11, 22, 33], "3": [99] }""").Baked();

        Assert.Equal([11, 22, 33], data.GetChapterByLv(1, 1).Select(order => order.Target_1_Num));
        Assert.StartsWith(
            "kitchen 1: order 1,3,1 asks for 99, but its customers can give at most ",
            Assert.Single(new KitchenRules(data, 1).Findings())
        );
    }

    [Theory]
    [InlineData(
        "\"toppings\": [3] }",
        "\"toppings\": [3] }, { \"container\": [5], \"main\": [1] }",
        "is not recognised"
    )]
    [InlineData("\"toppings\": [3] }", "\"toppings\": [3], \"drink\": true }", "burns")]
    [InlineData("\"toppings\": [3] }", "\"toppings\": [] }", "nobody ever orders group 3")]
    [InlineData("[6, 5, 4]", "[4, 5, 6]", "makes group 2 worse")]
    [InlineData("\"produces\": [1]", "\"produces\": [1, 8]", "names group 8")]
    [InlineData("\"dish\", \"name\": TEXT", "\"dish\", \"name\": TEXT, \"price\": 2", "is never paid for")]
    [InlineData(
        "\"toppings\": [3] }",
        "\"toppings\": [] }, { \"main\": [3, 5] }",
        "neither served nor thrown away"
    )]
    public void AFaultyMenuIsFound(string sound, string faulty, string finding)
    {
        // The swap happens before With fills in TEXT, so each sound string must match Menu to the
        // letter. One that no longer matches leaves the menu sound, and the test fails for want of
        // a finding.
        var data = content.With("kitchens/shop1.json", Menu.Replace(sound, faulty)).Baked();

        Assert.Contains(new KitchenRules(data, 1).Findings(), text => text.Contains(finding));
    }
}
