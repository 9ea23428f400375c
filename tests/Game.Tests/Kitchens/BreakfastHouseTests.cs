/*
 * Plays kitchen 31 through simulated taps and waits, then checks what stands on its racks, which
 * animation clip plays and what the purse holds. Each test builds its own kitchen, so none depends
 * on another's state. The string constants are node paths to tap or inspect, and the integers are
 * the food groups that `GroupsOn` reports for each plate. The usual path is to tap a machine, wait
 * for its batch, tap a tray point to move food onto a plate, and compare groups. Waits matter: a
 * result read too early still shows the state before the tap.
 */
using SkilletStreet.Engine.Animation;

namespace SkilletStreet.Tests.Kitchens;

/// <summary>The Galata breakfast house: gözleme under lidded griddles, gigot laid on pilaf from the rice oven's tray,
/// and eggs with sucuk baked by the batch in their own pans.</summary>
public class BreakfastHouseTests() : KitchenTests(31)
{
    const string Dough = "Pancake/PancakeObj";
    const string Griddle = "Pancake/Slot1";
    const string Lamb = "Gigot/GigotObj";
    const string LambPan = "Gigot/Slot1";
    const string Gigots = "Gigot_Compose";
    const string RiceOven = "RiceOven";
    const string RiceTray = "RiceOven_Compose";
    const string EggOven = "FriedEggsWithSausageOven";
    const string Eggs = "FriedEggsWithSausageOven_Compose";
    const int Platter = 788;
    const int Gigot = 789;
    const int Pilaf = 791;
    const int Onion = 792;
    const int Pancake = 796;
    const int SucukEggs = 801;

    /// <summary>
    /// `Single` throws unless exactly one rig below the slot has a name ending in "lid", so a
    /// missing or doubled lid fails the test here instead of giving a misleading clip.
    /// </summary>
    static string? LidClip(Cook cook, string slot) =>
        cook[slot]
            .GetAllBelow<Rig>()
            .Single(rig => rig.Definition!.Name.EndsWith("lid", StringComparison.Ordinal))
            .CurrentClip;

    [Fact]
    public void AFreeEggPanIsThePanOfTheSucukEggsLevelNotTheOvens()
    {
        // Only the eggs' group is at level 1 and every other group is at 3, so a sprite ending in
        // 1 can have come only from the eggs' level.
        var cook = CookIn(upgradeOf: group => group == SucukEggs ? 1 : 3);
        var pan = cook[$"{Eggs}/Point1/{PlatePoint.EmptyName}"]
            .GetAllBelow<Image>()
            .Single(image => image.Enabled);
        Assert.Equal("k31_eggpan_1", pan.Sprite?.Name);
    }

    [Fact]
    public void TheGriddlesLidIsDownWhileTheGozlemeCooksAndUpOnceItIsDoneOrBurnt()
    {
        var cook = CookIn(2).Tap(Dough);
        // Either clip passes, because the lid may still be moving down when the tap returns.
        Assert.Contains(LidClip(cook, Griddle), new[] { "close", "close_idle" });

        cook.Await(tap => tap is { Verb: TapVerb.Take, Group: Pancake }, "the gözleme");
        // Half a second lets the opening movement end, so only the resting clip is accepted.
        cook.Wait(0.5f);
        Assert.Equal("open_idle", LidClip(cook, Griddle));

        cook.Shop.gameNotBurnFood = false;
        cook.Await(tap => tap is { Verb: TapVerb.Discard, Group: Pancake }, "the gözleme to burn");
        cook.Wait(0.5f);
        Assert.Equal("open_idle", LidClip(cook, Griddle));
    }

    [Fact]
    public void ThePilafTrayOnlyAddsToAGigotThatLacksItsPilaf()
    {
        var cook = Equipped().Tap(RiceOven);
        cook.Wait(0.5f);
        Assert.Equal(3, cook.GroupsOn(RiceTray).Length);

        // With no gigot to go under, a tap on the tray changes nothing.
        cook.Tap($"{RiceTray}/Point1");
        Assert.Equal(3, cook.GroupsOn(RiceTray).Length);
        Assert.Empty(cook.GroupsOn(Gigots));

        // The first pilaf goes under the gigot. The tap on Point2 then finds no gigot lacking
        // pilaf and must take nothing, which is why the tray ends at two and not one.
        cook.Tap(Lamb).Wait(0.5f).Tap(LambPan, $"{RiceTray}/Point1", $"{RiceTray}/Point2", "Onion");
        Assert.Equal(
            [
                [Platter, Gigot, Pilaf, Onion],
            ],
            cook.GroupsOn(Gigots)
        );
        Assert.Equal(2, cook.GroupsOn(RiceTray).Length);
    }

    [Fact]
    public void PilafThatNoGigotTakesIsThrownAwayByADoubleTapAtHalfItsPriceAndStillBouncesUnderOneTap()
    {
        var cook = Equipped();
        cook.OrderNothing();
        cook.Tap(RiceOven).Wait(1);
        cook.Shop.SetEarn(100);
        var pilaf = cook.PlateOn($"{RiceTray}/Point1")!;
        // The scale is read 0.08 s after the tap, while the bounce is still under way; a longer
        // wait would find the plate back at its normal size.
        cook.Game.Tap(cook[$"{RiceTray}/Point1"]).Wait(0.08f);
        Assert.True(pilaf.Node.Scale.X > 1.02f, $"the pilaf stands at {pilaf.Node.Scale.X}");
        cook.Wait(0.4f);
        // Comparing the plate object itself, and not its group, shows that the single tap neither
        // removed the pilaf nor put another in its place.
        Assert.Same(pilaf, cook.PlateOn($"{RiceTray}/Point1"));
        // Despite its name, this flag is false until something is thrown away and true afterwards,
        // as the last assertion shows.
        Assert.False(cook.Shop.gameNotDiscard);

        cook.DoubleTap(cook[$"{RiceTray}/Point1"]);

        Assert.Null(cook.PlateOn($"{RiceTray}/Point1"));
        Assert.Equal(2, cook.GroupsOn(RiceTray).Length);
        // With the purse set to 100 and no customers paying, the discard alone changes it: a price
        // of 12 would leave 94.
        Assert.Equal(100 - Cooking.Current(Pilaf)!.price / 2, cook.Shop.mEarn);
        Assert.True(cook.Shop.gameNotDiscard, "a discard is counted against the level's no-discard target");
    }

    [Fact]
    public void PilafBouncesUnderATapThatFindsAGigotPlaceEmptyButNotUnderAFullRackOfGigotsThatHaveTheirs()
    {
        var cook = Equipped();
        cook.OrderNothing();
        cook.Tap(RiceOven).Wait(1);
        var pilaf = cook.PlateOn($"{RiceTray}/Point1")!;
        cook.Game.Tap(cook[$"{RiceTray}/Point1"]).Wait(0.08f);
        Assert.True(pilaf.Node.Scale.X > 1.02f, $"the pilaf stands at {pilaf.Node.Scale.X}");
        cook.Wait(0.4f);
        Assert.Equal(1, pilaf.Node.Scale.X, 3);

        // Three gigots, each laid on its pilaf, fill the rack; the next pilaf has nowhere to go, and keeps still.
        cook.Tap(Lamb, Lamb, Lamb).Wait(0.5f);
        cook.Tap("Gigot/Slot1", "Gigot/Slot2", "Gigot/Slot3");
        cook.Tap($"{RiceTray}/Point1", $"{RiceTray}/Point2", $"{RiceTray}/Point3");
        // `Assert.All` passes on an empty rack, so the count that follows is needed to prove that
        // three gigots stand there.
        Assert.All(cook.GroupsOn(Gigots), groups => Assert.Contains(Pilaf, groups));
        Assert.Equal(3, cook.GroupsOn(Gigots).Length);
        // The three gigots emptied the tray, so a new batch is needed to have a pilaf to tap.
        cook.Tap(RiceOven).Wait(1);
        var last = cook.PlateOn($"{RiceTray}/Point1")!;
        cook.Game.Tap(cook[$"{RiceTray}/Point1"]).Wait(0.08f);
        // Sampled after the same 0.08 s at which the earlier tap showed a scale above 1.02, so a
        // bounce would be caught here.
        Assert.Equal(1, last.Node.Scale.X, 3);
        Assert.Same(last, cook.PlateOn($"{RiceTray}/Point1"));
    }

    [Fact]
    public void AnEggBatchFillsOnlyTheFreePansAndTheOvenCanBakeAgainAtOnce()
    {
        var cook = Equipped();
        cook.OrderNothing();
        cook.Tap(EggOven).Wait(0.5f);
        Assert.Equal(3, cook.GroupsOn(Eggs).Length);
        // Kept to tell the old plate from a new one of the same group after the second bake.
        var kept = cook.PlateOn($"{Eggs}/Point2");
        cook.DoubleTap(cook[$"{Eggs}/Point1"]);
        Assert.Null(cook.PlateOn($"{Eggs}/Point1"));

        // Two pans are still taken and one is free, so of this second batch only one portion may
        // land, bringing the rack from two back to three.
        cook.Tap(EggOven).Wait(0.5f);

        Assert.Equal(3, cook.GroupsOn(Eggs).Length);
        Assert.Same(kept, cook.PlateOn($"{Eggs}/Point2"));
        // One group on each plate shows that no portion was stacked on eggs already standing in a
        // pan.
        Assert.All(cook.GroupsOn(Eggs), groups => Assert.Equal([SucukEggs], groups));
    }

    [Fact]
    public void ARoundResetLeavesNoPanBusyAndNoTimerShowingSoTheIdleHintCanCome()
    {
        var cook = CookIn(3);
        cook.OrderNothing();
        cook.Tap(RiceOven, Dough, Dough, Dough, Lamb, Lamb, Lamb);
        // The rice oven is most of the way through its five seconds when the round ends.
        cook.Wait(1);
        // Proves that the kitchen was busy before the reset; without it the assertions after the
        // reset could pass on a kitchen that never started cooking.
        Assert.True(cook.IsBusy);

        cook.Shop.OnRestShopState();

        Assert.False(cook.IsBusy);
        Assert.False(cook.ShowsBusyTimer);
        // A bake started after the reset takes its whole time again.
        cook.Tap(RiceOven).Wait(2);
        Assert.Empty(cook.GroupsOn(RiceTray));
    }

    [Fact]
    public void AnEggBatchBakingAsTheRoundEndsBakesOnAndComesOutIntoTheNewRound()
    {
        var cook = CookIn(3);
        cook.OrderNothing();
        var oven = MachineOf(cook, EggOven);
        // The baking time is read from the oven's own group, so the two waits follow the data if
        // it changes.
        var seconds = Cooking.Current(oven.groupId)!.seconds;
        cook.Tap(EggOven).Wait(seconds / 2);

        cook.Shop.OnRestShopState();

        Assert.Equal(MatureType.Production, oven.matureType);
        // The rest of the bake plus a second's margin: an eight-second oven would wait four before
        // the reset and five after it. A bake restarted by the reset would need eight and still be
        // running.
        cook.Wait(seconds / 2 + 1);
        Assert.Equal(MatureType.None, oven.matureType);
        Assert.Equal(
            [
                [SucukEggs],
                [SucukEggs],
                [SucukEggs],
            ],
            cook.GroupsOn(Eggs)
        );
    }

    [Fact]
    public void BeforeTheLambArrivesItsLockedPansCountAsNoneAndTheGriddlesSpeakForTheKitchen()
    {
        // Every group is at level 1, where a single dough is enough to fill the griddles.
        var game = Play.Level(Kitchen, 1, setup: new() { UpgradeOf = _ => 1 });
        var shop = (KitchenManager)ShopManager.Instance;
        Assert.False(shop.Node["Content/Gigot"].Active);
        game.Tap(shop.Node["Content/" + Dough]).Wait(0.4f);
        // Call this before reading the property below. Were the inactive lamb pans counted as free
        // places, the answer would be false.
        shop.GetMachineToolsPointIsFull();
        Assert.True(shop.MachineToolsPointIsFull);
    }
}
