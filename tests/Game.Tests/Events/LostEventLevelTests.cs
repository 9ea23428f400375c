/*
 * Gives up a level of the car challenge and one of the Christmas path, then compares the target
 * line of the panel that follows with the level's own numbers.
 */
using SkilletStreet.Engine.Driving;
using SkilletStreet.Workshop;
using static SkilletStreet.Tests.Events.Holiday.HolidayPlay;

namespace SkilletStreet.Tests.Events;

public sealed class LostEventLevelTests
{
    /// <summary>
    /// The values are functions, so a level starts only when its case runs; the keys alone feed the
    /// theory.
    /// </summary>
    static readonly Dictionary<string, Func<Driver>> GivenUp = new()
    {
        ["car challenge"] = () => ChallengeStage.CarLevel(6).AskToQuit().WaitFor("Btn_Map"),
        ["Christmas path"] = () => InLevel(Christmas, 6).Fail().WaitFor("Btn_Map"),
    };

    public static TheoryData<string> Panels => [.. GivenUp.Keys];

    /// <summary>Unlike the story's lose panel, these write a target that was missed in red.</summary>
    [Theory]
    [MemberData(nameof(Panels))]
    public void AMissedTargetIsCountedInRed(string panel)
    {
        var game = GivenUp[panel]();
        var level = ShopManager.Instance;

        Assert.Equal(
            $"<color=#f42a0e>{level.targetNum}/{level.chapter.Target_1_Num}</color>",
            game.TextOf("ShopTarget/LoseTargetItem1/Info")
        );
    }
}
