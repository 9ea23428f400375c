/*
 * Plays kitchen 24 through a driver, `cook`, and checks how its boards, skillet, squid plates and
 * stew bowls hand food on. Each test builds its own cook with CookIn or Equipped, taps scene nodes
 * by their paths, and reads back the groups on a place, a MatureType or the earnings. At level 1 a
 * single dish keeps the skillet busy, which is how the tests make a second board wait. Charges are
 * measured by setting the earnings to 100 just before the double tap.
 */
namespace SkilletStreet.Tests.Kitchens;

/// <summary>The stew shack on the bay: stew with coriander and squid, fried chilies, and boards of picanha or sausage
/// that are cooked in an iron skillet and burn there.</summary>
public class BaysideStewShackTests() : KitchenTests(24)
{
    const string Stew = "SeafoodStew/SeafoodStewObj";
    const string FirstPot = "SeafoodStew/Slot1";
    const string Bowls = "SeafoodStew_Compose";
    const string Cutter = "Squid";
    const string SquidPlates = "SquidObj";
    /// <summary>
    /// The node names do not match the food: a tap on Kiwifruit starts a picanha board and one on
    /// Tomato adds the onion, so these strings must follow the scene, not the menu.
    /// </summary>
    const string Picanha = "Kiwifruit";
    const string Onion = "Tomato";
    const string Board = "GrillSkillet/Point1";
    const string FirstSkillet = "GrillSkillet_Compose/Slot1";
    const int Bowl = 614;
    const int StewFood = 613;
    /// <summary>
    /// Serves to pick the cutter's level; a ring that has landed in a bowl of stew shows up as
    /// group 616 instead.
    /// </summary>
    const int Squid = 615;

    [Fact]
    public void ACompleteBoardWaitsWhileTheSkilletIsBusyAndABurntDishIsThrownAwayFromIt()
    {
        var cook = CookIn(upgrades: 1).Tap(Picanha, Onion, Board);
        var skillet = cook[FirstSkillet].Require<PlateOven>();
        Assert.Equal(MatureType.Production, skillet.matureType);
        Assert.Null(cook.PlateOn(Board));

        // The second board finds the skillet taken and stays put. Even once the skillet is free it
        // does not move by itself, only at the tap on the board after the discard.
        cook.Tap(Picanha, Board);
        Assert.NotNull(cook.PlateOn(Board));

        // Cleared first, so that the flag found true after the wait must have been set during it,
        // as the dish burnt.
        cook.Shop.gameNotBurnFood = false;
        cook.Await(
            tap =>
                tap.Verb == TapVerb.Discard
                && tap.Target == cook[FirstSkillet]
                && skillet.matureType == MatureType.Pasty,
            "the dish to burn"
        );
        Assert.True(cook.Shop.gameNotBurnFood);
        cook.Shop.SetEarn(100);
        cook.DoubleTap(cook[FirstSkillet]);

        Assert.Equal(MatureType.None, skillet.matureType);
        // A burnt dish costs half the price of the food that it was made from, not of every topping.
        Assert.Equal(100 - Recipes.WasteCost(Cooking.Current(621)), cook.Shop.mEarn);
        cook.Tap(Board);
        Assert.Null(cook.PlateOn(Board));
        Assert.Equal(MatureType.Production, skillet.matureType);
    }

    [Fact]
    public void ASkilletKeepsTheDishThatCooksInItAndABurntOneThrownOutCountsAsADiscard()
    {
        var cook = CookIn(upgrades: 1).Tap(Picanha, Onion, Board);
        cook.OrderNothing();
        var skillet = cook[FirstSkillet].Require<PlateOven>();
        var dish = skillet.Plate;
        cook.Shop.SetEarn(100);

        // A double tap on a dish that still cooks must change nothing: the very same plate, still
        // in Production, and all 100 coins kept.
        cook.DoubleTap(cook[FirstSkillet]);
        Assert.Same(dish, skillet.Plate);
        Assert.Equal(MatureType.Production, skillet.matureType);
        Assert.Equal(100, cook.Shop.mEarn);

        cook.Game.WaitUntil(() => skillet.matureType == MatureType.Pasty, 60, "the burn");
        // Burning alone leaves this flag false, so its turning true below comes from the double
        // tap.
        Assert.False(cook.Shop.gameNotDiscard);
        cook.DoubleTap(cook[FirstSkillet]);
        Assert.Null(skillet.Plate);
        Assert.True(cook.Shop.gameNotDiscard, "the burnt dish went out as no discard");
    }

    [Fact]
    public void ABoardThatWaitsForABusySkilletIsThrownAwayRawAndShowsEmptyAgain()
    {
        // A complete board goes into a free skillet at the first tap, so this one waits behind a busy skillet.
        var cook = CookIn(upgrades: 1).Tap(Picanha, Board, Picanha, Onion);
        // Held from before the discard, because PlateOn gives null for the board afterwards.
        var raw = cook.PlateOn(Board)!;
        cook.Shop.SetEarn(100);

        cook.DoubleTap(cook[Board]);

        Assert.False(raw.Enabled);
        Assert.Null(cook.PlateOn(Board));
        Assert.True(cook[$"{Board}/{PlatePoint.EmptyName}"].Active);
        // A raw board is charged for both foods on it, 621 and 622, while the burnt dish of the
        // first test, laid with the same taps, costs 621 alone.
        Assert.Equal(
            100 - Recipes.WasteCost(Cooking.Current(621)) - Recipes.WasteCost(Cooking.Current(622)),
            cook.Shop.mEarn
        );
        Assert.Equal(MatureType.Production, cook[FirstSkillet].Require<PlateOven>().matureType);
    }

    [Fact]
    public void ASquidRingWaitsOnItsPlateUntilABowlOfStewTakesIt()
    {
        var cook = Equipped().Tap(Cutter);
        Assert.Equal(3, cook.GroupsOn(SquidPlates).Length);

        // No bowl holds stew yet, so the tap is refused and all three rings stay.
        cook.Tap($"{SquidPlates}/Point1");
        Assert.Equal(3, cook.GroupsOn(SquidPlates).Length);

        cook.Tap(Stew).Tap(FirstPot, $"{SquidPlates}/Point1", $"{SquidPlates}/Point2");
        Assert.Equal(
            [
                [Bowl, StewFood, 616],
            ],
            cook.GroupsOn(Bowls)
        );
        // The bowl holds its squid already, so the second ring stays.
        Assert.Equal(2, cook.GroupsOn(SquidPlates).Length);
    }

    [Fact]
    public void ASidePlateOfTheCuttersLevelStandsOnEachOfItsPlacesWithOrWithoutItsSquid()
    {
        // Only the squid group is at level 2, so a plate that took its level from any other group
        // would not show the sprite ending in _2.
        var cook = CookIn(upgradeOf: group => group == Squid ? 2 : 3);
        // Gives null while the empty plate is hidden, and SingleOrDefault throws if two images are
        // enabled at once, so doubled art fails as well.
        string? SidePlate(int point) =>
            cook[$"{SquidPlates}/Point{point}/{PlatePoint.EmptyName}"] is { ActiveInTree: true } empty
                ? empty.GetAllBelow<Image>().SingleOrDefault(image => image.Enabled)?.Sprite?.Name
                : null;
        Assert.All([1, 2], point => Assert.Equal("k24_squidplate_2", SidePlate(point)));

        cook.Tap(Cutter).Game.WaitUntil(() => cook.GroupsOn(SquidPlates).Length == 2, 30);
        Assert.All([1, 2], point => Assert.Equal("k24_squidplate_2", SidePlate(point)));
    }

    [Fact]
    public void ARoundThatIsResetLeavesThePotsAndSkilletsFreeAndShowsNoTimer()
    {
        var cook = CookIn(upgrades: 3).Tap(Stew, Stew, Picanha, Board);
        var pot = cook[FirstPot].Require<CookingSlot>();
        var skillet = cook[FirstSkillet].Require<PlateOven>();
        // Makes sure that a timer was up before the reset; without this the False further down
        // would prove nothing.
        Assert.True(cook.ShowsBusyTimer);

        cook.Shop.OnRestShopState();

        Assert.Empty(pot.foodPlates_Production);
        Assert.Null(skillet.Plate);
        Assert.False(pot.HasTimeBackShow || skillet.HasTimeBackShow);
        Assert.False(cook.ShowsBusyTimer);
        // Cooking again in the same skillet object shows that the reset left it usable, not merely
        // empty.
        cook.Tap(Picanha, Board);
        Assert.Equal(MatureType.Production, skillet.matureType);
    }

    // A dish sizzles on in its skillet for as long as the skillet holds it done, even while the thermostat keeps it,
    // and smokes once it has burnt.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ADoneDishSteamsOnInItsSkilletUntilItBurns(bool thermostat)
    {
        var cook = thermostat ? CookIn(1, ItemId.Thermostat) : CookIn(upgrades: 1);
        cook.OrderNothing();
        var skillet = cook[FirstSkillet].Require<PlateOven>();
        bool Shows(string effect) =>
            cook[FirstSkillet].GetAllBelow<Rig>().Any(rig => rig.Node.Name == effect);
        cook.Tap(Picanha, Onion, Board);
        Assert.True(Shows("cookingEffect"), "no steam while it cooks");

        cook.Game.WaitUntil(() => skillet.matureType == MatureType.Mature, 60, "the dish");
        cook.Wait(1);
        Assert.True(Shows("cookingEffect"), "no steam while it waits done");
        // Under the thermostat the dish stays done, so there is no burn to wait for and the case
        // ends here.
        if (thermostat)
            return;

        cook.Game.WaitUntil(() => skillet.matureType == MatureType.Pasty, cook.BurnSeconds + 5, "the burn");
        Assert.False(Shows("cookingEffect"));
        Assert.True(Shows("pastyEffect"), "burnt, with no smoke");
    }
}
