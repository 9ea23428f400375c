namespace SkilletStreet.Tests.Kitchens;

/// <summary>The hot-dog cart by the park: franks from the roller grill into buns, bacon laid on the griddle from its
/// tray that waits half-done for its egg and cheese before it is rolled onto its paper, and pretzels from the oven.</summary>
public class HotDogCartTests() : KitchenTests(52)
{
    const string FrankTub = "HotDog/HotDogObj";
    const string Trays = "HotDog_Compose";
    const string Griddle = "Gridiron";
    const string Bacon = "BaconRoll";
    const string EggAndCheese = "Cheese";
    const string Papers = "BaconRoll_Compose";
    const string Oven = "Oven";
    const string Rack = "Oven_Compose";
    const string Glasses = "Drinks/EventClick";
    const int IcedTea = 1289;
    const int DogTray = 1294;
    const int Bun = 1295;
    const int Frank = 1296;
    const int Mustard = 1297;
    const int GriddleGroup = 1300;
    const int Paper = 1301;
    const int BaconRoll = 1302;
    const int Ketchup = 1304;
    const int OvenGroup = 1307;
    const int Pretzel = 1308;

    static string Roller(int number) => Slot("HotDog", number);

    [Fact]
    public void ADoneFrankGoesOnlyIntoABunAndOnlyThenTakesItsMustard()
    {
        var cook = CookIn(3);
        cook.OrderNothing();
        cook.Tap(FrankTub, "Mustard");
        Assert.Empty(cook.GroupsOn(Trays));
        AwaitState(cook, Roller(1), MatureType.Mature);

        // With no bun waiting, the done frank stays on its roller.
        cook.Tap(Roller(1));
        Assert.Equal(Frank, CookingIn(cook, Roller(1)));

        cook.Tap("Bread", "Mustard");
        Assert.Equal(
            [
                [DogTray, Bun],
            ],
            cook.GroupsOn(Trays)
        );
        cook.Tap(Roller(1), "Mustard");
        Assert.Equal(
            [
                [DogTray, Bun, Frank, Mustard],
            ],
            cook.GroupsOn(Trays)
        );
        // The roller lets go of the frank it handed on.
        Assert.Empty(SlotOf(cook, Roller(1)).foodPlates_Production);
        Assert.True(SlotOf(cook, Roller(1)).IsFree);

        // Franks cleared by a new round leave their rollers too.
        cook.Tap(FrankTub, FrankTub, FrankTub);
        cook.Shop.OnRestShopState();
        Assert.All(
            Enumerable.Range(1, 3),
            place => Assert.Empty(SlotOf(cook, Roller(place)).foodPlates_Production)
        );
        Assert.False(cook.IsBusy);
    }

    [Fact]
    public void BaconWaitsHalfDoneForItsEggAndCheeseThenCooksOnAndIsRolledOntoItsPapers()
    {
        var cook = CookIn(3);
        cook.OrderNothing();
        var griddle = MachineOf(cook, Griddle);
        // The griddle starts only from the bacon tray; its own tap starts nothing, nor does the egg and cheese yet.
        cook.Tap(Griddle, EggAndCheese);
        Assert.Equal(MatureType.None, griddle.matureType);

        cook.Tap(Bacon);
        Assert.Equal(MatureType.Production, griddle.matureType);
        cook.Wait(Cooking.Current(GriddleGroup)!.seconds + 0.2f);
        Assert.Equal(MatureType.AddAgain, griddle.matureType);
        Assert.True(cook[Griddle + "/TimerBack/TimerAddAgain"].Active);
        Assert.Equal("k52_bacon_done", cook[Griddle + "/Food"].Require<Image>().Sprite?.Name);

        // Half-done, it neither burns nor leaves; the griddle's tap and the bacon tray do nothing.
        cook.Tap(Griddle, Bacon).Wait(cook.BurnSeconds + 2);
        Assert.Equal(MatureType.AddAgain, griddle.matureType);
        Assert.Empty(cook.GroupsOn(Papers));

        cook.Tap(EggAndCheese);
        Assert.Equal(MatureType.rework, griddle.matureType);
        Assert.False(cook[Griddle + "/TimerBack/TimerAddAgain"].Active);
        Assert.Equal("k52_bacon_eggcheese", cook[Griddle + "/Food"].Require<Image>().Sprite?.Name);
        cook.Wait(Cooking.Current(GriddleGroup)!.seconds + 0.2f);
        Assert.Equal(MatureType.Mature, griddle.matureType);

        cook.Tap(Griddle, "Tomato");
        Assert.Equal(
            [
                [Paper, BaconRoll, Ketchup],
                [Paper, BaconRoll],
                [Paper, BaconRoll],
            ],
            cook.GroupsOn(Papers)
        );
        Assert.Equal(MatureType.None, griddle.matureType);
        // Rolled out, the griddle takes the next bacon.
        cook.Tap(Bacon);
        Assert.Equal(MatureType.Production, griddle.matureType);
    }

    [Fact]
    public void ReadyRollsStayOnTheGriddleWhileEveryPaperIsTakenAndBurnThereUntilADoubleTapThrowsThemAway()
    {
        var cook = Equipped();
        cook.OrderNothing();
        cook.Shop.gameNotBurnFood = false;
        var griddle = MachineOf(cook, Griddle);
        cook.Tap(Bacon).Wait(0.5f).Tap(EggAndCheese).Wait(0.5f).Tap(Griddle).Wait(0.5f);
        Assert.Equal(3, cook.GroupsOn(Papers).Length);

        cook.Tap(Bacon).Wait(0.5f).Tap(EggAndCheese).Wait(0.5f);
        Assert.Equal(MatureType.Mature, griddle.matureType);
        cook.Tap(Griddle);
        Assert.Equal(MatureType.Mature, griddle.matureType);

        var burnt = CookIn(3);
        burnt.OrderNothing();
        burnt.Shop.gameNotBurnFood = false;
        var second = MachineOf(burnt, Griddle);
        burnt.Tap(Bacon).Wait(Cooking.Current(GriddleGroup)!.seconds + 0.2f).Tap(EggAndCheese);
        burnt.Wait(Cooking.Current(GriddleGroup)!.seconds + burnt.BurnSeconds + 2);
        Assert.Equal(MatureType.Pasty, second.matureType);
        burnt.Tap(Griddle);
        Assert.Equal(MatureType.Pasty, second.matureType);
        var charged = burnt.Shop.WasteCharged;
        burnt.DoubleTap(burnt[Griddle]);
        Assert.Equal(MatureType.None, second.matureType);
        Assert.Equal(Cooking.Current(BaconRoll)!.price / 2, burnt.Shop.WasteCharged - charged);
        Assert.Empty(burnt.GroupsOn(Papers));
    }

    // A bun that no frank has joined yet, and a glass of iced tea, go in the bin by a double tap for half of what they
    // hold; the cooler pours the glass again at once.
    [Fact]
    public void ABareBunOrAGlassOfIcedTeaIsThrownAwayByADoubleTapAndTheCoolerPoursAgain()
    {
        var cook = CookIn(3);
        cook.OrderNothing();
        cook.Tap("Bread");
        Assert.Equal(
            [
                [DogTray, Bun],
            ],
            cook.GroupsOn(Trays)
        );
        var charged = cook.Shop.WasteCharged;
        cook.DoubleTap(cook[Point(Trays, 1)]);
        Assert.Empty(cook.GroupsOn(Trays));
        Assert.Equal(Cooking.Current(Bun)!.price / 2, cook.Shop.WasteCharged - charged);

        var cooler = cook["Drinks/DrinksObj"].Require<BatchDrinks>();
        cook.Game.WaitUntil(() => cook.GroupsOn(Glasses).Length == 3, 30, "the glasses to be poured");
        charged = cook.Shop.WasteCharged;
        cook.DoubleTap(cook[Point(Glasses, 1)]);
        Assert.Equal(2, cook.GroupsOn(Glasses).Length);
        Assert.Equal(Cooking.Current(IcedTea)!.price / 2, cook.Shop.WasteCharged - charged);
        Assert.Equal(MatureType.Production, cooler.matureType);
    }

    // A done frank sizzles on in its roller while it keeps, and stops once the thermostat keeps it or it has burnt.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ADoneFrankSteamsOnItsRollerWhileItKeepsUnlessTheThermostatKeepsIt(bool thermostat)
    {
        var cook = thermostat ? CookIn(3, ItemId.Thermostat) : CookIn(3);
        cook.OrderNothing();
        bool Shows(string effect) => cook[Roller(1)].GetAllBelow<Rig>().Any(rig => rig.Node.Name == effect);
        cook.Tap(FrankTub);
        Assert.True(Shows("cookingEffect"), "no steam while it cooks");
        AwaitState(cook, Roller(1), MatureType.Mature);
        cook.Wait(1);
        Assert.Equal(!thermostat, Shows("cookingEffect"));
        if (thermostat)
            return;

        AwaitState(cook, Roller(1), MatureType.Pasty);
        Assert.False(Shows("cookingEffect"));
        Assert.True(Shows("pastyEffect"));
    }

    [Fact]
    public void TheBaconTrayStartsNothingWhileItsGriddleIsStillLocked()
    {
        // Before the griddle arrives both are hidden; a tray that came before its griddle must not start it.
        var game = Play.Level(Kitchen, 4, 1, new() { UpgradeOf = _ => 3 });
        var content = ShopManager.Instance.Node["Content"];
        var griddle = content[Griddle].Require<BatchMachine>();
        Assert.False(content[Griddle].Active);
        content[Bacon].Require<Starter>().Init(3, 3);
        Assert.True(content[Bacon].Active);

        game.Tap(content[Bacon]).Wait(1);
        Assert.False(griddle.IsOpen);
        Assert.Equal(MatureType.None, griddle.matureType);
        Assert.False(content[Griddle + "/TimerBack"].Active);
    }

    [Fact]
    public void ANewRoundMidBakeLeavesTheOvensNextBatchItsFullTime()
    {
        var cook = CookIn(3);
        cook.OrderNothing();
        var oven = MachineOf(cook, Oven);
        var seconds = Cooking.Current(OvenGroup)!.seconds;
        cook.Tap(Oven).Wait(seconds / 2);
        Assert.Equal(MatureType.Production, oven.matureType);

        cook.Shop.OnRestShopState();
        Assert.Equal(MatureType.None, oven.matureType);
        Assert.Empty(cook.GroupsOn(Rack));
        cook.Tap(Oven).Wait(seconds * 0.9f);
        Assert.Equal(MatureType.Production, oven.matureType);
        Assert.Empty(cook.GroupsOn(Rack));
        cook.Wait(seconds * 0.1f + 0.3f);
        Assert.Equal(MatureType.None, oven.matureType);
        Assert.Equal(
            [
                [Pretzel],
                [Pretzel],
                [Pretzel],
            ],
            cook.GroupsOn(Rack)
        );
    }
}
