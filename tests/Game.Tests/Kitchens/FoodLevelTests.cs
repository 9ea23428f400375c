/*
 * Checks that the level written on a plate for a food is the level bought for its group, and not
 * that of another group in the kitchen. Each row of the table gets a kitchen of its own, in which
 * one group stands at level 1 and all others at level 3. The first dish on the menu with that food
 * is made by taps, and the food's entry on the finished plate is read back.
 */
namespace SkilletStreet.Tests.Kitchens;

/// <summary>Each food of a dish is held at the level of the group whose upgrade its kitchen gives it, made by taps as a
/// player makes it, with that group bought less far than everything else.</summary>
public class FoodLevelTests
{
    /// <summary>The kitchen, a food, and the group at whose level its dish holds it.</summary>
    public static TheoryData<int, int, int> Foods =>
        new()
        {
            { 35, 873, 873 },
            { 35, 886, 886 },
            { 35, 872, 872 },
            { 35, 879, 879 },
            { 36, 895, 895 },
            { 36, 902, 902 },
            { 37, 919, 919 },
            { 37, 920, 920 },
            { 38, 937, 937 },
            { 38, 944, 944 },
            { 38, 949, 949 },
            { 39, 960, 960 },
            { 39, 967, 967 },
            { 39, 972, 972 },
            { 40, 987, 987 },
            { 40, 997, 997 },
            { 40, 1002, 1002 },
            { 41, 1013, 1013 },
            { 41, 1026, 1026 },
            { 42, 1036, 1036 },
            { 42, 1037, 1037 },
            { 42, 1042, 1042 },
            { 42, 1043, 1043 },
            { 42, 1048, 1048 },
            { 43, 1068, 1068 },
            { 43, 1072, 1072 },
            { 44, 1084, 1084 },
            { 44, 1090, 1090 },
            { 44, 1091, 1091 },
            { 44, 1095, 1095 },
            { 45, 1119, 1119 },
            { 45, 1132, 1132 },
            { 46, 1172, 1172 },
            { 46, 1178, 1178 },
            { 47, 1154, 1154 },
            { 47, 1159, 1159 },
            { 48, 1207, 1207 },
            { 48, 1201, 1201 },
            { 49, 1216, 1216 },
            { 49, 1225, 1225 },
            { 50, 1240, 1240 },
            { 50, 1248, 1248 },
            { 51, 1266, 1266 },
            { 51, 1273, 1273 },
            { 52, 1296, 1296 },
            { 52, 1302, 1302 },
            { 53, 1320, 1320 },
            { 53, 1321, 1321 },
            { 53, 1333, 1333 },
            { 53, 1329, 1329 },
            { 54, 1347, 1347 },
            { 54, 1353, 1353 },
            { 54, 1358, 1358 },
            { 55, 1375, 1375 },
            { 55, 1376, 1376 },
            { 55, 1368, 1368 },
            { 55, 1380, 1380 },
            { 56, 1389, 1389 },
            { 56, 1404, 1404 },
            { 56, 1397, 1397 },
            { 56, 1403, 1403 },
            { 57, 1412, 1412 },
            { 57, 1421, 1421 },
            { 57, 1423, 1423 },
            { 57, 1428, 1428 },
        };

    /// <summary>
    /// In each row the food and the group are the same id, so a food is expected to follow its own
    /// upgrade.
    /// </summary>
    [Theory]
    [MemberData(nameof(Foods))]
    public void AFoodIsHeldAtTheLevelOfTheGroupThatItsKitchenGivesIt(int kitchen, int food, int levelOf)
    {
        // For the row 35, 873 only group 873 is at level 1, so a 1 on the plate cannot have come
        // from a machine or a plate group, which would give 3.
        var cook = new Cook(kitchen, group => group == levelOf ? 1 : 3, ItemId.Thermostat);
        cook.OrderNothing();
        // First throws when no dish on the menu holds the food, so a wrong id in the table fails
        // here instead of passing unnoticed.
        var dish = cook.Menu.First(dish => Recipes.Groups(dish).Contains(food));
        var plate = cook.Make(dish).Plate!;
        // Single also fails if the food is missing from the plate or lies on it twice.
        Assert.Equal(1, plate.groupList.Single(group => group.group_id == food).level);
    }
}
