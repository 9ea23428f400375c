using SkilletStreet.Workshop;
using SkilletStreet.Workshop.Staging;

namespace SkilletStreet.Tests.Menu.Tutorial;

/// <summary>
/// A skill's lesson comes only to a player who holds the skill, at the moment it helps: the candy's once a customer turns
/// angry, the cake's once two customers at once grow impatient, the spoon's once a customer waits for an order.
/// </summary>
public sealed class SkillLessonTests
{
    const float LongestWait = 90;

    static readonly int[] Skills = [ItemId.Candy, ItemId.Cake, ItemId.Spoon];

    [Theory]
    [InlineData(ItemId.Candy, 1033, 1)]
    [InlineData(ItemId.Cake, 1034, 1)]
    [InlineData(ItemId.Spoon, 1035, 1)]
    [InlineData(ItemId.Candy, 1033, 0)]
    [InlineData(ItemId.Cake, 1034, 0)]
    [InlineData(ItemId.Spoon, 1035, 0)]
    public void ASkillIsTaughtAtItsMomentToAPlayerWhoHoldsIt(int skill, int lesson, int held)
    {
        // The second kitchen's thirteenth level is the first where all three skills have opened.
        var game = Play.Level(
            2,
            13,
            3,
            new()
            {
                Game = new() { WithTutorial = true },
                Prepare = () =>
                {
                    GameManager.Instance.IsFirstEnterGame = false;
                    LessonStage.LearnAllBut(lesson);
                    PlayerInfo.Instance.SetPropNum(skill, held - PlayerInfo.Instance.GetPropNum(skill));
                    foreach (var other in Skills.Where(other => other != skill))
                        PlayerInfo.Instance.AddGuideReleaseSkillIdList(other);
                },
            }
        );
        var end = Time.Now + LongestWait;
        var came = false;
        while (Time.Now < end && !GuideManager.Instance.CheckGuideNode)
        {
            game.Step();
            came |= IsTheMomentOf(skill);
        }

        Assert.True(came, "the skill's moment never came");
        Assert.Equal(held > 0 ? lesson : null, Shown());
        if (held > 0)
            Assert.True(IsTheMomentOf(skill));
    }

    /// <summary>Whether the customers waiting for their orders now are such as the skill helps.</summary>
    static bool IsTheMomentOf(int skill)
    {
        var moods = GuestManager
            .Instance.mOnlineGuest.Where(guest =>
                guest is { mState: GuestState.Wait, IsShowNeed: true, isEated: false }
            )
            .Select(guest => guest.mEmotion)
            .ToList();
        return skill switch
        {
            ItemId.Candy => moods.Contains(Emotion.Shengqi),
            ItemId.Cake => moods.Count(mood => mood is Emotion.Bunaifan or Emotion.Shengqi) >= 2,
            _ => moods.Count > 0,
        };
    }

    static int? Shown() =>
        GuideManager.Instance.CheckGuideNode
            ? GameData
                .Instance.GetAllGuides()
                .Single(group => group.Value.Contains(GuideManager.Instance.curGuide!))
                .Key
            : null;
}
