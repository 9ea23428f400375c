/*
 * Bakes, dresses, serves and throws away food through taps on a Cook, then reads back the groups
 * on each place and the state of each oven. Each test builds its own Cook, with levels chosen by
 * group where the count or the level matters, and calls OrderNothing before its first tap; a test
 * that serves places its order later. The usual path is a tap to start an oven, a Wait for the
 * batch, then a tap on the oven or tray that moves the food on. Cake ovens need that second tap on
 * the oven itself, while the custard and shepherd ovens fill their trays unaided.
 */
namespace SkilletStreet.Tests.Kitchens;

/// <summary>The Westminster tea room: two cake ovens that keep their batch until a tap sets it on their plates, sponges
/// that take their fruit and cream on the stands, and four pie ovens that bake onto their trays, from where a tap puts
/// a pie on the tea plate beside sandwiches, a bakewell or peas.</summary>
public class TeaRoomTests() : KitchenTests(47)
{
    const string SpongeOven = "SpongeCakeOven";
    const string Sponges = "SpongeCakePlate";
    const string FruitOven = "FruitCakeOven";
    const string FruitCakes = "FruitCakePlate";
    const string CustardOven = "EggTart";
    const string CustardTray = "EggTart_Compose";
    const string ShepherdOven = "ShepherdPie";
    const string ShepherdTray = "ShepherdPie_Compose";
    const string TeaPlate = "MatchingPlate";
    const int CustardOvenGroup = 1140;
    const int SpongeOvenGroup = 1152;
    const int Stands = 1153;
    const int Sponge = 1154;
    const int Strawberry = 1156;
    const int Cream = 1157;
    const int FruitCake = 1159;
    /// <summary>
    /// The plate is a group of its own in the list of what it holds, so one tart on it reads as
    /// Plate and Custard. Stands differs: a sponge on its stand reads as Sponge alone.
    /// </summary>
    const int Plate = 1144;
    const int Sandwich = 1146;
    const int Custard = 1148;
    const int Shepherd = 1151;

    static string FirstPlace => Point(TeaPlate, 1);

    [Theory]
    [InlineData(3, 2, 2)]
    [InlineData(1, 3, 1)]
    [InlineData(2, 2, 2)]
    public void ASpongeBatchFillsNoMoreStandsThanAreOutNorMoreThanTheOvenBakes(int oven, int stands, int laid)
    {
        // The oven and the stands get separate levels so that either can be the limit. In these
        // rows the smaller number wins: oven 3 with stands 2 lays 2, and oven 1 with stands 3 lays
        // 1.
        var cook = CookIn(
            group =>
                group switch
                {
                    SpongeOvenGroup => oven,
                    Stands => stands,
                    _ => 3,
                },
            ItemId.QuickCooker,
            ItemId.Thermostat
        );
        cook.OrderNothing();
        cook.Tap(SpongeOven).Wait(1).Tap(SpongeOven);
        Assert.Equal(laid, cook.GroupsOn(Sponges).Length);
        Assert.All(cook.GroupsOn(Sponges), groups => Assert.Equal([Sponge], groups));
    }

    [Fact]
    public void ABakedCakeWaitsInItsOvenWhileEveryPlateIsTakenAndOnlyWhatFindsRoomComesOut()
    {
        var cook = Equipped();
        cook.OrderNothing();
        var oven = MachineOf(cook, FruitOven);
        cook.Tap(FruitOven).Wait(1);
        // Mature with empty plates shows that baking alone moves nothing; the tap below empties
        // the oven and fills three plates.
        Assert.Equal(MatureType.Mature, oven.matureType);
        Assert.Empty(cook.GroupsOn(FruitCakes));
        cook.Tap(FruitOven);
        Assert.Equal(MatureType.None, oven.matureType);
        Assert.Equal(3, cook.GroupsOn(FruitCakes).Length);

        // The next batch stays in the oven while all three plates hold a cake.
        cook.Tap(FruitOven).Wait(1).Tap(FruitOven);
        Assert.Equal(MatureType.Mature, oven.matureType);

        // Once a cake is served, one comes out onto its plate and the rest of the batch is lost.
        cook.Order(cook.Menu.First(dish => Recipes.Groups(dish) is [FruitCake]));
        // The order placed just before makes this tap serve the cake, which frees exactly one
        // plate.
        cook.Tap(Point(FruitCakes, 2));
        Assert.Equal(2, cook.GroupsOn(FruitCakes).Length);
        cook.Tap(FruitOven);
        // One free plate is enough to empty the oven: one cake fills it, and the state falls back
        // to None although the others found no room. With no free plate, as above, the same tap
        // leaves the batch Mature.
        Assert.Equal(MatureType.None, oven.matureType);
        Assert.Equal(3, cook.GroupsOn(FruitCakes).Length);
        cook.Tap(FruitOven).Wait(1);
        Assert.Equal(MatureType.Mature, oven.matureType);
    }

    [Fact]
    public void StrawberriesAndCreamGoOnTheFirstSpongeThatTakesThem()
    {
        var cook = Equipped();
        cook.OrderNothing();
        // The second strawberry passes over the first sponge, which already has one, and lands on
        // the second. The cream then finds the first sponge still without cream, so the third
        // stays plain.
        cook.Tap(SpongeOven).Wait(1).Tap(SpongeOven, "Strawberry", "Strawberry", "Cream");
        Assert.Equal(
            [
                [Sponge, Strawberry, Cream],
                [Sponge, Strawberry],
                [Sponge],
            ],
            cook.GroupsOn(Sponges)
        );
    }

    [Fact]
    public void ATartFromItsTrayStartsTheTeaPlateWhichSandwichesJoinAndItIsServedAtTheLevelsBought()
    {
        // The tart and its oven are at level 1 and the sandwich at level 2, so the level checks
        // below can tell whether each food keeps its own level once they share a plate.
        var cook = CookIn(group => group == CustardOvenGroup || group == Custard ? 1 : 2, ItemId.QuickCooker);
        cook.OrderNothing();
        cook.Tap(CustardOven).Wait(1);
        Assert.Equal(
            [
                [Custard],
            ],
            cook.GroupsOn(CustardTray)
        );

        cook.Tap(CustardTray, "Sandwich");
        Assert.Empty(cook.GroupsOn(CustardTray));
        var plate = cook.PlateOn(FirstPlace)!;
        Assert.Equal([Plate, Sandwich, Custard], plate.groupList.Select(record => record.group_id).Order());
        Assert.Equal(1, plate.groupList.Single(record => record.group_id == Custard).level);
        Assert.Equal(2, plate.groupList.Single(record => record.group_id == Sandwich).level);

        // The dish is looked up from the groups now on the plate, so the order matches it exactly
        // and the tap on the plate serves it.
        cook.Order(Tools.IsFoodProducts(plate.groupList)!);
        cook.Tap(FirstPlace);
        Assert.Equal(MatureType.Used, plate.matureType);
    }

    [Fact]
    public void ATrayKeepsItsPieWhileTheTeaPlateWillNotTakeItAndAnOvenBakingOntoAFullTrayLosesItsBatch()
    {
        var cook = Equipped();
        cook.OrderNothing();
        // The order of the trays matters: the shepherd's pie starts the plate, and the tart tapped
        // after it cannot join, so all three tarts stay on their tray.
        cook.Tap(ShepherdOven, CustardOven).Wait(1).Tap(ShepherdTray, CustardTray);
        Assert.Equal([Plate, Shepherd], cook.PlateOn(FirstPlace)!.groupList.Select(r => r.group_id).Order());
        Assert.Equal(3, cook.GroupsOn(CustardTray).Length);

        var oven = MachineOf(cook, CustardOven);
        cook.Tap(CustardOven).Wait(1);
        // Unlike a cake oven, which stays Mature when its plates are full, this one returns to
        // None, and the count of three below shows that nothing was added.
        Assert.Equal(MatureType.None, oven.matureType);
        Assert.Equal(3, cook.GroupsOn(CustardTray).Length);
    }

    [Fact]
    public void APlateThrownAwayOrClearedByANewRoundLeavesItsPlaceForTheNextOne()
    {
        var cook = Equipped();
        cook.OrderNothing();
        var row = cook[TeaPlate].Require<PlateRow>();
        cook.Tap(CustardOven).Wait(1).Tap(CustardTray);
        var thrown = cook.PlateOn(FirstPlace)!;

        cook.DoubleTap(cook[FirstPlace]);
        Assert.False(thrown.Enabled);
        Assert.NotNull(row.FreePoint);
        // Called before the check so that the list is read as it stands after the throw.
        cook.Shop.GetAllFoodDatas();
        Assert.DoesNotContain(thrown, cook.Shop.allFoodDatas);
        cook.Tap(CustardTray);
        Assert.Equal([Plate, Custard], cook.PlateOn(FirstPlace)!.groupList.Select(r => r.group_id).Order());

        // A new round clears the plate, the tray and the cups, and the urn pours nothing for them.
        cook.Tap(SpongeOven).Wait(1);
        // Cups must be standing here, or finding none after the reset would prove nothing. The
        // sponge oven is likewise left holding a batch for the reset to clear.
        Assert.NotEmpty(cook.GroupsOn("Drinks/EventClick"));
        cook.Shop.OnRestShopState();
        cook.Game.Step();
        Assert.NotNull(row.FreePoint);
        Assert.Empty(cook.GroupsOn(CustardTray));
        Assert.Equal(MatureType.None, MachineOf(cook, SpongeOven).matureType);
        // A sandwich can start a plate by itself, and a list without Custard shows that nothing of
        // the cleared plate came back.
        cook.Tap("Sandwich");
        Assert.Equal([Plate, Sandwich], cook.PlateOn(FirstPlace)!.groupList.Select(r => r.group_id).Order());
        Assert.Empty(cook.GroupsOn("Drinks/EventClick"));
        Assert.Equal(MatureType.None, cook["Drinks/DrinksObj"].Require<BatchDrinks>().matureType);
    }
}
