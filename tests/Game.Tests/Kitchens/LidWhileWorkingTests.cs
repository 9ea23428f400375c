namespace SkilletStreet.Tests.Kitchens;

/// <summary>Machines that wear their lids or shut their doors only while they work: at rest, and again once their batch
/// is done, they stand open. A pot that keeps its batch until a tap takes it keeps its lid on until then.</summary>
public class LidWhileWorkingTests
{
    const int MachineLevels = 3;

    [Theory]
    [InlineData(13, "Machine", "k13_freezer_lid_3")]
    [InlineData(14, "TangHuLuMachine", "k14_skewermachinelid_3")]
    [InlineData(14, "SauceMachine", "k14_saucelid_3")]
    [InlineData(15, "SpringPancake", "k15_pancakesteamerlid_3")]
    [InlineData(15, "FoodSteamer", "k15_steamerlid")]
    [InlineData(17, "BreadPot", "k17_campovenlid_3")]
    [InlineData(18, "Oven", "k18_ovendoor_3")]
    [InlineData(19, "Lobster", "k19_lobsterpotlid_3")]
    [InlineData(19, "Crab", "k19_crabpotlid_3")]
    [InlineData(20, "MushroomSoupPot", "k20_mushroompotlid_3")]
    [InlineData(20, "CreamedTomatoSoupPot", "k20_tomatopotlid_3")]
    [InlineData(27, "Macaron", "k27_macaronovenlid_3")]
    [InlineData(29, "Oven", "k29_stoneovenlid_3")]
    [InlineData(30, "PuddingOven", "k30_puddingovendoor_3")]
    [InlineData(30, "BaklavaOven", "k30_baklavaovendoor_3")]
    [InlineData(30, "SoftSweetsOven", "k30_delightovendoor_3")]
    [InlineData(31, "FriedEggsWithSausageOven", "k31_eggovendoor_3")]
    [InlineData(31, "RiceOven", "k31_riceovenlid_3")]
    [InlineData(32, "SteamedLeafBunSteamer", "k32_bunsteamerlid_3")]
    [InlineData(32, "MusselSteamer", "k32_musselsteamerlid_3")]
    [InlineData(35, "VegetablePot", "k35_vegpotlid_3")]
    [InlineData(35, "CrabPot", "k35_crabpotlid_3")]
    [InlineData(37, "Pudding", "k37_puddingovenlid_3")]
    [InlineData(38, "Oven", "k38_ovenlid_3")]
    [InlineData(39, "Oven", "k39_ovenlid_3")]
    [InlineData(40, "ChakalakaOven", "k40_chakalakapotlid_3")]
    [InlineData(40, "PorridgeOven", "k40_pappotlid_3")]
    [InlineData(42, "ZongziSteamer", "k42_tamaleralid_3")]
    [InlineData(44, "Oven", "k44_hornolid_3")]
    [InlineData(46, "SconeOven", "k46_sconeovenlid_3")]
    [InlineData(47, "FruitCakeOven", "k47_fruitovenlid_3")]
    [InlineData(47, "SpongeCakeOven", "k47_spongeovenlid_3")]
    [InlineData(47, "EggTart", "k47_custardovenlid_3")]
    [InlineData(47, "Cookies", "k47_biscuitovenlid_3")]
    [InlineData(47, "ShepherdPie", "k47_shepherdovenlid_3")]
    [InlineData(47, "PecanPie", "k47_pecanovenlid_3")]
    [InlineData(50, "CookieOven", "k50_cookieovenlid_3")]
    [InlineData(51, "CornPopper", "k51_popperlid_3")]
    [InlineData(51, "Freezer", "k51_softservelid_3")]
    [InlineData(52, "Oven", "k52_pretzelovenlid_3")]
    [InlineData(53, "DumplingPot", "k53_dumplingpotlid_3")]
    [InlineData(57, "MarthaPotPot", "k57_masalapotlid_3")]
    [InlineData(57, "SpinachPot", "k57_spinachpotlid_3")]
    [InlineData(302, "Steamer", "k302_steamerlid_3")]
    [InlineData(302, "Oven", "k302_bakedoor_3")]
    public void AMachineIsLiddedOnlyWhileItWorks(int kitchen, string machine, string lid) =>
        ShownOnlyWhileItWorks(kitchen, machine, lid);

    /// <summary>A fryer's basket hangs empty at rest, and shows its food raw in the oil only while it fries.</summary>
    [Theory]
    [InlineData(17, "FriedPot", "k17_fryerbasketraw_3")]
    public void AFryersBasketHoldsItsFoodRawOnlyWhileItFries(int kitchen, string machine, string basket) =>
        ShownOnlyWhileItWorks(kitchen, machine, basket);

    [Theory]
    [InlineData(39, "AbalonePot", "k39_abalonepotlid_3")]
    public void APotKeepsItsLidOnUntilItsBatchIsTaken(int kitchen, string machine, string lid)
    {
        var cook = Cook.AtRest(kitchen);
        var station = cook[machine].Require<BatchMachine>();
        bool Lidded() => Shows(cook, machine, lid);
        Assert.False(Lidded());

        cook.StartBatch(machine);
        Assert.True(Lidded());

        cook.Game.WaitUntil(() => station.matureType == MatureType.Mature, 30, "the batch to be done");
        cook.Wait(0.5f);
        Assert.True(Lidded());

        cook.Tap(machine);
        Assert.Equal(MatureType.None, station.matureType);
        cook.Wait(0.5f);
        Assert.False(Lidded());
    }

    /// <summary>A lid or door drawn for each level of its machine: shut over the batch, it is as fine as the machine.</summary>
    [Theory]
    [InlineData(13, "Machine", "k13_freezer_lid")]
    [InlineData(14, "TangHuLuMachine", "k14_skewermachinelid")]
    [InlineData(15, "SpringPancake", "k15_pancakesteamerlid")]
    [InlineData(18, "Oven", "k18_ovendoor")]
    [InlineData(19, "Oven", "k19_ovendoor")]
    [InlineData(29, "Oven", "k29_stoneovenlid")]
    [InlineData(30, "PuddingOven", "k30_puddingovendoor")]
    [InlineData(30, "BaklavaOven", "k30_baklavaovendoor")]
    [InlineData(30, "SoftSweetsOven", "k30_delightovendoor")]
    [InlineData(50, "CookieOven", "k50_cookieovenlid")]
    [InlineData(51, "CornPopper", "k51_popperlid")]
    [InlineData(51, "Freezer", "k51_softservelid")]
    [InlineData(302, "Oven", "k302_bakedoor")]
    [InlineData(303, "Refrigerator", "k303_fridgedoor")]
    [InlineData(303, "Oven", "k303_ovendoor")]
    public void ALidIsAsFineAsItsMachineAtEachLevel(int kitchen, string machine, string lid)
    {
        foreach (var level in Enumerable.Range(1, MachineLevels))
        {
            var cook = new Cook(kitchen, upgrades: level);
            cook.OrderNothing();
            cook.StartBatch(machine);
            Assert.True(Shows(cook, machine, $"{lid}_{level}"), $"{lid}_{level} shut at level {level}");
        }
    }

    /// <summary>A glass dome set over the food as it starts, still over it once it is ready, is as fine as its machine
    /// at each level.</summary>
    [Theory]
    [InlineData(6, "Jelly/Jelly_Obj", "Jelly/Slot1", "k6_chiller_lid")]
    [InlineData(6, "Puff/Puff_Chocolate", "Puff/Slot1", "k6_puffoven_lid")]
    public void ADomeIsAsFineAsItsMachineAtEachLevel(int kitchen, string source, string slot, string dome)
    {
        foreach (var level in Enumerable.Range(1, MachineLevels))
        {
            var cook = new Cook(kitchen, upgrades: level);
            cook.OrderNothing();
            var machine = cook[slot].Require<TimedSlot>();
            Assert.DoesNotContain($"{dome}_{level}", cook.SpritesDrawnIn(cook[slot]));

            cook.Tap(source);
            Assert.Equal(MatureType.Production, machine.matureType);
            Assert.Contains($"{dome}_{level}", cook.SpritesDrawnIn(cook[slot]));

            cook.Game.WaitUntil(() => machine.matureType == MatureType.Mature, 30, "the food to be ready");
            Assert.Contains($"{dome}_{level}", cook.SpritesDrawnIn(cook[slot]));
        }
    }

    /// <summary>A drinks machine that fills its cups by itself shuts its lid while it makes a round, from the first one
    /// it starts as the kitchen opens, and stands open once the cups are full; the lid is as fine as the machine.</summary>
    [Theory]
    [InlineData(17, "Drinks/DrinksObj", "k17_eskylid")]
    public void ADrinksMachineIsLiddedOnlyWhileItMakesARound(int kitchen, string machine, string lid)
    {
        foreach (var level in Enumerable.Range(1, MachineLevels))
        {
            var cook = new Cook(kitchen, upgrades: level);
            cook.OrderNothing();
            var station = cook[machine].Require<BatchMachine>();
            Assert.Equal(MatureType.Production, station.matureType);
            Assert.True(Shows(cook, machine, $"{lid}_{level}"), $"{lid}_{level} shut at level {level}");

            cook.Game.WaitUntil(
                () => station.matureType != MatureType.Production,
                30,
                "the round to be poured"
            );
            cook.Wait(0.5f);
            Assert.False(
                Shows(cook, machine, $"{lid}_{level}"),
                $"{lid}_{level} still shut at level {level}"
            );
        }
    }

    /// <summary>Rice cooks under its cooker's lid, drawn as fine as the cookers whatever the rice's own level.</summary>
    [Fact]
    public void RiceCooksUnderALidAsFineAsItsCooker()
    {
        const int Cookers = 1386;
        foreach (var level in Enumerable.Range(1, MachineLevels))
        {
            var cook = new Cook(56, group => group == Cookers ? level : MachineLevels + 1 - level);
            cook.OrderNothing();
            cook.Tap("Rice/RiceObj");
            Assert.Equal(MatureType.Production, cook.PlateOn("Rice/Slot1")?.matureType);
            Assert.Contains($"k56_rice_lid_{level}", cook.SpritesDrawnIn(cook["Rice"]));
        }
    }

    static void ShownOnlyWhileItWorks(int kitchen, string machine, string sprite)
    {
        var cook = Cook.AtRest(kitchen);
        var station = cook[machine].Require<BatchMachine>();
        bool Shown() => Shows(cook, machine, sprite);
        Assert.False(Shown());

        cook.StartBatch(machine);
        Assert.Equal(MatureType.Production, station.matureType);
        Assert.True(Shown());

        cook.Game.WaitUntil(() => station.matureType != MatureType.Production, 30, "the batch to come out");
        cook.Wait(0.5f);
        Assert.False(Shown());
    }

    static bool Shows(Cook cook, string machine, string sprite) =>
        cook[machine]
            .GetAllBelow<Rig>()
            .Where(rig => rig.Node.ActiveInTree)
            .Any(rig => rig.ShownSprites().Contains(sprite));
}
