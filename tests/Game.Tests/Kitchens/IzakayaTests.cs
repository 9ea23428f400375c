using SkilletStreet.Tests.Level;
using SkilletStreet.Tests.Menu;
using SkilletStreet.Workshop;

namespace SkilletStreet.Tests.Kitchens;

/// <summary>The izakaya under the arches: takoyaki held in the griddle until there is room in their boats, tempura
/// drained on racks and laid piece by piece on plates that go up onto the pass when nobody takes them, and oden that
/// the pan's corners put in by themselves and that go into bowls one piece of a kind at a time.</summary>
public class IzakayaTests() : KitchenTests(54)
{
    const string Griddle = "Takoyaki";
    const string Boats = "Takoyaki_Compose";
    const string ShrimpFryer = "ShrimpFryer";
    const string ShrimpRack = "ShrimpFryer_Compose";
    const string EggplantFryer = "EggplantFryer";
    const string EggplantRack = "EggplantFryer_Compose";
    const string Plates = "MatchingPlate";
    const string Pass = "MatchingPlate_Compose";
    const string Bowls = "Oden_Compose";
    const string Meatballs = "Oden/MeatballObj";
    const string FishCakes = "Oden/FishRoeObj";
    const int Griddles = 1357;
    const int Takoyaki = 1358;
    const int Sauce = 1359;
    const int Plate = 1346;
    const int Shrimp = 1347;
    const int Eggplant = 1348;
    const int Ketchup = 1350;
    const int Bowl = 1352;
    const int Meatball = 1353;
    const int FishCake = 1354;
    const int MeatballCorner = 10000;

    static string Pot(string corner) => corner + "/Simmer";

    [Fact]
    public void CornersNotBoughtYetWaitUnderTheirPadlocksAndTheLessonOnThePanFramesItWhole()
    {
        // At level 20 the shiitake and tofu corners are still to come.
        string[] corners = ["Oden/MeatballObj", "Oden/FishRoeObj", "Oden/ShiiTakeObj", "Oden/DoufuObj"];
        var game = Play.Level(Kitchen, 20);
        Assert.Equal(
            [false, false, true, true],
            corners.Select(corner => game.Shows("Content/" + corner + SimmeringCorners.LockSuffix))
        );

        var lesson = Shots.Stage("tutorial-5431");
        var frame = lesson.World.Root.Descendants().First(node => node.Name == "MaskPanel")["Mask"];
        Assert.True(frame.ActiveInTree);
        Assert.All(
            corners,
            corner =>
                Assert.True(
                    frame.CanvasRect.Contains(ShopManager.Instance.Node["Content/" + corner].CanvasPosition)
                )
        );
    }

    [Fact]
    public void ADoneBatchWaitsInTheGriddleWhileEveryBoatIsTakenAndThenFillsOnlyTheFreeOnes()
    {
        var cook = CookIn(group => group == Griddles ? 2 : 3, ItemId.QuickCooker, ItemId.Thermostat);
        cook.OrderNothing();
        var griddle = MachineOf(cook, Griddle);
        cook.Tap(Griddle).Wait(1);
        Assert.Equal(MatureType.Mature, griddle.matureType);
        cook.Tap(Griddle, "Sauce");
        Assert.Equal(
            [
                [Takoyaki, Sauce],
                [Takoyaki],
            ],
            cook.GroupsOn(Boats)
        );

        // Both boats of this level are taken: the next batch stays in the griddle.
        cook.Tap(Griddle).Wait(1).Tap(Griddle);
        Assert.Equal(MatureType.Mature, griddle.matureType);
        cook.DoubleTap(cook[Point(Boats, 1)]);
        cook.Tap(Griddle);
        Assert.Equal(MatureType.None, griddle.matureType);
        Assert.Equal(
            [
                [Takoyaki],
                [Takoyaki],
            ],
            cook.GroupsOn(Boats)
        );
    }

    // The griddle and the fryers burn a done batch that no tap has put out, and throwing it away costs half of what its
    // food sells for at its level, in whole coins: shrimp at 11 cost 5.
    [Theory]
    [InlineData(Griddle, Takoyaki)]
    [InlineData(ShrimpFryer, Shrimp)]
    [InlineData(EggplantFryer, Eggplant)]
    public void ABurntBatchIsThrownAwayByADoubleTapAtHalfItsFoodsPrice(string machine, int food)
    {
        var cook = CookIn(3);
        var burnt = BurnABatch(cook, machine, "batch");

        var charged = cook.Shop.WasteCharged;
        cook.DoubleTap(cook[machine]);

        Assert.Equal(MatureType.None, burnt.matureType);
        Assert.Equal(Cooking.Current(food)!.price / 2, cook.Shop.WasteCharged - charged);
        Assert.NotEqual(0, cook.Shop.WasteCharged - charged);
    }

    // A fryer's oil lies still under a done batch that waits in it, goes dark under one that burns, and is clear again
    // once that is thrown out.
    [Theory]
    [InlineData(ShrimpFryer)]
    [InlineData(EggplantFryer)]
    public void AFryersOilGoesDarkUnderABatchThatBurnsAndClearsOnceItIsThrownOut(string fryer)
    {
        var cook = CookIn(3);
        var machine = MachineOf(cook, fryer);
        var rig = cook[fryer]
            .GetAllBelow<Rig>()
            .Single(rig => rig.Definition!.Name == GroupArt.Of(54, machine.groupId));
        cook.OrderNothing();
        cook.Tap(fryer);
        cook.Game.WaitUntil(() => machine.matureType == MatureType.Mature, 30, "the batch");
        Assert.Equal("idle", rig.CurrentClip);

        cook.Game.WaitUntil(
            () => machine.matureType == MatureType.Pasty,
            cook.BurnSeconds + 5,
            "the batch to burn"
        );
        Assert.Equal("burnt", rig.CurrentClip);

        cook.DoubleTap(cook[fryer]);
        Assert.Equal("idle", rig.CurrentClip);
    }

    [Fact]
    public void ARackLaysItsPieceOnTheFirstPlateThatTakesItOrOnANewPlateWhereThatComesFirst()
    {
        var cook = Equipped();
        cook.OrderNothing();
        cook.Tap(ShrimpFryer, EggplantFryer).Wait(1).Tap(ShrimpFryer, EggplantFryer);
        Assert.Equal(3, cook.GroupsOn(ShrimpRack).Length);

        // Shrimp with ketchup takes no eggplant, which starts the second plate; the next shrimp joins that eggplant.
        cook.Tap(ShrimpRack, "Ketchup", EggplantRack, ShrimpRack, ShrimpRack);
        Assert.Equal(
            [
                [Plate, Shrimp, Ketchup],
                [Plate, Eggplant, Shrimp],
                [Plate, Shrimp],
            ],
            cook.GroupsOn(Plates)
        );
        // Eggplant joins the plain shrimp; once no plate takes one, the rest stay on their rack.
        cook.Tap(EggplantRack, EggplantRack);
        Assert.Equal([Plate, Shrimp, Eggplant], cook.GroupsOn(Plates)[2]);
        Assert.Single(cook.GroupsOn(EggplantRack));
        Assert.Empty(cook.GroupsOn(ShrimpRack));
    }

    /// <summary>A rack takes its taps over its whole picture, out to a little short of either end, though its pieces lie
    /// closer than that.</summary>
    [Theory]
    [InlineData(ShrimpFryer, ShrimpRack, -1)]
    [InlineData(ShrimpFryer, ShrimpRack, 1)]
    [InlineData(EggplantFryer, EggplantRack, -1)]
    [InlineData(EggplantFryer, EggplantRack, 1)]
    public void ATapNearEitherEndOfARackHandsOnAPiece(string fryer, string rack, int end)
    {
        const float WithinTheEnd = 12;
        var cook = Equipped();
        cook.OrderNothing();
        cook.Tap(fryer).Wait(1).Tap(fryer);
        var picture = cook[rack].Require<PlateRow>().UnderNode!.CanvasRect;

        cook.Game.TapAt(new(picture.Center.X + end * (picture.Size.X / 2 - WithinTheEnd), picture.Center.Y));
        cook.Wait(1);
        Assert.Equal(2, cook.GroupsOn(rack).Length);
        Assert.Single(cook.GroupsOn(Plates));
    }

    [Fact]
    public void APlateThatNobodyTakesGoesUpOntoThePassWhileAServedOneGoesNowhere()
    {
        var cook = CookIn(3, ItemId.QuickCooker, ItemId.Thermostat);
        cook.OrderNothing();
        cook.Tap(ShrimpFryer).Wait(1).Tap(ShrimpFryer, ShrimpRack, ShrimpRack);
        cook.OrderNothing();
        cook.Tap(Point(Plates, 1));
        Assert.Single(cook.GroupsOn(Pass));

        // A plate that its tap serves leaves the stand, and the pass is left as it was.
        cook.Order(Tools.IsFoodProducts(cook.PlateOn(Point(Plates, 2))!.groupList)!);
        cook.Tap(Point(Plates, 2));
        Assert.Empty(cook.GroupsOn(Plates));
        Assert.Single(cook.GroupsOn(Pass));

        // Only the first place sends a plate up: on the others a plate that nobody takes stays where it is.
        cook.Tap(ShrimpRack, ShrimpFryer).Wait(1).Tap(ShrimpFryer, ShrimpRack, ShrimpRack);
        cook.OrderNothing();
        cook.Tap(Point(Plates, 2), Point(Plates, 3));
        Assert.Single(cook.GroupsOn(Pass));
        Assert.Equal(3, cook.GroupsOn(Plates).Length);

        // Once the pass is full, a plate that nobody takes stays on the first place too.
        cook.Tap(Point(Plates, 1), ShrimpRack, Point(Plates, 1));
        cook.Tap(ShrimpFryer).Wait(1).Tap(ShrimpFryer, ShrimpRack, Point(Plates, 1));
        Assert.Equal(3, cook.GroupsOn(Pass).Length);
        Assert.Equal(3, cook.GroupsOn(Plates).Length);
    }

    [Fact]
    public void APieceGoesIntoTheFirstBowlThatLacksItsKindAndTheLastOneTakenPutsTheCornerOnAgain()
    {
        var cook = CookIn(3);
        cook.OrderNothing();
        var pot = MachineOf(cook, Pot(Meatballs));
        // The raw meatballs cook in the broth, where no tap can take them.
        cook.Wait(0.5f);
        Assert.Equal(MatureType.Production, pot.matureType);
        cook.Tap(Meatballs);
        Assert.Empty(cook.GroupsOn(Bowls));
        cook.Game.WaitUntil(() => cook.GroupsOn(Meatballs).Length == 3, what: "the meatballs cooked");
        cook.Game.WaitUntil(() => cook.GroupsOn(FishCakes).Length == 3, what: "the fish cakes cooked");

        cook.Tap(Meatballs, Meatballs, FishCakes);
        Assert.Equal(
            [
                [Bowl, Meatball, FishCake],
                [Bowl, Meatball],
            ],
            cook.GroupsOn(Bowls)
        );
        Assert.Equal(MatureType.None, pot.matureType);
        cook.Tap(Meatballs);
        Assert.Equal([Bowl, Meatball], cook.GroupsOn(Bowls)[2]);
        Assert.Equal(MatureType.Production, pot.matureType);
        Assert.Empty(cook.GroupsOn(Meatballs));
    }

    [Theory]
    [InlineData(5, new string[0], new[] { "Oden" })]
    [InlineData(12, new[] { Meatballs, FishCakes }, new[] { "Oden/ShiiTakeObj", "Oden/DoufuObj" })]
    public void ACornerNotYetBoughtIsHiddenAndStaysColdWhileDishesAreServed(
        int level,
        string[] open,
        string[] hidden
    )
    {
        var game = Play.Level(Kitchen, level, 1, new() { Boosters = [ItemId.QuickCooker] });
        var shop = (KitchenManager)ShopManager.Instance;
        Node At(string path) => shop.Node["Content/" + path];
        Assert.All(hidden, path => Assert.False(At(path).ActiveInTree, path));
        Assert.All(open, path => Assert.True(At(path).ActiveInTree, path));

        // A drink served asks every open station for more, and the closed corners for nothing.
        var drink = shop.FoodDatas.First(dish => dish.is_drink == 1);
        game.WaitUntil(
            () => GuestManager.Instance.mOnlineGuest.Any(guest => guest.mState == GuestState.Wait),
            60
        );
        var guest = GuestManager.Instance.mOnlineGuest.First(guest => guest.mState == GuestState.Wait);
        guest.mFoodList[guest.GetFoodNeedIndex()] = drink.id;
        game.WaitUntil(
            () =>
                At("Drinks/EventClick/Point1").GetBelow<BaseFoodPlate>() is { matureType: MatureType.Mature },
            what: "a drink"
        );
        game.Tap(At("Drinks/EventClick/Point1")).Wait(1);
        Assert.All(
            hidden.Where(path => path != "Oden"),
            path => Assert.Equal(MatureType.None, At(path + "/Simmer").Require<BatchMachine>().matureType)
        );
        Assert.All(open, path => Assert.NotEmpty(At(path).GetAllBelow<BaseFoodPlate>()));
    }

    [Fact]
    public void ANewRoundEmptiesTheRacksAndACornerCutShortCooksItsWholeTimeOnceAskedAgain()
    {
        var cook = CookIn(3);
        cook.OrderNothing();
        var pot = MachineOf(cook, Pot(Meatballs));
        var seconds = Cooking.Current(MeatballCorner)!.seconds;
        cook.Tap(ShrimpFryer).Wait(seconds * 0.5f);
        Assert.Equal(MatureType.Production, pot.matureType);
        Assert.True(cook.IsBusy);

        // The fryer's batch is cleared with the rest, and the idle hint may point again.
        cook.Shop.OnRestShopState();
        Assert.False(cook.IsBusy);
        var rack = cook[ShrimpRack].Require<HandOnTray>();
        Assert.Empty(rack.Plates);
        Assert.Empty(rack.foodPlates_Production);
        Assert.Equal(MatureType.None, pot.matureType);
        Assert.Empty(cook.GroupsOn(Meatballs));

        // The next dish served puts the corner on again, for its whole time.
        cook.Tap(Griddle).Wait(Cooking.Current(Griddles)!.seconds + 0.2f).Tap(Griddle);
        cook.Order(Tools.IsFoodProducts(cook.PlateOn(Point(Boats, 1))!.groupList)!);
        cook.Tap(Point(Boats, 1));
        Assert.Equal(2, cook.GroupsOn(Boats).Length);
        Assert.Equal(MatureType.Production, pot.matureType);
        cook.Wait(seconds * 0.7f);
        Assert.Equal(MatureType.Production, pot.matureType);
        cook.Wait(seconds * 0.4f);
        Assert.Equal(3, cook.GroupsOn(Meatballs).Length);
    }

    [Fact]
    public void InAnEndlessRunEveryStationCooksForItsRecordsWholeTime()
    {
        var game = Play.Level(Kitchen, 40, 1, new() { GameTypes = [GameActivityType.Challenge_Infinite] });
        EndlessSkillProps.ChooseFasterCooking();
        var shop = (KitchenManager)ShopManager.Instance;
        var griddle = shop.Node["Content/" + Griddle].Require<BatchMachine>();
        var own = Cooking.Current(Griddles)!.seconds;
        Assert.True(ChallengeShopManager.instance.GetCookingTimer(own) < own);

        game.Tap(shop.Node["Content/" + Griddle])
            .Wait(ChallengeShopManager.instance.GetCookingTimer(own) + 0.1f);
        Assert.Equal(MatureType.Production, griddle.matureType);
        game.Wait(own - ChallengeShopManager.instance.GetCookingTimer(own));
        Assert.Equal(MatureType.Mature, griddle.matureType);
    }
}
