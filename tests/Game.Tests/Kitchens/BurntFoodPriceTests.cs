namespace SkilletStreet.Tests.Kitchens;

/// <summary>What burnt food costs when a double tap throws it out of the station where it burnt: half a price, whole
/// coins, of the record that each kitchen charges it at.</summary>
public class BurntFoodPriceTests
{
    /// <summary>The coins that the player holds as the food burns.</summary>
    const int Purse = 100;

    // The station is at its first level and every other group at its last, so that a price read at the wrong one's
    // level, or off the wrong record, shows.
    [Theory]
    // The clay pots' beef, at the beef's own level: 12 coins. The pot's beef is told as the beef knocked out of its
    // dish, which rises with it and sells for as much.
    [InlineData(32, 810, 812, 6)]
    // Food charged at its own level where it burnt in its pan, oven, fryer or machine.
    [InlineData(3, 42, 43, 4)]
    [InlineData(20, 522, 539, 5)]
    [InlineData(20, 537, 526, 5)]
    [InlineData(21, 550, 553, 5)]
    [InlineData(21, 557, 559, 6)]
    [InlineData(22, 579, 581, 5)]
    [InlineData(23, 592, 593, 5)]
    [InlineData(23, 601, 600, 5)]
    [InlineData(24, 612, 613, 5)]
    [InlineData(25, 643, 645, 5)]
    [InlineData(26, 664, 666, 6)]
    [InlineData(26, 657, 659, 7)]
    [InlineData(28, 720, 722, 6)]
    [InlineData(29, 742, 744, 5)]
    [InlineData(29, 735, 738, 5)]
    [InlineData(30, 767, 769, 6)]
    [InlineData(31, 794, 796, 5)]
    [InlineData(31, 787, 789, 6)]
    [InlineData(33, 832, 834, 5)]
    [InlineData(33, 838, 840, 6)]
    [InlineData(10, 302, 305, 2)]
    [InlineData(38, 942, 944, 6)]
    [InlineData(39, 971, 972, 7)]
    [InlineData(44, 1094, 1095, 6)]
    [InlineData(45, 1116, 1119, 5)]
    [InlineData(45, 1117, 1120, 3)]
    [InlineData(45, 1124, 1127, 3)]
    [InlineData(45, 1125, 1128, 3)]
    [InlineData(47, 1152, 1154, 5)]
    [InlineData(47, 1158, 1159, 5)]
    [InlineData(52, 1293, 1296, 5)]
    [InlineData(54, 1343, 1347, 5)]
    [InlineData(54, 1357, 1358, 5)]
    [InlineData(54, 1344, 1348, 5)]
    [InlineData(56, 1387, 1404, 6)]
    [InlineData(201, 20009, 20010, 4)]
    [InlineData(302, 30060, 30063, 5)]
    [InlineData(303, 30038, 30040, 5)]
    [InlineData(303, 30044, 30046, 5)]
    // The Valentine's cakes come out at their doilies' level, here the first, but burnt in the oven they cost half
    // the cake's own price: 5 coins.
    [InlineData(303, 30052, 30046, 5)]
    // The waffle iron holds its waffles as they are at the iron's own level: 6 coins.
    [InlineData(5, 213, 214, 3)]
    // The first kitchens' pans, slots, chillers and ovens, each at its food's own level.
    [InlineData(1, 28, 22, 5)]
    [InlineData(3, 33, 32, 6)]
    [InlineData(4, 56, 57, 5)]
    [InlineData(5, 203, 204, 5)]
    [InlineData(6, 223, 225, 5)]
    [InlineData(6, 228, 231, 5)]
    [InlineData(7, 243, 245, 6)]
    [InlineData(7, 249, 251, 5)]
    [InlineData(8, 271, 272, 5)]
    [InlineData(10, 296, 298, 5)]
    [InlineData(13, 379, 381, 4)]
    [InlineData(14, 392, 395, 5)]
    [InlineData(14, 399, 401, 5)]
    [InlineData(15, 415, 418, 6)]
    [InlineData(16, 444, 446, 4)]
    [InlineData(17, 464, 466, 6)]
    [InlineData(19, 506, 508, 5)]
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
        var cook = AtFirstLevelAlone(kitchen, station);
        cook.Tap(
            cook.Await(tap => tap is { Verb: TapVerb.Start } && tap.Group == food, "a free station").Target
        );
        var burnt = cook.Await(tap => tap.Verb == TapVerb.Discard && tap.Group == food, "the food to burn");
        Assert.Equal(MatureType.Pasty, burnt.Plate?.matureType ?? burnt.Target.Get<Station>()?.matureType);

        AssertThrowingOutCosts(cook, burnt, cost);

        Assert.DoesNotContain(cook.Taps, tap => tap.Verb == TapVerb.Discard && tap.Group == food);
    }

    // Food that a first station readies and a second cooks on, where it burns, is charged at its own level, not at that
    // of the first station, whose level it cooks at: fish turned from its grill onto a pan, mince from the grinders into
    // the cabinets, snails from their pan into the ovens, curry from the mincers into the pans, cactus from its boards
    // into the pots.
    [Theory]
    [InlineData(18, 479, 482, 6)]
    [InlineData(28, 713, 716, 7)]
    [InlineData(25, 636, 639, 6)]
    [InlineData(39, 957, 960, 6)]
    [InlineData(44, 1081, 1084, 5)]
    public void FoodBurntWhereItCooksOnCostsHalfItsPriceAtItsOwnLevel(
        int kitchen,
        int first,
        int food,
        int cost
    )
    {
        var cook = AtFirstLevelAlone(kitchen, first);
        bool IsBurnt(KitchenTap tap) =>
            tap is { Verb: TapVerb.Discard, Plate.matureType: MatureType.Pasty } && tap.Group == food;
        bool TakesItOn(KitchenTap tap) =>
            tap.Ready
            && (
                tap is { Verb: TapVerb.Start, Group: var started } && started == food
                || tap is { Verb: TapVerb.Take, Row: null }
            );
        while (!cook.Taps.Any(IsBurnt))
            cook.Tap(cook.Await(tap => IsBurnt(tap) || TakesItOn(tap), "the food to go on or burn").Target);

        AssertThrowingOutCosts(cook, cook.Taps.First(IsBurnt), cost);
    }

    /// <summary>A kitchen with no customers, the one group at its first level and every other at its last.</summary>
    static Cook AtFirstLevelAlone(int kitchen, int group)
    {
        var cook = new Cook(kitchen, each => each == group ? 1 : 3);
        cook.OrderNothing();
        cook.Shop.SetEarn(Purse);
        return cook;
    }

    static void AssertThrowingOutCosts(Cook cook, KitchenTap burnt, int cost)
    {
        cook.DoubleTap(burnt.Target);

        Assert.Equal(cost, cook.Shop.WasteCharged);
        Assert.Equal(Purse - cost, cook.Shop.mEarn);
    }
}
