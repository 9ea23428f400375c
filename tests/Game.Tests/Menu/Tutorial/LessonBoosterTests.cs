using SkilletStreet.Workshop;
using SkilletStreet.Workshop.Monkeying;
using SkilletStreet.Workshop.Playing;

namespace SkilletStreet.Tests.Menu.Tutorial;

// A class of its own, so that its many lessons are played beside the other tests rather than after them.
public sealed class LessonBoosterTests
{
    [Theory]
    [MemberData(nameof(Lessons.Groups), MemberType = typeof(Lessons))]
    public void EveryLessonIsAlsoFinishedWithTheQuickCookerOn(int group) =>
        Lessons.Follow(group, [ItemId.QuickCooker]);

    [Theory]
    [MemberData(nameof(Lessons.OpeningGroups), MemberType = typeof(Lessons))]
    public void BoostersDoNotUpsetAnOpeningLesson(int group)
    {
        var game = Lessons.Follow(group, [ItemId.QuickCooker, ItemId.AutomaticService]);
        game.WaitUntil(() => ShopManager.Instance.IsPlaying, 5);
    }
}
