/*
 * Plays the tom yum kitchen by taps and reads the outcome from the plates, prices and states
 * behind them. Most tests follow one dish along its way: raw food gathers in a bowl, a tap sends
 * the bowl into a clay pot that is free, and the soup there cooks, ripens and burns. The rice
 * tests follow the steamer instead, which lays heaps on its table that a tap then moves onto a
 * leaf plate. A test has to wait for each stage before it taps again, because a plate changes its
 * state only as game time passes.
 */
namespace SkilletStreet.Tests.Kitchens;

/// <summary>The tom yum house: bowls of raw prawns, mushrooms or mussels that become their soup in clay pots, and
/// sticky rice steamed in bamboo cones and tipped out onto trays.</summary>
public class TomYumHouseTests() : KitchenTests(11)
{
    const int Prawns = 322;
    const int Mushrooms = 323;
    const string FirstPot = "TomYumGoongCompose/Slot1";
    const string FirstBowl = "TomYumGoong/Point1";
    const string WhiteSteamer = "Rice_Machine_White";
    const string WhiteTable = "RiceWhite_Table";

    [Fact]
    public void ABowlOfRawFoodBecomesItsSoupInThePotWhereItBurnsAndIsThrownAwayForHalfItsPrice()
    {
        // The first number in a group list is the dish's own group, 321 for a bowl and 320 for the
        // soup in a pot, and the foods follow it.
        var cook = CookIn(1).Tap("Shrimp", "Mushroom");
        Assert.Equal(
            [
                [321, Prawns, Mushrooms],
            ],
            cook.GroupsOn("TomYumGoong")
        );

        cook.Tap(FirstBowl);
        Assert.Null(cook.PlateOn("TomYumGoong"));
        Assert.True(cook[FirstBowl].Find(PlatePoint.EmptyName)!.Active);
        var soup = cook.PlateOn(FirstPot)!;
        Assert.Equal([320, Prawns, Mushrooms], soup.groupList.Select(group => group.group_id));
        Assert.Equal(MatureType.Production, cook[FirstPot].Get<PlateOven>()!.matureType);

        // The flag is cleared first, so that finding it set after the wait can only come from this
        // soup burning.
        cook.Shop.gameNotBurnFood = false;
        cook.Game.WaitUntil(() => soup.matureType == MatureType.Pasty, 60);
        Assert.True(cook.Shop.gameNotBurnFood);
        // A known sum of 100 lets the charge be read straight from the earnings after the double
        // tap.
        cook.Shop.SetEarn(100);
        cook.Tap(cook[FirstPot]);
        // A single tap must leave the burnt soup where it is, or a player would pay for it by
        // accident.
        Assert.Same(soup, cook.PlateOn(FirstPot));

        cook.DoubleTap(cook[FirstPot]);
        Assert.Null(cook.PlateOn(FirstPot));
        Assert.Equal(100 - Cooking.Current(Mushrooms)!.price / 2, cook.Shop.mEarn);
        // A shrimp bowl that is ready to move shows that the pot takes food again once the burnt
        // soup is gone.
        Assert.Contains(cook.Tap("Shrimp").Taps, tap => tap is { Verb: TapVerb.Move, Ready: true });
    }

    // A burnt soup is charged at half the price of the last of its foods, which leads the soup that the pot makes afresh
    // from the bowl, whichever went into the bowl first and whatever the others sell for.
    [Theory]
    [InlineData("Shrimp", "Mushroom")]
    [InlineData("Mushroom", "Shrimp")]
    public void ABurntSoupCostsHalfThePriceOfTheLastOfItsFoods(string first, string second)
    {
        // Mushrooms stay at level 1 while the rest are at level 3, which keeps the two prices far
        // enough apart to tell which food was charged.
        var cook = CookIn(group => group == Mushrooms ? 1 : 3);
        cook.OrderNothing();
        cook.Tap(first, second, FirstBowl);
        var soup = cook.PlateOn(FirstPot)!;
        // Both tap orders must give this same list, with the mushrooms last, since the charge
        // follows the list and not the taps.
        Assert.Equal([320, Prawns, Mushrooms], soup.groupList.Select(group => group.group_id));
        cook.Game.WaitUntil(() => soup.matureType == MatureType.Pasty, 60, "the soup to burn");

        // The waste total is read before the double tap and subtracted afterwards, so that only
        // this soup's charge is compared.
        var charged = cook.Shop.WasteCharged;
        cook.DoubleTap(cook[FirstPot]);

        Assert.Null(cook.PlateOn(FirstPot));
        Assert.Equal(Cooking.Current(Mushrooms)!.price / 2, cook.Shop.WasteCharged - charged);
        // If both halves were equal, the check above would pass whichever food was charged.
        Assert.NotEqual(Cooking.Current(Mushrooms)!.price / 2, Cooking.Current(Prawns)!.price / 2);
    }

    [Fact]
    public void AnUnfinishedBowlStaysOnATapAndIsThrownAwayOnADoubleTap()
    {
        var cook = CookIn(1);
        // One shrimp bowl is sent off for each child of the pot row, which leaves no pot free for
        // the bowl that follows.
        foreach (var pot in cook["TomYumGoongCompose"].Children)
            cook.Tap("Shrimp", FirstBowl);
        var pots = cook.GroupsOn("TomYumGoongCompose").Length;
        cook.Tap("Shrimp", FirstBowl);
        Assert.NotNull(cook.PlateOn(FirstBowl));
        // The bowl is still there and the pots hold as many soups as before, so the tap neither
        // moved nor lost it.
        Assert.Equal(pots, cook.GroupsOn("TomYumGoongCompose").Length);

        cook.DoubleTap(cook[FirstBowl]);
        Assert.Null(cook.PlateOn(FirstBowl));
    }

    [Fact]
    public void RiceIsTippedOutOnlyOnceTheSteamerHasLiftedItsConeAndATapOnTheTrayStartsALeafPlate()
    {
        var cook = CookIn(2, ItemId.QuickCooker).Tap(WhiteSteamer);
        // After a single step even a quick cooker has put nothing on the table, and no tap that
        // starts a leaf plate with rice may be offered yet.
        cook.Game.Step();
        Assert.Empty(cook.GroupsOn(WhiteTable));
        Assert.DoesNotContain(cook.Taps, tap => tap is { Verb: TapVerb.Start, Group: 316, Ready: true });

        cook.Wait(1);
        Assert.Equal(2, cook.GroupsOn(WhiteTable).Length);
        cook.Tap(WhiteTable + "/Point1");
        Assert.Equal(
            [
                [315, 316],
            ],
            cook.GroupsOn("Rice_Compose")
        );
        // The level 2 steamer laid two heaps and the tap took one of them, so one is left.
        Assert.Single(cook.GroupsOn(WhiteTable));
    }

    /// <summary>The heaps lie right of the tray's middle, so its left end reaches 22 px past the first heap's own area.</summary>
    [Fact]
    public void ATapOnTheTrayNearItsLeftEndHandsOnTheFirstHeap()
    {
        // Twelve pixels in from the end is less than the 22 that lie outside the first heap's
        // area, so the tap lands 10 px short of that heap and only the tray can answer it.
        const float WithinTheEnd = 12;
        var cook = CookIn(2, ItemId.QuickCooker).Tap(WhiteSteamer).Wait(1);
        var tray = cook[WhiteTable].Require<PlateRow>().UnderNode!.CanvasRect;

        cook.Game.TapAt(new(tray.Min.X + WithinTheEnd, tray.Center.Y));
        Assert.Single(cook.GroupsOn("Rice_Compose"));
        Assert.Single(cook.GroupsOn(WhiteTable));
    }

    [Fact]
    public void ASteamerIsBusyUntilItHasTippedOutItsRice()
    {
        // No quick cooker here, so that the steaming lasts long enough to be looked at halfway.
        var cook = CookIn(2).Tap(WhiteSteamer);
        var steamer = cook[WhiteSteamer].Require<BatchMachine>();
        var rig = cook[WhiteSteamer].GetBelow<Rig>()!;
        // While this clip runs the steamer still counts as cooking, although no rice has reached
        // the table.
        cook.Game.WaitUntil(() => rig.CurrentClip == "zhengshu", 60);

        Assert.Equal(MatureType.Production, steamer.matureType);
        Assert.Empty(cook.GroupsOn(WhiteTable));
        Assert.True(cook.IsBusy);

        cook.Game.WaitUntil(() => cook.GroupsOn(WhiteTable).Length > 0, 10);
        Assert.Equal(MatureType.None, steamer.matureType);
        Assert.False(cook.IsBusy);
    }

    [Fact]
    public void ANewRoundClearsTheRiceThatWaitsOnTheSteamerTables()
    {
        var cook = CookIn(2, ItemId.QuickCooker).Tap(WhiteSteamer).Wait(1);
        Assert.Equal(2, cook.GroupsOn(WhiteTable).Length);

        cook.Shop.OnRestShopState();

        Assert.Empty(cook.GroupsOn(WhiteTable));
        // The points are searched for plates as well, because an empty group list alone would not
        // show a heap left behind in the scene.
        Assert.All(
            cook[WhiteTable].Children.Where(point => point.Active),
            point => Assert.Null(point.GetBelow<BaseFoodPlate>())
        );
        // A second batch finds both places again only if the new round has really freed them.
        cook.Tap(WhiteSteamer).Wait(1);
        Assert.Equal(2, cook.GroupsOn(WhiteTable).Length);
    }

    [Fact]
    public void ASoupWaitingInItsPotBlinksPalePeachNotRed()
    {
        var cook = CookIn(1);
        cook.OrderNothing();
        cook.Tap("Shrimp", FirstBowl);
        var soup = cook.PlateOn(FirstPot)!;
        cook.Game.WaitUntil(() => soup.matureType == MatureType.Mature, 60);

        // The picture layers are the plate node's first children, so taking LayerCount of them
        // leaves out whatever else hangs below it.
        var layers = soup
            .Node.Children.Take(PlateArt.LayerCount)
            .Select(layer => layer.Require<Image>())
            .ToList();
        // The second value keeps the lowest green seen, starting from the full 1 of plain white.
        // Peach has 226 of 255, about 0.886, and the red 132 of 255, about 0.52, so a lower bound
        // of 0.88 lets the first through and stops the second.
        var (tinted, greenest) = (false, 1f);
        // Forty looks 0.05 s apart cover two seconds of blinking.
        for (var step = 0; step < 40; step++)
        {
            cook.Wait(0.05f);
            foreach (var layer in layers.Where(layer => layer.Node.Active))
            {
                tinted |= layer.Color != Color.White;
                greenest = Math.Min(greenest, layer.Color.G);
            }
        }
        // Without this check a soup that never blinked would pass, since its green would stay at
        // 1.
        Assert.True(tinted, "the waiting soup blinks");
        // Peach (#FFE2D1) keeps nearly all of its green, where the warning red (#FF8484) loses half of it.
        Assert.InRange(greenest, 0.88f, 1);
    }
}
