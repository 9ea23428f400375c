namespace SkilletStreet.Tests.Kitchens;

public class EveryKitchenTests
{
    public static TheoryData<int> Kitchens => [.. KitchenScenes.Ids];

    public static TheoryData<int> EndlessKitchens => [.. KitchenScenes.Ids.Where(kitchen => kitchen < 200)];

    [Theory]
    [MemberData(nameof(Kitchens))]
    public void EveryDishIsMadeAndServedByTaps(int kitchen)
    {
        var cook = new Cook(kitchen, boosters: ItemId.Thermostat);
        foreach (var dish in cook.Menu)
        {
            var serve = cook.Make(dish);
            var plate = serve.Plate!;
            Assert.Equal(
                Recipes.Groups(dish).Length,
                plate.Node.Children.Take(PlateArt.LayerCount).Count(layer => layer.Active)
            );

            cook.Order(dish);
            cook.Tap(serve.Target);
            Assert.True(plate.matureType == MatureType.Used, $"dish {dish.id} was not served");
        }
    }

    [Theory]
    [InlineData(10, "Rice_Machine", "Rice_Table", 305)]
    [InlineData(19, "Oven", "Oven_Compose", 513)]
    public void AHeldBatchWaitsInItsMachineUntilItBurnsAndADoubleTapThrowsItAwayForHalfItsPrice(
        int kitchen,
        string machine,
        string row,
        int food
    )
    {
        var cook = new Cook(kitchen, upgrades: 1).Tap(machine);
        var station = cook[machine].Require<Station>();
        cook.Await(tap => tap is { Verb: TapVerb.Take } && tap.Group == food, "the batch");
        Assert.Empty(cook.GroupsOn(row));

        cook.Await(tap => tap is { Verb: TapVerb.Discard } && tap.Group == food, "the batch to burn");
        cook.Shop.SetEarn(100);
        cook.Tap(cook[machine]);
        Assert.Equal(MatureType.Pasty, station.matureType);
        cook.DoubleTap(cook[machine]);

        Assert.Equal(MatureType.None, station.matureType);
        Assert.Empty(cook.GroupsOn(row));
        Assert.Equal(100 - Cooking.Current(food)!.price / 2, cook.Shop.mEarn);
    }

    [Theory]
    [InlineData(1, 22)]
    [InlineData(2, 3, 5)]
    [InlineData(3, 32, 37, 43)]
    [InlineData(4, 48, 57)]
    [InlineData(5, 204, 214)]
    [InlineData(6, 225, 233)]
    [InlineData(7, 245, 248, 251)]
    [InlineData(8, 272)]
    [InlineData(13, 381)]
    [InlineData(14, 395, 401)]
    [InlineData(15, 424, 418)]
    [InlineData(16, 446)]
    [InlineData(17, 460, 466)]
    [InlineData(19, 508)]
    [InlineData(20, 539, 526)]
    [InlineData(21, 553, 559)]
    [InlineData(22, 581)]
    [InlineData(23, 593, 600)]
    [InlineData(24, 613)]
    [InlineData(25, 645)]
    [InlineData(26, 666)]
    [InlineData(27, 691, 688)]
    [InlineData(28, 722)]
    [InlineData(29, 738, 744)]
    [InlineData(30, 769)]
    [InlineData(31, 796, 789)]
    [InlineData(32, 823)]
    [InlineData(33, 834, 840)]
    [InlineData(201, 20003, 20010, 20012)]
    [InlineData(202, 20038)]
    [InlineData(301, 30005)]
    [InlineData(302, 30063, 30070)]
    [InlineData(303, 30040, 30046)]
    public void BurntFoodStaysUntilADoubleTapThrowsItAwayForHalfItsPrice(int kitchen, params int[] foods)
    {
        var cook = new Cook(kitchen, upgrades: 1);
        foreach (var food in foods)
        {
            bool IsBurnt(KitchenTap tap) => tap.Verb == TapVerb.Discard && tap.Group == food;
            bool Starts(KitchenTap tap) => tap.Verb == TapVerb.Start && tap.Group == food;

            cook.Shop.SetEarn(100);
            cook.Shop.gameNotBurnFood = false;
            cook.Tap(cook.Await(Starts, "a free slot").Target);
            var hasSecondSlot = cook.Taps.Any(tap => tap.Ready && Starts(tap));
            var burnt = cook.Await(IsBurnt, "the food to burn").Target;
            Assert.True(cook.Shop.gameNotBurnFood);

            cook.Tap(burnt);
            Assert.Contains(cook.Taps, IsBurnt);
            Assert.Equal(hasSecondSlot, cook.Taps.Any(tap => tap.Ready && Starts(tap)));
            cook.DoubleTap(burnt);
            Assert.DoesNotContain(cook.Taps, IsBurnt);
            Assert.Contains(cook.Taps, tap => tap.Ready && Starts(tap));
            Assert.Equal(100 - Cooking.Current(food)!.price / 2, cook.Shop.mEarn);
        }
    }

    [Theory]
    [MemberData(nameof(Kitchens))]
    public void AWrongPlateIsThrownAwayAndItsPointShowsEmptyAgain(int kitchen)
    {
        var cook = new Cook(kitchen, boosters: ItemId.Thermostat);
        var wrong = cook.Make(cook.Shop.FoodDatas[^1]);
        var cost = wrong.Plate!.groupList.Sum(group => group.price / 2);
        cook.Shop.SetEarn(100);
        cook.OrderNothing();

        cook.DoubleTap(wrong.Target);
        // A stand sets a whole dish that nobody takes aside, and it is thrown away from there.
        if (wrong.Plate is { Enabled: true, Node.Parent: { } aside } && aside != wrong.Target)
            cook.DoubleTap(aside);

        Assert.False(wrong.Plate.Enabled);
        Assert.Null(wrong.Target.GetBelow<BaseFoodPlate>());
        Assert.True(wrong.Target.Find(PlatePoint.EmptyName)?.Active ?? true);
        Assert.Equal(100 - cost, cook.Shop.mEarn);
    }

    [Theory]
    [MemberData(nameof(Kitchens))]
    public void AutomaticServiceHandsOutDrinksWhichAreRefilled(int kitchen)
    {
        var cook = new Cook(kitchen, upgrades: 1);
        var drink = cook.Shop.FoodDatas[0];
        // A kitchen whose cups only ever go into other dishes hands out no drink (the sweet shop's coffee).
        if (!cook.Menu.Contains(drink))
            return;
        var first = cook.Make(drink).Plate!;
        cook.Order(drink);

        cook.Shop.PropAutomaticService(true, false);
        cook.Shop.PropAutomaticService(false, false);

        Assert.Equal(MatureType.Used, first.matureType);
        Assert.NotSame(first, cook.Make(drink).Plate);
    }

    [Theory]
    [MemberData(nameof(EndlessKitchens))]
    public void ANewRoundClearsWhateverIsCookingOrStanding(int kitchen)
    {
        var cook = new Cook(kitchen, upgrades: 3);
        cook.Make(cook.Shop.FoodDatas[^1]);
        foreach (var start in cook.Taps.Where(tap => tap.Verb is TapVerb.Start or TapVerb.Lay))
            cook.Tap(start.Target);
        cook.Wait(0.5f);
        // A station that a kitchen keeps out of the reset goes on as it was.
        var kept = cook
            .Shop.Plan.Stations.Where(station => station is { IsOpen: true, Resets: false })
            .ToList();
        var keptStates = kept.Select(station => station.matureType).ToList();

        cook.Shop.OnRestShopState();

        // Raw food waits for a kept station to be done with what it still cooks.
        static bool FeedsAKeptStation(KitchenTap tap) =>
            tap.Target.Get<Ingredient>() is { Onto: SlotBank bank }
            && bank.Slots.Any(slot => slot.Resets == false);
        // Sliced fruit is on no list of the level's, and stays, unless its row resets.
        Assert.All(
            cook.Taps.Where(tap =>
                (tap.Row is not { } row || row.ServedAutomatically || row.Resets == true)
                && tap.Target.GetAbove<Station>() is not { Resets: false }
                && !FeedsAKeptStation(tap)
            ),
            tap =>
                Assert.True(
                    tap.Verb is TapVerb.Add || tap is { Verb: TapVerb.Start or TapVerb.Lay, Ready: true },
                    $"{tap}"
                )
        );
        Assert.DoesNotContain(
            cook.Shop.Plan.Stations,
            station => station is { IsOpen: true, Resets: not false, ShowsBusyTimer: true }
        );
        Assert.Equal(keptStates, kept.Select(station => station.matureType));
    }

    public static TheoryData<int> KitchensThatRestOnceSettled => [12, .. Enumerable.Range(20, 14)];

    [Theory]
    [MemberData(nameof(KitchensThatRestOnceSettled))]
    public void OnceTheShiftIsSettledATapOnAStationStartsNothing(int kitchen)
    {
        var cook = new Cook(kitchen, upgrades: 3);
        // Trays still hand on what lies on them; the food tubs have always rested once the shift ends.
        var starts = cook
            .Taps.Where(tap =>
                tap is { Ready: true, Verb: TapVerb.Start or TapVerb.Lay }
                && tap.Target.Get<Station>() is { } station
                && station is not HandOnTray
            )
            .ToList();
        Assert.NotEmpty(starts);
        cook.Shop.ChangeGameStatus(true);
        var before = cook.Taps;
        var plates = cook.Shop.Node.GetAllBelow<BaseFoodPlate>().Count(plate => plate.Enabled);

        foreach (var start in starts)
            cook.Tap(start.Target);

        Assert.Equal(before, cook.Taps);
        Assert.Equal(plates, cook.Shop.Node.GetAllBelow<BaseFoodPlate>().Count(plate => plate.Enabled));
    }
}
