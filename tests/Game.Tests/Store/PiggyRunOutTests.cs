using SkilletStreet.Workshop;

namespace SkilletStreet.Tests.Store;

/// <summary>A piggy whose hours are over, or whose start the clock has been put back before, loses its gems under the open panel, and the next piggy begins.</summary>
public sealed class PiggyRunOutTests
{
    static PlayerInfo Player => PlayerInfo.Instance;

    [Theory]
    [InlineData(1, 1, 1)]
    [InlineData(2, 1, 3)]
    [InlineData(3, 1, 2)]
    [InlineData(2, -2, 3)]
    public void ARunThatEndsLosesItsGemsAndTheNextPiggyBegins(int tier, int hoursPastTheEnd, int next)
    {
        var game = StoreStage.Piggy(null, tier, held: 30);
        var hours = GameData.Instance.GetPiggyDataById(tier)!.countdown;
        var calendar = game.Clock.Calendar;

        game.Clock.Calendar =
            hoursPastTheEnd > 0
                ? calendar.AddHours(hours + hoursPastTheEnd)
                : calendar.AddHours(hoursPastTheEnd);
        game.Wait(61);

        Assert.Equal(
            (next, 0, 0),
            (Player.FinishedId, Player.GetNumberPiggyHas(next), Player.GetNumberPiggyHas(tier))
        );
        Assert.Equal(game.Clock.Calendar, Player.PiggyHasTime, TimeSpan.FromSeconds(62));
        Assert.Equal("0", game.TextOf("GemNum/txt_GemNum"));
    }
}
