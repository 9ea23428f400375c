namespace SkilletStreet.Tests.Kitchens;

/// <summary>The inn by the river: venison from the padlocked hearth ovens onto platters, chicken browned in its pans and
/// braised there in the mushroom sauce before it goes onto a plate, and toad in the hole from the frying-pan oven onto
/// its shelf.</summary>
public class HearthInnTests() : KitchenTests(48)
{
    const string VenisonTub = "Venison/VenisonObj";
    const string Platters = "Venison_Compose";
    const string ChickenTub = "Chicken/ChickenObj";
    const string Plates = "Chicken_Compose";
    const string MushroomSauce = "ShiiTake";
    const string ToadOven = "FryingPanOven";
    const string Shelf = "FryingPan_Compose";
    const int Ovens = 1199;
    const int Platter = 1200;
    const int Venison = 1201;
    const int Carrots = 1202;
    const int Pans = 1192;
    const int ChickenPlate = 1193;
    const int Chicken = 1194;
    const int Sauce = 1195;
    const int Peas = 1196;
    const int Braise = 1209;
    const int ToadOvenGroup = 1206;
    const int Toad = 1207;
    const int Gravy = 1208;

    static string Oven(int number) => Slot("VenisonOvens", number);

    static string Pan(int number) => Slot("Chicken", number);

    [Fact]
    public void VenisonRoastsBehindItsDoorInAnOpenOvenWhileTheOvensNotBoughtStayPadlocked()
    {
        var cook = CookIn(group => group == Ovens ? 2 : 3, ItemId.Thermostat);
        Assert.True(cook[Oven(3)].Active && cook[Oven(3)].IgnoresTaps);
        Assert.True(cook[Oven(3) + "/Lock"].Active);

        // Two ovens take two haunches; the third tap finds no open oven.
        cook.Tap(VenisonTub, VenisonTub, VenisonTub);
        Assert.Equal(Venison, CookingIn(cook, Oven(1)));
        Assert.Equal(Venison, CookingIn(cook, Oven(2)));
        Assert.Null(cook.PlateOn(Oven(3)));

        TakeOnceDone(cook, Oven(1), Platters, Platter, Venison, "the venison to be roasted");
        cook.Tap("Carrot");
        Assert.Equal([Platter, Venison, Carrots], cook.GroupsOn(Platters)[0]);
        // The emptied oven takes the next haunch.
        cook.Tap(VenisonTub);
        Assert.Equal(MatureType.Production, SlotOf(cook, Oven(1)).Plate?.matureType);
    }

    [Fact]
    public void ABurntHaunchIsThrownAwayFromItsOvenWhichThenRoastsTheNext()
    {
        var cook = CookIn(3);
        cook.OrderNothing();
        cook.Shop.gameNotBurnFood = false;
        cook.Tap(VenisonTub);
        AwaitState(cook, Oven(1), MatureType.Pasty);
        var oven = SlotOf(cook, Oven(1));

        var charged = cook.Shop.WasteCharged;
        cook.DoubleTap(cook[Oven(1)]);
        Assert.True(cook.Shop.WasteCharged > charged);
        Assert.Null(oven.Plate);
        // The oven is idle again, not left burnt, so the next haunch goes into it.
        Assert.Equal(MatureType.None, oven.matureType);
        cook.Tap(VenisonTub);
        Assert.Equal(Venison, CookingIn(cook, Oven(1)));
        Assert.Equal(MatureType.Production, oven.Plate?.matureType);
    }

    [Fact]
    public void BrownedChickenWaitsInItsPanUntilTheMushroomSauceBraisesItThereAndThenGoesOntoAPlate()
    {
        var cook = CookIn(3);
        cook.OrderNothing();
        cook.Tap(ChickenTub);
        var pan = SlotOf(cook, Pan(1));
        AwaitState(cook, Pan(1), MatureType.AddAgain);

        // Browned, it neither burns nor leaves, and a tap on the pan does nothing.
        cook.Tap(Pan(1)).Wait(cook.BurnSeconds + 2);
        Assert.Equal(MatureType.AddAgain, pan.Plate?.matureType);
        Assert.Equal("k48_chicken_browned", pan.Plate?.Art.Food.Sprite?.Name);
        Assert.Empty(cook.GroupsOn(Plates));

        // The sauce makes it a braise, drawn raw while it cooks on in the same pan.
        cook.Tap(MushroomSauce);
        Assert.True(pan.Plate?.IsGoOn);
        Assert.Equal(Braise, CookingIn(cook, Pan(1)));
        Assert.Equal("k48_braise_raw", pan.Plate?.Art.Food.Sprite?.Name);
        AwaitState(cook, Pan(1), MatureType.Mature);
        Assert.Equal("k48_braise_cooked", pan.Plate?.Art.Food.Sprite?.Name);

        cook.Tap(Pan(1), "Pea");
        Assert.Equal(
            [
                [ChickenPlate, Chicken, Peas],
            ],
            cook.GroupsOn(Plates)
        );
        // No plate is left behind in the pan's list, so it counts as free for the next chicken and the idle hint.
        Assert.Empty(pan.foodPlates_Production);
        Assert.True(pan.IsFree);
        Assert.False(cook.IsBusy);
    }

    // The braise is made at the level of the sauce poured over it, whatever its own.
    [Theory]
    [InlineData(2, 3)]
    [InlineData(3, 1)]
    public void TheChickenBraisesAtTheLevelOfTheMushroomSauce(int sauce, int braise)
    {
        var cook = CookIn(group =>
            group switch
            {
                Sauce => sauce,
                Braise => braise,
                _ => 3,
            }
        );
        cook.OrderNothing();
        cook.Tap(ChickenTub);
        AwaitState(cook, Pan(1), MatureType.AddAgain);

        cook.Tap(MushroomSauce);
        var food = SlotOf(cook, Pan(1)).Plate?.upgradeData;
        Assert.Equal((Braise, sauce), (food?.group_id, food?.level));
    }

    [Fact]
    public void ChickenSteamsInItsPanWhileItBrownsAndWhileItWaitsThereForTheSauce()
    {
        var cook = CookIn(3);
        cook.OrderNothing();
        cook.Tap(ChickenTub);
        bool Steaming() => cook[Pan(1)].GetAllBelow<Rig>().Any(rig => rig.Node.Name == "cookingEffect");
        Assert.True(Steaming(), "no steam while the chicken browns");
        AwaitState(cook, Pan(1), MatureType.AddAgain);
        Assert.True(Steaming(), "no steam while the browned chicken waits for its sauce");
    }

    [Fact]
    public void TheMushroomSauceTakesOnlyTheFirstWaitingChickenInPanOrder()
    {
        var cook = Equipped().Tap(ChickenTub, ChickenTub).Wait(1);
        Assert.Equal(MatureType.AddAgain, SlotOf(cook, Pan(1)).Plate?.matureType);
        Assert.Equal(MatureType.AddAgain, SlotOf(cook, Pan(2)).Plate?.matureType);

        cook.Game.Tap(cook[MushroomSauce]);
        Assert.Equal(Braise, CookingIn(cook, Pan(1)));
        Assert.Equal(Chicken, CookingIn(cook, Pan(2)));

        cook.Wait(0.4f).Tap(MushroomSauce);
        Assert.Equal(Braise, CookingIn(cook, Pan(2)));
        // Once nothing waits, a tap on the sauce changes nothing.
        var plates = new[] { cook.PlateOn(Pan(1)), cook.PlateOn(Pan(2)) };
        cook.Tap(MushroomSauce);
        Assert.Equal(plates, new[] { cook.PlateOn(Pan(1)), cook.PlateOn(Pan(2)) });
        Assert.Null(cook.PlateOn(Pan(3)));
    }

    [Fact]
    public void ABurntBraiseIsThrownAwayFromItsPanWhichIsThenFree()
    {
        var cook = CookIn(3);
        cook.OrderNothing();
        cook.Shop.gameNotBurnFood = false;
        cook.Tap(ChickenTub);
        AwaitState(cook, Pan(1), MatureType.AddAgain);
        cook.Tap(MushroomSauce);
        AwaitState(cook, Pan(1), MatureType.Pasty);
        Assert.Equal("k48_braise_burnt", SlotOf(cook, Pan(1)).Plate?.Art.Food.Sprite?.Name);

        cook.DoubleTap(cook[Pan(1)]);
        Assert.Null(SlotOf(cook, Pan(1)).Plate);
        Assert.True(SlotOf(cook, Pan(1)).IsFree);
        // Burnt, it is lost as the braise, which the menu prices at nothing, not as the chicken that went in.
        Assert.Equal(0, cook.Shop.WasteCharged);
        cook.Tap(ChickenTub);
        Assert.Equal(Chicken, CookingIn(cook, Pan(1)));
    }

    [Fact]
    public void TheFryingPanOvenBakesABatchOntoTheShelfsOpenPointsForTheGravy()
    {
        var cook = CookIn(group => group == ToadOvenGroup ? 2 : 3, ItemId.QuickCooker);
        cook.OrderNothing();
        Assert.False(cook[Point(Shelf, 3)].Active);

        cook.Tap(ToadOven).Wait(1).Tap("Onion");
        Assert.Equal(
            [
                [Toad, Gravy],
                [Toad],
            ],
            cook.GroupsOn(Shelf)
        );
        Assert.Equal(MatureType.None, MachineOf(cook, ToadOven).matureType);
    }

    [Fact]
    public void NoIdleHintWhileEveryPanIsTakenOrTheToadBakes()
    {
        var cook = CookIn(group => group == Pans ? 1 : 3).Wait(1);
        Assert.False(cook.IsBusy);

        cook.Tap(ChickenTub);
        Assert.True(cook.IsBusy);

        var baking = CookIn(3).Tap(ToadOven);
        Assert.True(baking.IsBusy);
    }
}
