/*
 * Plays kitchen 35 by taps and checks where its soups, vegetables and crabs end up. Chicken and
 * loach share the stockpots, so the food in a pot, not the pot, decides which bowls it is poured
 * into. The vegetable pot fills trays whose portions move on only to a soup that wants them, so a
 * soup has to be poured before its tray is tapped. Levels set how many bowls and tray points there
 * are, and the expected counts depend on them.
 */
namespace SkilletStreet.Tests.Kitchens;

/// <summary>The Seoul soup house: chicken and loach from shared stockpots into their own bowls, vegetables from the
/// vegetable pot's trays, crabs from their pot, and omija punch.</summary>
public class SoupHouseTests() : KitchenTests(35)
{
    const string ChickenTub = "Chicken/ChickenObj";
    const string LoachTub = "Loach/LoachObj";
    const string Pot1 = "Stockpot/Slot1";
    const string Pot2 = "Stockpot/Slot2";
    const string StoneBowls = "Chicken_Compose";
    const string ClayBowls = "Loach_Compose";
    const string VegetablePot = "VegetablePot";
    const string CeleryTray = "VegetablePot_Compose/Point1";
    const string MushroomTray = "VegetablePot_Compose/Point3";
    const string CrabPot = "CrabPot";
    const int StoneBowl = 871;
    const int Chicken = 872;
    const int Celery = 873;
    const int ClayBowl = 878;
    const int Loach = 879;
    /// <summary>
    /// On its tray the celery has this id, but once in a soup it appears as Celery (873), so tray
    /// and bowl are checked against different numbers.
    /// </summary>
    const int CelerySide = 978;
    const int MushroomSide = 980;
    const int Crab = 886;

    [Fact]
    public void EachSoupGoesToItsOwnBowlsWhicheverStockpotCookedIt()
    {
        var cook = Equipped();
        // The automatic player is told where each source's food will end.
        var starts = cook.Taps.Where(tap =>
            tap.Verb == TapVerb.Start && tap.Target.Get<FoodSource>() is not null
        );
        // Sorted by group because the order in which taps are offered is not under test: chicken
        // (872) comes before loach (879).
        Assert.Equal(
            [(Chicken, StoneBowls), (Loach, ClayBowls)],
            starts.Select(tap => (tap.Group, KitchenPlans.PathOf(tap.Row!))).OrderBy(start => start.Group)
        );

        // Loach goes first and so lands in the first pot, the reverse of the order in which the
        // soups are listed above. A pot tied to one kind of bowl would fail here.
        cook.Tap(LoachTub, ChickenTub).Wait(1);
        Assert.Equal(Loach, cook.PlateOn(Pot1)!.upgradeData!.group_id);
        Assert.Equal(Chicken, cook.PlateOn(Pot2)!.upgradeData!.group_id);

        cook.Tap(Pot1, Pot2);
        Assert.Equal(
            [
                [StoneBowl, Chicken],
            ],
            cook.GroupsOn(StoneBowls)
        );
        Assert.Equal(
            [
                [ClayBowl, Loach],
            ],
            cook.GroupsOn(ClayBowls)
        );
        Assert.Empty(cook.GroupsOn("Stockpot"));
        // The poured plates leave their pots, which count as free again for the idle hint.
        Assert.All(
            cook.Shop.Plan.Stations.OfType<CookingSlot>(),
            pot => Assert.Empty(pot.foodPlates_Production)
        );
        Assert.False(cook.ShowsBusyTimer);
    }

    [Fact]
    public void ACookedSoupWithNoFreeBowlStaysInItsPotUntilItBurnsAndADoubleTapThrowsItAway()
    {
        // Level 1 gives a single stone bowl, which the first chicken fills, so the second has
        // nowhere to go.
        var cook = CookIn(upgrades: 1);
        cook.Tap(ChickenTub).Await(tap => tap is { Verb: TapVerb.Take, Group: Chicken }, "the chicken");
        // Pouring frees the pot, and only then can the same pot take more chicken.
        cook.Tap(Pot1).Tap(ChickenTub);
        cook.Game.WaitUntil(() => cook.PlateOn(Pot1)?.matureType == MatureType.Mature, what: "more chicken");

        cook.Tap(Pot1);
        Assert.Single(cook.GroupsOn(StoneBowls));
        Assert.Equal(MatureType.Mature, cook.PlateOn(Pot1)!.matureType);

        // The target is checked too, so that only a discard offered on this pot ends the wait.
        cook.Await(tap => tap.Verb == TapVerb.Discard && tap.Target == cook[Pot1], "the chicken to burn");
        cook.DoubleTap(cook[Pot1]);
        // The production list must be empty straight after the double tap; the plate is looked for
        // a second later.
        Assert.Empty(cook[Pot1].Require<CookingSlot>().foodPlates_Production);
        Assert.Null(cook.Wait(1).PlateOn(Pot1));
        // The bowl poured earlier outlasts the discard.
        Assert.Single(cook.GroupsOn(StoneBowls));
    }

    [Fact]
    public void TheVegetablePotLaysOneOnEachShownTrayPointAndATrayHandsItsFirstToASoupThatWantsIt()
    {
        // Mixed levels: the vegetable pot at 1, so every tray shows one point, whatever the tray's own level.
        var cook = CookIn(boosters: [ItemId.QuickCooker, ItemId.Thermostat]);
        // Counts the points that are switched on, as a tray also has points its level does not
        // use.
        Assert.All(
            cook.Shop.Plan.Stations.OfType<HandOnTray>(),
            tray => Assert.Equal(1, tray.Points.Count(point => point.Node.Active))
        );
        // The pot is tapped for two batches, yet each tray ends with one portion because its only
        // point is already taken.
        cook.Tap(VegetablePot).Wait(1).Tap(VegetablePot).Wait(1);
        Assert.Equal(
            [
                [CelerySide],
            ],
            cook.GroupsOn(CeleryTray)
        );
        Assert.Equal(
            [
                [MushroomSide],
            ],
            cook.GroupsOn(MushroomTray)
        );

        // No loach soup waits for the mushrooms, so they stay; the celery joins the chicken soup.
        cook.Tap(MushroomTray, CeleryTray);
        Assert.Equal(
            [
                [MushroomSide],
            ],
            cook.GroupsOn(MushroomTray)
        );
        Assert.Equal(
            [
                [CelerySide],
            ],
            cook.GroupsOn(CeleryTray)
        );
        // The first celery joins the poured chicken and empties its tray, the vegetable pot then
        // fills the tray again, and the second celery is refused because the soup already has one.
        // That leaves one celery in the bowl and one on the tray.
        cook.Tap(ChickenTub).Wait(1).Tap(Pot1, CeleryTray, VegetablePot).Wait(1).Tap(CeleryTray);
        Assert.Equal(
            [
                [StoneBowl, Chicken, Celery],
            ],
            cook.GroupsOn(StoneBowls)
        );
        Assert.Equal(
            [
                [CelerySide],
            ],
            cook.GroupsOn(CeleryTray)
        );
    }

    [Fact]
    public void NoIdleHintWhileTheVegetablesCook()
    {
        var cook = CookIn(upgrades: 1);
        // Checked before the tap, so the busy state below can be put down to the vegetables alone.
        Assert.False(cook.IsBusy);

        cook.Tap(VegetablePot);
        Assert.True(cook.IsBusy);
    }

    [Fact]
    public void WithTheQuickCookerThePotsFinishAtOnceAndStaySilent()
    {
        var cook = CookIn(2, ItemId.QuickCooker);
        // Has to come before the taps, so that a sound made at the very start is caught.
        var heard = cook.Listen();
        cook.Tap(CrabPot, VegetablePot);

        Assert.Equal(2, cook.GroupsOn("CrabPot_Compose").Length);
        // At level 2 the tray shows two points, and both are filled with no wait after the tap.
        Assert.Equal(
            [
                [CelerySide],
                [CelerySide],
            ],
            cook.GroupsOn(CeleryTray)
        );
        Assert.DoesNotContain(SoundName.Popcorn, heard);
    }

    [Fact]
    public void TheCrabPotIgnoresATapWhileItCooksAndSetsItsBatchOnTheRack()
    {
        // Eight seconds at level 2: a second tap three seconds in would put the crabs off until after eleven.
        var cook = CookIn(upgrades: 2).Tap(CrabPot).Wait(3).Tap(CrabPot);
        Assert.Equal(MatureType.Production, MachineOf(cook, CrabPot).matureType);

        // Together with the 3 seconds before the second tap this makes exactly 8, so a batch that
        // had been restarted would still have 3 to go.
        cook.Wait(5);
        Assert.Equal(
            [
                [Crab],
                [Crab],
            ],
            cook.GroupsOn("CrabPot_Compose")
        );
    }

    [Fact]
    public void AStockpotSimmersOpenWithItsChickenInSightRawAndThenCooked()
    {
        var cook = CookIn(upgrades: 3).Tap(ChickenTub);
        // Takes in only images that are enabled and whose node is active in the tree, since a
        // picture that is present but hidden would otherwise count as shown. It is a function so
        // that each check reads the pot afresh.
        string?[] Shown() =>
            [
                .. cook[Pot1]
                    .GetAllBelow<Image>()
                    .Where(image => image.Enabled && image.Node.ActiveInTree)
                    .Select(image => image.Sprite?.Name),
            ];
        // The expected sprites are looked up from this recipe for each state, so the test holds no
        // picture names of its own.
        var chicken = Cooking.Current(Chicken);
        Assert.Contains(Recipes.SpriteIn(MatureType.Production, chicken), Shown());
        // No lid comes down over the pot while it simmers.
        Assert.DoesNotContain(
            cook[Pot1].GetAllBelow<Rig>().Where(rig => rig.Node.ActiveInTree),
            rig =>
                rig.Definition!.Name.EndsWith("lid", StringComparison.Ordinal)
                && rig.CurrentClip != "open_idle"
        );

        cook.Game.WaitUntil(() => cook.PlateOn(Pot1)?.matureType == MatureType.Mature, what: "the chicken");
        Assert.Contains(Recipes.SpriteIn(MatureType.Mature, chicken), Shown());
    }
}
