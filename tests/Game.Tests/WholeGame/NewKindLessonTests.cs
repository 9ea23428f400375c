using SkilletStreet.Workshop.Checks;
using static SkilletStreet.Tests.WholeGame.PlantedContent;

namespace SkilletStreet.Tests.WholeGame;

/// <summary>A new kind of a machine that makes several, arriving on a row of its own at a later level, is taught
/// by that level's lesson: tapping its row is no new move, but nothing else shows the player where it waits.</summary>
public sealed class NewKindLessonTests
{
    /// <summary>The boat kitchen's lesson on the second tamal tray, at level 19.</summary>
    private const int SweetTrayLesson = 4241;

    // The boat kitchen's sweet tamales with no lesson: their tray is tapped as the green tamales' tray was, and only
    // the tamal steamer's new kind makes the level need one.
    [Fact]
    public void ANewKindOnARowOfItsOwnWithNoLessonIsFound()
    {
        var content = Edited(
            "GuideData",
            rows => rows.RemoveAll(row => (int)row!["group"]! == SweetTrayLesson)
        );

        Assert.Equal(
            [
                "kitchen 42, level 19: Sweet Tamal Tray (group 1053) asks for a move that the player has not made before (a new kind of the Tamal Steamer on a row of its own), and the level has no lesson",
            ],
            Findings(new LessonCheck(), content).Where(finding => finding.StartsWith("kitchen 42, level 19:"))
        );
    }
}
