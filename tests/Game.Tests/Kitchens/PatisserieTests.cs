using SkilletStreet.Workshop.Playing;

namespace SkilletStreet.Tests.Kitchens;

/// <summary>The Montmartre pâtisserie: fondants and soufflés that go from their tins by their holders onto one serving
/// dish, which waits on the shelf when nobody takes it, and coffee with sugar and a biscuit from the oven.</summary>
public class PatisserieTests() : KitchenTests(27)
{
    const string Batter = "Cake/CakeObj";
    const string FirstTin = "Cake/Slot1";
    const string CakeHolder = "Cake_Compose";
    const string HeldCake = "Cake_Compose/Point1";
    const string Dish = "MatchingDish";
    const string DishPoint = "MatchingDish/Point1";
    const string Shelf = "MatchingDish_Compose";
    const string Oven = "Oven";
    const string Biscuits = "Oven_Compose";
    const int DishGroup = 707;
    const int Cake = 691;
    const int Cream = 693;
    const int Strawberry = 696;
    const int Coffee = 680;
    const int Sugar = 685;
    const int Biscuit = 683;

    Cook CakeOnTheDish(int upgrades)
    {
        var cook = CookIn(upgrades, ItemId.QuickCooker, ItemId.Thermostat);
        cook.OrderNothing();
        cook.Tap(Batter).Wait(1).Tap(FirstTin);
        Assert.Equal(
            [
                [Cake],
            ],
            cook.GroupsOn(CakeHolder)
        );
        cook.Tap(HeldCake);
        Assert.Empty(cook.GroupsOn(CakeHolder));
        Assert.Equal(
            [
                [DishGroup, Cake],
            ],
            cook.GroupsOn(Dish)
        );
        return cook;
    }

    // A tap anywhere on a cake holder or the biscuit tray hands on its first portion, whichever place was tapped.
    [Theory]
    [InlineData(new[] { Batter, Batter, FirstTin, "Cake/Slot2" }, CakeHolder, 2)]
    [InlineData(new[] { Oven }, Biscuits, 3)]
    public void ATapOnAHolderOrTheBiscuitTrayHandsOnItsFirstPortion(string[] taps, string holder, int tapped)
    {
        var cook = Equipped();
        cook.OrderNothing();
        foreach (var tap in taps)
            cook.Tap(tap).Wait(1);
        cook.Game.WaitUntil(() => cook.PlateOn("Drinks/EventClick/Point1") is not null, 30, "a coffee");
        var last = cook.PlateOn(Point(holder, tapped));
        Assert.NotNull(last);

        cook.Tap(Point(holder, tapped));

        Assert.Null(cook.PlateOn(Point(holder, 1)));
        Assert.Same(last, cook.PlateOn(Point(holder, tapped)));
    }

    // A burnt cake or soufflé thrown out of the pastry oven costs half what the oven's tin or ramekin sells for, whatever
    // the cake itself sells for at its level: nothing where the menu gives the tin no price.
    [Theory]
    [InlineData("Cake", 689, Cake, null, 0)]
    [InlineData("Cake", 689, Cake, 5, 2)]
    [InlineData("Souffle", 686, 688, null, 0)]
    [InlineData("Souffle", 686, 688, 9, 4)]
    public void BurntFoodThrownOutOfTheOvenCostsHalfThePriceOfItsTin(
        string storey,
        int tin,
        int food,
        int? tinPrice,
        int cost
    )
    {
        var cook = new Cook(
            Kitchen,
            new LevelSetup
            {
                Game = new() { Content = PricedMenu.With(Kitchen, tin, tinPrice) },
                UpgradeOf = group => group == food ? 1 : 3,
            }
        );
        cook.OrderNothing();
        var slot = Slot(storey, 1);
        cook.Tap($"{storey}/{storey}Obj");
        cook.Game.WaitUntil(() => cook.PlateOn(slot)?.matureType == MatureType.Pasty, 60, "the food to burn");

        var charged = cook.Shop.WasteCharged;
        cook.DoubleTap(cook[slot]);

        Assert.Null(cook.PlateOn(slot));
        Assert.NotEqual(cost, Cooking.Current(food)!.price / 2);
        Assert.Equal(cost, cook.Shop.WasteCharged - charged);
    }

    [Fact]
    public void ACakeGoesFromItsTinByItsHolderOntoTheDishWhereFruitComesOnlyAfterASauce()
    {
        var cook = CakeOnTheDish(upgrades: 2);

        cook.Tap("Strawberry");
        Assert.Equal(
            [
                [DishGroup, Cake],
            ],
            cook.GroupsOn(Dish)
        );
        cook.Tap("Cream", "Strawberry");
        Assert.Equal(
            [
                [DishGroup, Cake, Cream, Strawberry],
            ],
            cook.GroupsOn(Dish)
        );

        var plate = cook.PlateOn(Dish)!;
        cook.Order(Tools.IsFoodProducts(plate.groupList)!);
        cook.Tap(DishPoint);
        Assert.Equal(MatureType.Used, plate.matureType);
        Assert.Empty(cook.GroupsOn(Shelf));
    }

    [Fact]
    public void AFinishedDishThatNobodyTakesWaitsOnTheShelfWhileThereIsRoomAndAThrownAwayOneNeverGoesThere()
    {
        var cook = CakeOnTheDish(upgrades: 1);
        // A cake without its sauce is no dish yet: a tap leaves it, and a double tap throws it away.
        cook.Tap(DishPoint);
        Assert.Equal(
            [
                [DishGroup, Cake],
            ],
            cook.GroupsOn(Dish)
        );
        cook.DoubleTap(cook[DishPoint]);
        Assert.Empty(cook.GroupsOn(Dish));
        Assert.Empty(cook.GroupsOn(Shelf));

        cook.Tap(Batter).Wait(1).Tap(FirstTin, HeldCake, "Cream", DishPoint);
        Assert.Empty(cook.GroupsOn(Dish));
        Assert.Equal(
            [
                [DishGroup, Cake, Cream],
            ],
            cook.GroupsOn(Shelf)
        );

        // The shelf has one place at its first level: the next finished dish stays where it is.
        cook.Tap(Batter).Wait(1).Tap(FirstTin, HeldCake, "ChocolateSpread", DishPoint);
        Assert.Equal(
            [
                [DishGroup, Cake, 694],
            ],
            cook.GroupsOn(Dish)
        );
        Assert.Single(cook.GroupsOn(Shelf));
    }

    [Fact]
    public void TheOvenIgnoresTapsWhileItBakesAndABiscuitGoesIntoACoffeeBesideItsSugar()
    {
        var cook = CookIn(upgrades: 2);
        cook.OrderNothing();
        var oven = cook[Oven].Require<Station>();
        var seconds = Cooking.Current(682)!.seconds;

        cook.Tap(Oven).Wait(seconds * 0.6f).Tap(Oven);
        Assert.Equal(MatureType.Production, oven.matureType);
        cook.Wait(seconds * 0.5f);
        Assert.Equal(Cooking.Current(682)!.number, cook.GroupsOn(Biscuits).Length);

        cook.Game.WaitUntil(() => cook.PlateOn("Drinks/EventClick/Point1") is not null, 30);
        cook.Tap("Sugar", $"{Biscuits}/Point1");
        Assert.Equal([Coffee, Sugar, Biscuit], cook.GroupsOn("Drinks/EventClick/Point1")[0]);
        Assert.Equal(Cooking.Current(682)!.number - 1, cook.GroupsOn(Biscuits).Length);
    }

    [Fact]
    public void ANewRoundWhileCakesBakeLeavesNoTinBusyAndNoTimerShowing()
    {
        var cook = CookIn(upgrades: 3);
        cook.OrderNothing();
        cook.Tap(Batter, Batter, Batter, Oven).Wait(0.5f);
        Assert.True(cook.IsBusy);

        cook.Shop.OnRestShopState();

        Assert.False(cook.IsBusy);
        Assert.False(cook.ShowsBusyTimer);
        Assert.NotNull(cook.Tap(Batter).Wait(0.5f).PlateOn(FirstTin));
    }

    // The lesson on the macaron oven hurries its first batch, as it does every machine that it starts.
    [Fact]
    public void TheMacaronLessonBakesItsBatchInTheLessonsTime()
    {
        const int MacaronOven = 698;
        var lesson = LessonStage.Lessons().Single(steps => steps[0].station == MacaronOven);
        var game = new LessonStage(lesson[0], new()).Start();
        var oven = ShopManager.Instance.Node["Content/Macaron"].Require<BatchMachine>();
        new TutorialFollower(game).FollowUntil(() => oven.matureType == MatureType.Production);
        var started = Time.Now;

        game.WaitUntil(() => oven.matureType != MatureType.Production, 10);

        Assert.InRange(Time.Now - started, 0, lesson[0].NextProductionTime + 0.5f);
    }
}
