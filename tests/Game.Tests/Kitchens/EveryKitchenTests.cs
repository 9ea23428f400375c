namespace SkilletStreet.Tests.Kitchens;

public class EveryKitchenTests
{
    public static TheoryData<int> Kitchens => [.. KitchenScenes.Ids];

    public static TheoryData<int> EndlessKitchens => [.. KitchenScenes.MapIds];

    [Theory]
    [MemberData(nameof(Kitchens))]
    public void EveryDishIsMadeAndServedByTaps(int kitchen)
    {
        var cook = new Cook(kitchen, boosters: ItemId.Thermostat);
        BurnWatch.Keep(cook);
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

    /// <summary>Every machine that keeps its batch inside until a tap puts it out, in every kitchen.</summary>
    public static TheoryData<int, string> HoldingMachines()
    {
        var rows = new TheoryData<int, string>();
        foreach (var (kitchen, plan) in KitchenPlans.All())
        foreach (
            var machine in plan.Stations.OfType<BatchMachine>().Where(machine => machine.Holds is not null)
        )
            rows.Add(kitchen, KitchenPlans.PathOf(machine));
        return rows;
    }

    [Theory]
    [MemberData(nameof(HoldingMachines))]
    public void AHeldBatchWaitsInItsMachineUntilItBurnsAndADoubleTapThrowsItAwayForHalfItsPrice(
        int kitchen,
        string machine
    )
    {
        var cook = new Cook(kitchen, upgrades: 1).StartBatch(machine);
        var station = cook[machine].Require<BatchMachine>();
        var row = KitchenPlans.PathOf(station.Parts[0].Row);
        var food = station.Parts[0].Food ?? Cell.Ints(station.gradeData!.produceId)[0];
        cook.Await(tap => tap is { Verb: TapVerb.Take } && tap.Group == food, "the batch");
        Assert.Empty(cook.GroupsOn(row));
        // Food that keeps, as a bobotie kept warm in its oven, waits there for good.
        if (Cooking.Current(food)!.burning < Burning.Fire)
        {
            cook.Wait(cook.BurnSeconds + 2);
            Assert.Equal(MatureType.Mature, station.matureType);
            return;
        }

        cook.Await(tap => tap is { Verb: TapVerb.Discard } && tap.Group == food, "the batch to burn");
        cook.Shop.SetEarn(100);
        cook.Tap(cook[machine]);
        Assert.Equal(MatureType.Pasty, station.matureType);
        cook.DoubleTap(cook[machine]);

        Assert.Equal(MatureType.None, station.matureType);
        Assert.Empty(cook.GroupsOn(row));
        // Half of what the food sells for, or of the machine's own price where its kitchen charges that.
        var priced = station.WastePrice == WastePrice.OfStation ? station.gradeData : Cooking.Current(food);
        Assert.Equal(100 - priced!.price / 2, cook.Shop.mEarn);
    }

    // Each food is burnt where it cooks with that station at its first level and every other group at its last, so that
    // a cost taken at the wrong one's level shows.
    [Theory]
    [MemberData(nameof(Kitchens))]
    public void BurntFoodStaysUntilADoubleTapThrowsItAwayForHalfItsPrice(int kitchen)
    {
        var starts = new Cook(kitchen, upgrades: 1)
            .Taps.Where(BurnsWhereItStarts)
            .DistinctBy(tap => tap.Group);
        foreach (
            var (food, stationGroup) in starts.Select(tap => (tap.Group, StationOf(tap)!.groupId)).ToList()
        )
        {
            bool IsBurnt(KitchenTap tap) => tap.Verb == TapVerb.Discard && tap.Group == food;
            bool Starts(KitchenTap tap) => tap.Verb == TapVerb.Start && tap.Group == food;

            var cook = new Cook(kitchen, group => group == stationGroup ? 1 : 3);
            BurnWatch.Keep(cook);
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
            // Half of what the food sells for at its own level, unless its kitchen charges the station's own price or
            // the food's at the station's level.
            var station = burnt.Require<CookingStation>();
            var priced = station.WastePrice switch
            {
                WastePrice.OfStation => station.gradeData,
                WastePrice.OfFoodAtStationLevel => cook.Shop.GetShopUpgradeData(food, station.level),
                _ => Cooking.Current(food),
            };
            Assert.Equal(100 - priced!.price / 2, cook.Shop.mEarn);
        }
    }

    static BaseMachineTools? StationOf(KitchenTap tap) =>
        tap.Target.Get<FoodSource>()?.MachineToolses[0] ?? tap.Target.Get<Station>();

    // Food that burns where a tap starts it, and not only once it has moved on: in a pan that keeps it, or in a machine
    // that holds its batch.
    static bool BurnsWhereItStarts(KitchenTap tap)
    {
        return tap is { Verb: TapVerb.Start, Ready: true }
            && Burning.Spoils(Cooking.Current(tap.Group))
            && StationOf(tap)
                is CookingSlot { Out: not (OntoBank or WholeDish) }
                    or TimedSlot
                    or BatchMachine { Holds: not null };
    }

    [Theory]
    [MemberData(nameof(Kitchens))]
    public void AWrongPlateIsThrownAwayAndItsPointShowsEmptyAgain(int kitchen)
    {
        var cook = new Cook(kitchen, boosters: ItemId.Thermostat);
        var wrong = MakeTheLastDishThatMayBeThrownAway(cook);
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
    public void NothingIsThrownAwayOnceTheTimeHasRunOutSoATargetMetThenStaysMet(int kitchen)
    {
        var cook = new Cook(kitchen, boosters: ItemId.Thermostat);
        var wrong = MakeTheLastDishThatMayBeThrownAway(cook);
        cook.OrderNothing();
        RunOutOfTimeWithTheTargetMet(cook);

        cook.DoubleTap(wrong.Target);

        Assert.True(wrong.Plate!.Enabled);
        AssertWon(cook);
    }

    // Burnt food is thrown out by its station, not by its plate: that too stays put once the time is up, at no cost.
    [Theory]
    [MemberData(nameof(Kitchens))]
    public void NoBurntFoodIsThrownOutOnceTheTimeHasRunOutSoATargetMetThenStaysMet(int kitchen)
    {
        var cook = new Cook(kitchen, upgrades: 1);
        if (cook.Taps.Where(BurnsWhereItStarts).ToList() is not [var start, ..])
            return;
        cook.OrderNothing();
        cook.Tap(start.Target);
        var burnt = cook.Await(
            tap => tap.Verb == TapVerb.Discard && tap.Group == start.Group,
            "the food to burn"
        );
        RunOutOfTimeWithTheTargetMet(cook);

        cook.DoubleTap(burnt.Target);

        Assert.Equal(0, cook.Shop.WasteCharged);
        Assert.False(cook.Shop.gameNotDiscard);
        AssertWon(cook);
    }

    // The coins of the level's target are earned, and the time runs out.
    static void RunOutOfTimeWithTheTargetMet(Cook cook)
    {
        int target = cook.Shop.chapter.Target_1_Num;
        cook.Shop.SetEarn(target);
        cook.Shop.SetTargetProgress(target);
        cook.Shop.AddGameRestTime(1 - cook.Shop.gameRestTime);
        cook.Game.WaitUntil(() => cook.Shop.GameSettlement, 2);
    }

    static void AssertWon(Cook cook)
    {
        cook.Game.WaitUntil(() => cook.Shop.HasWon || cook.Shop.FailedBy is not null, 5);
        Assert.True(cook.Shop.HasWon);
    }

    // The last dish that a double tap may throw away: a kitchen keeps some of its dishes from the bin.
    static KitchenTap MakeTheLastDishThatMayBeThrownAway(Cook cook) =>
        cook.Make(
            cook.Shop.FoodDatas.Last(dish =>
                Recipes.Groups(dish).Any(group => cook.Shop.CanDropLitterUpgradeIds.Contains(group))
            )
        );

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

    public static TheoryData<int> KitchensThatRestOnceSettled =>
        [.. KitchenPlans.All().Where(each => each.Plan.StationsRestOnceSettled).Select(each => each.Kitchen)];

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
