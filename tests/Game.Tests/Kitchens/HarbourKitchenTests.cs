namespace SkilletStreet.Tests.Kitchens;

/// <summary>The Kalk Bay harbour kitchen of mince curry from the mincers and the pans, baked snoek kept warm in its oven
/// and handed out a dish a tap, braised abalone from a pot that burns if it is left, and rose falooda.</summary>
public class HarbourKitchenTests() : KitchenTests(39)
{
    const string Mince = "MincedMeatCurry/MincedMeatCurryObj";
    const string Bowls = "CurryPlate";
    const string Oven = "Oven";
    const string Dishes = "Oven_Compose";
    const string Pot = "AbalonePot";
    const string Plates = "AbalonePot_Compose";
    const int Mincers = 957;
    const int Pans = 958;
    const int Bowl = 959;
    const int Curry = 960;
    const int Roti = 961;
    const int Banana = 962;
    const int BakingDish = 966;
    const int Snoek = 967;
    const int PotGroup = 971;
    const int Abalone = 972;
    const int Kelp = 973;
    const int SpicedMince = 975;

    static string Mincer(int number) => Slot("MincedMeatCurry", number);

    static string Pan(int number) => Slot("MincedMeatCurry_Compose", number);

    static Rig Lid(Cook cook) =>
        cook[Pot]
            .Descendants()
            .Select(node => node.Get<Rig>())
            .OfType<Rig>()
            .Single(rig => rig.Definition?.Name == "k39_abalonepotlid");

    static IEnumerable<Node> Portions(Cook cook) =>
        cook[Oven].Children.Where(node => node.Name == "Food" && node.ActiveInTree);

    [Fact]
    public void AMincerShowsNoMinceWhileItGrindsAndTheGroundMinceOnceItIsTurnedOut()
    {
        var cook = CookIn(3).Tap(Mince);
        var plate = SlotOf(cook, Mincer(1)).Plate!;
        Assert.Equal(MatureType.Production, plate.matureType);
        Assert.False(plate.Art.Food.Node.ActiveInTree, "no mince shows while the mincer grinds");

        cook.Game.WaitUntil(() => plate.matureType == MatureType.rework, 30);
        Assert.True(plate.Art.Food.Node.ActiveInTree, "the ground mince shows in the mincer");
        Assert.Equal(Recipes.SpriteIn(MatureType.Mature, plate.upgradeData), plate.Art.Food.Sprite?.Name);
    }

    [Fact]
    public void MinceWaitsInItsMincerUntilATapTipsItIntoAFreePanAndEachCookedPanLadlesOneBowl()
    {
        // One pan only: the second mince waits, turned out and unburnt, until the pan is served.
        var cook = CookIn(group => group == Pans ? 1 : 3, ItemId.Thermostat).Tap(Mince, Mince);
        cook.Await(
            tap => tap is { Verb: TapVerb.Turn or TapVerb.Take, Target: var at } && at == cook[Mincer(2)],
            "the second mince"
        );
        var first = SlotOf(cook, Mincer(1)).Plate!;
        Assert.Equal(MatureType.rework, first.matureType);
        Assert.Equal(SpicedMince, first.upgradeData!.group_id);
        cook.Wait(cook.BurnSeconds + 2);
        Assert.Equal(MatureType.rework, first.matureType);

        cook.Tap(Mincer(1), Mincer(2));
        Assert.Equal(Curry, SlotOf(cook, Pan(1)).Plate?.upgradeData?.group_id);
        Assert.True(cook[Pan(2)].Find("Lock")?.ActiveInTree, "the pan not bought waits under its padlock");
        Assert.Equal(MatureType.rework, SlotOf(cook, Mincer(2)).Plate?.matureType);
        // Nor does a double tap throw it away: a mincer only ever tips its mince into a pan.
        var charged = cook.Shop.WasteCharged;
        cook.DoubleTap(cook[Mincer(2)]);
        Assert.Equal(MatureType.rework, SlotOf(cook, Mincer(2)).Plate?.matureType);
        Assert.Equal(charged, cook.Shop.WasteCharged);

        cook.Await(
            tap => tap is { Verb: TapVerb.Take, Group: Curry } && tap.Target == cook[Pan(1)],
            "the curry"
        );
        cook.Tap(Pan(1));
        Assert.Equal(
            [
                [Bowl, Curry],
            ],
            cook.GroupsOn(Bowls)
        );
        Assert.Null(SlotOf(cook, Pan(1)).Plate);
        Assert.Empty(SlotOf(cook, Mincer(1)).foodPlates_Production);

        // The pan is free again for the mince that waited, and the bowl takes its toppings.
        cook.Tap(Mincer(2), "Roti", "Banana");
        Assert.Equal(Curry, SlotOf(cook, Pan(1)).Plate?.upgradeData?.group_id);
        // The mincer is free for more, though the curry that it made stays its own until it is served.
        Assert.True(SlotOf(cook, Mincer(2)).IsFree);
        Assert.Same(SlotOf(cook, Pan(1)).Plate, SlotOf(cook, Mincer(2)).Plate);
        Assert.Equal([Bowl, Curry, Roti, Banana], cook.GroupsOn(Bowls)[0]);
    }

    [Fact]
    public void CurryCooksInItsPanForAsLongAsItsMincerGroundItNotForThePansOwnTime()
    {
        var cook = CookIn(group => group == Pans ? 1 : 3);
        cook.OrderNothing();
        var (mincer, pan) = (Cooking.Current(Mincers)!.seconds, Cooking.Current(Pans)!.seconds);
        Assert.True(mincer + 1 < pan, "the pan must take longer than the mincer to tell them apart");
        cook.Tap(Mince);
        AwaitState(cook, Mincer(1), MatureType.rework);
        cook.Tap(Mincer(1));
        var curry = SlotOf(cook, Pan(1)).Plate!;

        // The tap itself has taken a moment.
        cook.Wait(mincer - 0.9f);
        Assert.Equal(MatureType.Production, curry.matureType);
        cook.Wait(0.8f);
        Assert.Equal(MatureType.Mature, curry.matureType);
    }

    [Fact]
    public void BurntCurryKeepsItsPanUntilADoubleTapThrowsItAwayAtHalfItsPrice()
    {
        var cook = CookIn(1, ItemId.QuickCooker).Tap(Mince).Wait(1).Tap(Mincer(1));
        cook.Await(tap => tap is { Verb: TapVerb.Discard, Group: Curry }, "the curry to burn");
        var pan = SlotOf(cook, Pan(1));
        cook.Shop.SetEarn(100);

        cook.Tap(Pan(1));
        Assert.Equal(MatureType.Pasty, pan.Plate?.matureType);
        Assert.Empty(cook.GroupsOn(Bowls));
        cook.DoubleTap(cook[Pan(1)]);

        Assert.Null(pan.Plate);
        // The curry leaves the mincer that made it too, so that nothing seems to cook for the idle hint.
        Assert.Empty(pan.foodPlates_Production);
        Assert.Empty(SlotOf(cook, Mincer(1)).foodPlates_Production);
        Assert.False(cook.ShowsBusyTimer);
        Assert.Equal(100 - Cooking.Current(Curry)!.price / 2, cook.Shop.mEarn);
    }

    [Fact]
    public void TheOvenKeepsItsSnoekWarmAndHandsOutADishATapOntoTheFirstFreePlaceUntilTheLastFreesIt()
    {
        var cook = CookIn(3, ItemId.QuickCooker).Tap(Oven);
        var oven = MachineOf(cook, Oven);
        var batch = Cooking.Current(965)!.number;
        Assert.Equal(3, batch);
        cook.Wait(1);
        Assert.Equal(MatureType.Mature, oven.matureType);
        Assert.Equal(3, Portions(cook).Count());
        Assert.Empty(cook.GroupsOn(Dishes));

        cook.Tap(Oven);
        Assert.Equal(
            [
                [BakingDish, Snoek],
            ],
            cook.GroupsOn(Dishes)
        );
        Assert.Equal(2, Portions(cook).Count());
        cook.Wait(cook.BurnSeconds + 2);
        Assert.Equal(MatureType.Mature, oven.matureType);

        // A dish thrown away frees the first place, which the next portion takes, before the third place.
        var points = cook[Dishes].Require<PlateRow>().Points;
        cook.Tap(Oven);
        cook.DoubleTap(points[0].Node);
        Assert.Null(points[0].Plate);
        cook.Tap(Oven);
        Assert.NotNull(points[0].Plate);
        Assert.Null(points[2].Plate);
        Assert.Equal(MatureType.None, oven.matureType);
        Assert.Empty(Portions(cook));

        // Idle again, a tap bakes the next batch.
        cook.Tap(Oven);
        Assert.Equal(MatureType.Mature, oven.matureType);
    }

    [Fact]
    public void TheDoneOvenWearsItsFinishBadgeUntilItsLastDishIsOut()
    {
        var cook = CookIn(3);
        cook.OrderNothing();
        var timer = cook[$"{Oven}/{TimerWidget.NodeName}"];
        bool Badged() => timer.ActiveInTree && timer["FinishImg"].Active;
        var oven = MachineOf(cook, Oven);
        cook.Tap(Oven);
        Assert.False(Badged());
        cook.Game.WaitUntil(() => oven.matureType == MatureType.Mature, 30, "the snoek to bake");
        cook.Wait(1);
        Assert.True(Badged());

        cook.Tap(Oven, Oven).Wait(1);
        Assert.True(Badged());
        // The tap after the last dish starts the next batch, whose timer runs without the badge, however quick it is.
        cook.Game.Tap(cook[Oven]).Tap(cook[Oven]);
        Assert.Equal(MatureType.Production, oven.matureType);
        Assert.True(timer.ActiveInTree);
        Assert.False(timer["FinishImg"].Active);
    }

    /// <summary>The oven that keeps its snoek warm rings as its abalone pot does, once as the cooking ends and again as its
    /// timer turns to done.</summary>
    [Theory]
    [InlineData(Oven)]
    [InlineData(Pot)]
    public void AnOvenOrPotRingsTwiceAsItsBatchIsDone(string machine)
    {
        var cook = CookIn(3);
        cook.OrderNothing();
        var cooler = cook["Drinks/DrinksObj"].Require<BatchDrinks>();
        cook.Game.WaitUntil(() => cooler.matureType == MatureType.None, 30, "the cooler to fill its glasses");
        var heard = cook.Listen();
        cook.Tap(machine);
        cook.Game.WaitUntil(() => MachineOf(cook, machine).matureType == MatureType.Mature, 30, "the batch");
        cook.Wait(1);
        Assert.Equal(2, heard.Count(sound => sound == SoundName.CookingOver));
    }

    [Fact]
    public void TheIdleHintWaitsForMinceCurryAndAbaloneButNotForTheOvenOrTheCooler()
    {
        var cook = CookIn(upgrades: 1);
        bool Busy()
        {
            return cook.ShowsBusyTimer || cook.IsBusy;
        }
        cook.Game.WaitUntil(() => !Busy(), 30);

        cook.Tap(Oven);
        Assert.False(Busy());
        cook.Tap(Pot);
        Assert.True(Busy());
        cook.Game.WaitUntil(() => MachineOf(cook, Pot).matureType == MatureType.Mature, 30);
        cook.Tap(Pot);

        // The one mincer at work is every mincer there is; its mince then cooks on as curry in the pan.
        cook.Tap(Mince);
        Assert.True(Busy());
        cook.Await(tap => tap.Verb == TapVerb.Take && tap.Target == cook[Mincer(1)], "the mince");
        cook.Tap(Mincer(1));
        Assert.True(Busy());
    }

    [Fact]
    public void ADoneOvenWithNoFreePlaceKeepsItsPortions()
    {
        var cook = CookIn(group => group == BakingDish ? 1 : 3, ItemId.QuickCooker).Tap(Oven).Wait(1);
        cook.Tap(Oven, Oven);

        var oven = MachineOf(cook, Oven);
        Assert.Single(cook.GroupsOn(Dishes));
        Assert.Equal(MatureType.Mature, oven.matureType);
        Assert.Equal(2, Portions(cook).Count());
        Assert.DoesNotContain(
            cook.Taps,
            tap => tap is { Verb: TapVerb.Take, Ready: true } && tap.Target == cook[Oven]
        );
    }

    [Fact]
    public void ADoneAbalonePotFillsItsFreePlatesAtATapAndKeepsItsAbaloneWhileEveryPlateIsTaken()
    {
        var cook = CookIn(group => group == PotGroup ? 2 : 3, ItemId.QuickCooker, ItemId.Thermostat);
        var pot = MachineOf(cook, Pot);
        var points = cook[Plates].Require<PlateRow>().Points;
        Assert.Equal(3, points.Count(point => point.Node.Active));
        cook.Tap(Pot).Wait(1);
        // The lid stays on over the abalone while it waits, and is lifted once it is laid out.
        Assert.Equal(MatureType.Mature, pot.matureType);
        Assert.Equal("close_idle", Lid(cook).CurrentClip);
        cook.Tap(Pot).Wait(1);
        Assert.Equal(3, cook.GroupsOn(Plates).Length);
        Assert.Equal(MatureType.None, pot.matureType);
        Assert.Equal("open_idle", Lid(cook).CurrentClip);

        // Every plate taken: the next batch stays in the pot.
        cook.Tap(Pot).Wait(1).Tap(Pot);
        Assert.Equal(MatureType.Mature, pot.matureType);

        // One plate thrown away: a tap fills it and empties the pot.
        cook.Tap("Kelp");
        cook.DoubleTap(points[1].Node);
        cook.Tap(Pot);
        Assert.Equal(MatureType.None, pot.matureType);
        Assert.Equal([Abalone, Kelp], cook.GroupsOn(Plates)[0]);
        Assert.Equal([Abalone], points[1].Plate!.groupList.Select(group => group.group_id));
    }

    [Fact]
    public void AbaloneLeftInThePotBurnsAndADoubleTapThrowsItAwayAtHalfItsPrice()
    {
        var cook = CookIn(upgrades: 1).Tap(Pot);
        var pot = MachineOf(cook, Pot);
        cook.Game.WaitUntil(() => pot.matureType == MatureType.Pasty, 60);
        cook.Shop.SetEarn(100);

        cook.Tap(Pot);
        Assert.Equal(MatureType.Pasty, pot.matureType);
        Assert.Empty(cook.GroupsOn(Plates));
        cook.DoubleTap(cook[Pot]);

        Assert.Equal(MatureType.None, pot.matureType);
        Assert.Equal(100 - Cooking.Current(Abalone)!.price / 2, cook.Shop.mEarn);
    }
}
