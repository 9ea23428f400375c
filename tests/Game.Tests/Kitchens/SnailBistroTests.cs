namespace SkilletStreet.Tests.Kitchens;

/// <summary>The Paris bistro whose snails are cooked in a pan, wait on a rack, and bake in one of three snail ovens.</summary>
public class SnailBistroTests() : KitchenTests(25)
{
    const string Pan = "Snail";
    const string Rack = "Snail_Compose";
    const string Dishes = "SnailOven_Compose";
    const int Dish = 638;
    const int Snails = 639;
    const int Shallots = 640;
    const int Cheese = 642;

    static string Oven(int number) => Slot("SnailOven", number);

    static string OnRack(int number) => Point(Rack, number);

    static CookingSlot OvenOf(Cook cook, int number) => cook[Oven(number)].Require<CookingSlot>();

    [Fact]
    public void ThePanFillsTheRackEachSnailBakesInAFreeOvenAndTheOvenLaysItInADish()
    {
        var cook = Equipped().Tap(Pan).Wait(1);
        Assert.Equal(3, cook.GroupsOn(Rack).Length);
        // The pan waits for its rack to empty.
        cook.Tap(Pan).Wait(1);
        Assert.Equal(3, cook.GroupsOn(Rack).Length);

        // A tap anywhere on the rack takes its first snail.
        cook.Tap(Rack);
        Assert.Null(cook.PlateOn(OnRack(1)));
        Assert.Equal(2, cook.GroupsOn(Rack).Length);
        cook.Tap(Rack, Rack).Wait(1);
        Assert.Empty(cook.GroupsOn(Rack));
        Assert.All(
            [1, 2, 3],
            number => Assert.Equal(MatureType.Mature, OvenOf(cook, number).Plate?.matureType)
        );

        cook.Tap(Oven(1), "Onion", "Cheese", Oven(2), Oven(3));
        Assert.Equal(
            [
                [Dish, Snails, Shallots, Cheese],
                [Dish, Snails],
                [Dish, Snails],
            ],
            cook.GroupsOn(Dishes)
        );

        // With every dish taken, a done snail stays in its oven.
        cook.Tap(Pan).Wait(1).Tap(Rack).Wait(1).Tap(Oven(1));
        Assert.Equal(MatureType.Mature, OvenOf(cook, 1).Plate?.matureType);
        Assert.Equal(3, cook.GroupsOn(Dishes).Length);
    }

    // Snails burn only in the ovens, but the thermostat badges them wherever they wait: on the rack its badge stands
    // clear of the shells.
    [Fact]
    public void UnderTheThermostatTheSnailsOnTheRackShowClearOfItsBadges()
    {
        var cook = Equipped().Tap(Pan).Wait(1);
        Assert.All(
            [1, 2, 3],
            number =>
            {
                var portion = cook[OnRack(number)].GetBelow<BaseFoodPlate>()!;
                var shells = portion.Node["imgFood"].CanvasRect;
                var badge = Assert.Single(
                    portion.Node.Descendants(),
                    node => node.Name == "PropEffect_Thermostat"
                );
                Assert.False(
                    badge.CanvasRect.Contains(shells.Center),
                    $"The badge at {badge.CanvasRect} covers the snails at {shells}."
                );
            }
        );
    }

    [Fact]
    public void ABurntSnailKeepsItsOvenUntilADoubleTapThrowsItAway()
    {
        var cook = CookIn(3, ItemId.QuickCooker).Tap(Pan).Wait(1).Tap(Rack);
        var first = OvenOf(cook, 1);
        cook.Await(tap => tap is { Verb: TapVerb.Discard, Group: Snails }, "the snails to burn");
        cook.Shop.SetEarn(100);

        // One tap on the burnt oven leaves it burnt and taken: the next snail goes into the second oven.
        cook.Tap(Oven(1));
        Assert.Equal(MatureType.Pasty, first.Plate?.matureType);
        cook.Tap(Rack);
        Assert.Single(first.foodPlates_Production);
        Assert.NotNull(OvenOf(cook, 2).Plate);

        cook.DoubleTap(cook[Oven(1)]);
        Assert.Null(first.Plate);
        Assert.Equal(100 - Cooking.Current(Snails)!.price / 2, cook.Shop.mEarn);
        cook.Tap(Rack);
        Assert.NotNull(first.Plate);
    }

    [Fact]
    public void ANewRoundEmptiesABakingOvenAndHidesItsTimerSoTheIdleHintSeesItFree()
    {
        var cook = CookIn(3).Tap(Pan);
        cook.Tap(
            cook.Await(
                tap => tap is { Verb: TapVerb.Take, Row: null, Group: Snails },
                "snails on the rack"
            ).Target
        );
        var oven = OvenOf(cook, 1);
        Assert.True(oven.HasTimeBackShow);

        cook.Shop.OnRestShopState();

        Assert.Empty(oven.foodPlates_Production);
        Assert.True(oven.IsFree);
        Assert.False(oven.HasTimeBackShow);
        Assert.Empty(cook.GroupsOn(Rack));
    }

    // A snail oven steams only while it bakes: the baked snails wait in it without, until they burn.
    [Fact]
    public void ASnailOvenSteamsOnlyWhileItsSnailsBake()
    {
        var cook = CookIn(3);
        cook.OrderNothing();
        var oven = OvenOf(cook, 1);
        bool Shows(string effect) => cook[Oven(1)].GetAllBelow<Rig>().Any(rig => rig.Node.Name == effect);
        cook.Tap(Pan);
        cook.Tap(
            cook.Await(
                tap => tap is { Verb: TapVerb.Take, Row: null, Group: Snails },
                "snails on the rack"
            ).Target
        );
        Assert.True(Shows("cookingEffect"), "no steam while they bake");

        cook.Game.WaitUntil(() => oven.Plate?.matureType == MatureType.Mature, 60, "the snails");
        cook.Wait(1);
        Assert.False(Shows("cookingEffect"), "steam over baked snails");

        cook.Game.WaitUntil(
            () => oven.Plate?.matureType == MatureType.Pasty,
            cook.BurnSeconds + 5,
            "the burn"
        );
        Assert.False(Shows("cookingEffect"));
        Assert.True(Shows("pastyEffect"), "burnt, with no smoke");
    }
}
