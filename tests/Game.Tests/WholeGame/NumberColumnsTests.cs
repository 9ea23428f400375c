using SkilletStreet.Workshop.Checks.Tables;
using static SkilletStreet.Tests.WholeGame.PlantedContent;

namespace SkilletStreet.Tests.WholeGame;

/// <summary>The check that a cell that the game reads as a number is one.</summary>
public sealed class NumberColumnsTests
{
    // Each is read only at some moment of play: a customer's size as the customer comes, the wait before the next
    // customer of kitchen 7's first order, the odds of an offer's pop-ups, where a lesson points, the order in which a
    // dish's groups may be laid (where the check of the kitchens' rules fails on reading it).
    [Theory]
    [InlineData("CustomerData", "scale", "0.9x", "a number")]
    [InlineData("Mission_7", "interval", "2 s", "a number")]
    [InlineData("UIPopUpData", "random_rotes", "50;50", "a list of whole numbers")]
    [InlineData("FoodData_3", "group_order", "1;2", "a list of whole numbers")]
    [InlineData("GuideData", "coordinates1", "0.5,top", "a list of numbers")]
    public void ACellThatTheGameReadsAsANumberAndIsNoneIsFound(
        string table,
        string column,
        string cell,
        string form
    )
    {
        var content = Edited(table, rows => rows[0]![column] = cell);

        Assert.Equal(
            [$"{table}, row 1, {column}: the game reads \"{cell}\" as {form}"],
            Findings(new NumberColumns(), content)
        );
    }
}
