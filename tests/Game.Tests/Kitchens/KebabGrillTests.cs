namespace SkilletStreet.Tests.Kitchens;

/// <summary>The kebab grill by the bazaar: kebab laid on a flatbread with a roast from the side oven, and aubergines
/// from the stone oven.</summary>
public class KebabGrillTests() : KitchenTests(29)
{
    const string Kebabs = "Barbecue_Compose";
    const string Grill = "Barbecue/Slot1";
    const string KebabTub = "Barbecue/BarbecueObj";
    const string SideOven = "SideDishOven/Slot1";
    const string Tomatoes = "Tomato_Compose";
    const string Peppers = "GreenPepper_Compose";
    const string Oven = "Oven";
    const string Aubergines = "Oven_Compose";
    const int Board = 736;
    const int Kebab = 738;
    const int Flatbread = 739;
    const int Tomato = 740;
    const int RoastTomato = 755;
    const int RoastPepper = 756;
    const int Aubergine = 749;

    [Fact]
    public void TheSideOvenSetsItsRoastsOutByItselfAndTheyGoOnlyBesideAKebab()
    {
        var cook = CookIn(2, ItemId.Thermostat).Tap("Tomato");
        Assert.NotNull(cook.PlateOn(SideOven));
        // One kind roasts at a time.
        cook.Tap("GreenPepper").Wait(6);
        Assert.Null(cook.PlateOn(SideOven));
        Assert.Equal(
            [
                [RoastTomato],
                [RoastTomato],
            ],
            cook.GroupsOn(Tomatoes)
        );
        Assert.Empty(cook.GroupsOn(Peppers));

        // A roast waits for a kebab: neither a bare holder nor a bare flatbread takes it.
        cook.Tap($"{Tomatoes}/Point2", "GriddleCake", $"{Tomatoes}/Point2");
        Assert.Equal(
            [
                [Board, Flatbread],
            ],
            cook.GroupsOn(Kebabs)
        );
        Assert.Equal(2, cook.GroupsOn(Tomatoes).Length);

        cook.Tap(KebabTub).Await(tap => tap is { Verb: TapVerb.Add, Group: Kebab, Ready: true }, "the kebab");
        cook.Tap(Grill, $"{Tomatoes}/Point2", "GreenPepper");
        Assert.Equal(
            [
                [Board, Flatbread, Kebab, Tomato],
            ],
            cook.GroupsOn(Kebabs)
        );
        Assert.Single(cook.GroupsOn(Tomatoes));

        // A kebab takes one roast.
        cook.Wait(6).Tap($"{Peppers}/Point1", $"{Tomatoes}/Point1");
        Assert.Equal(
            [
                [Board, Flatbread, Kebab, Tomato],
            ],
            cook.GroupsOn(Kebabs)
        );
        Assert.Equal(
            [
                [RoastPepper],
                [RoastPepper],
            ],
            cook.GroupsOn(Peppers)
        );
    }

    [Fact]
    public void EachRoastGoesToThePlaceOfItsOwnIndexAmongAsManyPlacesAsTheSideOvenIsBig()
    {
        // The side oven of the second level sets out two roasts; its holders have a third place.
        var cook = CookIn(2, ItemId.Thermostat).Tap("Tomato").Wait(6);
        Assert.Equal([true, true, false], RoastsOn(cook, Tomatoes));

        // A kebab takes the first roast; the next batch fills that place again, never the one past the oven's size.
        cook.Tap("GriddleCake", KebabTub)
            .Await(tap => tap is { Verb: TapVerb.Add, Group: Kebab, Ready: true }, "the kebab");
        cook.Tap(Grill, $"{Tomatoes}/Point2");
        Assert.Equal([false, true, false], RoastsOn(cook, Tomatoes));
        var kept = cook.PlateOn($"{Tomatoes}/Point2");
        cook.Tap("Tomato").Wait(6);
        Assert.Equal([true, true, false], RoastsOn(cook, Tomatoes));
        Assert.Same(kept, cook.PlateOn($"{Tomatoes}/Point2"));

        // With both places full a batch is roasted all the same and lost, and the oven is free for the next.
        cook.Tap("Tomato");
        Assert.NotNull(cook.PlateOn(SideOven));
        cook.Wait(6);
        Assert.Null(cook.PlateOn(SideOven));
        Assert.Equal([true, true, false], RoastsOn(cook, Tomatoes));
    }

    static bool[] RoastsOn(Cook cook, string holder) =>
        [.. Enumerable.Range(1, 3).Select(point => cook.PlateOn($"{holder}/Point{point}") is not null)];

    [Fact]
    public void AKebabIsLaidOnlyOntoAFlatbreadAndWaitsOnTheGrillUntilThereIsOne()
    {
        var cook = CookIn(1, ItemId.Thermostat).Tap(KebabTub).Wait(8).Tap(Grill);
        Assert.NotNull(cook.PlateOn(Grill));
        Assert.Empty(cook.GroupsOn(Kebabs));

        cook.Tap("GriddleCake", Grill);
        Assert.Null(cook.PlateOn(Grill));
        Assert.Equal(
            [
                [Board, Flatbread, Kebab],
            ],
            cook.GroupsOn(Kebabs)
        );
    }

    [Fact]
    public void ABakeOnItsWayAsTheRoundEndsBakesOnAndFillsThePansThatTheRoundCleared()
    {
        var cook = CookIn(3, ItemId.Thermostat);
        cook.OrderNothing();
        var oven = cook[Oven].Require<Station>();
        var seconds = Cooking.Current(oven.groupId)!.seconds;
        cook.Tap(Oven).Wait(seconds + 1);
        Assert.Equal(3, cook.GroupsOn(Aubergines).Length);
        cook.Tap(Oven).Wait(seconds / 2);

        cook.Shop.OnRestShopState();

        Assert.Empty(cook.GroupsOn(Aubergines));
        Assert.Equal(MatureType.Production, oven.matureType);
        cook.Wait(seconds / 2 + 1);
        Assert.Equal(
            [
                [Aubergine],
                [Aubergine],
                [Aubergine],
            ],
            cook.GroupsOn(Aubergines)
        );
        cook.Tap("ThickChilliSauce", "Beans");
        Assert.Equal([Aubergine, 750, 751], cook.GroupsOn(Aubergines)[0]);
    }

    [Fact]
    public void ARoastInTheSideOvenKeepsNoIdleHintAwayWhileAKebabOnTheGrillDoes()
    {
        var cook = CookIn(3);
        cook.OrderNothing();
        cook.Tap("Tomato");
        Assert.NotNull(cook.PlateOn(SideOven));
        Assert.False(cook.ShowsBusyTimer);

        cook.Tap(KebabTub);
        Assert.True(cook.ShowsBusyTimer);
    }

    [Fact]
    public void ANewRoundFreesTheGrillsForTheIdleHint()
    {
        var cook = CookIn(3, ItemId.Thermostat).Tap(KebabTub, KebabTub, KebabTub);
        Assert.True(cook.IsBusy);

        cook.Shop.OnRestShopState();

        Assert.Null(cook.PlateOn(Grill));
        Assert.False(cook.IsBusy);
        Assert.False(cook.ShowsBusyTimer);
        // The grills take a new kebab at once.
        cook.Tap(KebabTub);
        Assert.NotNull(cook.PlateOn(Grill));
    }
}
