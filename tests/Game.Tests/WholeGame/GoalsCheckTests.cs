using SkilletStreet.Workshop.Checks;
using SkilletStreet.Workshop.Looks;
using static SkilletStreet.Tests.WholeGame.PlantedContent;

namespace SkilletStreet.Tests.WholeGame;

/// <summary>The check of the goals' lists of dishes.</summary>
public sealed class GoalsCheckTests
{
    // The achievement's drinks leave out the last kitchen's; the dinner rush counts an iced tea but not with its lemon.
    [Theory]
    [InlineData(
        "Achievement",
        "num",
        "81",
        "57001",
        "achievement 81 counts drinks, but not 1 that the kitchens serve, such as 57001 ("
    )]
    [InlineData(
        "DinnerPeak",
        "num",
        "1",
        "52002",
        "dinner rush 1 counts 52001 (Iced Tea), but not 52002 (Iced Tea + Lemon Slice)"
    )]
    public void AListOfDishesThatLeavesOutADrinkOrAToppedDishIsFound(
        string table,
        string column,
        string key,
        string dish,
        string finding
    )
    {
        var content = Edited(
            table,
            rows =>
            {
                var row = Row(rows, column, key);
                row["target_Arg1"] = string.Join(
                    ',',
                    row["target_Arg1"]!.ToString().Split(',').Where(counted => counted != dish)
                );
            }
        );

        Assert.Contains(Findings(new GoalsCheck(), content), found => found.StartsWith(finding));
    }
}
