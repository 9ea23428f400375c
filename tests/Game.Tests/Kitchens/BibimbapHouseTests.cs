/*
 * Checks kitchen 33: which toppings a dish accepts and when, how the steamers hold pork, and what
 * the fish cake pot shows and fills. The tests tap nodes by path on a `cook` and compare the
 * groups on each place, listed in the order they were added. The last test instead opens level 1
 * through Play.Level, where the steamers are still locked, and so uses full paths under Content.
 */
using SkilletStreet.Engine.Driving;
using SkilletStreet.Workshop;

namespace SkilletStreet.Tests.Kitchens;

/// <summary>The Seoul kitchen of bibimbap in brass bowls, pork steamed onto cabbage leaves, fish cakes and rice punch.</summary>
public class BibimbapHouseTests() : KitchenTests(33)
{
    const string Rice = "Bibimbap/BibimbapObj";
    const string StonePot = "Bibimbap/Slot1";
    const string Bowls = "Bibimbap_Compose";
    const string Pork = "SteamedPork/SteamedPorkObj";
    const string Steamer = "SteamedPork/Slot1";
    const string Plates = "SteamedPork_Compose";
    const int Bowl = 833;
    const int Bibimbap = 834;
    const int Greens = 835;
    const int Egg = 836;
    const int ChilliPaste = 837;
    const int SteamerGroup = 838;
    const int Board = 839;
    const int SteamedPork = 840;
    const int Leaves = 841;
    const int Kimchi = 842;

    [Fact]
    public void EggAndChilliPasteGoOnlyOnABowlThatHoldsItsGreens()
    {
        var cook = Equipped().Tap(Rice, StonePot);
        // Both taps come before the greens and are refused without a trace, so the bowl still
        // holds only its first two groups.
        cook.Tap("Egg", "ThickChilliSauce");
        Assert.Equal(
            [
                [Bowl, Bibimbap],
            ],
            cook.GroupsOn(Bowls)
        );

        // The paste is tapped before the egg here, and the expected list follows that order: the
        // greens are needed first, but the other two may come either way round.
        cook.Tap("Vegetable", "ThickChilliSauce", "Egg");
        Assert.Equal(
            [
                [Bowl, Bibimbap, Greens, ChilliPaste, Egg],
            ],
            cook.GroupsOn(Bowls)
        );
    }

    [Fact]
    public void SteamedPorkWaitsInItsSteamerUntilCabbageLeavesAreLaidAndOnlyThenTakesItsToppings()
    {
        var cook = Equipped().Tap(Pork).Wait(1);
        Assert.Equal(MatureType.Mature, cook.PlateOn(Steamer)!.matureType);
        // With no leaves laid, the pork has nowhere to go and the kimchi may not start a plate of
        // its own.
        cook.Tap(Steamer, "SpicyCabbage");
        Assert.Empty(cook.GroupsOn(Plates));
        Assert.NotNull(cook.PlateOn(Steamer));

        // The leaves alone are not enough for kimchi: it is refused here and accepted below, once
        // the tap on the steamer has brought the pork over.
        cook.Tap("Cabbage", "SpicyCabbage");
        Assert.Equal(
            [
                [Board, Leaves],
            ],
            cook.GroupsOn(Plates)
        );
        cook.Tap(Steamer, "SpicyCabbage");
        Assert.Equal(
            [
                [Board, Leaves, SteamedPork, Kimchi],
            ],
            cook.GroupsOn(Plates)
        );
        Assert.Null(cook.PlateOn(Steamer));
    }

    [Fact]
    public void TheFishCakePotAndTheRicePunchJarFillEveryFreePointAtOnce()
    {
        // Only the fish cake pot is tapped; the punch jar fills its three points without a tap.
        var cook = CookIn(3, ItemId.QuickCooker).Tap("FishCakeCooker");
        cook.Wait(1);
        Assert.Equal(3, cook.GroupsOn("FishCakeCooker_Compose").Length);
        Assert.Equal(3, cook.GroupsOn("Drinks/EventClick").Length);
    }

    [Fact]
    public void TheFishCakePotShowsItsSkewersRawWhileTheySimmerAndStandsEmptyOtherwise()
    {
        var cook = CookIn(3);
        cook.OrderNothing();
        var pot = cook["FishCakeCooker"].Require<BatchMachine>();
        // Looks at the sprites that the rigs show at this moment, so it tells art on display from
        // art that merely belongs to the pot.
        bool Skewers() =>
            cook["FishCakeCooker"]
                .GetAllBelow<Rig>()
                .SelectMany(rig => rig.ShownSprites())
                .Any(sprite => sprite.StartsWith("k33_fishcakeskewers_", StringComparison.Ordinal));
        Assert.False(Skewers(), "skewers in the idle pot");

        cook.Tap("FishCakeCooker").Wait(0.5f);
        Assert.True(Skewers(), "no skewers while they simmer");

        cook.Game.WaitUntil(() => pot.matureType != MatureType.Production, 30, "the fish cakes");
        cook.Wait(0.5f);
        Assert.False(Skewers(), "skewers left in the pot once they are out");
    }

    [Fact]
    public void ThrowingAwayBurntPorkFreesItsSteamerForTheIdleHint()
    {
        var cook = CookIn(upgrades: 1).Tap(Pork);
        cook.Await(tap => tap is { Verb: TapVerb.Discard, Group: SteamedPork }, "the pork to burn");
        var steamer = cook[Steamer].Require<CookingSlot>();
        // Burnt pork still counts among the plates in production, and keeps the steamer taken
        // until it is thrown away.
        Assert.NotEmpty(steamer.foodPlates_Production);

        cook.DoubleTap(cook[Steamer]);

        Assert.Empty(steamer.foodPlates_Production);
        Assert.False(cook.ShowsBusyTimer);
        Assert.NotNull(cook.Tap(Pork).PlateOn(Steamer));
    }

    [Fact]
    public void OnceThePorkIsOpenItsSteamersAloneSayWhetherTheKitchenIsFull()
    {
        var cook = CookIn(upgrades: 1);
        cook.OrderNothing();
        // Rice in the stone pot does not make the kitchen busy, whereas one portion of pork does
        // at level 1.
        cook.Tap(Rice);
        Assert.False(cook.IsBusy);

        cook.Tap(Pork);
        Assert.True(cook.IsBusy);
    }

    [Fact]
    public void TheFirstLevelOpensWithItsSteamersStillLockedAndCooksBibimbap()
    {
        var game = Play.Level(33, 1);
        // Read only after Play.Level, which sets up the shop that Instance returns.
        var shop = (KitchenManager)ShopManager.Instance;
        Assert.Throws<DriverException>(() => game["Content/" + Pork]);
        Assert.Throws<DriverException>(() => game["Content/" + Steamer]);

        // The results are dropped on purpose: these two calls need only to get through without
        // throwing while the steamers are locked.
        shop.GetMachineToolsPointIsFull();
        shop.GetHasTimeBackShow();
        game.Tap(game["Content/" + Rice]).Wait(0.5f);
        Assert.NotNull(game["Content/" + StonePot].GetBelow<BaseFoodPlate>());
    }
}
