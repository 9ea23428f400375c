namespace SkilletStreet.Tests.Kitchens;

/// <summary>The clay-pot kebab house: beef that comes out of its pot sealed and is knocked open, and leaf buns handed
/// from the steamer's trays onto plates.</summary>
public class ClayPotKebabHouseTests() : KitchenTests(32)
{
    const string Dishes = "TerracottaBeef_Compose";
    const string BeefTub = "TerracottaBeef/TerracottaBeefObj";
    const string Pot = "TerracottaBeef/Slot1";
    const string Onions = "Salad";
    const string BunSteamer = "SteamedLeafBunSteamer";
    const string LambTray = "SteamedLeafBunSteamer_Compose/Point1";
    const string CheeseTray = "SteamedLeafBunSteamer_Compose/Point2";
    const string BunPlates = "MatchingPlate";
    const int Dish = 811;
    const int Beef = 823;
    const int OpenedBeef = 812;
    const int Onion = 813;
    const int BunPlate = 816;
    const int LambBun = 826;
    const int CheeseBun = 827;

    static Cook Sealed(Cook cook)
    {
        // The pot's beef is told as the beef that it will be, once knocked out of its dish.
        cook.Tap(BeefTub)
            .Await(tap => tap is { Verb: TapVerb.Take, Group: OpenedBeef, Ready: true }, "the beef");
        cook.Tap(Pot);
        return cook;
    }

    static bool Burns(Cook cook) =>
        cook[Pot].GetAllBelow<Rig>().SelectMany(rig => rig.ShownSprites()).Contains("kitchen_burnerflames");

    /// <summary>Burnt beef thrown out leaves the charcoal burning under the empty pot: only a beef taken out puts it
    /// out.</summary>
    [Fact]
    public void APotsCharcoalBurnsFromTheStartUntilItsBeefIsTakenOutThoughTheBeefIsDoneOrBurnt()
    {
        var cook = CookIn(2);
        cook.OrderNothing();
        Assert.False(Burns(cook));
        cook.Tap(BeefTub);
        Assert.True(Burns(cook), "the charcoal is lit as the beef goes in");
        cook.Await(tap => tap is { Verb: TapVerb.Take, Group: OpenedBeef, Ready: true }, "the beef");
        cook.Wait(0.5f);
        Assert.True(Burns(cook), "the charcoal burns on under the done beef");
        cook.Tap(Pot);
        Assert.False(Burns(cook), "the charcoal is put out as the beef is taken out");

        cook.Tap(BeefTub);
        cook.Shop.gameNotBurnFood = false;
        cook.Await(tap => tap.Verb == TapVerb.Discard && tap.Target == cook[Pot], "the beef to burn");
        cook.Wait(0.5f);
        Assert.True(Burns(cook), "the charcoal burns on under the burnt beef");

        cook.DoubleTap(cook[Pot]);
        Assert.Null(cook.PlateOn(Pot));
        cook.Wait(1);
        Assert.True(Burns(cook), "the charcoal burns on under the pot emptied of its burnt beef");
        cook.Tap(BeefTub);
        cook.Await(tap => tap is { Verb: TapVerb.Take, Group: OpenedBeef, Ready: true }, "the next beef");
        cook.Tap(Pot);
        Assert.False(Burns(cook), "the charcoal is put out as the next beef is taken out");
    }

    [Fact]
    public void SealedBeefTakesNoSideAndCannotBeServedUntilAKnockOpensIt()
    {
        var cook = Sealed(CookIn(2, ItemId.Thermostat));
        var plate = cook.PlateOn($"{Dishes}/Point1")!;
        Assert.Equal(MatureType.NeedToTap, plate.matureType);
        Assert.Contains(cook.Taps, tap => tap is { Verb: TapVerb.Knock, Ready: true } && tap.Plate == plate);

        cook.Tap(Onions);
        Assert.Equal(
            [
                [Dish, Beef],
            ],
            cook.GroupsOn(Dishes)
        );

        var seal = cook[$"{Dishes}/Point1/{PlateSeal.NodeName}"];
        cook.Order(cook.Menu.First(dish => Recipes.Groups(dish).SequenceEqual([OpenedBeef, Onion])));
        cook.Tap($"{Dishes}/Point1");
        // Knocked out of its clay dish, the beef is a food of its own, and nothing else is on the plate.
        Assert.Equal(MatureType.Mature, plate.matureType);
        Assert.Equal(
            [
                [OpenedBeef],
            ],
            cook.GroupsOn(Dishes)
        );
        Assert.Equal(OpenedBeef, plate.upgradeData?.group_id);
        cook.Tap(Onions);
        Assert.Equal(
            [
                [OpenedBeef, Onion],
            ],
            cook.GroupsOn(Dishes)
        );

        // The lid is still on its way off, and the dish is served already.
        Assert.True(seal.Active);
        cook.Tap($"{Dishes}/Point1");
        Assert.Equal(MatureType.Used, plate.matureType);
        cook.Wait(2);
        Assert.False(seal.Active);
    }

    [Fact]
    public void TheLidAndTheKnockedBeefTakeTheLevelOfTheOpenedBeefNotOfThePotOrTheDish()
    {
        var cook = Sealed(CookIn(group => group == OpenedBeef ? 3 : 1, ItemId.Thermostat));
        var plate = cook.PlateOn($"{Dishes}/Point1")!;
        Assert.Equal(
            "k32_lid_3",
            cook[$"{Dishes}/Point1/{PlateSeal.NodeName}/Lid"].Require<Image>().Sprite?.Name
        );
        cook.Tap($"{Dishes}/Point1");
        Assert.Equal((OpenedBeef, 3), (plate.upgradeData!.group_id, plate.upgradeData.level));
    }

    [Fact]
    public void TheKnockIsTheHammersOwnInterfaceSound()
    {
        var cook = Sealed(CookIn(1, ItemId.Thermostat));
        List<(AudioChannel, string)> heard = [];
        cook.Game.World.Audio.PlayedOn.Add(heard.Add);
        cook.Tap($"{Dishes}/Point1");
        Assert.Contains((AudioChannel.Interface, "Shop32_Cobbing"), heard);
        Assert.DoesNotContain(heard, sound => sound.Item2 == SoundName.IceHammer);
    }

    [Fact]
    public void ADishTakenAwayWhileItsLidFadesTakesTheKnockWithItAndTheNextDishIsSealedAfresh()
    {
        var cook = Sealed(CookIn(1, ItemId.Thermostat));
        var seal = cook[$"{Dishes}/Point1/{PlateSeal.NodeName}"];
        var first = cook.PlateOn($"{Dishes}/Point1")!;
        cook.Shop.SetEarn(100);
        cook.OrderNothing();
        cook.Tap($"{Dishes}/Point1");
        // Knocked, and thrown away at once: the lid's fade must not reach the plate that comes next.
        cook.DoubleTap(cook[$"{Dishes}/Point1"]);
        Assert.False(first.Enabled);
        Assert.False(seal.Active);

        Sealed(cook);
        var second = cook.PlateOn($"{Dishes}/Point1")!;
        cook.Wait(2);
        Assert.Equal(MatureType.NeedToTap, second.matureType);
        Assert.True(seal.Active);
        Assert.Equal(1, seal["Lid"].Alpha);
        Assert.Equal(0, seal["Lid"].Rotation);
    }

    [Fact]
    public void ALambBunStartsAPlateACheeseBunOnlyJoinsOneAndTheTraysShowTheSteamersSize()
    {
        var cook = CookIn(2, ItemId.Thermostat);
        cook.Tap(BunSteamer).Wait(8);
        Assert.Equal(2, cook.GroupsOn(LambTray).Length);
        Assert.Equal(2, cook.GroupsOn(CheeseTray).Length);

        cook.Tap($"{CheeseTray}/Point1");
        Assert.Empty(cook.GroupsOn(BunPlates));
        Assert.Equal(2, cook.GroupsOn(CheeseTray).Length);

        cook.Tap($"{LambTray}/Point1", $"{CheeseTray}/Point1", $"{LambTray}/Point2");
        Assert.Equal(
            [
                [BunPlate, LambBun, CheeseBun],
                [BunPlate, LambBun],
            ],
            cook.GroupsOn(BunPlates)
        );
    }

    // Every plate of buns holds its lamb bun, which is what lets a plate that nobody wants go in the bin: a double tap
    // there costs half of every bun on it. The trays only ever hand their buns on, however quick the taps.
    [Fact]
    public void APlateOfBunsNobodyWantsIsThrownAwayByADoubleTapWhileATrayOnlyHandsItsBunsOn()
    {
        var cook = CookIn(2, ItemId.Thermostat);
        cook.OrderNothing();
        cook.Tap(BunSteamer).Wait(8);
        var charged = cook.Shop.WasteCharged;
        cook.DoubleTap(cook[$"{LambTray}/Point1"]);
        Assert.Equal(
            [
                [BunPlate, LambBun],
                [BunPlate, LambBun],
            ],
            cook.GroupsOn(BunPlates)
        );
        Assert.Equal(charged, cook.Shop.WasteCharged);

        cook.Tap($"{CheeseTray}/Point1");
        cook.DoubleTap(cook[Point(BunPlates, 1)]);
        Assert.Equal(
            [
                [BunPlate, LambBun],
            ],
            cook.GroupsOn(BunPlates)
        );
        Assert.Equal(
            Cooking.Current(LambBun)!.price / 2 + Cooking.Current(CheeseBun)!.price / 2,
            cook.Shop.WasteCharged - charged
        );
        Assert.True(cook.Shop.gameNotDiscard);
    }
}
