/*
 * Drives kitchen 34 through its stew pot, rice cake griddle and ice shaver. Each test gets a fresh
 * cook from CookIn, taps stations by the paths held in the constants, lets game time pass, and
 * then reads what stands on the slots and on the serving rows. Where the quick cooker is in use,
 * one second's wait is enough for food to be done. The tests of burning rice cakes and of the
 * shaver's swelling block go without it, because they need the cooking to take time.
 */
namespace SkilletStreet.Tests.Kitchens;

/// <summary>The Seoul tent of army stew ladled a bowl at a time, rice cakes off the griddle, shaved ice and banana milk.</summary>
public class ArmyStewTentTests() : KitchenTests(34)
{
    const string Stew = "BudaeJjigae/BudaeJjigaeObj";
    const string StewPot = "BudaeJjigae/Slot1";
    const string Bowls = "BudaeJjigae_Compose";
    const string RiceCakes = "NewYearCake/NewYearCakeObj";
    const string Griddle = "NewYearCake/Slot1";
    const string Plates = "NewYearCake_Compose";
    const string Shaver = "IceCrusher";
    const string IceCups = "IceCrusher_Compose";
    const int Bowl = 851;
    const int ArmyStew = 852;
    const int Griddles = 856;
    const int Plate = 857;

    [Fact]
    public void EachTapOnTheStewPotLadlesOneBowlAndThePotShowsWhatIsLeftUntilTheLastFreesIt()
    {
        // At upgrade 3 the pot holds three portions, the number that the test ladles out one by
        // one.
        var cook = CookIn(3, ItemId.QuickCooker).Tap(Stew).Wait(1);
        var pot = cook.PlateOn(StewPot)!;
        Assert.Equal(3, pot.PluralOutputNum);
        Assert.Equal("k34_budae_cooked", pot.Art.Food.Sprite?.Name);

        // Two pictures for three portions: the first tap leaves two and the second leaves one,
        // while the third empties the pot and is checked after the loop.
        string?[] left = ["k34_budae_cooked_2", "k34_budae_cooked_1"];
        foreach (var (taps, picture) in left.Index())
        {
            cook.Tap(StewPot);
            Assert.Equal(taps + 1, cook.GroupsOn(Bowls).Length);
            Assert.Same(pot, cook.PlateOn(StewPot));
            Assert.Equal(picture, pot.Art.Food.Sprite?.Name);
        }
        cook.Tap(StewPot);

        Assert.Equal(3, cook.GroupsOn(Bowls).Length);
        Assert.All(cook.GroupsOn(Bowls), groups => Assert.Equal([Bowl, ArmyStew], groups));
        Assert.Null(cook.PlateOn(StewPot));
        Assert.True(cook[StewPot].Require<CookingSlot>().IsFree);
        // The slot's own list of plates is checked besides IsFree, since a pot can be gone from
        // view and still be listed there.
        Assert.Empty(cook[StewPot].Require<CookingSlot>().foodPlates_Production);
    }

    [Fact]
    public void ACookedStewPotKeepsItsPortionsWithoutBurningWhileNoBowlIsFree()
    {
        // Three ladles fill the three bowls and empty the first pot, so the second pot's ladle
        // finds no bowl and must leave all three portions.
        var cook = CookIn(3, ItemId.QuickCooker).Tap(Stew).Wait(1).Tap(StewPot, StewPot, StewPot);
        cook.Tap(Stew).Wait(1).Tap(StewPot);

        var pot = cook.PlateOn(StewPot)!;
        Assert.Equal(3, pot.PluralOutputNum);
        // Two seconds past the burning time, a pot that could burn would no longer be Mature.
        cook.Wait(cook.BurnSeconds + 2);
        Assert.Equal(MatureType.Mature, pot.matureType);

        // A bowl thrown away makes room for one more ladle.
        cook.Tap("SpicyCabbage", "Cheese");
        var points = cook[Bowls].Require<PlateRow>().Points;
        cook.DoubleTap(points[0].Node);
        Assert.Null(points[0].Plate);
        cook.Tap(StewPot);
        Assert.Equal(2, pot.PluralOutputNum);
        Assert.Equal([Bowl, ArmyStew], cook.GroupsOn(Bowls)[0]);
        Assert.Equal(3, cook.GroupsOn(Bowls).Length);
    }

    [Fact]
    public void TheGriddleFillsEveryFreePlateThatItServesAtOneTapAndKeepsItsBatchWhileNoneIsFree()
    {
        // A first griddle serves two plates; the plates' row has three.
        var cook = CookIn(group => group == Griddles ? 1 : 3, ItemId.QuickCooker);
        // The level function keeps only the griddle at level 1 and everything else at 3, which
        // makes the row one plate longer than the griddle serves.
        cook.Tap(RiceCakes).Wait(1).Tap(Griddle);
        Assert.Equal(2, cook.GroupsOn(Plates).Length);
        Assert.Null(cook.PlateOn(Griddle));

        // With the second plate gone, the next batch fills it alone, and the third point stays empty.
        var points = cook[Plates].Require<PlateRow>().Points;
        cook.DoubleTap(points[1].Node);
        Assert.Null(points[1].Plate);
        cook.Tap(RiceCakes).Wait(1).Tap(Griddle);
        Assert.NotNull(points[1].Plate);
        Assert.Null(points[2].Plate);
        Assert.Null(cook.PlateOn(Griddle));

        // Its two plates taken, the griddle keeps the next batch whole, though the third point is free.
        cook.Tap(RiceCakes).Wait(1).Tap(Griddle);
        Assert.NotNull(cook.PlateOn(Griddle));
        Assert.Equal(MatureType.Mature, cook.PlateOn(Griddle)!.matureType);
        Assert.Null(points[2].Plate);
        // A batch that has nowhere to go must not be offered as ready to take, or whoever follows
        // cook.Taps would tap the griddle in vain.
        Assert.DoesNotContain(
            cook.Taps,
            tap => tap is { Verb: TapVerb.Take, Ready: true } && tap.Target == cook[Griddle]
        );
        Assert.Equal([Plate, 858], cook.GroupsOn(Plates)[0]);
    }

    [Fact]
    public void ThrowingAwayBurntRiceCakesFreesTheGriddleForTheIdleHint()
    {
        var cook = CookIn(upgrades: 1).Tap(RiceCakes);
        // The discard tap for group 858 appears once the cakes are burnt, so waiting for it spares
        // the test a fixed burning time.
        cook.Await(tap => tap is { Verb: TapVerb.Discard, Group: 858 }, "the rice cakes to burn");
        var griddle = cook[Griddle].Require<CookingSlot>();
        // The burnt cakes must still be listed here, otherwise finding the list empty after the
        // double tap would prove nothing.
        Assert.NotEmpty(griddle.foodPlates_Production);

        cook.DoubleTap(cook[Griddle]);

        Assert.Empty(griddle.foodPlates_Production);
        Assert.False(cook.ShowsBusyTimer);
        Assert.NotNull(cook.Tap(RiceCakes).PlateOn(Griddle));
    }

    [Fact]
    public void TheIceShaverSwellsItsBlockWhileItShavesAndATapAfterwardsShavesAgainBesideTheIceStillStanding()
    {
        var cook = CookIn(3).Tap(Shaver);
        var shaver = MachineOf(cook, Shaver);
        // Inactive nodes are searched as well because the block is hidden while the shaver rests;
        // Single fails the test if the picture is missing or used twice.
        var block = cook[Shaver]
            .Descendants(includeInactive: true)
            .Single(node => node.Get<Image>()?.Sprite?.Name == "k34_iceblock_3");
        Assert.Equal(MatureType.Production, shaver.matureType);
        Assert.True(block.ActiveInTree);
        cook.Wait(0.5f);
        Assert.True(block.Scale.X > 1.001f, $"the block stands at {block.Scale.X}");

        // A tap while it shaves does not start it again: the ice comes out six seconds after the first.
        cook.Wait(3.1f).Tap(Shaver);
        // The second tap came at least 3.6 seconds into the work. Had it started the shaver again,
        // the ice would still be more than two seconds away at the checks below.
        cook.Wait(2);
        Assert.Equal(3, cook.GroupsOn(IceCups).Length);
        Assert.False(block.ActiveInTree);
        Assert.Equal(1, block.Scale.X);

        // All three cups still stand, so this start shows that a full row does not hold the shaver
        // back.
        cook.Tap(Shaver);
        Assert.Equal(MatureType.Production, shaver.matureType);
        Assert.True(block.ActiveInTree);
        Assert.Equal(3, cook.GroupsOn(IceCups).Length);
    }
}
