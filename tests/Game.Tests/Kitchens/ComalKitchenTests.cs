/*
 * Plays the kitchen through a Cook, who taps stations by node path, and reads back what lies there
 * as group ids, bottom item first. Each test builds its own cook with CookIn, whose first argument
 * gives the groups' levels, so the tests share nothing but the constants. Where a test counts
 * food, OrderNothing comes first, as a tap on a dish that a customer wants would serve it; Order
 * then asks for one dish when a serving is the point.
 */
namespace SkilletStreet.Tests.Kitchens;

/// <summary>The Coyoacán comal kitchen: tortillas and spinach pancakes from the same clay ovens onto painted plates,
/// churros from their fryers onto boards, and a taco spit that lays each kind of taco on its own tray.</summary>
public class ComalKitchenTests() : KitchenTests(41)
{
    const string TortillaTub = "ThinPancake/CornTortilla";
    const string SpinachTub = "ThinPancake/VegetablePancakes";
    const string Plates = "ThinPancake_Compose";
    const string Spit = "Taco";
    /// <summary>
    /// A painted plate is a group of its own and leads the list of what lies on it, while a taco on
    /// its tray is listed alone.
    /// </summary>
    const int Plate = 1012;
    const int Tortilla = 1013;
    const int Spinach = 1014;
    const int Beef = 1015;
    const int Salsa = 1016;
    const int Onion = 1017;
    const int SpitGroup = 1025;
    /// <summary>
    /// The order is that of the trays: Tacos[0], group 1026, belongs to tray 1.
    /// </summary>
    static readonly int[] Tacos = [1026, 1027, 1028];

    static string Oven(int number) => $"ThinPancake/Slot{number}";

    /// <summary>
    /// Counts from 1. Each such point is a whole PlateRow with places of its own.
    /// </summary>
    static string Tray(int number) => $"Taco_Compose/Point{number}";

    /// <summary>
    /// Single makes this throw unless exactly one rig under the oven has a name ending in "lid".
    /// </summary>
    static string? LidClip(Cook cook, string oven) =>
        cook[oven]
            .GetAllBelow<Rig>()
            .Single(rig => rig.Definition!.Name.EndsWith("lid", StringComparison.Ordinal))
            .CurrentClip;

    [Fact]
    public void APancakesLidIsOnWhileItBakesAndOffOnceItIsDoneOrBurnt()
    {
        var cook = CookIn(2).Tap(SpinachTub);
        // Tap waits 0.4 seconds after touching, so the lid may be still closing or already at
        // rest.
        Assert.Contains(LidClip(cook, Oven(1)), new[] { "close", "close_idle" });
        Assert.Equal("open_idle", LidClip(cook, Oven(2)));

        cook.Await(tap => tap is { Verb: TapVerb.Take, Group: Spinach }, "the spinach pancake");
        cook.Wait(0.5f);
        Assert.Equal("open_idle", LidClip(cook, Oven(1)));

        cook.Shop.gameNotBurnFood = false;
        cook.Await(tap => tap is { Verb: TapVerb.Discard, Group: Spinach }, "the pancake to burn");
        cook.Wait(0.5f);
        Assert.Equal("open_idle", LidClip(cook, Oven(1)));
    }

    [Fact]
    public void BothPancakesBakeInTheSameOvensAndGoOntoPaintedPlatesWhereTheirFillingsJoinThem()
    {
        var cook = CookIn(2, ItemId.QuickCooker, ItemId.Thermostat);
        cook.OrderNothing();
        // Two ovens are open at the second level: a third pancake finds none free.
        cook.Tap(SpinachTub, TortillaTub, TortillaTub).Wait(1);
        Assert.Equal(Spinach, cook.PlateOn(Oven(1))!.upgradeData!.group_id);
        Assert.Equal(Tortilla, cook.PlateOn(Oven(2))!.upgradeData!.group_id);
        Assert.Null(cook.PlateOn(Oven(3)));

        // The second oven is emptied first, so the tortilla gets the first plate: plates fill in
        // the order of the taps, not of the ovens.
        cook.Tap(Oven(2), Oven(1));
        Assert.Equal(
            [
                [Plate, Tortilla],
                [Plate, Spinach],
            ],
            cook.GroupsOn(Plates)
        );
        Assert.Null(cook.PlateOn(Oven(1)));
        Assert.Null(cook.PlateOn(Oven(2)));

        // A pancake takes two fillings: the onion finds no room on the first and goes onto the second.
        cook.Tap("Beef", "Salsa", "Onion");
        Assert.Equal(
            [
                [Plate, Tortilla, Beef, Salsa],
                [Plate, Spinach, Onion],
            ],
            cook.GroupsOn(Plates)
        );
    }

    [Fact]
    public void TheSpitLaysATacoOnEachTraysFreePlacesUpToItsLevelAndOnlyThere()
    {
        // Spit and tacos differ in level on purpose: two tacos on a tray, not three, show that the
        // spit's level sets the number.
        var cook = CookIn(group => group == SpitGroup ? 2 : 3, ItemId.QuickCooker);
        cook.OrderNothing();
        cook.Tap(Spit).Wait(1);
        for (var tray = 1; tray <= Tacos.Length; tray++)
            Assert.Equal(
                [
                    [Tacos[tray - 1]],
                    [Tacos[tray - 1]],
                ],
                cook.GroupsOn(Tray(tray))
            );

        // Serve the first taco of the first tray: the next batch fills that place alone.
        var taken = cook[Tray(1)].Require<PlateRow>().Points[0];
        var plate = taken.Plate!;
        // The order must stand before the tap, or no customer would want the taco.
        cook.Order(Tools.IsFoodProducts(plate.groupList)!);
        cook.Tap(taken.Node);
        Assert.Equal(MatureType.Used, plate.matureType);
        // ToList fixes the plates as they are now. A lazy query would run again after the next
        // batch, count the new taco as standing and leave Except nothing to find.
        var standing = cook.Shop.Plan.Stations.OfType<PlateRow>().SelectMany(row => row.Plates).ToList();

        cook.Tap(Spit).Wait(1);
        for (var tray = 1; tray <= Tacos.Length; tray++)
            Assert.Equal(2, cook.GroupsOn(Tray(tray)).Length);
        Assert.Single(
            cook.Shop.Plan.Stations.OfType<PlateRow>().SelectMany(row => row.Plates).Except(standing)
        );
    }

    /// <summary>The trays are the spit's: an upgrade of the spit dresses them at once, whatever the tacos' own level.</summary>
    [Theory]
    [InlineData(3, 1)]
    [InlineData(1, 3)]
    public void EachTacoTrayIsDrawnAsFineAsTheSpitThatFillsIt(int spitLevel, int tacoLevel)
    {
        // The levels differ in both cases, so a tray drawn by its tacos' level would show sprite 1
        // where 3 is expected, and the reverse.
        var cook = CookIn(group => group == SpitGroup ? spitLevel : tacoLevel);
        for (var tray = 1; tray <= Tacos.Length; tray++)
            Assert.Equal(
                $"k41_tacotray_{spitLevel}",
                cook[Tray(tray)]
                    .GetAllBelow<Image>()
                    .Select(image => image.Sprite?.Name)
                    .Single(name => name?.StartsWith("k41_tacotray_", StringComparison.Ordinal) == true)
            );
    }

    [Fact]
    public void TheSpitTurnsOnIntoANewRoundWhileTheOvensAreCleared()
    {
        // No QuickCooker here: the batch must still be turning when the round is reset.
        var cook = CookIn(3, ItemId.Thermostat);
        cook.OrderNothing();
        cook.Tap(Spit, TortillaTub);
        var spit = cook[Spit].Require<BatchMachine>();
        Assert.Equal(MatureType.Production, spit.matureType);
        Assert.NotNull(cook.PlateOn(Oven(1)));

        cook.Shop.OnRestShopState();
        cook.Game.Step();

        Assert.Null(cook.PlateOn(Oven(1)));
        Assert.Equal(MatureType.Production, spit.matureType);
        // The spit is not tapped again, so three tacos can come only from the batch begun before
        // the reset.
        cook.Game.WaitUntil(() => cook.GroupsOn(Tray(1)).Length == 3, 30);
    }

    [Fact]
    public void AutomaticServiceHandsATacoOffItsTray()
    {
        var cook = CookIn(3, ItemId.QuickCooker);
        cook.OrderNothing();
        cook.Tap(Spit).Wait(1);
        var fish = Tools.IsFoodProducts(cook.PlateOn(Tray(2))!.groupList)!;
        cook.Order(fish);

        cook.Shop.PropAutomaticService(true, false);
        cook.Shop.PropAutomaticService(false, false);

        // Read without any wait: the taco has to leave during the calls above, and only the
        // ordered kind, so tray 2 drops from three to two.
        Assert.Equal(2, cook.GroupsOn(Tray(2)).Length);
        Assert.Equal(3, cook.GroupsOn(Tray(1)).Length);
    }
}
