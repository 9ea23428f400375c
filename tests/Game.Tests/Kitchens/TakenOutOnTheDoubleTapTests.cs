using SkilletStreet.Engine.Driving;

namespace SkilletStreet.Tests.Kitchens;

/// <summary>Where a double tap throws out food that still cooks, a tap just before the food is done and one just after
/// make a double tap: the second takes the done food out as any tap would, and throws nothing away.</summary>
public class TakenOutOnTheDoubleTapTests
{
    // The first tap lands this long before the food is done, well within a double tap of the second.
    const int FramesEarly = 6;
    const int Purse = 100;

    [Theory]
    [InlineData(12, "Shrimp", "Oven/Slot1", "Shrimp_Compose")]
    [InlineData(13, "CoverRice/RiceObj", "CoverRice/Slot1", "CoverRice_Compose")]
    public void TheTapThatTakesOutDoneFoodThrowsNothingAwayEvenAsTheSecondOfADoubleTap(
        int kitchen,
        string source,
        string slot,
        string row
    )
    {
        var cook = new Cook(kitchen, upgrades: 1);
        cook.OrderNothing();
        cook.Shop.SetEarn(Purse);

        cook.Game.Tap(cook[source]);
        var food = cook.PlateOn(slot)!;
        cook.Game.Step((int)(food.makeTime / Driver.FrameSeconds) - FramesEarly);
        Assert.Equal(MatureType.Production, food.matureType);
        cook.Game.Tap(cook[slot]);
        cook.Game.WaitUntil(() => food.matureType == MatureType.Mature, 1);
        cook.Game.Tap(cook[slot]);
        cook.Wait(1);

        Assert.Null(cook.PlateOn(slot));
        Assert.Equal((Purse, 0), (cook.Shop.mEarn, cook.Shop.WasteCharged));
        Assert.Single(cook[row].GetAllBelow<BaseFoodPlate>());
    }
}
