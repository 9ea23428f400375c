using SkilletStreet.Engine.Drawing;
using SkilletStreet.Workshop.Looks;

namespace SkilletStreet.Tests.Kitchens;

/// <summary>The pie shop in the London market hall: beef pies cooked in their tins, closed under a pastry lid on their
/// plates, baked and kept in the iron range until they are served; scones by the batch; trifles set in their fridges.</summary>
public class MarketHallPieShopTests() : KitchenTests(46)
{
    const string BeefBowl = "Chips/ChipsObj";
    const string PiePlates = "MeatPiePlate";
    const string Lid = "MeatPieCrust";
    const string Carrots = "Carrot";
    const string Broccoli = "Broccoli";
    const string SconeOven = "SconeOven";
    const string SconePlates = "SconePlate";
    const string TrifleBowl = "Pudding/PuddingObj";
    const string Stands = "Pudding_Compose";
    const int PiePlate = 1171;
    const int Beef = 1172;
    const int PastryLid = 1173;
    const int Broccolo = 1174;
    const int Carrot = 1175;
    const int Ovens = 1170;
    const int SconeOvenGroup = 1181;
    const int Scone = 1182;
    const int Jam = 1183;
    const int Stand = 1177;
    const int Trifle = 1178;
    const int Cherry = 1179;

    static string Tin(int number) => Slot("Chips", number);

    static string Oven(int number) => Slot("MeatPieOven", number);

    static PlateOven OvenIn(Cook cook, int number) => cook[Oven(number)].Require<PlateOven>();

    [Fact]
    public void APieGoesIntoTheOvenOnlyUnderItsLidWhichBecomesItsCrustAndIsServedFromThere()
    {
        var cook = Equipped();
        cook.OrderNothing();
        cook.Tap(BeefBowl, BeefBowl, BeefBowl).Wait(1);
        Assert.True(cook.IsBusy);
        // The pie that leaves its tin leaves it free, for the idle hint as for the beef.
        cook.Tap(Tin(1));
        Assert.Equal(
            [
                [PiePlate, Beef],
            ],
            cook.GroupsOn(PiePlates)
        );
        Assert.Empty(SlotOf(cook, Tin(1)).foodPlates_Production);
        Assert.False(cook.IsBusy);

        // An open pie takes no vegetables, and stays on its plate although it looks like a plain pie of the menu.
        cook.Tap(Carrots, Point(PiePlates, 1));
        Assert.Equal(
            [
                [PiePlate, Beef],
            ],
            cook.GroupsOn(PiePlates)
        );
        Assert.Null(OvenIn(cook, 1).Plate);

        cook.Tap(Lid, Broccoli, Carrots);
        Assert.Equal(
            [
                [PiePlate, Beef, PastryLid, Broccolo, Carrot],
            ],
            cook.GroupsOn(PiePlates)
        );
        cook.Tap(Point(PiePlates, 1));
        Assert.Empty(cook.GroupsOn(PiePlates));
        var pie = OvenIn(cook, 1).Plate!;
        Assert.Equal([PiePlate, Beef, Carrot, Broccolo], pie.groupList.Select(group => group.group_id));

        cook.Wait(1);
        Assert.Equal(MatureType.Mature, OvenIn(cook, 1).matureType);
        cook.Order(Tools.IsFoodProducts(pie.groupList)!);
        cook.Tap(Oven(1));
        Assert.Equal(MatureType.Used, pie.matureType);
        Assert.Equal(MatureType.None, OvenIn(cook, 1).matureType);
    }

    // Carrots and broccoli go on in either order, and the pie baked with both is the one pie that has both: a customer
    // who asks for carrots alone waits on for hers.
    [Theory]
    [InlineData(Carrots, Broccoli, 46010, true)]
    [InlineData(Broccoli, Carrots, 46010, true)]
    [InlineData(Broccoli, Carrots, 46008, false)]
    [InlineData(Carrots, null, 46010, false)]
    [InlineData(Carrots, null, 46008, true)]
    [InlineData(Broccoli, null, 46009, true)]
    public void APieIsTheDishOfWhatWentOnItInEitherOrderAndOnlyThatDishsCustomerTakesIt(
        string first,
        string? then,
        int ordered,
        bool taken
    )
    {
        var cook = CookIn(upgrades: 3);
        cook.OrderNothing();
        cook.TapInTurn([
            BeefBowl,
            Cook.Pause,
            Tin(1),
            Lid,
            first,
            .. then is null ? Array.Empty<string>() : [then],
        ]);
        cook.Tap(Point(PiePlates, 1));
        var pie = OvenIn(cook, 1).Plate!;
        cook.Game.WaitUntil(() => pie.matureType == MatureType.Mature, 30, "the pie to bake");

        cook.Order(cook.Shop.GetShopFoodData(ordered)!);
        foreach (var guest in GuestManager.Instance.mOnlineGuest)
        {
            var wanted = guest.mFoodList;
            for (var slot = 0; slot < wanted.Length; slot++)
                wanted[slot] = wanted[slot] == ordered ? ordered : Meal.NoDish;
        }
        cook.Tap(Oven(1));

        Assert.Equal(taken, pie.matureType == MatureType.Used);
    }

    [Fact]
    public void BelowTheTopOvenLevelAClosedPieGoesOnlyIntoAnOvenInSightAndOtherwiseWaitsOnItsPlate()
    {
        var cook = CookIn(group => group == Ovens ? 1 : 3, ItemId.QuickCooker, ItemId.Thermostat);
        cook.OrderNothing();
        Assert.Equal([true, false, false], Enumerable.Range(1, 3).Select(oven => OvenIn(cook, oven).IsOpen));

        cook.Tap(BeefBowl, BeefBowl).Wait(1).Tap(Tin(1), Tin(2), Lid, Lid);
        cook.Tap(Point(PiePlates, 1), Point(PiePlates, 2));
        Assert.NotNull(OvenIn(cook, 1).Plate);
        Assert.Null(OvenIn(cook, 2).Plate);
        Assert.Null(OvenIn(cook, 3).Plate);
        Assert.Equal(
            [
                [PiePlate, Beef, PastryLid],
            ],
            cook.GroupsOn(PiePlates)
        );

        // Once the oven is free again, the waiting pie goes into it.
        cook.DoubleTap(cook[Oven(1)]);
        Assert.Null(OvenIn(cook, 1).Plate);
        cook.Tap(Point(PiePlates, 2));
        Assert.NotNull(OvenIn(cook, 1).Plate);
        Assert.Empty(cook.GroupsOn(PiePlates));
    }

    // Burnt, a pie is charged for everything baked into it, the carrots too, not only for its beef.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ABakedPieLeftInItsOvenBurnsAndADoubleTapThrowsItAwayForHalfWhatItHolds(bool withCarrots)
    {
        var cook = CookIn(upgrades: 3);
        cook.OrderNothing();
        cook.Shop.gameNotBurnFood = false;
        cook.TapInTurn([
            BeefBowl,
            Cook.Pause,
            Tin(1),
            Lid,
            .. withCarrots ? [Carrots] : Array.Empty<string>(),
            Point(PiePlates, 1),
        ]);
        var oven = OvenIn(cook, 1);
        Assert.Equal(MatureType.Production, oven.matureType);
        cook.Await(
            tap =>
                tap.Verb == TapVerb.Discard
                && tap.Target == cook[Oven(1)]
                && oven.matureType == MatureType.Pasty,
            "the pie to burn"
        );
        Assert.True(cook.Shop.gameNotBurnFood);

        // A tap on a burnt pie serves nothing; two throw it away, at half the price of its beef and its carrots.
        var charged = cook.Shop.WasteCharged;
        cook.Tap(Oven(1));
        Assert.NotNull(oven.Plate);
        cook.DoubleTap(cook[Oven(1)]);
        Assert.Null(oven.Plate);
        Assert.Empty(oven.foodPlates_Production);
        Assert.Equal(MatureType.None, oven.matureType);
        Assert.Equal(
            Recipes.WasteCost(Cooking.Current(Beef))
                + (withCarrots ? Recipes.WasteCost(Cooking.Current(Carrot)) : 0),
            cook.Shop.WasteCharged - charged
        );
    }

    // A pie in the range is thrown away by its own double tap, as a dish on a counter is: not while it bakes, and a
    // throw counts against a level that asks for nothing to be thrown away.
    [Fact]
    public void APieIsThrownAwayFromItsOvenOnlyOnceBakedAndThatCountsAsADiscard()
    {
        var cook = CookIn(upgrades: 3);
        cook.OrderNothing();
        cook.TapInTurn([BeefBowl, Cook.Pause, Tin(1), Lid, Point(PiePlates, 1)]);
        var oven = OvenIn(cook, 1);
        var pie = oven.Plate!;

        cook.DoubleTap(cook[Oven(1)]);
        Assert.Same(pie, oven.Plate);
        Assert.Equal(MatureType.Production, oven.matureType);
        Assert.False(cook.Shop.gameNotDiscard);

        cook.Game.WaitUntil(() => oven.matureType == MatureType.Pasty, cook.BurnSeconds + 30);
        cook.DoubleTap(cook[Oven(1)]);
        Assert.Null(oven.Plate);
        Assert.True(cook.Shop.gameNotDiscard);
    }

    // A pie not yet baked is thrown off its plate by its own double tap, as any dish is, and the throw counts against a
    // level that asks for nothing to be thrown away.
    [Fact]
    public void APieThrownOffItsPlateCountsAsADiscard()
    {
        var cook = CookIn(upgrades: 3);
        cook.OrderNothing();
        cook.TapInTurn([BeefBowl, Cook.Pause, Tin(1)]);
        var charged = cook.Shop.WasteCharged;

        cook.DoubleTap(cook[Point(PiePlates, 1)]);

        Assert.Empty(cook.GroupsOn(PiePlates));
        Assert.Equal(Recipes.WasteCost(Cooking.Current(Beef)), cook.Shop.WasteCharged - charged);
        Assert.True(cook.Shop.gameNotDiscard);
    }

    [Fact]
    public void TheSconeOvenBakesOneBatchAtATimeOntoTheFreePlatesThatItsLevelShows()
    {
        var cook = CookIn(group => group == SconeOvenGroup ? 2 : 3);
        cook.OrderNothing();
        var oven = MachineOf(cook, SconeOven);
        Assert.False(cook[Point(SconePlates, 3)].Active);

        // A tap while it bakes neither starts it again nor holds it up.
        var seconds = Cooking.Current(SconeOvenGroup)!.seconds;
        cook.Tap(SconeOven).Wait(seconds / 2).Tap(SconeOven);
        Assert.Equal(MatureType.Production, oven.matureType);
        Assert.Empty(cook.GroupsOn(SconePlates));
        cook.Wait(seconds / 2 + 0.3f);
        Assert.Equal(MatureType.None, oven.matureType);
        Assert.Equal(
            [
                [Scone],
                [Scone],
            ],
            cook.GroupsOn(SconePlates)
        );

        cook.Tap("RedJam");
        Assert.Equal(
            [
                [Scone, Jam],
                [Scone],
            ],
            cook.GroupsOn(SconePlates)
        );
    }

    [Fact]
    public void ATrifleSetsInItsFridgeShowingItsSetLookAndATapOnceItHasSetPutsItOnAStandForItsCherry()
    {
        var cook = CookIn(upgrades: 3);
        cook.OrderNothing();
        cook.Tap(TrifleBowl);
        var setting = SlotOf(cook, Slot("Pudding", 1)).Plate!;
        Assert.Equal(MatureType.Production, setting.matureType);
        // It is set whole into its glass, and shows so behind the fridge's door while it sets.
        Assert.Equal(Recipes.SpriteIn(MatureType.Mature, setting.upgradeData), setting.Art.Food.Sprite?.Name);
        cook.Tap(Slot("Pudding", 1), "Cherry");
        Assert.Empty(cook.GroupsOn(Stands));

        cook.Await(tap => tap.Verb == TapVerb.Take && tap.Group == Trifle, "the trifle to set");
        cook.Tap(Slot("Pudding", 1), "Cherry");
        Assert.Equal(
            [
                [Stand, Trifle, Cherry],
            ],
            cook.GroupsOn(Stands)
        );
        Assert.Null(cook.PlateOn(Slot("Pudding", 1)));
    }

    /// <summary>The scones stand beside the trifles' stands: once each is dressed with jam, the last scone's jam shows
    /// whole, and neither it nor their own shelf is cut off by the stands' shelf.</summary>
    [Fact]
    public void ASconeDressedWithJamShowsWholeBesideTheTrifleStands()
    {
        // Canvas pixels of the window's 1280, as the crowd check counts them.
        const float Scale = 1 / 2f;
        var setup = new GameSetup();
        new GameDriver(setup).LaunchBare();
        var last = GameData.Instance.GetChapter(46).Max(order => order.Level);
        var game = CrowdCheck.Dressed(new KitchenStage(46, last, KitchenStage.TopUpgrade), setup);
        var rows = ((KitchenManager)ShopManager.Instance).Plan.Stations.OfType<PlateRow>().ToList();
        var scones = rows.Single(row => row.Node.Name == SconePlates).Node;
        var stands = rows.Single(row => row.Node.Name == Stands).Node;
        var list = new DrawList();
        list.Collect(game.World.Root);
        var sconesAlone = TopPictures.Of(list, Scale, drawn: i => list[i].Graphic.Node.IsWithin(scones));
        var all = TopPictures.Of(list, Scale);

        var cut = sconesAlone
            .Covered()
            .Count(pixel =>
                all.At(pixel) is var above && above >= 0 && list[above].Graphic.Node.IsWithin(stands)
            );

        Assert.True(cut == 0, $"the stands' shelf is drawn over the scones in {cut} pixels");
    }
}
