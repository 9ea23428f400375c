using SkilletStreet.Engine.Driving;

namespace SkilletStreet.Tests.Kitchens;

/// <summary>The neon diner: patties flipped once on the flat-top onto open buns that only then take their toppings, fried
/// chicken laid in baskets, fries tipped onto their tray by the batch, and wings that wait in the warmer to be served as
/// they are or put into a basket of chicken.</summary>
public class NeonDinerTests() : KitchenTests(49)
{
    const string BeefTub = "Beef/BeefObj";
    const string Boards = "Beef_Compose";
    const string ChickenTub = "Chicken/ChickenObj";
    const string Baskets = "Chicken_Compose";
    const string FriesFryer = "Fryer";
    const string FriesTray = "Fryer_Compose";
    const string WingFryer = "ChickenWingFryer";
    const string Warmer = "ChickenWingFryer_Compose";
    const int Grill = 1214;
    const int Board = 1215;
    const int Patty = 1216;
    const int Bun = 1217;
    const int Cheese = 1218;
    const int Onion = 1220;
    const int WingFryerGroup = 1222;
    const int Basket = 1223;
    const int Chicken = 1224;
    const int Wings = 1225;
    const int HotSauce = 1226;
    const int FriesFryerGroup = 1228;
    const int Fries = 1229;
    const int Ketchup = 1230;

    static string Place(int number) => Slot("Beef", number);

    static string Pot(int number) => Slot("Chicken", number);

    // The warmer's rail, below and beside its wings, takes the taps that put a wing into a basket.
    static Node Rail(Cook cook) => cook[Warmer].Children[0];

    [Fact]
    public void APattyIsFlippedOnceAndJoinsItsBunBeforeAnyToppingWill()
    {
        var cook = CookIn(group => group == Grill ? 1 : 2);
        cook.OrderNothing();
        // Toppings wait for a bun that holds its patty.
        cook.Tap("Cheese", "Bread", "Cheese");
        Assert.Equal(
            [
                [Board, Bun],
            ],
            cook.GroupsOn(Boards)
        );

        cook.Tap(BeefTub);
        var patty = SlotOf(cook, Place(1)).Plate!;
        cook.Game.WaitUntil(
            () => patty.matureType == MatureType.rework,
            what: "the patty to ask for its flip"
        );
        cook.Tap(Place(1));
        Assert.True(patty.IsGoOn);

        // Its record asks for more than one flip, but a patty has two sides: once flipped it only cooks on until done.
        Assert.True(Cooking.Current(Patty)!.is_flip > 1);
        cook.Game.WaitUntil(() => patty.matureType != MatureType.rework, what: "the patty's other side");
        Assert.Equal(MatureType.Mature, patty.matureType);
        Assert.DoesNotContain(cook.Taps, tap => tap.Verb == TapVerb.Turn);

        cook.Tap(Place(1), "Cheese", "Onion");
        Assert.Null(SlotOf(cook, Place(1)).Plate);
        Assert.Equal(
            [
                [Board, Bun, Patty, Cheese, Onion],
            ],
            cook.GroupsOn(Boards)
        );
    }

    [Fact]
    public void ACookedPattyWithNoBunStaysOnTheFlatTopAndPlacesNotYetBoughtShowTheirLocks()
    {
        var cook = CookIn(group => group == Grill ? 2 : 3, ItemId.QuickCooker, ItemId.Thermostat);
        cook.OrderNothing();
        cook.Tap(BeefTub, BeefTub, BeefTub).Wait(1);
        Assert.NotNull(SlotOf(cook, Place(1)).Plate);
        Assert.NotNull(SlotOf(cook, Place(2)).Plate);
        Assert.Null(SlotOf(cook, Place(3)).Plate);
        Assert.True(cook[Place(3)].Active);
        Assert.True(cook[Place(3) + "/Lock"].Active);
        Assert.Throws<DriverException>(() => cook.Tap(cook[Place(3)]));

        foreach (var place in new[] { Place(1), Place(2) })
        {
            var patty = SlotOf(cook, place).Plate!;
            cook.Game.WaitUntil(() => patty.matureType == MatureType.rework, what: "a patty to flip");
            cook.Tap(place);
        }
        cook.Game.WaitUntil(
            () => SlotOf(cook, Place(1)).Plate?.matureType == MatureType.Mature,
            what: "a done patty"
        );
        cook.Tap(Place(1));
        Assert.Equal(MatureType.Mature, SlotOf(cook, Place(1)).Plate?.matureType);
        Assert.Empty(cook.GroupsOn(Boards));
    }

    [Fact]
    public void FriedChickenStartsABasketThatTakesAWingFromTheWarmerRailAndAsManyToppingsAsADishHas()
    {
        var cook = Equipped();
        cook.OrderNothing();
        cook.Tap(ChickenTub).Wait(1).Tap(Pot(1), WingFryer).Wait(1);
        Assert.Equal(
            [
                [Basket, Chicken],
            ],
            cook.GroupsOn(Baskets)
        );
        Assert.Equal(
            [
                [Wings],
                [Wings],
                [Wings],
            ],
            cook.GroupsOn(Warmer)
        );

        // The rail hands on the warmer's first wing; a wing tapped where it waits is served, so it never goes on.
        var first = cook[Warmer].Require<PlateRow>().Points[0];
        cook.Tap(Rail(cook));
        Assert.Null(first.Plate);
        Assert.Equal(2, cook.GroupsOn(Warmer).Length);
        cook.Tap("PepperSauce", "Lemon");
        Assert.Equal(
            [
                [Basket, Chicken, Wings, HotSauce],
            ],
            cook.GroupsOn(Baskets)
        );

        // With no basket that takes another wing, the rail keeps its wings.
        cook.Tap(Rail(cook));
        Assert.Equal(2, cook.GroupsOn(Warmer).Length);
    }

    [Fact]
    public void ChickenFriesInItsPotAlreadyShowingItsGoldenBreading()
    {
        var cook = CookIn(3);
        cook.OrderNothing();
        cook.Tap(ChickenTub);
        var chicken = SlotOf(cook, Pot(1)).Plate!;
        Assert.Equal(MatureType.Production, chicken.matureType);
        Assert.Equal(Recipes.SpriteIn(MatureType.Mature, chicken.upgradeData), chicken.Art.Food.Sprite?.Name);
    }

    [Fact]
    public void AWingIsServedFromTheWarmerByATapOnIt()
    {
        var cook = CookIn(group => group == WingFryerGroup ? 2 : 1, ItemId.QuickCooker);
        cook.Tap(WingFryer).Wait(1);
        Assert.Equal(2, cook.GroupsOn(Warmer).Length);

        cook.Order(cook.Menu.First(dish => Recipes.Groups(dish).SequenceEqual([Wings])));
        cook.Tap(Point(Warmer, 2));
        Assert.Equal(MatureType.Used, cook.PlateOn(Point(Warmer, 2))?.matureType ?? MatureType.Used);
        Assert.NotNull(cook[Warmer].Require<PlateRow>().Points[0].Plate);
    }

    // The basket over a fryer holds its food raw while it fries, and stands empty while the fryer is idle.
    [Theory]
    [InlineData(FriesFryer, "k49_fries_frying")]
    [InlineData(WingFryer, "k49_wings_frying")]
    public void AFryersBasketHoldsItsFoodRawOnlyWhileItFries(string fryer, string picture)
    {
        var cook = CookIn(3);
        cook.OrderNothing();
        bool Shows() =>
            cook[fryer]
                .GetAllBelow<Image>()
                .Any(image => image.Node.ActiveInTree && image.Sprite?.Name == picture);
        Assert.False(Shows());

        cook.Tap(fryer);
        Assert.True(Shows());
        cook.Game.WaitUntil(() => MachineOf(cook, fryer).matureType == MatureType.None, 30, "the batch");
        Assert.False(Shows());
    }

    [Fact]
    public void AFryerLaysItsBatchOnlyOnTheFreePointsOfItsTray()
    {
        var cook = CookIn(group => group == FriesFryerGroup ? 3 : 2, ItemId.QuickCooker);
        cook.OrderNothing();
        cook.Tap(FriesFryer).Wait(1).Tap("Ketchup", "Ketchup");
        Assert.Equal(
            [
                [Fries, Ketchup],
                [Fries, Ketchup],
                [Fries],
            ],
            cook.GroupsOn(FriesTray)
        );

        cook.DoubleTap(cook[Point(FriesTray, 1)]);
        cook.Tap(FriesFryer).Wait(1);
        Assert.Equal(
            [
                [Fries],
                [Fries, Ketchup],
                [Fries],
            ],
            cook.GroupsOn(FriesTray)
        );
        Assert.Equal(MatureType.None, MachineOf(cook, FriesFryer).matureType);
    }

    [Fact]
    public void APattyThatGoesOntoItsBunOrIsClearedByANewRoundLeavesItsPlaceFree()
    {
        var cook = Equipped();
        cook.OrderNothing();
        cook.Tap("Bread", BeefTub, BeefTub, BeefTub);
        Assert.True(cook[BeefTub].Require<FoodSource>().GetMachineToolsPointIsFull());

        var first = SlotOf(cook, Place(1));
        cook.Await(
            tap => tap is { Verb: TapVerb.Add, Group: Patty } && tap.Target == first.Node,
            "a patty done"
        );
        cook.Tap(Place(1));
        Assert.Empty(first.foodPlates_Production);
        Assert.Equal(
            [
                [Board, Bun, Patty],
            ],
            cook.GroupsOn(Boards)
        );

        ANewRoundEmpties(cook, "Beef", BeefTub);
    }

    [Fact]
    public void InAnEndlessRunTheFryersTakeTheirOwnTimeWhileFasterCookingHurriesTheFlatTop() =>
        KeepsItsOwnTimeInAnEndlessRun(1, FriesFryer, FriesTray, BeefTub, Place(1));

    // A bun laid on a board may be thrown away by a double tap before its patty comes; wings in the warmer may not, as
    // nothing spoils them there and they are only ever served.
    [Theory]
    [InlineData("Bread", Boards, true)]
    [InlineData(WingFryer, Warmer, false)]
    public void ADoubleTapThrowsAwayABareBunButNotTheWings(string tap, string row, bool thrown)
    {
        var cook = CookIn(3);
        cook.OrderNothing();
        cook.Tap(tap);
        cook.Game.WaitUntil(() => cook.PlateOn(Point(row, 1)) is not null, 30, "the food");
        var plate = cook.PlateOn(Point(row, 1));

        cook.DoubleTap(cook[Point(row, 1)]);

        Assert.Equal(thrown, cook.PlateOn(Point(row, 1)) != plate);
        Assert.Equal(thrown, cook.Shop.gameNotDiscard);
    }
}
