using SkilletStreet.Workshop;
using SkilletStreet.Workshop.Looks;

namespace SkilletStreet.Tests.Kitchens;

/// <summary>Dishes dressed with everything their tubs hand out stand clear of the dish beside them on their counter.</summary>
public class CrowdedDishesTests
{
    /// <summary>The chippy's fish suppers and breakfasts, heaped over their plates' rims; the pie cart's waffles, whose
    /// blueberries tumble off their end, and its pies between their bowls of soup; the hot-pot house's flatbreads, heaped
    /// with sauce, greens and meat on a narrow counter; the harbour house's steaks, whose tomatoes roll off their plates;
    /// the surf shack's barramundi, whose platters are wider than their places; the Halloween puddings, whose bats and
    /// eyes reached the saucer behind; the fruit stand's bowls and boxes, heaped over the one behind; the kebab house's
    /// beef, whose onions and lavash reached the dish behind, and its plates of buns; the soup house's stone and clay
    /// bowls, whose handles reach for the next, and its crabs, whose claws reach for theirs; the ice cream parlour's
    /// sundaes, whose wafers cross into the next dish, and its pancakes' berries; the Thai kitchen's plates of pork; the
    /// noodle terrace's waffles, whose scoops reach over the plate behind; the vineyard bistro's latkes, whose ham lies
    /// over the next plate, its pots of tripe, handle to handle, and its risottos' shells; the Kalk Bay kitchen's baking
    /// dishes of snoek, side by side, and its abalone, whose kelp lies on the next shell; the night market's fried rice,
    /// whose sauce stands up into the plate behind; the harbour house's oysters, whose cream and crab reach the platter
    /// behind; the churrasco house's grill plates, whose vinaigrette reached the plate behind, and its crepes.</summary>
    [Theory]
    [InlineData(4, "IceCreamCompose/", "PancakeCompose/")]
    [InlineData(5, "OvenCompose/")]
    [InlineData(7, "Risotto_Compose/", "PotatoLatkes_Compose/", "OvenTripe_Compose/")]
    [InlineData(8, "FriedRice_Compose/")]
    [InlineData(9, "FruitBowl_Compose/", "FruitBox_Compose/")]
    [InlineData(10, "Pork_Compose/")]
    [InlineData(16, "Paste_Compose/")]
    [InlineData(17, "Fish_Compose/")]
    [InlineData(19, "Meat_Compose/", "Oyster/")]
    [InlineData(20, "MeatPie_Compose/", "Waffle_Compose/")]
    [InlineData(22, "Paste_Compose/", "MadeDish/")]
    [InlineData(24, "GrillSkillet/", "SeafoodStew_Compose/")]
    [InlineData(34, "IceCrusher_Compose/", "NewYearCake_Compose/", "BudaeJjigae_Compose/")]
    [InlineData(32, "TerracottaBeef_Compose/", "MatchingPlate/")]
    [InlineData(35, "Chicken_Compose/", "Loach_Compose/", "CrabPot_Compose/")]
    [InlineData(39, "Oven_Compose/", "AbalonePot_Compose/")]
    [InlineData(45, "FishAndChipsPlate/", "EggBaconPlate/")]
    [InlineData(301, "PuddingCompose/")]
    public void DressedDishesKeepClearOfTheirNeighbours(int kitchen, params string[] counters)
    {
        var setup = new GameSetup();
        new GameDriver(setup).LaunchBare();
        var last = GameData.Instance.GetChapter(kitchen).Max(order => order.Level);

        var crowded = CrowdCheck
            .Findings(kitchen, last, setup)
            .Select(finding => finding.ToString())
            .Where(finding => counters.Any(counter => finding.Contains(counter, StringComparison.Ordinal)));

        Assert.Empty(crowded);
    }
}
