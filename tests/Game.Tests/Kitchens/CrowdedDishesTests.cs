using SkilletStreet.Workshop;
using SkilletStreet.Workshop.Looks;

namespace SkilletStreet.Tests.Kitchens;

/// <summary>Dishes dressed with everything their tubs hand out stand clear of the dish beside them on their counter.</summary>
public class CrowdedDishesTests
{
    /// <summary>Each row names a kitchen and the counters whose dishes once ran over their neighbours when dressed with
    /// everything (a topping over the next plate's rim, a handle into the next bowl, a heap over the dish behind), so that
    /// a change of scale, step or art that brings them back fails here.</summary>
    [Theory]
    [InlineData(2, "Hamburger/")]
    [InlineData(3, "BarbecueCompose/")]
    [InlineData(4, "IceCreamCompose/", "PancakeCompose/", "OvenCompose/")]
    [InlineData(5, "OvenCompose/", "BitterRadicchioCompose/")]
    [InlineData(6, "Jelly_Compose/")]
    [InlineData(7, "Risotto_Compose/", "PotatoLatkes_Compose/", "OvenTripe_Compose/")]
    [InlineData(8, "FriedRice_Compose/")]
    [InlineData(
        9,
        "FruitBowl_Compose/",
        "FruitBox_Compose/",
        "KiwiFruit_Compose/",
        "Pitaya_Compose/",
        "Mango_Compose/"
    )]
    [InlineData(10, "Pork_Compose/", "Salad_Compose/", "ShrimpCake_Compose/")]
    [InlineData(12, "OvenPlate_Compose1/")]
    [InlineData(14, "Noodles_Compose/", "CoverMeat_Compose/")]
    [InlineData(15, "PekingDuck_Compose/")]
    [InlineData(16, "Paste_Compose/", "Douhua_Compose/")]
    [InlineData(17, "Fish_Compose/", "Rib_Compose/")]
    [InlineData(18, "Oven_Compose/")]
    [InlineData(19, "Meat_Compose/", "Oyster/")]
    [InlineData(20, "MeatPie_Compose/", "Waffle_Compose/", "Drinks/EventClick/")]
    [InlineData(21, "Blueberry_Compose/", "FarovarWok_Compose/")]
    [InlineData(22, "Paste_Compose/", "MadeDish/")]
    [InlineData(23, "Puree_Compose/", "Drinks/EventClick/")]
    [InlineData(24, "GrillSkillet/", "SeafoodStew_Compose/")]
    [InlineData(25, "Fish_Compose/", "SnailOven_Compose/", "Drinks/EventClick/")]
    [InlineData(26, "Oven_Compose/", "Drinks/EventClick/", "FoieGras_Compose/")]
    [InlineData(28, "Duck_Compose/", "BeefDish/", "CroissantDish/", "Drinks/EventClick/")]
    [InlineData(29, "Barbecue_Compose/", "Fish_Compose/", "Oven_Compose/", "Drinks/EventClick/")]
    [InlineData(30, "BaklavaOven_Compose/", "PuddingOven_Compose/", "Knafeh_Compose/")]
    [InlineData(
        31,
        "Gigot_Compose/",
        "FriedEggsWithSausageOven_Compose/",
        "Pancake_Compose/",
        "Drinks/EventClick/"
    )]
    [InlineData(32, "TerracottaBeef_Compose/", "MatchingPlate/")]
    [InlineData(33, "Bibimbap_Compose/")]
    [InlineData(34, "IceCrusher_Compose/", "NewYearCake_Compose/", "BudaeJjigae_Compose/")]
    [InlineData(35, "Chicken_Compose/", "Loach_Compose/", "CrabPot_Compose/")]
    [InlineData(36, "Naengmyeon_Compose/", "Barbecue_Compose/", "ChickenLeg_Compose/")]
    [InlineData(37, "Pudding_Compose/")]
    [InlineData(38, "Sirloin_Compose/", "MeatSkewerPlate_Compose/", "Oven_Compose/")]
    [InlineData(39, "Oven_Compose/", "AbalonePot_Compose/")]
    [InlineData(40, "Sausage_Compose/", "RoastChicken_Compose/", "SpicyJerky_Compose/")]
    [InlineData(41, "Taco_Compose/", "MexicanChurro_Compose/")]
    [InlineData(42, "CornFlakes_Compose/", "ChickenFajitas_Compose/")]
    [InlineData(44, "Cactus_Compose/", "Stockpot_Compose/")]
    [InlineData(45, "FishAndChipsPlate/", "EggBaconPlate/")]
    [InlineData(46, "Drinks/EventClick/", "MeatPiePlate/", "SconePlate/")]
    [InlineData(47, "Drinks/EventClick/")]
    [InlineData(48, "FryingPan_Compose/")]
    [InlineData(50, "Donut_Compose/", "PuddingDish/", "CookieOven_Compose/")]
    [InlineData(51, "FriedChicken_Compose/")]
    [InlineData(52, "Oven_Compose/")]
    [InlineData(53, "DumplingPot_Compose/")]
    [InlineData(55, "Sukiyaki_Compose/", "PorkChop_Compose/")]
    [InlineData(56, "Rice_Compose/", "Yakitori_Compose/")]
    [InlineData(201, "Rice_Compose/", "Soup_Compose/")]
    [InlineData(202, "Noodles_Compose/")]
    [InlineData(301, "PuddingCompose/")]
    [InlineData(303, "FlowerBox/")]
    public void DressedDishesKeepClearOfTheirNeighbours(int kitchen, params string[] counters) =>
        Assert.Empty(FindingsOn(kitchen, counters, edges: false));

    /// <summary>Each row names a kitchen and the counters, trays and racks whose dressed dishes once ran past their ends
    /// (the noodle bowls over both ends of their bench, the pilaf bowls wider than the rice oven's tray, the fish cake
    /// skewers off the right of their rack, the roast tomatoes over the rims of their dish).</summary>
    [Theory]
    [InlineData(5, "NoddlesCompose ")]
    [InlineData(11, "RicePurple_Table ", "RiceWhite_Table ")]
    [InlineData(12, "RoastMeat_Compose ", "Squid_Compose ", "Crab_Compose ")]
    [InlineData(13, "CoverRice_Compose ")]
    [InlineData(
        14,
        "CoverMeat_Compose ",
        "Noodles_Compose ",
        "SauceMachine_Compose ",
        "TangHuLuMachine_Compose/"
    )]
    [InlineData(15, "FoodSteamer_Compose ")]
    [InlineData(16, "Douhua_Compose/Point")]
    [InlineData(17, "Rib_Compose ")]
    [InlineData(18, "StapleFood_Compose ")]
    [InlineData(19, "Lobster_Compose ", "Crab_Compose ")]
    [InlineData(20, "MushroomSoupPot_Compose ", "CreamedTomatoSoupPot_Compose ")]
    [InlineData(21, "BananaObj ", "Blueberry_Compose ")]
    [InlineData(22, "BeefObj ", "SausageObj ", "AnanasObj ")]
    [InlineData(23, " Oven_Compose ", "Drinks/EventClick ")]
    [InlineData(24, "SeafoodStew_Compose ", "SquidObj ")]
    [InlineData(25, " Oven_Compose ")]
    [InlineData(26, "Steak_Compose ", " Oven_Compose ", "BreadOven_Compose ")]
    [InlineData(28, "BeefDish ")]
    [InlineData(29, "Tomato_Compose ", "GreenPepper_Compose ", "Fish_Compose ", "Barbecue_Compose ")]
    [InlineData(30, "Knafeh_Compose ")]
    [InlineData(
        31,
        "RiceOven_Compose ",
        "FriedEggsWithSausageOven_Compose ",
        "Gigot_Compose ",
        "Pancake_Compose "
    )]
    [InlineData(33, "FishCakeCooker_Compose ")]
    [InlineData(34, "BudaeJjigae_Compose ", "NewYearCake_Compose ", "IceCrusher_Compose ")]
    [InlineData(35, "Loach_Compose ", "CrabPot_Compose ", "Chicken_Compose ", "VegetablePot_Compose/Point")]
    [InlineData(
        36,
        "ChickenLeg ",
        "FryingPan_Compose ",
        "ChickenLeg_Compose ",
        "Naengmyeon_Compose ",
        "Barbecue_Compose "
    )]
    [InlineData(38, "MeatSkewerPlate_Compose ", " Oven_Compose ")]
    [InlineData(39, " Oven_Compose ")]
    [InlineData(40, "ChakalakaOven_Compose ", "PorridgeOven_Compose ")]
    [InlineData(42, "Avocado_Compose ", "ZongziSteamer_Compose/Point")]
    [InlineData(43, "StapleFood_Compose/", "FryingPan_Compose ")]
    [InlineData(45, "Prawn_Compose ")]
    [InlineData(46, "SconePlate ")]
    [InlineData(47, "FruitCakePlate ", "SpongeCakePlate ", "ShepherdPie_Compose ")]
    [InlineData(51, "Fryer_Compose ")]
    [InlineData(53, "DumplingPot_Compose/Point")]
    [InlineData(54, "ShrimpFryer_Compose ", "EggplantFryer_Compose ")]
    [InlineData(56, "Yakitori_Compose ")]
    public void DressedDishesStandWithinWhatTheyStandOn(int kitchen, params string[] counters) =>
        Assert.Empty(FindingsOn(kitchen, counters, edges: true));

    private static IEnumerable<string> FindingsOn(int kitchen, string[] counters, bool edges)
    {
        var setup = new GameSetup();
        new GameDriver(setup).LaunchBare();
        var last = GameData.Instance.GetChapter(kitchen).Max(order => order.Level);
        return CrowdCheck
            .Findings(kitchen, last, setup, edges: edges)
            .Select(finding => finding.ToString())
            .Where(finding => counters.Any(counter => finding.Contains(counter, StringComparison.Ordinal)))
            .ToList();
    }

    /// <summary>The harbour café's fish plates, drawn at their own size as they once were, stood on the rim of their
    /// counter's frame at both ends, and its check sees that; drawn a little smaller, as they are, they stand clear.</summary>
    [Fact]
    public void PlatesThatFillTheirCounterToItsEndsAreFound()
    {
        var setup = new GameSetup();
        new GameDriver(setup).LaunchBare();
        const int Kitchen = 18;
        var last = GameData.Instance.GetChapter(Kitchen).Max(order => order.Level);
        var stage = new KitchenStage(Kitchen, last, KitchenStage.TopUpgrade);
        var game = CrowdCheck.Dressed(stage, setup);
        string[] FishFindings() =>
            [
                .. CrowdCheck
                    .EdgeFindings(stage, game)
                    .Select(finding => finding.ToString())
                    .Where(finding => finding.Contains("Fish_Compose ", StringComparison.Ordinal)),
            ];

        Assert.Empty(FishFindings());
        var fish = ((KitchenManager)ShopManager.Instance)
            .Plan.Stations.OfType<PlateRow>()
            .Single(row => row.Node.Name == "Fish_Compose");
        foreach (var point in fish.Points)
            point.Node.Scaled(1);
        Assert.Contains("fill what they stand on to its ends", Assert.Single(FishFindings()));
    }
}
