using SkilletStreet.Engine.Drawing;
using SkilletStreet.Workshop.Looks;

namespace SkilletStreet.Tests.Kitchens;

/// <summary>The Chandni Chowk sweet house: dosas folded from the griddles onto plates for their potato masala and
/// chutneys, paneer ladled from its pots onto trays and from there into copper bowls beside rotis from the pan's basket,
/// and kulfi set by the flavour whose tub starts the freezer.</summary>
public class SweetHouseTests() : KitchenTests(57)
{
    const string Batter = "Pancake/PancakeObj";
    const string Thalis = "Pancake_Compose";
    const string Bowls = "MilkTofuPlate";
    const string MasalaPot = "MarthaPotPot";
    const string MasalaTray = "MarthaPotPot_Compose";
    const string SpinachPot = "SpinachPot";
    const string SpinachTray = "SpinachPot_Compose";
    const string Pan = "BeanFlourPan";
    const string Basket = "BeanFlourPan_Compose";
    const string Freezer = "Freezer";
    const string StrawberryTub = "StrawberryIce";
    const string MangoTub = "MangoIce";
    const int Griddles = 1410;
    const int Thali = 1411;
    const int Dosa = 1412;
    const int Aloo = 1413;
    const int Coconut = 1414;
    const int Sambar = 1415;
    const int Bowl = 1420;
    const int MasalaPaneer = 1421;
    const int PalakPaneer = 1422;
    const int Roti = 1423;
    const int Cream = 1424;
    const int FreezerGroup = 1426;
    const int Melon = 1428;
    const int Mango = 1429;
    const int Strawberry = 1430;

    static string Griddle(int number) => Slot("Pancake", number);

    static string Moulds(int number) => Point("Freezer_Compose", number);

    [Fact]
    public void ADosaIsFoldedOntoAPlateWhoseChutneysWaitForItsPotatoMasala()
    {
        var cook = CookIn(group => group == Griddles ? 2 : 3);
        cook.OrderNothing();
        cook.Tap(Batter);
        var dosa = SlotOf(cook, Griddle(1)).Plate!;
        cook.Game.WaitUntil(() => dosa.matureType == MatureType.Mature, what: "the dosa to crisp");

        // Coconut chutney finds no potato masala to go onto yet; once the masala is in, it and the sambar go on.
        cook.Tap(Griddle(1), "Coconut", "MashedPotato", "Coconut", "OnionCurry");
        Assert.Null(SlotOf(cook, Griddle(1)).Plate);
        Assert.Empty(SlotOf(cook, Griddle(1)).foodPlates_Production);
        Assert.Equal(
            [
                [Thali, Dosa, Aloo, Coconut, Sambar],
            ],
            cook.GroupsOn(Thalis)
        );
    }

    [Fact]
    public void APotLadlesItsBatchOntoItsTrayAndATapOnTheTrayFillsABowlThatTakesCreamAndARoti()
    {
        var cook = CookIn(group => group is 1417 or 1418 ? 2 : 3, ItemId.QuickCooker);
        cook.OrderNothing();
        // With no bowl of paneer yet, the basket keeps its roti.
        cook.Tap(Pan).Wait(1).Tap(Basket);
        Assert.Equal(3, cook[Basket].GetAllBelow<BaseFoodPlate>().Count());
        Assert.Empty(cook.GroupsOn(Bowls));

        cook.Tap(MasalaPot, SpinachPot).Wait(1);
        Assert.Equal(2, cook[MasalaTray].GetAllBelow<BaseFoodPlate>().Count());
        cook.Tap(MasalaTray, SpinachTray, "Sandwich", Basket, Basket);
        Assert.Single(cook[MasalaTray].GetAllBelow<BaseFoodPlate>());
        Assert.Single(cook[Basket].GetAllBelow<BaseFoodPlate>());
        Assert.Equal(
            [
                [Bowl, MasalaPaneer, Cream, Roti],
                [Bowl, PalakPaneer, Roti],
            ],
            cook.GroupsOn(Bowls)
        );
    }

    [Fact]
    public void AFlavoursTubSetsTheFreezerGoingWithThatFlavourIntoItsOwnMouldsOnly()
    {
        var cook = CookIn(group => group == FreezerGroup ? 2 : 3);
        cook.OrderNothing();
        var freezer = MachineOf(cook, Freezer);
        var seconds = Cooking.Current(FreezerGroup)!.seconds;
        cook.Tap(MangoTub);
        Assert.Equal(MatureType.Production, freezer.matureType);
        // A second flavour while the first sets changes nothing.
        cook.Tap(StrawberryTub).Wait(seconds);
        Assert.Equal(MatureType.None, freezer.matureType);
        Assert.Empty(cook.GroupsOn(Moulds(1)));
        Assert.Equal(
            [
                [Mango],
                [Mango],
            ],
            cook.GroupsOn(Moulds(2))
        );
        Assert.Empty(cook.GroupsOn(Moulds(3)));

        // A kulfi is never thrown away: it waits in its mould until a customer takes it.
        cook.DoubleTap(cook[Point(Moulds(2), 1)]);
        Assert.Equal(2, cook.GroupsOn(Moulds(2)).Length);
        cook.Order(cook.Menu.First(dish => Recipes.Groups(dish).SequenceEqual([Mango])));
        cook.Tap(Point(Moulds(2), 1));
        Assert.Single(cook.GroupsOn(Moulds(2)));
        cook.Tap("HoneydewMelonIce").Wait(seconds);
        Assert.Equal(
            [
                [Melon],
                [Melon],
            ],
            cook.GroupsOn(Moulds(3))
        );
        Assert.Single(cook.GroupsOn(Moulds(2)));
    }

    [Fact]
    public void AFlavoursTubStartsNothingWhileTheFreezerIsStillLocked()
    {
        // Before the freezer arrives both are hidden; a tub shown before its freezer must not start it.
        var game = Play.Level(Kitchen, 10, 1, new() { UpgradeOf = _ => 3 });
        var content = ShopManager.Instance.Node["Content"];
        var freezer = content[Freezer].Require<BatchMachine>();
        Assert.False(content[Freezer].Active);
        content[StrawberryTub].Require<Starter>().Init(3, 3);
        Assert.True(content[StrawberryTub].Active);

        game.Tap(content[StrawberryTub]).Wait(Cooking.Current(FreezerGroup)!.seconds + 1);
        Assert.False(freezer.IsOpen);
        Assert.Equal(MatureType.None, freezer.matureType);
        Assert.False(content[Freezer + "/TimerBack"].Active);
        Assert.Empty(content[Moulds(1)].GetAllBelow<BaseFoodPlate>());
    }

    [Theory]
    [InlineData(MasalaPot, MasalaPot)]
    [InlineData(Pan, Pan)]
    [InlineData(Freezer, StrawberryTub)]
    public void ABatchStartedAfterANewRoundCutItShortTakesItsWholeTime(string machine, string start) =>
        AssertABatchCutShortByANewRoundLeavesTheNextItsWholeTime(machine, start);

    [Fact]
    public void ADosaThatLeavesItsGriddleOrIsClearedByANewRoundLeavesTheGriddleFree()
    {
        var cook = Equipped();
        cook.OrderNothing();
        cook.Tap(Batter, Batter, Batter);
        Assert.True(cook.IsBusy);

        cook.Shop.OnRestShopState();
        Assert.All(
            Enumerable.Range(1, 3),
            griddle => Assert.Empty(SlotOf(cook, Griddle(griddle)).foodPlates_Production)
        );
        Assert.False(cook.IsBusy);
        Assert.NotNull(cook.Tap(Batter).PlateOn(Griddle(1)));
    }

    /// <summary>The paneer trays and the roti basket stand side by side in front of their pots, each full, and each
    /// clear of the next.</summary>
    [Theory]
    [InlineData(MasalaTray, SpinachTray)]
    [InlineData(SpinachTray, Basket)]
    public void TheTraysInFrontOfThePotsStandClearOfEachOther(string tray, string next)
    {
        // Canvas pixels of the window's 1280, as the crowd check counts them.
        const float Scale = 1 / 2f;
        var setup = new GameSetup();
        new GameDriver(setup).LaunchBare();
        var last = GameData.Instance.GetChapter(57).Max(order => order.Level);
        var game = CrowdCheck.Dressed(new KitchenStage(57, last, KitchenStage.TopUpgrade), setup);
        var content = ShopManager.Instance.Node.Find("Content")!;
        var list = new DrawList();
        list.Collect(game.World.Root);
        HashSet<Vector2> Drawn(string path) =>
            [
                .. TopPictures
                    .Of(list, Scale, drawn: i => list[i].Graphic.Node.IsWithin(content.Find(path)!))
                    .Covered(),
            ];

        var shared = Drawn(tray).Intersect(Drawn(next)).Count();

        Assert.True(shared == 0, $"{tray} and {next} share {shared} pixels");
    }
}
