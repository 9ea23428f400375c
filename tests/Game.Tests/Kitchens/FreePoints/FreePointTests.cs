namespace SkilletStreet.Tests.Kitchens.FreePoints;

/// <summary>Food handed to a row where no dish begins with it starts no plate there, or the plate would stand empty on
/// the point for good, and the chops that the row is for would find one point fewer.</summary>
public class FreePointTests(FreePointContent content)
    : KitchenTests(FreePointContent.Kitchen, content.Library),
        IClassFixture<FreePointContent>
{
    const string ChopTub = "ChickenChop/ChickenChopObj";
    const string Plates = "Combination";
    const string Popper = "Popcorn/PopcornMachine";
    const string TomatoTub = "Tomato";
    const int Plate = 19802;
    const int Chop = 19803;
    const int Tomato = 19807;

    [Theory]
    [InlineData(TomatoTub)]
    [InlineData(Popper)]
    public void FoodThatNoDishBeginsWithLeavesTheFreePointsFree(string handsOn)
    {
        var cook = Equipped();
        cook.OrderNothing();
        cook.Tap(handsOn).Wait(Cooking.Current(cook[Popper].Require<BatchMachine>().groupId)!.seconds + 1);
        Assert.Empty(cook.GroupsOn(Plates));

        cook.Tap(ChopTub).Wait(1).Tap(Slot("ChickenChop", 1), TomatoTub);
        Assert.Equal(
            [Plate, Chop, Tomato],
            cook.PlateOn(Point(Plates, 1))!.groupList.Select(group => group.group_id)
        );
    }
}
