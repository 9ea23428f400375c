namespace SkilletStreet.Tests.Kitchens;

/// <summary>The taquería by the Alameda: four foods that share a charcoal grill, each handed to its own tray and from
/// there onto one platter that is set aside on its rack when nobody wants it yet; pork cut from the trompo that roasts
/// in a free brick oven and goes onto a clay plate.</summary>
public class TaqueriaTests() : KitchenTests(43)
{
    const string Grills = "StapleFood";
    const string Steaks = "StapleFood/Barbecue";
    const string Corn = "StapleFood/Maize";
    const string Tomatoes = "StapleFood/Tomato";
    const string Platter = "MatchingPlate/Point1";
    const string Rack = "MatchingPlate_Compose";
    const string Trompo = "Pork";
    const string Board = "Pork_Compose";
    const string ClayPlates = "Oven_Compose";
    const string Fryer = "FryingPan";
    const string Plantains = "FryingPan_Compose";
    const int PlatterGroup = 1060;
    const int RackGroup = 1059;
    const int OvenGroup = 1065;
    const int Asada = 1061;
    const int Elote = 1062;
    const int Tomato = 1063;
    const int Pastor = 1068;

    static string Grill(int number) => Slot(Grills, number);

    static string Tray(int number) => Point("StapleFood_Compose", number);

    static string Oven(int number) => Slot("Oven", number);

    static FoodData Dish(Cook cook, params int[] groups) =>
        cook.Shop.FoodDatas.Single(dish => Recipes.Groups(dish).Order().SequenceEqual(groups.Order()));

    // Grills what each box lays on the grill, in turn, and hands each onto its tray once it is done.
    static Cook Grilled(Cook cook, params string[] boxes)
    {
        cook.Tap(boxes);
        cook.Await(tap => tap.Target == cook[Grill(boxes.Length)] && tap.Verb == TapVerb.Take, "the grill");
        foreach (var number in Enumerable.Range(1, boxes.Length))
            cook.Tap(Grill(number));
        return cook;
    }

    [Fact]
    public void EachFoodGoesToItsOwnTrayWhoseLastPieceStartsOrJoinsThePlatter()
    {
        var cook = Grilled(Equipped(), Steaks, Steaks, Tomatoes, Corn);
        cook.OrderNothing();
        Assert.Equal(
            [
                [Asada],
                [Asada],
            ],
            cook.GroupsOn(Tray(1))
        );
        Assert.Equal(
            [
                [Elote],
            ],
            cook.GroupsOn(Tray(2))
        );
        Assert.Equal(
            [
                [Tomato],
            ],
            cook.GroupsOn(Tray(3))
        );
        Assert.All(Enumerable.Range(1, 4), number => Assert.Null(cook.PlateOn(Grill(number))));

        // A tomato only joins a platter: with none, it stays on its tray, where not even a double tap throws it away.
        cook.Tap(Tray(3));
        Assert.Empty(cook.GroupsOn(Platter));
        Assert.Single(cook.GroupsOn(Tray(3)));
        cook.DoubleTap(cook[Tray(3)]);
        Assert.Single(cook.GroupsOn(Tray(3)));
        Assert.Equal(0, cook.Shop.WasteCharged);

        // The steak tray hands on its last piece, which starts a platter; the first stays. Corn never joins a platter of
        // steak, and has nowhere else to go while it is taken.
        var first = cook[Tray(1)].Require<PlateRow>().Points[0].Plate;
        cook.Tap(Tray(1), Tray(3), Tray(2));
        Assert.Equal(
            [
                [PlatterGroup, Asada, Tomato],
            ],
            cook.GroupsOn(Platter)
        );
        Assert.Same(first, cook.PlateOn(Tray(1)));
        Assert.Empty(cook.GroupsOn(Tray(3)));
        Assert.Equal(
            [
                [Elote],
            ],
            cook.GroupsOn(Tray(2))
        );
    }

    [Fact]
    public void APlatterNobodyWantsWaitsOnTheRackAndOneThrownAwayOnTheBoardNeverGetsThere()
    {
        var cook = CookIn(group => group == RackGroup ? 1 : 3, ItemId.QuickCooker, ItemId.Thermostat);
        Grilled(cook, Steaks, Steaks, Tomatoes).Tap(Tray(1));
        cook.OrderNothing();
        cook.Tap(Platter);
        Assert.Equal(
            [
                [PlatterGroup, Asada],
            ],
            cook.GroupsOn(Rack)
        );
        Assert.Empty(cook.GroupsOn(Platter));

        // With the rack full, the next platter stays where it is dressed.
        cook.Tap(Tray(1), Tray(3));
        cook.OrderNothing();
        cook.Tap(Platter);
        var kept = cook.PlateOn(Platter)!;
        Assert.Equal([PlatterGroup, Asada, Tomato], kept.groupList.Select(group => group.group_id));

        // The rack's platter goes to a customer between the two taps that throw the other away: the thrown one does not
        // take its place.
        var cost = kept.groupList.Sum(group => group.price / 2);
        var charged = cook.Shop.WasteCharged;
        cook.Order(Dish(cook, PlatterGroup, Asada));
        cook.Game.Tap(cook[Platter]);
        cook.Shop.PropAutomaticService(true, false);
        cook.Shop.PropAutomaticService(false, false);
        Assert.Empty(cook.GroupsOn(Rack));
        cook.Tap(Platter);

        Assert.False(kept.Enabled);
        Assert.Empty(cook.GroupsOn(Platter));
        Assert.Empty(cook.GroupsOn(Rack));
        Assert.Equal(cost, cook.Shop.WasteCharged - charged);
    }

    [Fact]
    public void CutPorkRoastsInAFreeOvenAndGoesOntoAClayPlate()
    {
        var cook = CookIn(group => group == OvenGroup ? 2 : 3, ItemId.QuickCooker, ItemId.Thermostat);
        cook.OrderNothing();
        // Below its last upgrade the third oven stays padlocked.
        Assert.True(cook[Oven(3)].IgnoresTaps);
        cook.Tap(Trompo).Wait(1);
        Assert.Equal(3, cook.GroupsOn(Board).Length);

        cook.Tap(Board, Board, Board);
        Assert.Single(cook.GroupsOn(Board));
        Assert.Equal(Pastor, CookingIn(cook, Oven(1)));
        Assert.Equal(Pastor, CookingIn(cook, Oven(2)));
        Assert.Null(cook.PlateOn(Oven(3)));

        cook.Wait(1).Tap(Oven(2), "Lemon", "Onion", Oven(1));
        Assert.Equal(
            [
                [Pastor, 1069, 1070],
                [Pastor],
            ],
            cook.GroupsOn(ClayPlates)
        );
        Assert.Null(cook.PlateOn(Oven(2)));

        // The trompo cuts again while pork still waits, filling only the board's free places.
        cook.Tap(Trompo).Wait(1);
        Assert.Equal(3, cook.GroupsOn(Board).Length);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void TheBoardHoldsAsManyPiecesAsTheTrompoCutsAndShowsNoOtherPlace(int trompo)
    {
        var cook = CookIn(group => group == 1078 ? trompo : 3, ItemId.QuickCooker);
        cook.OrderNothing();
        var board = cook[Board].Require<PlateRow>();
        Assert.Equal(trompo, board.Points.Count(point => point.Node.ActiveInTree));
        // Cut again while the first cut still waits: only the places that the trompo cuts for are filled.
        cook.Tap(Trompo).Wait(1).Tap(Trompo).Wait(1);
        Assert.Equal(trompo, cook.GroupsOn(Board).Length);
    }

    /// <summary>An empty brick oven's door leans at its foot, as fine as the oven; it is taken up as the pork goes in,
    /// stays away while the roast waits done or burns, and is set down again once the roast is out. A padlocked oven
    /// shows none.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void AnOvensDoorLeansAtItsFootOnlyWhileTheOvenStandsEmpty(int level)
    {
        var cook = CookIn(level);
        cook.OrderNothing();
        var door = $"k43_hornolid_{level}";
        bool DoorAt(string oven) =>
            cook[oven]
                .GetAllBelow<Rig>()
                .Any(rig => rig.Node.ActiveInTree && rig.ShownSprites().Contains(door));
        Assert.True(DoorAt(Oven(1)), $"{door} at rest");
        Assert.Equal(level >= 2, DoorAt(Oven(2)));

        cook.Tap(Trompo);
        cook.Game.WaitUntil(() => cook.GroupsOn(Board).Length > 0, 30, "the pork to be cut");
        cook.Tap(Board).Wait(0.5f);
        Assert.Equal(MatureType.Production, SlotOf(cook, Oven(1)).Plate?.matureType);
        Assert.False(DoorAt(Oven(1)), $"{door} while it roasts");

        AwaitState(cook, Oven(1), MatureType.Mature);
        cook.Wait(0.5f);
        Assert.False(DoorAt(Oven(1)), $"{door} while the roast waits");

        cook.Tap(Oven(1)).Wait(0.5f);
        Assert.True(SlotOf(cook, Oven(1)).IsFree);
        Assert.True(DoorAt(Oven(1)), $"{door} once the roast is out");
    }

    /// <summary>A roast done while every clay plate is taken waits in its oven and burns there; burnt, a single tap leaves
    /// it, and a double tap bins it at half its price, the oven's door then leaning at its foot again.</summary>
    [Fact]
    public void ARoastWithNoFreeClayPlateBurnsInItsOvenWhereADoubleTapBinsIt()
    {
        const int ClayGroup = 1067;
        var cook = CookIn(group => group == ClayGroup ? 1 : 3);
        cook.OrderNothing();
        cook.Tap(Trompo);
        cook.Game.WaitUntil(() => cook.GroupsOn(Board).Length > 1, 30, "the pork to be cut");
        cook.Tap(Board, Board);
        AwaitState(cook, Oven(2), MatureType.Mature);
        cook.Tap(Oven(1), Oven(2));
        Assert.Single(cook.GroupsOn(ClayPlates));
        var roast = SlotOf(cook, Oven(2)).Plate!;
        Assert.Equal(MatureType.Mature, roast.matureType);

        AwaitState(cook, Oven(2), MatureType.Pasty);
        cook.Tap(Oven(2));
        Assert.Same(roast, SlotOf(cook, Oven(2)).Plate);
        Assert.Equal(0, cook.Shop.WasteCharged);

        cook.DoubleTap(cook[Oven(2)]);
        cook.Wait(0.5f);
        Assert.True(SlotOf(cook, Oven(2)).IsFree);
        Assert.Equal(roast.upgradeData!.price / 2, cook.Shop.WasteCharged);
        Assert.Contains(
            cook[Oven(2)].GetAllBelow<Rig>(),
            rig => rig.Node.ActiveInTree && rig.ShownSprites().Contains("k43_hornolid_3")
        );
    }

    [Fact]
    public void APlainRoastServedStraightFromItsOvenLeavesTheOvenFreeForTheNextCut()
    {
        var cook = Equipped().Tap(Trompo).Wait(1).Tap(Board).Wait(1);
        var roast = cook.PlateOn(Oven(1))!;
        Assert.Equal(MatureType.Mature, roast.matureType);

        cook.Order(Dish(cook, Pastor));
        cook.Shop.PropAutomaticService(true, false);
        cook.Shop.PropAutomaticService(false, false);

        Assert.Equal(MatureType.Used, roast.matureType);
        Assert.True(SlotOf(cook, Oven(1)).IsFree);
        cook.Tap(Board);
        Assert.Equal(Pastor, CookingIn(cook, Oven(1)));
        Assert.Null(cook.PlateOn(Oven(2)));
    }

    [Fact]
    public void FriedPlantainsNobodyWantsStayOnTheirRackUnderADoubleTap()
    {
        var cook = Equipped();
        cook.OrderNothing();
        cook.Tap(Fryer).Wait(1);
        var plantain = cook.PlateOn(Point(Plantains, 1))!;
        var charged = cook.Shop.WasteCharged;

        cook.DoubleTap(cook[Point(Plantains, 1)]);

        Assert.Same(plantain, cook.PlateOn(Point(Plantains, 1)));
        Assert.Equal(charged, cook.Shop.WasteCharged);
        Assert.False(cook.Shop.gameNotDiscard);
    }

    [Fact]
    public void TheFryerHoldsItsPlantainsRawInTheFatOnlyWhileItFries()
    {
        var cook = CookIn(3);
        cook.OrderNothing();
        // As fine as the plantains are.
        var frying = $"k43_platano_frying_{Cooking.Current(1072)!.level}";
        int Shown() =>
            cook[Fryer]
                .GetAllBelow<Image>()
                .Count(image => image.Node.ActiveInTree && image.Sprite?.Name == frying);
        Assert.Equal(0, Shown());

        cook.Tap(Fryer);
        Assert.Equal(Cooking.Current(1071)!.number, Shown());
        cook.Game.WaitUntil(() => MachineOf(cook, Fryer).matureType == MatureType.None, 30, "the batch");
        Assert.Equal(0, Shown());
    }
}
