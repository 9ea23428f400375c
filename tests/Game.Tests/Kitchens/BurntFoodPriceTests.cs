namespace SkilletStreet.Tests.Kitchens;

/// <summary>What burnt food costs when a double tap throws it out of the station where it burnt: half a price, whole
/// coins, of the record that each kitchen charges it at.</summary>
public class BurntFoodPriceTests
{
    // The station is at its first level and every other group at its last, so that a price read at the wrong one's
    // level, or off the wrong record, shows.
    [Theory]
    // The clay pots' beef, at the beef's own level: 12 coins. The pot's beef is told as the beef knocked out of its
    // dish, which rises with it and sells for as much.
    [InlineData(32, 810, 812, 6)]
    // Food charged at its own level where it burnt in its pan, oven, fryer or machine.
    [InlineData(3, 42, 43, 4)]
    [InlineData(10, 302, 305, 2)]
    [InlineData(38, 942, 944, 6)]
    [InlineData(44, 1094, 1095, 6)]
    [InlineData(45, 1116, 1119, 5)]
    [InlineData(47, 1152, 1154, 5)]
    [InlineData(52, 1293, 1296, 5)]
    [InlineData(54, 1343, 1347, 5)]
    [InlineData(54, 1357, 1358, 5)]
    [InlineData(56, 1387, 1404, 6)]
    [InlineData(201, 20009, 20010, 4)]
    [InlineData(302, 30060, 30063, 5)]
    [InlineData(303, 30038, 30040, 5)]
    [InlineData(303, 30044, 30046, 5)]
    // The waffle iron holds its waffles as they are at the iron's own level: 6 coins.
    [InlineData(5, 213, 214, 3)]
    // The pastry oven's tins and ramekins, and the tamal steamer, charge their own records, which the menu prices at
    // nothing.
    [InlineData(27, 686, 688, 0)]
    [InlineData(27, 689, 691, 0)]
    [InlineData(42, 1040, 1042, 0)]
    public void BurntFoodThrownOutWhereItBurntCostsHalfThePriceItsKitchenChargesItAt(
        int kitchen,
        int station,
        int food,
        int cost
    )
    {
        var cook = new Cook(kitchen, group => group == station ? 1 : 3);
        cook.OrderNothing();
        cook.Shop.SetEarn(100);
        cook.Tap(
            cook.Await(tap => tap is { Verb: TapVerb.Start } && tap.Group == food, "a free station").Target
        );
        var burnt = cook.Await(tap => tap.Verb == TapVerb.Discard && tap.Group == food, "the food to burn");
        Assert.Equal(MatureType.Pasty, burnt.Plate?.matureType ?? burnt.Target.Get<Station>()?.matureType);

        cook.DoubleTap(burnt.Target);

        Assert.DoesNotContain(cook.Taps, tap => tap.Verb == TapVerb.Discard && tap.Group == food);
        Assert.Equal(cost, cook.Shop.WasteCharged);
        Assert.Equal(100 - cost, cook.Shop.mEarn);
    }

    // A fish burnt on its second pan is charged at its own level, not at its grill's or its pan's, which set how it
    // cooks: 12 coins.
    [Fact]
    public void AFishBurntOnItsSecondPanCostsHalfItsPriceAtItsOwnLevel()
    {
        const int Fish = 482;
        var cook = new Cook(18, group => group == Fish ? 3 : 1);
        cook.OrderNothing();
        cook.Tap("Fish/FishObj");
        cook.Tap(cook.Await(tap => tap is { Verb: TapVerb.Take, Group: 495 }, "the first side").Target);
        var burnt = cook.Await(
            tap => tap is { Verb: TapVerb.Discard, Group: Fish },
            "the second side to burn"
        );
        Assert.Equal(MatureType.Pasty, burnt.Plate?.matureType);

        cook.DoubleTap(burnt.Target);

        Assert.Equal(6, cook.Shop.WasteCharged);
    }
}
