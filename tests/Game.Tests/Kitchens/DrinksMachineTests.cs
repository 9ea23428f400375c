using SkilletStreet.Engine.Drawing;

namespace SkilletStreet.Tests.Kitchens;

/// <summary>The drinks machines that refill their cups by one countdown.</summary>
public class DrinksMachineTests
{
    public static TheoryData<int> Kitchens =>
        [13, 14, 15, 17, 18, 19, 28, 29, 31, 32, 33, .. Enumerable.Range(34, 24)];

    [Theory]
    [MemberData(nameof(Kitchens))]
    public void OneCountdownFillsEveryFreeCupAtOnce(int kitchen)
    {
        var cook = Cook.AtRest(kitchen);
        var cups = cook.Shop.Plan.Stations.OfType<CupRow>().Single();
        var machine = cook["Drinks/DrinksObj"].Require<Station>();
        var points = cups.Points.Take(2).ToList();
        static bool IsReady(PlatePoint point) => point.Plate is { matureType: not MatureType.Production };
        cook.Game.WaitUntil(() => points.All(IsReady), 60);

        // A new round clears the cups, and asks the machine for more as a served dish does.
        cook.Shop.OnRestShopState();
        Assert.All(points, point => Assert.Null(point.Plate));
        cook.Shop.CreateFood();

        Assert.Equal(MatureType.Production, machine.matureType);
        cook.Game.WaitUntil(() => points[0].Plate is not null, 60);
        Assert.All(points, point => Assert.True(IsReady(point)));
    }

    /// <summary>Kitchens whose free cup shows the empty cup of the drink that fills it, at the drink's level, not at the
    /// machine's, and the drink.</summary>
    public static TheoryData<int, int> EmptyCups =>
        new()
        {
            { 15, 414 },
            { 25, 635 },
            { 26, 656 },
            { 28, 710 },
            { 31, 786 },
            { 33, 831 },
            { 34, 849 },
            { 37, 915 },
            { 38, 933 },
            { 39, 956 },
            { 40, 984 },
            { 41, 1010 },
            { 42, 1032 },
            { 43, 1057 },
            { 44, 1080 },
            { 45, 1115 },
            { 46, 1167 },
            { 47, 1139 },
            { 48, 1191 },
            { 49, 1213 },
            { 50, 1236 },
            { 51, 1261 },
            { 52, 1289 },
            { 53, 1316 },
            { 54, 1342 },
            { 57, 1409 },
            { 302, 30057 },
            { 36, 891 },
        };

    [Theory]
    [MemberData(nameof(EmptyCups))]
    public void AFreeCupShowsTheEmptyCupOfItsDrinksLevel(int kitchen, int drink)
    {
        var cook = new Cook(kitchen, group => group == drink ? 1 : 3);
        var cups = cook.Shop.Plan.Stations.OfType<CupRow>().Single();
        var empty = cups.Points[0].Node[PlatePoint.EmptyName].Children.Single().Require<Image>();
        Assert.Equal(StringEx.Format(cups.Empty[0]!, 1), empty.Sprite?.Name);
    }

    /// <summary>Kitchens whose drinks stand on a coaster, at the level of the drink or of the machine that pours it, and
    /// what a free coaster holds: the empty cup of that level, or nothing.</summary>
    public static TheoryData<int, int, string, string?> Coasters =>
        new()
        {
            { 49, 1213, "k49_coaster", "k49_glass_{0}" },
            { 52, 1289, "k52_coaster_{0}", "k52_cup_{0}" },
            { 55, 1365, "k55_coaster", null },
            { 56, 1384, "k56_coaster_{0}", null },
        };

    [Theory]
    [MemberData(nameof(Coasters))]
    public void ADrinkStandsOnItsCoasterWhichStaysInSightOnceTheDrinkIsServed(
        int kitchen,
        int drink,
        string coaster,
        string? empty
    )
    {
        const int DrinkLevel = 2;
        var cook = new Cook(kitchen, group => group == drink ? DrinkLevel : 3);
        cook.OrderNothing();
        var point = cook.Shop.Plan.Stations.OfType<CupRow>().Single().Points[0];
        List<string> Drawn() => cook.SpritesDrawnIn(point.Node);
        cook.Game.WaitUntil(() => point.Plate is { matureType: MatureType.Mature }, 60, "the first drink");

        var standing = Drawn();
        Assert.Equal(StringEx.Format(coaster, DrinkLevel), standing.FirstOrDefault());
        Assert.True(standing.Count > 1, "no drink on the coaster");
        if (empty is not null)
            Assert.DoesNotContain(StringEx.Format(empty, DrinkLevel), standing);

        cook.Order(Tools.IsFoodProducts(point.Plate!.groupList)!);
        cook.Tap(point.Node);

        Assert.Null(point.Plate);
        Assert.Equal(
            [
                StringEx.Format(coaster, DrinkLevel),
                .. empty is null ? [] : new[] { StringEx.Format(empty, DrinkLevel) },
            ],
            Drawn()
        );
    }

    /// <summary>Two drinks served one after the other: the first sets the machine pouring, and that one pour, heard once
    /// as it starts and rung once as it ends, fills both cups; the second, served while it pours, starts no other.</summary>
    [Theory]
    [InlineData(28)]
    [InlineData(29)]
    [InlineData(31)]
    [InlineData(32)]
    [InlineData(33)]
    public void OnePourRefillsTheCupsOfDrinksServedWhileItRuns(int kitchen)
    {
        var cook = Cook.AtRest(kitchen);
        var points = cook.Shop.Plan.Stations.OfType<CupRow>().Single().Points.Take(2).ToList();
        static bool IsReady(PlatePoint point) => point.Plate is { matureType: not MatureType.Production };
        cook.Game.WaitUntil(() => points.All(IsReady), 60);
        var drink = Tools.IsFoodProducts(points[0].Plate!.groupList)!;
        var heard = cook.Listen();

        foreach (var point in points)
        {
            cook.Order(drink);
            cook.Tap(point.Node);
            Assert.False(IsReady(point), "a served drink has left its cup");
        }
        cook.Game.WaitUntil(() => points.All(IsReady), 60);

        Assert.Equal(1, heard.Count(sound => sound == SoundName.DrinksMake));
        Assert.Equal(1, heard.Count(sound => sound == SoundName.CookingOver));
    }

    /// <summary>A drink thrown away by a double tap is charged at half its price, and its machine starts pouring again at
    /// once, as it does for a served one.</summary>
    [Theory]
    [InlineData(28)]
    [InlineData(29)]
    [InlineData(32)]
    [InlineData(27)]
    [InlineData(52)]
    [InlineData(46)]
    public void ADrinkThrownAwaySetsItsMachinePouringAgainAtOnce(int kitchen)
    {
        var cook = new Cook(kitchen, upgrades: 3);
        var points = cook.Shop.Plan.Stations.OfType<CupRow>().Single().Points;
        var machine = cook["Drinks/DrinksObj"].Require<Station>();
        cook.Game.WaitUntil(
            () => points.All(point => point.Plate is not null) && machine.matureType == MatureType.None,
            60
        );
        var drink = points[0].Plate!.upgradeData!;
        var charged = cook.Shop.WasteCharged;
        cook.OrderNothing();

        cook.DoubleTap(points[0].Node);

        Assert.Null(points[0].Plate);
        Assert.Equal(drink.price / 2, cook.Shop.WasteCharged - charged);
        Assert.Equal(MatureType.Production, machine.matureType);
        cook.Game.WaitUntil(() => points[0].Plate is not null, 60, "the cup to be poured again");
    }

    /// <summary>The night market's soda machine and the fruit bar's blender brew with their own sound even under the
    /// quick cooker, which only hurries the batch and keeps its timer hidden, and so do the cups that the rice truck's
    /// fountain and the duck truck's teapot fill, as those trucks' pots are heard cooking.</summary>
    [Theory]
    [InlineData(8)]
    [InlineData(9)]
    [InlineData(201)]
    [InlineData(202)]
    public void ADrinksMachineThatSoundsAllTheSameIsHeardBrewingUnderTheQuickCooker(int kitchen)
    {
        var cook = new Cook(kitchen, 3, ItemId.QuickCooker);
        var cup = cook.Shop.Plan.Stations.OfType<CupRow>().Single().Points[0];
        cook.Game.WaitUntil(() => cup.Plate is { matureType: MatureType.Mature }, 60, "the first cup");
        var drink = Tools.IsFoodProducts(cup.Plate!.groupList)!;
        var heard = cook.Listen();

        cook.Order(drink);
        cook.Tap(cup.Node);

        Assert.Contains(SoundName.DrinksMake, heard);
        Assert.Contains(SoundName.CookingOver, heard);
        Assert.NotNull(cup.Plate);
    }

    /// <summary>The pâtisserie's free cup is the one cup that its coffee is poured into, whatever the machine's level.</summary>
    [Fact]
    public void APatisserieFreeCupIsOneCupAtEveryLevel()
    {
        string? FreeCup(int level)
        {
            var cups = new Cook(27, _ => level).Shop.Plan.Stations.OfType<CupRow>().Single();
            return cups.Points[0].Node[PlatePoint.EmptyName].Children.Single().Require<Image>().Sprite?.Name;
        }

        Assert.NotNull(FreeCup(1));
        Assert.Equal(FreeCup(1), FreeCup(3));
    }

    /// <summary>A drinks machine refills its cups by itself, so a player who stops tapping while it works is shown where to
    /// start cooking all the same.</summary>
    [Theory]
    [MemberData(nameof(KitchensWhoseDrinksKeepNoHintAway))]
    public void ADrinksMachineAtWorkKeepsNoIdleHintAway(int kitchen)
    {
        var cook = Cook.AtRest(kitchen);
        Assert.True(cook["Drinks/DrinksObj"].Require<Station>().HasTimeBackShow);

        Assert.False(cook.ShowsBusyTimer);
    }

    // The izakaya's oden corners simmer by themselves as it opens, and they keep the hint away.
    public static TheoryData<int> KitchensWhoseDrinksKeepNoHintAway =>
        [.. Enumerable.Range(28, 30).Where(kitchen => kitchen != 54)];

    /// <summary>Every drinks machine, and whether a tap on it clicks: it does nothing else, and where its kitchen's
    /// stations tap silently it is silent too, as are the pie shop's and the tea room's urns and the inn's barrel. One
    /// whose jug pours over its cups is heard on the jug at home, which takes no tap from a cup as it pours.</summary>
    public static TheoryData<int, bool> Machines
    {
        get
        {
            var machines = new TheoryData<int, bool>();
            foreach (var kitchen in (int[])[.. Enumerable.Range(1, 57), 201, 202, 301, 302, 303])
                machines.Add(kitchen, kitchen is not (44 or 45 or 46 or 47 or 48));
            return machines;
        }
    }

    [Theory]
    [MemberData(nameof(Machines))]
    public void ATapOnADrinksMachineIsHeardAndTakesNothingFromWhatIsTappedAroundIt(int kitchen, bool clicks)
    {
        var cook = Cook.AtRest(kitchen);
        var machine = cook.Shop.Plan.Stations.Single(station =>
            station is SelfFillingCups and not PouredCups { HeardAtHome: false } or BatchDrinks
        );
        var input = cook.Game.World.Input;
        var rigs = machine.Node.GetAllBelow<Rig>().ToList();
        List<Node?> TargetsTakenFromNothing()
        {
            var grid = rigs.SelectMany(rig => Grid(rig.Bounds().Transformed(rig.Node.ToCanvas))).ToList();
            var taking = rigs.Select(rig => rig.TakesTaps).ToList();
            rigs.ForEach(rig => rig.TakesTaps = false);
            var before = input.TargetsAt(grid);
            rigs.Zip(taking).ToList().ForEach(rig => rig.First.TakesTaps = rig.Second);
            var after = input.TargetsAt(grid);
            Assert.All(
                before.Zip(after, grid),
                hit =>
                    Assert.True(
                        hit.First is null || hit.First == hit.Second,
                        $"{hit.First?.Path} lost {hit.Third}"
                    )
            );
            return [.. after];
        }

        if (machine.Node.GetAllBelow<TravellingTool>().SingleOrDefault()?.Node is { } jug)
        {
            cook.Game.WaitUntil(() => jug.LocalPosition != default, 10).Wait(JugsWayToACup);
            Assert.DoesNotContain(machine.Node, TargetsTakenFromNothing());
            cook.Game.WaitUntil(() => jug.LocalPosition == default, 60).Wait(JugsWayToACup);
        }
        Assert.Contains(machine.Node, TargetsTakenFromNothing());

        var (state, cups) = (machine.matureType, cook.Shop.Node.GetAllBelow<BaseFoodPlate>().Count());
        var heard = cook.Listen();
        cook.Tap(machine.Node);

        Assert.Equal(clicks, heard.Contains(SoundName.KitchenTap));
        Assert.Equal(
            (state, cups),
            (machine.matureType, cook.Shop.Node.GetAllBelow<BaseFoodPlate>().Count())
        );
    }

    const float JugsWayToACup = 0.3f;

    static IEnumerable<Vector2> Grid(Box box) =>
        from i in Enumerable.Range(1, 19)
        from j in Enumerable.Range(1, 19)
        select box.Min + box.Size * new Vector2(i, j) / 20;
}
