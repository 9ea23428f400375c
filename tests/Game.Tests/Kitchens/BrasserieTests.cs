using SkilletStreet.Workshop.Playing;

namespace SkilletStreet.Tests.Kitchens;

/// <summary>The brasserie by the Seine: foie gras turned once in its copper pan and served with brioche, and onion soup
/// under a croûton that the heat gun gratinates where it waits.</summary>
public class BrasserieTests() : KitchenTests(26)
{
    const string FoieBox = "FoieGras/FishObj";
    const string CopperPan = "FoieGras/Slot1";
    const string FoiePlates = "FoieGras_Compose";
    const string SteakBox = "Steak/SteakObj";
    const string SteakPan = "Steak/Slot1";
    const string Steaks = "Steak_Compose";
    const string BreadOven = "BreadOven";
    const string BriocheBoard = "BreadOven_Compose";
    const string SoupOven = "Oven";
    const string Soups = "Oven_Compose";
    const string Gun = "HeatGun/EventClick";
    const string Torch = "HeatGun/HeatGunObj/Jug";
    const string Chives = "Mint";
    const int FoiePlate = 658;
    const int FoieGras = 659;
    const int Brioche = 661;
    const int SteakPlate = 665;
    const int Steak = 666;
    const int Soup = 672;
    const int Crouton = 674;
    const int Chive = 675;

    [Fact]
    public void FoieGrasIsTurnedOnceInItsPanAndOnlyItsPlatesTakeTheBrioche()
    {
        var cook = CookIn(2, ItemId.Thermostat);
        cook.Tap(BreadOven, FoieBox, SteakBox).Wait(0.3f);
        var foie = cook.PlateOn(CopperPan)!;
        cook.Game.WaitUntil(() => foie.matureType == MatureType.rework, what: "the first side");
        cook.Wait(cook.BurnSeconds * 2);
        Assert.Equal(MatureType.rework, foie.matureType);
        Assert.Contains(cook.Taps, tap => tap is { Verb: TapVerb.Turn, Ready: true, Group: FoieGras });

        cook.Tap(CopperPan);
        cook.Game.WaitUntil(() => foie.matureType == MatureType.Mature, what: "the second side");
        cook.Await(tap => tap is { Verb: TapVerb.Take, Group: Steak, Ready: true }, "the steak");
        cook.Tap(SteakPan);
        cook.Game.WaitUntil(() => cook.GroupsOn(BriocheBoard).Length == 2, what: "the brioche");
        // A steak plate does not take brioche; the foie gras, once plated, takes one slice and no more.
        cook.Tap(BriocheBoard);
        Assert.Equal(2, cook.GroupsOn(BriocheBoard).Length);
        cook.Tap(CopperPan, BriocheBoard, BriocheBoard);

        Assert.Equal(
            [
                [FoiePlate, FoieGras, Brioche],
            ],
            cook.GroupsOn(FoiePlates)
        );
        Assert.Equal(
            [
                [SteakPlate, Steak],
            ],
            cook.GroupsOn(Steaks)
        );
        Assert.Single(cook.GroupsOn(BriocheBoard));
    }

    [Fact]
    public void ATurnedFoieGrasBurnsAndADoubleTapOnItsPanThrowsItAway()
    {
        var cook = CookIn(1);
        cook.Shop.SetEarn(100);
        cook.Tap(FoieBox).Wait(0.3f);
        var foie = cook.PlateOn(CopperPan)!;
        cook.Game.WaitUntil(() => foie.matureType == MatureType.rework, what: "the first side");
        cook.Tap(CopperPan);
        cook.Game.WaitUntil(() => foie.matureType == MatureType.Pasty, what: "the foie gras to burn");

        cook.Tap(CopperPan);
        Assert.Same(foie, cook.PlateOn(CopperPan));
        cook.DoubleTap(cook[CopperPan]);
        Assert.Null(cook.PlateOn(CopperPan));
        Assert.Equal(100 - Cooking.Current(FoieGras)!.price / 2, cook.Shop.mEarn);
    }

    [Fact]
    public void TheHeatGunGratinatesEachCroutonInTurnAndADoneOneGoesOnlyOntoASoupBeforeItsChives()
    {
        var cook = CookIn(3, ItemId.Thermostat);
        var home = cook["HeatGun/HeatGunObj"].CanvasPosition;
        Assert.Equal(3, cook.GroupsOn(Gun).Length);
        // The torch works over each point in turn, for a share of the gun's time.
        Vector2 Over(int point) => cook[$"{Gun}/Point{point}"].CanvasPosition + new Vector2(0, 90);
        Assert.Equal(Over(1), cook[Torch].CanvasPosition);
        cook.Game.WaitUntil(() => cook[Torch].CanvasPosition == Over(2), 3, what: "the torch at the second");

        var first = cook.PlateOn($"{Gun}/Point1")!;
        cook.Tap(SoupOven);

        cook.Await(tap => tap is { Verb: TapVerb.Serve, Group: Soup }, "the soup");
        cook.Game.WaitUntil(() => first.matureType == MatureType.Mature, what: "the croûton");
        cook.Game.WaitUntil(() => cook[Torch].CanvasPosition == home, 2, what: "the torch home");
        // Chives go only onto a soup that has its croûton.
        cook.Tap(Chives);
        Assert.All(cook.GroupsOn(Soups), soup => Assert.Equal([Soup], soup));
        cook.Tap($"{Gun}/Point1", Chives);
        Assert.Equal(
            [
                [Soup, Crouton, Chive],
                [Soup],
                [Soup],
            ],
            cook.GroupsOn(Soups)
        );
        // The gun puts a new croûton at once in the place of the one taken, and the torch sets off to it.
        var next = cook.PlateOn($"{Gun}/Point1")!;
        Assert.NotSame(first, next);
        Assert.Equal(MatureType.Production, next.matureType);
        cook.Game.WaitUntil(() => cook[Torch].CanvasPosition == Over(1), 1, what: "the torch back at work");

        // A tap on a croûton still under the flame leaves it there, and hands on the first done one in its stead.
        var second = cook.PlateOn($"{Gun}/Point2")!;
        cook.Tap($"{Gun}/Point1");
        Assert.Same(next, cook.PlateOn($"{Gun}/Point1"));
        Assert.NotSame(second, cook.PlateOn($"{Gun}/Point2"));
        Assert.Equal(
            [
                [Soup, Crouton],
                [Soup],
            ],
            cook.GroupsOn(Soups).Skip(1)
        );

        // A served dish leaves the croûtons as they are.
        cook.Order(cook.Shop.FoodDatas[^1]);
        cook.Tap($"{Soups}/Point1");
        Assert.Equal(MatureType.Used, cook.PlateOn($"{Soups}/Point1")?.matureType ?? MatureType.Used);
        Assert.Same(next, cook.PlateOn($"{Gun}/Point1"));
    }

    /// <summary>The soup rack's free places each hold the same empty bowl at every level of the oven, until a batch of
    /// soups is laid there.</summary>
    [Fact]
    public void AnEmptySoupBowlWaitsOnEachFreePlaceOfTheRackUntilASoupIsLaidThere()
    {
        var cook = CookIn(3);
        string? EmptyBowl(int point) =>
            cook[$"{Point(Soups, point)}/{PlatePoint.EmptyName}"] is { ActiveInTree: true } empty
                ? empty.GetAllBelow<Image>().SingleOrDefault(image => image.Enabled)?.Sprite?.Name
                : null;
        Assert.All([1, 2, 3], point => Assert.Equal("k26_soupbowl", EmptyBowl(point)));

        cook.Tap(SoupOven).Game.WaitUntil(() => cook.GroupsOn(Soups).Length == 3, 30, what: "the soups");
        Assert.All([1, 2, 3], point => Assert.Null(EmptyBowl(point)));
        cook.DoubleTap(cook[Point(Soups, 2)]);
        Assert.Equal("k26_soupbowl", EmptyBowl(2));
    }

    /// <summary>A place under the heat gun shows the mat of the croûton laid on it, at the croûton's level, not the gun's.</summary>
    [Fact]
    public void APlaceUnderTheHeatGunShowsItsMatAtTheCroutonsLevel()
    {
        var cook = new Cook(26, group => group == Crouton ? 1 : 3);
        var tray = cook[Gun].Require<HandOnTray>();
        Assert.Equal(3, tray.Length);
        var mat = tray.Points[0].Node[PlatePoint.EmptyName].Children.Single().Require<Image>();
        Assert.Equal("k26_gunmat_1", mat.Sprite?.Name);
    }

    [Fact]
    public void TheEndlessChallengeOpensTheHeatGunAndKeepsItFilled()
    {
        var game = Play.Level(
            26,
            1,
            setup: new() { GameTypes = [GameActivityType.Challenge_Infinite], Boosters = [ItemId.Thermostat] }
        );
        var shop = (KitchenManager)ShopManager.Instance;
        Assert.True(shop.Node["Content/HeatGun/HeatGunObj"].Require<Station>().IsOpen);
        Assert.NotEmpty(shop.Node[$"Content/{Gun}"].GetAllBelow<BaseFoodPlate>());

        new AutoPlayer(game).PlayOut();
        Assert.True(shop.HasWon);
        Assert.NotEmpty(shop.Node[$"Content/{Gun}"].GetAllBelow<BaseFoodPlate>());
    }

    [Fact]
    public void BeforeTheFoieGrasArrivesItsPansAreShutAndOfferNothing()
    {
        Play.Level(26, 1);
        var shop = (KitchenManager)ShopManager.Instance;
        var taps = new List<KitchenTap>();
        shop.DescribeTaps(taps);

        Assert.False(shop.Node[$"Content/{CopperPan}"].Require<Station>().IsOpen);
        Assert.False(shop.Node["Content/HeatGun/HeatGunObj"].Require<Station>().IsOpen);
        Assert.DoesNotContain(taps, tap => tap.Group is FoieGras or Crouton);
        Assert.Contains(taps, tap => tap is { Verb: TapVerb.Start, Group: Steak, Ready: true });
    }
}
