using SkilletStreet.Tests.Player;
using SkilletStreet.Workshop;
using static SkilletStreet.Tests.Events.Holiday.HolidayPlay;

namespace SkilletStreet.Tests.Events.Holiday;

public sealed class HolidayDrawAfterItsEndTests
{
    /// <summary>The booster that a video drew for a holiday level whose holiday ended under the draw waits, as any
    /// booster drawn and not yet used does, for the next level played.</summary>
    [Fact]
    public void ABoosterDrawnAsTheHolidayEndsIsKeptForTheNextLevel()
    {
        var game = OnMap(Christmas, 2);
        game.Choose("Step3", "Btn_RandomPropAD").WaitFor("RandomPropPanel");
        game.WaitUntil(() => GameManager.Instance.RandomPropId != 0);
        int drawn = GameManager.Instance.RandomPropId;
        var now = EventCalendar.Device.Now;
        game.Clock.Calendar += new DateTime(now.Year + 1, 2, 20, 12, 0, 0) - now;
        game.Wait(8);

        Assert.True(GameManager.Instance.CheckMainScene());
        Assert.Null(ShopManager.Current);
        Assert.Equal(drawn, GameManager.Instance.RandomPropId);

        game.ClearMap();
        game.Choose("Shop3", "Begin").WaitUntil(() => ShopManager.Current is { IsPlaying: true });
        Assert.True(ShopManager.Instance.Diff_Used_BeforeRandom_Prop);
        Assert.False(RandomBooster.IsHeld);
    }
}
