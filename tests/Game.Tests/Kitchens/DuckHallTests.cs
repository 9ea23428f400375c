namespace SkilletStreet.Tests.Kitchens;

/// <summary>The Beijing duck hall: pancakes wait in a basket until a tap lays one beside a duck.</summary>
public class DuckHallTests() : KitchenTests(15)
{
    const string PancakeSteamer = "SpringPancake";
    const string Basket = "SpringPancake_Compose";
    const string Duck = "PekingDuck/MeatObj";
    const string Oven = "PekingDuck/Slot1";
    const string Platters = "PekingDuck_Compose";
    const int Platter = 417;
    const int RoastDuck = 418;
    const int Pancake = 419;
    const int BasketGroup = 432;

    /// <summary>The basket has no upgrades of its own, and is drawn as fine as the steamer that fills it.</summary>
    [Fact]
    public void TheBasketIsDrawnAtTheLevelOfItsSteamer()
    {
        var cook = new Cook(15, group => group == BasketGroup ? 1 : 3);
        Assert.Equal("k15_pancakebasket_3", cook[$"{Basket}/Image"].Require<Image>().Sprite?.Name);
    }

    [Fact]
    public void TheBasketHandsItsFirstPancakeOnOnlyToADuckThatStillLacksOne()
    {
        var cook = Equipped().Tap(PancakeSteamer);
        cook.Wait(0.5f);
        Assert.Equal(3, cook.GroupsOn(Basket).Length);

        cook.Tap(Basket + "/Point1");
        Assert.Equal(3, cook.GroupsOn(Basket).Length);
        Assert.Empty(cook.GroupsOn(Platters));

        // The basket takes taps as one: its first pancake goes, whichever was tapped.
        cook.Tap(Duck).Wait(0.5f).Tap(Oven, Basket + "/Point3", Basket + "/Point2");

        Assert.Equal(
            [
                [Platter, RoastDuck, Pancake],
            ],
            cook.GroupsOn(Platters)
        );
        Assert.Null(cook.PlateOn(Basket + "/Point1"));
        Assert.NotNull(cook.PlateOn(Basket + "/Point2"));
        Assert.NotNull(cook.PlateOn(Basket + "/Point3"));
    }

    [Fact]
    public void ABatchOfPancakesFillsOnlyTheBasketsFreePointsAndAnotherStartsAtOnce()
    {
        var cook = Equipped().Tap(PancakeSteamer);
        cook.Wait(0.5f).Tap(Duck).Wait(0.5f).Tap(Oven, Basket + "/Point2");
        var left = cook.PlateOn(Basket + "/Point3");
        Assert.Null(cook.PlateOn(Basket + "/Point1"));

        cook.Tap(PancakeSteamer).Wait(0.5f);

        Assert.Equal(3, cook.GroupsOn(Basket).Length);
        Assert.Same(left, cook.PlateOn(Basket + "/Point3"));
    }
}
