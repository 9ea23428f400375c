using SkilletStreet.Workshop.Checks;
using SkilletStreet.Workshop.Looks;
using static SkilletStreet.Tests.WholeGame.PlantedContent;

namespace SkilletStreet.Tests.WholeGame;

/// <summary>The checks of the lessons: what a step frames and speaks of, and a new move that no lesson
/// teaches.</summary>
public sealed class LessonCheckTests
{
    /// <summary>The lesson of kitchen 1's first level, whose steps begin at 101.</summary>
    private const int FirstLessonGroup = 1001;

    // The tea room's step that shows the sandwiches, copied from the step above it, which shows the custard tarts.
    [Fact]
    public void ALessonThatFramesAnotherFoodsStationIsFound()
    {
        var content = Edited(
            "GuideData",
            rows =>
            {
                var (above, step) = (Row(rows, "id", "4721"), Row(rows, "id", "4722"));
                (step["guide1"], step["station"]) = ((int)above["guide1"]!, (int)above["station"]!);
            }
        );

        Assert.Equal(
            [
                "kitchen 47: step 4722 of the lesson at level 7 speaks of Cucumber Sandwiches, but frames Content/EggTart, the place of Custard Tart",
                "kitchen 47, level 7: Cucumber Sandwiches (group 1146, Sandwich) arrives, and no step of the level's lesson frames it",
            ],
            Findings(new LessonCheck(), content)
                .Where(finding =>
                    finding.StartsWith("kitchen 47: step 4722 ") || finding.StartsWith("kitchen 47, level 7:")
                )
        );
    }

    // The sweet house's honeydew lesson without its step on the honeydew rack: the melon tub that shares its group is
    // framed, and the rack, marked new as well, is not.
    [Fact]
    public void ALessonThatFramesAFlavoursTubButNotItsRackIsFound()
    {
        var content = Edited("GuideData", rows => rows.Remove(Row(rows, "id", "5762")));

        Assert.Equal(
            [
                "kitchen 57, level 29: Honeydew Kulfi (group 1428, Freezer_Compose/Point3) arrives, and no step of the level's lesson frames it",
            ],
            Findings(new LessonCheck(), content).Where(finding => finding.StartsWith("kitchen 57, level 29:"))
        );
    }

    // The tea room's step on the sandwiches given the words of a later lesson, on the shortbread that the kitchen does
    // not bake yet.
    [Fact]
    public void ALessonThatSpeaksOfAFoodThatComesLaterIsFound()
    {
        var content = Edited("GuideData", rows => Row(rows, "id", "4722")["text"] = 218571);

        Assert.Equal(
            [
                "kitchen 47: step 4722 of the lesson at level 7 speaks of Shortbread, which the kitchen only has from level 13",
            ],
            Findings(new LessonCheck(), content)
                .Where(finding => finding.StartsWith("kitchen 47: step 4722 "))
        );
    }

    // A frame pushed off its batter tub, as a slip in the offset would push it: the hand then points at nothing, and the
    // steps after it cannot be reached, with or without the kitchen's upgrades bought. Where it lands it may cut what
    // stands there too, which is a finding of its own that this test leaves aside. Only that lesson is played: the
    // shipped content's own test plays every other.
    [Fact]
    public void AFrameThatLeavesWhatItTeachesIsFound()
    {
        var content = Edited("GuideData", rows => Row(rows, "id", "103")["guide1_effect"] = "-600,0");
        var firstLesson = new LessonFrameCheck { Lessons = head => head.group == FirstLessonGroup };
        string[] stagings = ["kitchen 1, level 1", "kitchen 1, level 1, every upgrade bought"];

        Assert.Equal(
            [
                .. stagings.Select(where =>
                    $"{where}: the frame of lesson step 103 shows only 0% of what it teaches"
                ),
                .. new[] { 104, 105, 106 }.SelectMany(step =>
                    stagings.Select(where =>
                        $"{where}: lesson step {step} cannot be reached: "
                        + "The hand led nowhere in 004-GameShop; the last step was 103."
                    )
                ),
            ],
            Findings(firstLesson, content).Where(finding => !finding.Contains(" cuts through "))
        );
    }

    // The jelly shop's first level without its lesson: its chiller is the first of its kind, and nothing shows it.
    [Fact]
    public void ALevelThatBringsANewMoveWithNoLessonIsFound()
    {
        var content = Edited("GuideData", rows => rows.RemoveAll(row => (int)row!["group"]! == 601));

        Assert.Equal(
            [
                "kitchen 6, level 1: Jelly Chiller (group 223) asks for a move that the player has not made before (TimedSlot Take), and the level has no lesson",
            ],
            Findings(new LessonCheck(), content).Where(finding => finding.StartsWith("kitchen 6, level 1:"))
        );
    }

    // The clay-pot kebab house's first lesson without its last step: the dish whose lid is knocked off is the first of
    // its kind, and the lesson that opens the level shows the pot but leaves the player to find the knock.
    [Fact]
    public void ALessonThatLeavesANewMoveOfItsLevelUnshownIsFound()
    {
        var content = Edited("GuideData", rows => rows.Remove(Row(rows, "id", "3203")));

        Assert.Equal(
            [
                "kitchen 32, level 1: Clay Dishes (group 811) asks for a move that the player has not made before (PlateRow Knock), and no step of the level's lesson frames it",
            ],
            Findings(new LessonCheck(), content).Where(finding => finding.StartsWith("kitchen 32, level 1:"))
        );
    }
}
