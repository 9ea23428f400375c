namespace SkilletStreet.Tests.Kitchens;

/// <summary>The Ipanema bowl kiosk: the banana platter tops only berry bowls, a pan keeps its food while every bowl is
/// taken, and a new round leaves no pan or cutter looking busy to the idle hint.</summary>
public class BowlKioskTests() : KitchenTests(21)
{
    const string BerryBox = "Blueberry/BlueberryObj";
    const string BerryPan = "Blueberry/Slot1";
    const string Bowls = "Blueberry_Compose";
    const string ShrimpBox = "FarovarWok/FarovarWokObj";
    const string Wok = "FarovarWok/Slot1";
    const string Plates = "FarovarWok_Compose";
    const string Cutter = "Banana";
    const string Platter = "BananaObj";
    const int Bowl = 552;
    const int Berries = 553;
    const int Banana = 554;

    [Fact]
    public void ThePlatterGivesItsFirstPortionAndOnlyToABerryBowlWithoutBanana()
    {
        var cook = Equipped();
        cook.Tap(Cutter).Wait(0.5f);
        Assert.Equal(3, cook.GroupsOn(Platter).Length);

        // A shrimp plate takes no banana.
        cook.Tap(ShrimpBox).Wait(0.5f).Tap(Wok, Platter + "/Point2");
        Assert.Single(cook.GroupsOn(Plates));
        Assert.Equal(3, cook.GroupsOn(Platter).Length);

        cook.Tap(BerryBox).Wait(0.5f).Tap(BerryPan, Platter + "/Point3", Platter + "/Point2");
        Assert.Equal(
            [
                [Bowl, Berries, Banana],
            ],
            cook.GroupsOn(Bowls)
        );
        Assert.Null(cook.PlateOn(Platter + "/Point1"));
        Assert.Equal(2, cook.GroupsOn(Platter).Length);
    }

    [Fact]
    public void AReadyPanKeepsItsBerriesWhileEveryBowlIsTaken()
    {
        var cook = CookIn(1, ItemId.Thermostat);
        cook.Tap(BerryBox);
        var first = cook.PlateOn(BerryPan)!;
        // A tap while the berries cook moves nothing.
        cook.Tap(BerryPan);
        Assert.Same(first, cook.PlateOn(BerryPan));
        cook.Game.WaitUntil(() => first.matureType == MatureType.Mature, what: "the first pan");
        cook.Tap(BerryPan).Tap(BerryBox);

        var second = cook.PlateOn(BerryPan)!;
        cook.Game.WaitUntil(() => second.matureType == MatureType.Mature, what: "the second pan");
        cook.Tap(BerryPan);
        Assert.Same(second, cook.PlateOn(BerryPan));
        Assert.Single(cook.GroupsOn(Bowls));
    }

    [Fact]
    public void BerriesBurntInTheirPanLookAsTheyDidAndSmoke()
    {
        var cook = CookIn(3, ItemId.QuickCooker);
        cook.OrderNothing();
        cook.Shop.gameNotBurnFood = false;
        cook.Tap(BerryBox);
        var berries = cook.PlateOn(BerryPan)!;
        cook.Game.WaitUntil(() => berries.matureType == MatureType.Pasty, cook.BurnSeconds + 5, "the burn");

        Assert.Equal(Recipes.SpriteIn(MatureType.Mature, berries.upgradeData), berries.Art.Food.Sprite?.Name);
        Assert.Contains(
            cook[BerryPan].GetAllBelow<Rig>(),
            rig => rig.Node is { Name: "pastyEffect", ActiveInTree: true }
        );
    }

    [Fact]
    public void ANewRoundFreesEveryPanAndHidesTheCuttersTimer()
    {
        var cook = CookIn(3, ItemId.Thermostat);
        // The mate would brew on into the new round, its timer up, so its first batch is let out first.
        var mate = cook["Drinks/DrinksObj"].Require<BatchDrinks>();
        cook.Game.WaitUntil(() => mate.matureType != MatureType.Production, 60, "the first mate");
        cook.Tap(BerryBox, BerryBox, BerryBox, ShrimpBox, ShrimpBox, ShrimpBox, Cutter);
        Assert.True(cook.IsBusy);
        Assert.True(cook.ShowsBusyTimer);

        cook.Shop.OnRestShopState();

        Assert.False(cook.IsBusy);
        Assert.False(cook.ShowsBusyTimer);
        Assert.Null(cook.PlateOn(Wok));
        cook.Tap(ShrimpBox);
        Assert.NotNull(cook.PlateOn(Wok));
    }
}
