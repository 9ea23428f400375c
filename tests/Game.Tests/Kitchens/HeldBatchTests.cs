using System.Text.RegularExpressions;
using SkilletStreet.Engine.Drawing;

namespace SkilletStreet.Tests.Kitchens;

/// <summary>What a machine that keeps its batch inside shows of it: the food ready, and the food burnt in its smoke, for as
/// long as it stays there.</summary>
public class HeldBatchTests
{
    // Long after the burn, when the timer has shrunk away and only the food tells what the machine holds.
    const float AfterTheBurn = 1.5f;

    public static TheoryData<int, string> HoldingMachines() => EveryKitchenTests.HoldingMachines();

    [Theory]
    [MemberData(nameof(HoldingMachines))]
    public void AHeldBatchShowsItsFoodReadyAndThenBurntInItsSmoke(int kitchen, string machine)
    {
        var cook = Cook.AtRest(kitchen);
        var station = cook[machine].Require<BatchMachine>();
        // The food's record draws it, or the look names its own picture for that state, at the food's level.
        string?[] Pictures(MatureType state) =>
            [
                .. station.Parts.Select(part =>
                    Recipes.SpriteIn(state, Cooking.Current(FoodOf(station, part)))
                ),
                .. station
                    .Look.OfType<HeldFood>()
                    .Where(piece => piece.InStates.ContainsKey(state))
                    .Select(piece =>
                        StringEx.Format(piece.InStates[state], station.UpgradeData_Product?.level ?? 1)
                    ),
            ];

        cook.StartBatch(machine);
        cook.Await(
            tap => tap is { Verb: TapVerb.Take, Ready: true } && tap.Target == cook[machine],
            "the batch"
        );
        // A pot whose lid stays on over its food shows the lid, and the smoke that escapes once the food burns.
        var lidded = station.Look.OfType<Machine>().Any(piece => piece is { Covers: true, Ready: not null });
        if (!lidded)
            AssertShows(cook, machine, Pictures(MatureType.Mature));

        var food = Cooking.Current(FoodOf(station, station.Parts[0]))!;
        if (!Burning.Spoils(food) && station.Holds is not { AlwaysSpoils: true })
            return;
        cook.Game.WaitUntil(() => station.matureType == MatureType.Pasty, cook.BurnSeconds + 5, "the burn");
        cook.Wait(AfterTheBurn);
        if (!lidded)
            AssertShows(cook, machine, Pictures(MatureType.Pasty));
        // Food burnt hot smokes; food frozen over in a machine that chills it gives off a frosted haze.
        Assert.Equal(
            food.burning == Burning.Fire ? "cooking_smoke"
                : station.gradeData?.burning == Burning.Cold ? "cooking_frostbite"
                : null,
            ShownEffect(cook, machine, "pastyEffect")
        );
    }

    /// <summary>A food's level is its flavour or its finish, and the batch that a machine keeps ready is the one that it
    /// lays out: the fonda's conchas, pink, vanilla or chocolate; the steak house's bobotie, a bay leaf more at its
    /// finest; the seafood house's snoek, glazed and then with a chilli too; the hot-dog cart's bacon rolls in a plain,
    /// a sesame and a poppy-seed bun; and the boat kitchen's tamales, of every filling that the steamer lays out. Every
    /// other group is bought to the end.</summary>
    /// <param name="picture">How the names of the food's pictures begin, as a pattern.</param>
    [Theory]
    [InlineData(44, "Oven", 1095, "k44_concha", 1)]
    [InlineData(44, "Oven", 1095, "k44_concha", 2)]
    [InlineData(44, "Oven", 1095, "k44_concha", 3)]
    [InlineData(38, "Oven", 944, "k38_bobotie_", 1)]
    [InlineData(38, "Oven", 944, "k38_bobotie_", 3)]
    [InlineData(39, "Oven", 967, "k39_snoek_", 1)]
    [InlineData(39, "Oven", 967, "k39_snoek_", 3)]
    [InlineData(52, "Gridiron", 1302, "k52_baconroll_", 1)]
    [InlineData(52, "Gridiron", 1302, "k52_baconroll_", 2)]
    [InlineData(52, "Gridiron", 1302, "k52_baconroll_", 3)]
    [InlineData(42, "ZongziSteamer", 1042, "k42_[a-z]+tamal_", 3)]
    public void TheFoodThatAMachineKeepsReadyIsDrawnAsItComesOut(
        int kitchen,
        string machine,
        int food,
        string picture,
        int level
    )
    {
        const int Ends = 3;
        var cook = new Cook(kitchen, group => group == food ? level : Ends, ItemId.QuickCooker);
        cook.OrderNothing();
        var station = cook[machine].Require<BatchMachine>();
        cook.StartBatch(machine);
        cook.Await(
            tap => tap is { Verb: TapVerb.Take, Ready: true } && tap.Target == cook[machine],
            "the batch"
        );
        string[] Shown(Node where) =>
            [
                .. where
                    .Descendants()
                    .Where(node => node.ActiveInTree)
                    .Select(node => node.Get<Image>()?.Sprite?.Name)
                    .OfType<string>()
                    .Where(name => Regex.IsMatch(name, $"^{picture}"))
                    .Distinct()
                    .Order(),
            ];
        var inTheMachine = Shown(cook[machine]);
        cook.Tap(machine);
        string[] laidOut =
        [
            .. station
                .Parts.Select(part => part.Row)
                .Distinct()
                .SelectMany(row => Shown(cook[KitchenPlans.PathOf(row)]))
                .Distinct()
                .Order(),
        ];
        Assert.NotEmpty(laidOut);
        Assert.Equal(laidOut, inTheMachine);
    }

    /// <summary>Machines that chill their food, whose record gives them the frozen timer: a cold mist spills from them
    /// while the food sets, and on over it while it waits where they keep it cold behind their door, and a frosted
    /// haze rises once it has frozen over (the Valentine's chocolate fridge, and the jelly shop's chillers, which a tap
    /// on the jelly's tub starts).</summary>
    [Theory]
    [InlineData(303, "Refrigerator", null, true)]
    [InlineData(6, "Jelly/Slot1", "Jelly/Jelly_Obj", false)]
    public void AMachineThatChillsItsFoodMistsOverItAndShowsItSpoiled(
        int kitchen,
        string machine,
        string? start,
        bool mistsWhileReady
    )
    {
        var cook = Cook.AtRest(kitchen);
        var station = cook[machine].Require<TimedStation>();
        if (start is null)
            cook.StartBatch(machine);
        else
            cook.Tap(start);
        Assert.Equal("cooking_mist", ShownEffect(cook, machine, "cookingEffect"));

        cook.Game.WaitUntil(() => station.matureType == MatureType.Mature, 60, "the food");
        cook.Wait(AfterTheBurn);
        Assert.Equal(mistsWhileReady ? "cooking_mist" : null, ShownEffect(cook, machine, "cookingEffect"));

        cook.Game.WaitUntil(
            () => station.matureType == MatureType.Pasty,
            cook.BurnSeconds + 5,
            "the spoiling"
        );
        cook.Wait(AfterTheBurn);
        Assert.Null(ShownEffect(cook, machine, "cookingEffect"));
        Assert.Equal("cooking_frostbite", ShownEffect(cook, machine, "pastyEffect"));
    }

    // The rig of the effect of that name shown in the machine now, if any.
    static string? ShownEffect(Cook cook, string machine, string effect) =>
        cook[machine]
            .GetAllBelow<Rig>()
            .SingleOrDefault(rig => rig.Node.Name == effect && rig.Node.ActiveInTree)
            ?.Definition?.Name;

    /// <summary>Cutters whose knife comes out only to cut, and is put away again once the batch is done: the scramble
    /// diner's cabbage board and the fish counter's salmon, octopus and puffer boards.</summary>
    [Theory]
    [InlineData(55, "Cabbage", "k55_cabbageknife_3")]
    [InlineData(56, "Salmon", "k56_knife")]
    [InlineData(56, "Octopus", "k56_knife")]
    [InlineData(56, "Puffer", "k56_knife")]
    public void ACuttersKnifeIsInSightOnlyWhileItCuts(int kitchen, string cutter, string knife)
    {
        var cook = Cook.AtRest(kitchen);
        var station = cook[cutter].Require<BatchMachine>();
        bool KnifeShown() =>
            cook[cutter].GetAllBelow<Rig>().SelectMany(rig => rig.ShownSprites()).Contains(knife);
        Assert.False(KnifeShown(), "a knife at rest");

        cook.StartBatch(cutter);
        Assert.True(KnifeShown(), "no knife while it cuts");

        cook.Game.WaitUntil(() => station.matureType != MatureType.Production, 30, "the batch");
        Assert.False(KnifeShown(), "a knife once it is done");
    }

    /// <summary>A kitchen with its machine at work on a batch that nobody has ordered.</summary>
    static (Cook Cook, BatchMachine Station) Started(int kitchen, string machine)
    {
        var cook = Cook.AtRest(kitchen);
        var station = cook[machine].Require<BatchMachine>();
        cook.StartBatch(machine);
        return (cook, station);
    }

    /// <summary>Machines that keep their batch, and whether they go on steaming over it while it waits ready: the cheese
    /// fryer, the waffle iron, the Valentine kitchen's cake oven, the tamal steamer, the concha oven and the chippy's
    /// fryers keep it hot, where the others, the gingerbread oven and the rice truck's soup kettle among them, have done
    /// cooking.</summary>
    [Theory]
    [InlineData(3, "Cheese", true)]
    [InlineData(5, "Oven/Oven_obj", true)]
    [InlineData(303, "Oven", true)]
    [InlineData(302, "Oven", false)]
    [InlineData(201, "SoupMachine", false)]
    [InlineData(38, "Oven", false)]
    [InlineData(42, "ZongziSteamer", true)]
    [InlineData(44, "Oven", true)]
    [InlineData(45, "Fish", true)]
    [InlineData(45, "Omelette", true)]
    [InlineData(47, "FruitCakeOven", false)]
    [InlineData(54, "Takoyaki", false)]
    public void AHeldBatchSteamsWhileItWaitsOnlyWhereItsMachineKeepsItHot(
        int kitchen,
        string machine,
        bool steams
    )
    {
        var (cook, station) = Started(kitchen, machine);
        bool Steaming() => cook[machine].GetAllBelow<Rig>().Any(rig => rig.Node.Name == "cookingEffect");
        Assert.True(Steaming(), "no steam while it cooks");
        cook.Game.WaitUntil(() => station.matureType == MatureType.Mature, 60, "the batch");
        cook.Wait(AfterTheBurn);
        Assert.Equal(steams, Steaming());
        cook.Game.WaitUntil(() => station.matureType == MatureType.Pasty, cook.BurnSeconds + 5, "the burn");
        Assert.False(Steaming(), "steam over its burnt food");
    }

    /// <summary>Machines whose food shows in sight while it cooks, and in which picture: raw, or already in its cooked
    /// picture where the machine sets it in whole (the stilt house's sponge in its tin, the Valentine's chocolates and
    /// cakes behind their glass doors, the boat kitchen's tamales in their steamer, the breakfast house's eggs baked in
    /// their pans behind the little oven's glass door).</summary>
    [Theory]
    [InlineData(3, "Cheese", false)]
    [InlineData(19, "Oven", true)]
    [InlineData(201, "SoupMachine", false)]
    [InlineData(302, "Oven", false)]
    [InlineData(303, "Oven", true)]
    [InlineData(48, "FryingPanOven", false)]
    [InlineData(42, "ChickenFajitas", false)]
    [InlineData(42, "ZongziSteamer", true)]
    [InlineData(46, "SconeOven", false)]
    [InlineData(6, "Oven_Chestnut/Oven_obj", false)]
    [InlineData(52, "Oven", false)]
    [InlineData(10, "Rice_Machine", false)]
    [InlineData(12, "Pancake_Machine", false)]
    [InlineData(29, "Oven", false)]
    [InlineData(31, "RiceOven", false)]
    [InlineData(31, "FriedEggsWithSausageOven", true)]
    [InlineData(30, "BaklavaOven", false)]
    [InlineData(30, "PuddingOven", false)]
    [InlineData(30, "SoftSweetsOven", false)]
    [InlineData(27, "Oven", false)]
    [InlineData(27, "Macaron", false)]
    public void ACookingBatchShowsItsFoodRawUnlessItsMachineShowsItCooked(
        int kitchen,
        string machine,
        bool cooked
    )
    {
        var (cook, station) = Started(kitchen, machine);
        Assert.Equal(MatureType.Production, station.matureType);
        var food = Cooking.Current(FoodOf(station, station.Parts[0]));
        var picture = Recipes.SpriteIn(cooked ? MatureType.Mature : MatureType.Production, food);
        // Where the machine draws its food as fine as the food is, the picture at the food's level.
        AssertShows(cook, machine, [picture, $"{picture}_{food!.level}"]);
    }

    /// <summary>Ovens whose glass door shuts over the food while it bakes, the food in sight through it, and opens once it
    /// is done: the pie shop's scones, the sweet shop's baklava, puddings and delights, and the pâtisserie's macaron shells.</summary>
    [Theory]
    [InlineData(46, "SconeOven")]
    [InlineData(30, "BaklavaOven")]
    [InlineData(30, "PuddingOven")]
    [InlineData(30, "SoftSweetsOven")]
    [InlineData(27, "Macaron")]
    public void AGlassDoorShutsOverTheFoodWhileItBakesAndOpensOnceItIsDone(int kitchen, string machine)
    {
        var (cook, station) = Started(kitchen, machine);
        string? Door() =>
            cook[machine]
                .GetAllBelow<Rig>()
                .Where(rig =>
                    rig.Node.ActiveInTree && rig.Definition!.Name.EndsWith("lid", StringComparison.Ordinal)
                )
                .Select(rig => rig.CurrentClip)
                .SingleOrDefault();
        cook.Wait(0.5f);
        Assert.Equal("close_idle", Door());
        var food = Cooking.Current(FoodOf(station, station.Parts[0]));
        var picture = Recipes.SpriteIn(MatureType.Production, food);
        // Where the machine draws its food as fine as the food is, the picture at the food's level.
        AssertShows(cook, machine, [picture, $"{picture}_{food!.level}"]);

        cook.Game.WaitUntil(() => station.matureType != MatureType.Production, 60, "the batch");
        cook.Wait(0.5f);
        Assert.Equal("open_idle", Door());
    }

    /// <summary>Machines whose food is in sight, drawn as fine as the group that it follows: while it cooks, the food that
    /// they make, not the machine (the charcoal house's ribs, the stew shack's chilies, the pie cart's chips, the
    /// clay-pot kebab house's leaf buns as fine as its lamb buns, and its mussels, the bibimbap house's fish-cake skewers,
    /// the kebab grill's aubergines, the pâtisserie's biscuits, the sweet shop's baklava, the breakfast house's pilaf and
    /// its eggs, baked whole in their pans), or as fine as the machine (the grill house's pineapple on its spit, the pie
    /// cart's fish in its fryer's basket, the snail bistro's snails in their pan and gâteaux in their oven, the
    /// brasserie's brioche in its bread oven and onion soup in its soup oven, the chippy's fish, chips, eggs and bacon in
    /// their fryers and pans, the charcoal house's corn cheese in its skillet, the boat kitchen's fajita chicken in its
    /// pan, the taquería's plantains in their fryer's fat, the pie shop's scones behind the glass of their oven's door,
    /// the fish counter's chicken skewers on their grill, two to a tray at first and then three, the izakaya's takoyaki in
    /// their griddle's hollows, as many to a row as a boat of theirs holds, and the hot-dog cart's pretzels behind their
    /// oven's glass, salted as they come out);
    /// and at rest as well, the grill house's picanha skewers, linguiça links and pineapple, which the coals only light
    /// up once a tap starts them.
    /// Every other group is bought to the other end, so that none other can pass.</summary>
    [Theory]
    [InlineData(36, "Barbecue", 907, 1, "k36_charcoalgrillribs_1", true)]
    [InlineData(36, "Barbecue", 907, 3, "k36_charcoalgrillribs_3", true)]
    [InlineData(24, "Oven", 626, 1, "k24_fryerbasket_1", true)]
    [InlineData(24, "Oven", 626, 3, "k24_fryerbasket_3", true)]
    [InlineData(20, "PotatoChipsMakingMachine", 534, 1, "k20_rawchipsbasket_1", true)]
    [InlineData(20, "PotatoChipsMakingMachine", 534, 3, "k20_rawchipsbasket_3", true)]
    [InlineData(20, "OilPot", 532, 1, "k20_rawfishbasket_1", true)]
    [InlineData(20, "OilPot", 532, 3, "k20_rawfishbasket_3", true)]
    [InlineData(32, "SteamedLeafBunSteamer", 826, 1, "k32_rawleafbuns_3_1", true)]
    [InlineData(32, "SteamedLeafBunSteamer", 826, 3, "k32_rawleafbuns_1_3", true)]
    [InlineData(32, "MusselSteamer", 822, 1, "k32_rawmussels_1", true)]
    [InlineData(32, "MusselSteamer", 822, 3, "k32_rawmussels_3", true)]
    [InlineData(33, "FishCakeCooker", 846, 1, "k33_fishcakeskewers_1", true)]
    [InlineData(33, "FishCakeCooker", 846, 3, "k33_fishcakeskewers_3", true)]
    [InlineData(29, "Oven", 749, 1, "k29_aubergine_raw_1", true)]
    [InlineData(29, "Oven", 749, 3, "k29_aubergine_raw_3", true)]
    [InlineData(27, "Oven", 683, 1, "k27_biscuit_raw_1", true)]
    [InlineData(30, "BaklavaOven", 774, 1, "k30_baklava_raw_1", true)]
    [InlineData(30, "BaklavaOven", 774, 3, "k30_baklava_raw_3", true)]
    [InlineData(31, "RiceOven", 791, 1, "k31_pilaf_raw_1", true)]
    [InlineData(31, "RiceOven", 791, 3, "k31_pilaf_raw_3", true)]
    [InlineData(31, "FriedEggsWithSausageOven", 801, 1, "k31_sucukegg_cooked_1", true)]
    [InlineData(31, "FriedEggsWithSausageOven", 801, 3, "k31_sucukegg_cooked_3", true)]
    [InlineData(27, "Oven", 683, 3, "k27_biscuit_raw_3", true)]
    [InlineData(25, "Snail", 636, 1, "k25_snailpan_snails_1", true)]
    [InlineData(25, "Snail", 636, 3, "k25_snailpan_snails_3", true)]
    [InlineData(25, "Oven", 649, 1, "k25_cakeovencake_1", true)]
    [InlineData(25, "Oven", 649, 3, "k25_cakeovencake_3", true)]
    [InlineData(26, "BreadOven", 660, 1, "k26_breadovenbread_1", true)]
    [InlineData(26, "BreadOven", 660, 3, "k26_breadovenbread_3", true)]
    [InlineData(26, "Oven", 670, 1, "k26_soupovensoup_1", true)]
    [InlineData(26, "Oven", 670, 3, "k26_soupovensoup_3", true)]
    [InlineData(22, "Ananas", 573, 1, "k22_spitpineapple_1", true)]
    [InlineData(22, "Ananas", 573, 3, "k22_spitpineapple_3", true)]
    [InlineData(45, "Fish", 1119, 1, "k45_fish_raw_1", true)]
    [InlineData(45, "Fish", 1119, 3, "k45_fish_raw_3", true)]
    [InlineData(45, "Chips", 1120, 1, "k45_chips_raw_1", true)]
    [InlineData(45, "Chips", 1120, 3, "k45_chips_raw_3", true)]
    [InlineData(45, "Omelette", 1127, 1, "k45_egg_raw_1", true)]
    [InlineData(45, "Omelette", 1127, 3, "k45_egg_raw_3", true)]
    [InlineData(45, "Bacon", 1128, 1, "k45_bacon_raw_1", true)]
    [InlineData(45, "Bacon", 1128, 3, "k45_bacon_raw_3", true)]
    [InlineData(36, "FryingPan", 897, 1, "k36_skilletcheese_1", true)]
    [InlineData(36, "FryingPan", 897, 3, "k36_skilletcheese_3", true)]
    [InlineData(42, "ChickenFajitas", 1048, 1, "k42_fajitas_raw_1", true)]
    [InlineData(42, "ChickenFajitas", 1048, 3, "k42_fajitas_raw_3", true)]
    [InlineData(43, "FryingPan", 1072, 1, "k43_platano_frying_1", true)]
    [InlineData(43, "FryingPan", 1072, 3, "k43_platano_frying_3", true)]
    [InlineData(46, "SconeOven", 1182, 1, "k46_scone_raw_1", true)]
    [InlineData(46, "SconeOven", 1182, 3, "k46_scone_raw_3", true)]
    [InlineData(56, "Yakitori", 1403, 1, "k56_yakitori_raw_1", true)]
    [InlineData(56, "Yakitori", 1403, 3, "k56_yakitori_raw_3", true)]
    [InlineData(54, "Takoyaki", 1358, 1, "k54_takoyaki_raw_1", true)]
    [InlineData(54, "Takoyaki", 1358, 3, "k54_takoyaki_raw_3", true)]
    [InlineData(52, "Oven", 1308, 1, "k52_pretzel_raw_1", true)]
    [InlineData(52, "Oven", 1308, 3, "k52_pretzel_raw_3", true)]
    [InlineData(22, "Beef", 569, 1, "k22_grillpicanha_1", false)]
    [InlineData(22, "Beef", 569, 3, "k22_grillpicanha_3", false)]
    [InlineData(22, "Sausage", 571, 1, "k22_grilllinguica_1", false)]
    [InlineData(22, "Sausage", 571, 3, "k22_grilllinguica_3", false)]
    [InlineData(22, "Ananas", 573, 1, "k22_spitpineapple_1", false)]
    [InlineData(22, "Ananas", 573, 3, "k22_spitpineapple_3", false)]
    public void AMachinesFoodIsDrawnAsFineAsTheGroupItFollows(
        int kitchen,
        string machine,
        int followed,
        int level,
        string picture,
        bool cooking
    )
    {
        const int Ends = 4;
        var cook = new Cook(kitchen, group => group == followed ? level : Ends - level);
        cook.OrderNothing();
        if (cooking)
            cook.StartBatch(machine);
        else
            cook.Wait(1);
        Assert.Equal(
            cooking ? MatureType.Production : MatureType.None,
            cook[machine].Require<BatchMachine>().matureType
        );
        AssertShows(cook, machine, [picture]);
    }

    /// <summary>Machines whose food is in sight while it cooks keep their timer off it at every level, however the
    /// machine grows with its upgrades (the clay-pot kebab house's bun steamer, whose stack of tiers rises with each, and
    /// its mussel pot, whose mussels lie right under the rim of its glass lid).
    /// </summary>
    [Theory]
    [InlineData(32, "SteamedLeafBunSteamer", 1, "k32_rawleafbuns_")]
    [InlineData(32, "SteamedLeafBunSteamer", 2, "k32_rawleafbuns_")]
    [InlineData(32, "SteamedLeafBunSteamer", 3, "k32_rawleafbuns_")]
    [InlineData(32, "MusselSteamer", 1, "k32_rawmussels_")]
    [InlineData(32, "MusselSteamer", 3, "k32_rawmussels_")]
    public void ACookingBatchsTimerStandsClearOfItsFood(int kitchen, string machine, int level, string food)
    {
        // Canvas pixels of the window's 1280, as the looks check counts them.
        const float Scale = 1 / 3f;
        var cook = new Cook(kitchen, level);
        cook.OrderNothing();
        cook.StartBatch(machine);
        cook.Wait(1);
        var list = new DrawList();
        list.Collect(cook.Game.World.Root);
        var timer = cook[machine].Descendants().Single(node => node.Name == TimerWidget.NodeName).CanvasRect;
        bool IsFood(int i) =>
            list[i].Graphic is Image { Enabled: true, Sprite.Name: var name }
            && name.StartsWith(food, StringComparison.Ordinal)
            && list[i].Graphic.Node.IsWithin(cook[machine]);
        Assert.Contains(Enumerable.Range(0, list.Count), IsFood);
        var underFood = TopPictures.Of(list, Scale, drawn: IsFood);
        var hidden = underFood
            .Pixels(timer)
            .Count(pixel =>
                Vector2.DistanceSquared((pixel - timer.Center) / (timer.Size / 2), Vector2.Zero) <= 1
                && underFood.At(pixel) >= 0
            );
        Assert.True(hidden == 0, $"the timer at {timer} stands over its food in {hidden} pixels");
    }

    static int FoodOf(BatchMachine station, BatchPart part) =>
        part.Food ?? Cell.Ints(station.gradeData!.produceId)[0];

    // One of the pictures is drawn in the machine now.
    static void AssertShows(Cook cook, string machine, string?[] pictures)
    {
        string[] shown =
        [
            .. cook[machine]
                .GetAllBelow<Image>()
                .Where(image => image.Enabled)
                .Select(image => image.Sprite?.Name ?? ""),
            .. cook[machine].GetAllBelow<Rig>().SelectMany(rig => rig.ShownSprites()),
        ];
        Assert.True(
            shown.Any(pictures.Contains),
            $"shows {string.Join(", ", shown)} where it holds {string.Join(" or ", pictures)}"
        );
    }
}
