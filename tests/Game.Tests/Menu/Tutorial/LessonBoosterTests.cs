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

    /// <summary>
    /// The lessons on the thermostat, the quick cooker and the magic spoon put the chef's box over the kitchen's middle
    /// row, where food may cook. While it shows, the level's clock and the customers' patience stand still and nothing
    /// burns, so that nothing under the box is lost.
    /// </summary>
    [Theory]
    [InlineData(1033)]
    [InlineData(1034)]
    [InlineData(1035)]
    public void ABoosterLessonHoldsTheClockAndTheBurningWhileItsBoxShows(int group)
    {
        var game = Lessons.Stage(group).Start();
        game.WaitUntil(() => game.Shows("GuideItem/Dialogue"));
        var guests = GuestManager.Instance.Node.GetAllBelow<GuestCtrl>().ToList();
        (int Left, float[] Patience) Clocks() =>
            (ShopManager.Instance.gameRestTime, [.. guests.Select(guest => guest.mWaitTime)]);
        Assert.NotEmpty(guests);
        var before = Clocks();
        game.Wait(30);

        Assert.True(game.Shows("GuideItem/Dialogue"));
        Assert.Equal(before.Left, Clocks().Left);
        Assert.Equal(before.Patience, Clocks().Patience);
        Assert.DoesNotContain(
            ShopManager.Instance.Node.GetAllBelow<BaseFoodPlate>(),
            plate => plate.matureType == MatureType.Pasty
        );
    }

    [Theory]
    [MemberData(nameof(Lessons.OpeningGroups), MemberType = typeof(Lessons))]
    public void BoostersDoNotUpsetAnOpeningLesson(int group)
    {
        var game = Lessons.Follow(group, [ItemId.QuickCooker, ItemId.AutomaticService]);
        game.WaitUntil(() => ShopManager.Instance.IsPlaying, 5);
    }
}
