/*
 * Drives kitchen 10 by taps on named nodes and checks what lands on its rows. Equipped and CookIn
 * give a Cook whose taps chain, GroupsOn lists the group ids of a row's plates in the order in
 * which they were laid, and PlateOn gives the plate at one place or null. The order of the taps
 * decides the result, as it settles which food starts a plate and which joins it.
 */
using SkilletStreet.Engine.Driving;

namespace SkilletStreet.Tests.Kitchens;

/// <summary>The kitchen of shrimp cakes, pork on rice and papaya salad.</summary>
public class FloatingMarketTests() : KitchenTests(10)
{
    const string RicePot = "Rice_Machine";
    const string Pork = "Pork/PorkObj";
    const string Pot = "Pork/Slot1";
    const string Platters = "Pork_Compose";
    const int Rice = 305;

    [Fact]
    public void PorkJoinsAPlateOfRiceAndOtherwiseStartsOne()
    {
        var cook = Equipped().Tap(RicePot, RicePot);
        Assert.Equal(3, cook.GroupsOn("Rice_Table").Length);

        // The rice starts a plate, the first pork joins it as [303, 305, 304], and the second, as
        // that plate has its pork, starts [303, 304].
        cook.Tap("Rice_Table/Point1", Pork, Pot, Pork, Pot);

        Assert.Equal(
            [
                [303, Rice, 304],
                [303, 304],
            ],
            cook.GroupsOn(Platters)
        );
        Assert.Equal(2, cook.GroupsOn("Rice_Table").Length);
        Assert.Null(cook.PlateOn("Pork"));
    }

    // The rice table hands its rice on without a sound of its own, and answers a tap that hands nothing on with the tick
    // of an ingredient.
    [Fact]
    public void TheRiceTableHandsRiceOnQuietlyAndTicksWhenItHasNothingToHandOn()
    {
        // The iced tea, which rings as each glass is full, is poured first.
        var cook = Equipped().Wait(2);
        var heard = cook.Listen();
        cook.Tap("Rice_Table/Point1");
        Assert.Equal([SoundName.IngredientTap], heard);

        cook.Tap(RicePot, RicePot);
        // Drops the tick and the pot's own sounds, so that the checks below hear only the tap that
        // hands rice on.
        heard.Clear();
        cook.Tap("Rice_Table/Point1");
        Assert.Equal(
            [
                [303, Rice],
            ],
            cook.GroupsOn(Platters)
        );
        Assert.DoesNotContain(SoundName.KitchenTap, heard);
        Assert.DoesNotContain(SoundName.IngredientTap, heard);
    }

    [Fact]
    public void RiceOnTheTrayIsAddedToAPlateThatTakesItBeforeAnotherIsStarted()
    {
        var cook = Equipped().Tap(Pork, Pot, RicePot, RicePot);
        Assert.Contains(
            cook.Taps,
            tap => tap is { Verb: TapVerb.Add, Group: Rice, Ready: true, Plate: not null }
        );

        // The first rice completes the pork's plate; the second finds no plate short of rice and
        // starts [303, 305].
        cook.Tap("Rice_Table/Point2", "Rice_Table/Point3");

        Assert.Equal(
            [
                [303, 304, Rice],
                [303, Rice],
            ],
            cook.GroupsOn(Platters)
        );
    }

    [Fact]
    public void ALockedPanStaysInSightWithAPadlockAndIsNeverUsed()
    {
        // With one pan open, the second tap has a cake to lay but only locked pans left to lay it
        // in.
        var cook = CookIn(1, ItemId.QuickCooker).Tap("ShrimpCake/ShrimpCakeObj", "ShrimpCake/ShrimpCakeObj");

        Assert.NotNull(cook.PlateOn("ShrimpCake/Slot1"));
        foreach (var locked in new[] { "ShrimpCake/Slot2", "ShrimpCake/Slot3" })
        {
            Assert.True(cook[locked].Active);
            Assert.True(cook[locked + "/Lock"].Active);
            Assert.Null(cook.PlateOn(locked));
        }
        Assert.Throws<DriverException>(() => cook.Tap(cook["ShrimpCake/Slot2"]));
    }

    [Fact]
    public void APlateThatIsResetLeavesItsSlotFreeForTheIdleHint()
    {
        const string Cakes = "ShrimpCake/ShrimpCakeObj";
        var cook = CookIn(upgrades: 3).Tap(Cakes, Cakes, Cakes);
        var pan = cook["ShrimpCake/Slot1"].Require<CookingSlot>();
        Assert.True(cook.IsBusy);

        cook.Shop.OnRestShopState();

        Assert.Empty(pan.foodPlates_Production);
        Assert.False(cook.IsBusy);
        // A new cake must land in the first pan again: an empty list alone would not show that the
        // slot takes food.
        Assert.NotNull(cook.Tap(Cakes).PlateOn("ShrimpCake/Slot1"));
    }
}
