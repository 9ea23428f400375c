/*
 * Drives kitchen 28 by tapping nodes named by path, then checks the groups, states and tap offers
 * that result. Beef takes three taps: the box fills a grinder, the grinder hands over to a
 * cabinet, and the cabinet lays the steak on a plate, where egg and frites can join it. Each test
 * builds its own Cook through Equipped or CookIn, so nothing but the constants is shared. Tests
 * that start from CookIn let the food cook with Await or WaitUntil before they tap it on, since a
 * tap moves it only once it is ready.
 */
namespace SkilletStreet.Tests.Kitchens;

/// <summary>The Montmartre corner café: beef minced in a grinder and cooked on in a lidded cabinet, a basket that lays
/// a croissant on every free plate, and iced tea brewed a batch at a time.</summary>
public class CornerCafeTests() : KitchenTests(28)
{
    const string BeefBox = "Beef/BeefObj";
    const string Grinder = "Beef/Slot1";
    const string Cabinet = "Beef_Compose/Slot1";
    const string Steaks = "BeefDish";
    const string DuckBox = "Duck/DuckObj";
    const string Basket = "Croissant";
    const string Croissants = "CroissantDish";
    const string Urn = "Drinks/DrinksObj";
    const string Cups = "Drinks/EventClick";
    /// <summary>
    /// The same beef changes group on its way: it counts as 729 in the grinder and as 716 from the
    /// cabinet onwards.
    /// </summary>
    const int Mince = 729;
    /// <summary>
    /// A dish's groups are listed with its plate first, then the food, then what was added, so a
    /// plain steak reads 715, 716.
    /// </summary>
    const int SteakPlate = 715;
    const int Steak = 716;
    const int Egg = 717;
    const int Frites = 718;
    const int CroissantPlate = 725;
    const int Croissant = 726;
    const int Tea = 710;
    const int Lemon = 711;

    [Fact]
    public void BeefIsMincedThenCookedUnderTheCabinetDoorAndPlatedWhereTheEggSkipsAPlateThatHasOne()
    {
        var cook = Equipped().Tap(BeefBox);
        Assert.Equal(Mince, CookingIn(cook, Grinder));

        cook.Tap(Grinder);
        Assert.Null(cook.PlateOn(Grinder));
        Assert.Equal(Steak, CookingIn(cook, Cabinet));

        // The first steak takes the first egg. The second steak then goes through grinder and
        // cabinet, and its egg passes over plate one, which already has 717. The frites go to
        // plate one, which has none yet, so the dishes end with four and three groups.
        cook.Tap(Cabinet, "Egg", BeefBox, Grinder, "Beef_Compose/Slot1", "Egg", "Potato");
        Assert.Equal(
            [
                [SteakPlate, Steak, Egg, Frites],
                [SteakPlate, Steak, Egg],
            ],
            cook.GroupsOn(Steaks)
        );
    }

    [Fact]
    public void TheMinceAndTheSteakKeepStillAsTheyCookAndWaitWhereTheDuckBreathesAndBlinks()
    {
        var cook = CookIn(3);
        cook.OrderNothing();
        // The duck starts in the same step as the mince to show that Stirs can be true here;
        // without it, the false results for the beef could mean that nothing moves at all.
        cook.Tap(DuckBox, BeefBox);
        var duck = cook.PlateOn("Duck/Slot1")!;
        var mince = cook.PlateOn(Grinder)!;
        Assert.True(cook.Stirs(duck), "the duck breathes as it sears");
        Assert.False(cook.Stirs(mince), "the mince keeps still as it is ground");

        cook.Game.WaitUntil(() => mince.matureType == MatureType.Mature, 30);
        Assert.False(cook.Stirs(mince), "the ground mince keeps still as it waits");
        cook.Tap(Grinder);
        // The steak's plate must be looked up in the cabinet after the grinder tap, which is what
        // puts it there.
        var steak = cook.PlateOn(Cabinet)!;
        Assert.False(cook.Stirs(steak), "the steak keeps still as it cooks");
        cook.Game.WaitUntil(() => steak.matureType == MatureType.Mature, 30);
        Assert.False(cook.Stirs(steak), "the steak keeps still as it waits");
        cook.Game.WaitUntil(() => duck.matureType == MatureType.Mature, 30);
        Assert.True(cook.Stirs(duck), "the seared duck blinks as it waits");
    }

    [Fact]
    public void AnEggLandsOnItsSteakWithATwinkleAndShowsAMomentLaterWhereFritesShowAtOnce()
    {
        var cook = Equipped();
        cook.OrderNothing();
        cook.Tap(BeefBox, Grinder, Cabinet);
        var steak = cook.PlateOn($"{Steaks}/Point1")!;
        bool Twinkles() => steak.Node["Animation"].Active;
        // Counts just the active food layers, by name, so the twinkle, a child called Animation,
        // does not raise the number.
        int Layers() =>
            steak.Node.Children.Count(layer =>
                layer.Active
                && (layer.Name == "imgFood" || layer.Name.StartsWith("Layer", StringComparison.Ordinal))
            );
        var bare = Layers();

        // The twinkle and the unchanged layer count hold only right after the tap: 0.3 seconds
        // later the twinkle is gone and the egg's layer is counted.
        cook.Game.Tap(cook["Egg"]);
        Assert.True(Twinkles(), "the egg lands with a twinkle");
        Assert.Equal(bare, Layers());
        cook.Wait(0.3f);
        Assert.False(Twinkles());
        Assert.Equal(bare + 1, Layers());

        cook.Game.Tap(cook["Potato"]);
        Assert.False(Twinkles(), "frites are put on as they are");
        Assert.Equal(bare + 2, Layers());
    }

    [Fact]
    public void ReadyMinceWaitsInItsGrinderWhileTheCabinetIsTakenAndMovesOnOnceItIsFree()
    {
        var cook = CookIn(1, ItemId.Thermostat).Tap(BeefBox);
        cook.Await(tap => tap is { Verb: TapVerb.Take, Group: Mince }, "the mince");
        cook.Tap(Grinder, BeefBox);
        cook.Game.WaitUntil(
            () => cook.PlateOn(Grinder)?.matureType == MatureType.Mature,
            what: "the second mince"
        );
        // The tap on the mince is still listed, but not as ready, because the first beef occupies
        // the cabinet.
        Assert.Contains(cook.Taps, tap => tap is { Verb: TapVerb.Take, Group: Mince, Ready: false });

        cook.Tap(Grinder);
        Assert.Equal(Mince, CookingIn(cook, Grinder));
        cook.Await(tap => tap is { Verb: TapVerb.Take, Group: Steak, Ready: true }, "the steak");
        // The order matters: the cabinet has to be emptied onto a plate before the grinder tap can
        // move the second mince into it.
        cook.Tap(Cabinet, Grinder);
        Assert.Null(cook.PlateOn(Grinder));
        Assert.Equal(Steak, CookingIn(cook, Cabinet));
        Assert.Single(cook.GroupsOn(Steaks));
    }

    [Fact]
    public void BurntMinceAndBurntBeefAreThrownAwayFromTheirGrinderAndCabinetByADoubleTap()
    {
        var cook = CookIn(1).Tap(BeefBox);
        cook.Shop.SetEarn(100);
        cook.Await(tap => tap is { Verb: TapVerb.Discard, Group: Mince }, "the mince to burn");
        cook.DoubleTap(cook[Grinder]);
        Assert.Null(cook.PlateOn(Grinder));
        // Burnt mince costs nothing to throw away, so the 100 is untouched and the later sum
        // measures the burnt steak alone, at half its price.
        Assert.Equal(100, cook.Shop.mEarn);

        cook.Tap(BeefBox);
        // The second mince has to be moved on while it is ready, before it burns like the first.
        cook.Await(tap => tap is { Verb: TapVerb.Take, Group: Mince, Ready: true }, "the mince");
        cook.Tap(Grinder);
        cook.Await(tap => tap is { Verb: TapVerb.Discard, Group: Steak }, "the beef to burn");
        cook.DoubleTap(cook[Cabinet]);
        Assert.Null(cook.PlateOn(Cabinet));
        Assert.Equal(100 - Cooking.Current(Steak)!.price / 2, cook.Shop.mEarn);
        Assert.Empty(cook.GroupsOn(Steaks));
    }

    [Fact]
    public void OneTapOnTheBasketLaysACroissantOnEveryFreePlateAndWithNoneFreeDoesNothing()
    {
        // The first basket tap fills all three plates, the strawberry adds 727 to the first, and
        // the second basket tap finds no plate free and changes nothing.
        var cook = CookIn(3).Tap(Basket, "Strawberry", Basket);
        Assert.Equal(
            [
                [CroissantPlate, Croissant, 727],
                [CroissantPlate, Croissant],
                [CroissantPlate, Croissant],
            ],
            cook.GroupsOn(Croissants)
        );

        cook.Tap(Basket);
        Assert.Equal(3, cook.GroupsOn(Croissants).Length);
        // Passes whether the basket's tap is missing from the list or is there but not ready.
        Assert.DoesNotContain(cook.Taps, tap => tap is { Verb: TapVerb.Lay, Group: Croissant, Ready: true });
    }

    [Fact]
    public void OneBrewFillsEveryFreeGlassAndTheNextFillsOnlyTheGlassesThatWereTaken()
    {
        var cook = CookIn(3, ItemId.Thermostat);
        cook.Await(tap => tap is { Verb: TapVerb.Serve, Group: Tea }, "the tea");
        // The glasses are kept as objects so that the refill can be told from glasses that simply
        // stayed.
        var first = cook[Cups].GetAllBelow<BaseFoodPlate>().ToList();
        Assert.Equal(3, first.Count);

        // An add-in finds only a glass that holds tea.
        cook.Tap("Lemon");
        Assert.Equal([Tea, Lemon], cook.GroupsOn(Cups)[0]);
        // The dish must match tea and lemon exactly and in that order; First throws if the menu
        // has no such dish.
        cook.Order(cook.Shop.FoodDatas.First(dish => Recipes.Groups(dish).SequenceEqual([Tea, Lemon])));
        cook.Tap(first[0].Node.Parent!);
        Assert.Equal(MatureType.Used, first[0].matureType);

        // Serving one glass leaves two, so a count of three means that the next brew has filled
        // the gap.
        cook.Game.WaitUntil(() => cook[Cups].GetAllBelow<BaseFoodPlate>().Count == 3, what: "a refill");
        var second = cook[Cups].GetAllBelow<BaseFoodPlate>().ToList();
        Assert.Equal(3, second.Count);
        // The two untouched glasses must be the same objects as before, which shows that the brew
        // did not replace them.
        Assert.Same(first[1], second[1]);
        Assert.Same(first[2], second[2]);
    }

    [Fact]
    public void ANewRoundLeavesNoPanGrinderCabinetOrUrnBusySoTheIdleHintCanShowAgain()
    {
        var cook = CookIn(3).Tap(DuckBox, DuckBox, DuckBox, BeefBox, BeefBox, BeefBox);
        cook.Await(tap => tap is { Verb: TapVerb.Take, Group: Mince, Ready: true }, "the mince");
        // Moving one mince on puts a cabinet to work too, so the reset meets beef at both stages.
        cook.Tap(Grinder);
        cook.Shop.PropAutomaticService(true, false);
        cook.Shop.PropAutomaticService(false, false);
        // OfType drops the nulls left by children that have no machine of their own.
        var slots = new[] { "Duck", "Beef", "Beef_Compose" }
            .SelectMany(bank => cook[bank].Children)
            .Select(slot => slot.Get<BaseMachineTools>())
            .OfType<BaseMachineTools>()
            .ToList();
        // Proves that something was in production before the reset; otherwise the check for empty
        // lists below would pass without showing anything, even on no slots at all.
        Assert.Contains(slots, slot => slot.foodPlates_Production.Count > 0);

        cook.Shop.OnRestShopState();

        Assert.All(slots, slot => Assert.Empty(slot.foodPlates_Production));
        Assert.False(cook.IsBusy);
        Assert.False(cook.ShowsBusyTimer);
        Assert.False(cook[Urn].Require<BaseMachineTools>().HasTimeBackShow);
    }
}
