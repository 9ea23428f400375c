namespace SkilletStreet.Tests.Kitchens;

/// <summary>What food that waits where it cooks to be turned shows: its first side done, not the raw picture it cooked
/// under.</summary>
public class TurningFoodLooksTests
{
    const float LongestFirstSide = 30;

    /// <summary>The kitchen, the box whose tap starts the food, the place where it cooks and waits, and the picture it
    /// shows while it waits.</summary>
    public static TheoryData<int, string, string, string> WaitingFoods() =>
        new()
        {
            { 17, "Fish/FishObj", "Fish/Slot1", "k17_fish_turn" },
            { 18, "Fish/FishObj", "Fish/Slot1", "k18_fishside_cooked" },
            { 26, "FoieGras/FishObj", "FoieGras/Slot1", "k26_foiegras_turn" },
            { 30, "Knafeh/KnafehObj", "Knafeh/Slot1", "k30_knafeh_turn" },
            { 44, "Cactus/CactusObj", "Cactus/Slot1", "k44_nopalcut_cooked" },
            { 49, "Beef/BeefObj", "Beef/Slot1", "k49_patty_turn" },
            { 53, "Egg/EggObj", "Egg/Slot1", "k53_egg_turn" },
        };

    [Theory]
    [MemberData(nameof(WaitingFoods))]
    public void FoodWaitingToBeTurnedShowsItsFirstSideDone(
        int kitchen,
        string box,
        string place,
        string picture
    )
    {
        var cook = new Cook(kitchen, upgrades: 1);
        cook.OrderNothing();
        cook.Tap(box);
        var food = cook.PlateOn(place)!;
        cook.Game.WaitUntil(() => food.matureType == MatureType.rework, LongestFirstSide, "the first side");
        Assert.Equal(picture, food.Art.Food.Sprite?.Name);
    }
}
