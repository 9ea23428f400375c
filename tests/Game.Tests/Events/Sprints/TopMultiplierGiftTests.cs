using SkilletStreet.LocalPlatform;

namespace SkilletStreet.Tests.Events.Sprints;

/// <summary>
/// The gift for the top trophy multiplier comes as the race's ranking opens, also when its room cannot be fetched;
/// once given it shows as received, its button takes no taps, and later openings give nothing.
/// </summary>
public sealed class TopMultiplierGiftTests
{
    const int TopStageWins = 4;
    const int GiftMinutes = 15;

    static PlayerInfo Player => PlayerInfo.Instance;
    static int LivesMinutes => (int)Math.Round(Player.infinitestrength / 60);

    [Fact]
    public void TheGiftComesOnceThoughTheRoomCannotBeFetched()
    {
        var game = SprintStage.Joined(GameActivityType.Sprint_Trophy, 36);
        Player.SetActivityWinCount(ActivityKey.TrophyWinStreak, TopStageWins);
        game.Host.Faults.FailNext(Request.FetchRoom);
        game.Host.Faults.FailNext(Request.JoinRoom);
        int lives = LivesMinutes;

        game.OpenRace(GameActivityType.Sprint_Trophy).Choose("Btn_Reward").Wait(3);
        Assert.InRange(LivesMinutes - lives, GiftMinutes - 1, GiftMinutes);
        Assert.True(Player.CheckActivityRecived(ActivityKey.TrophySprint, "1"));

        game.Back().Wait(1);
        game.OpenRace(GameActivityType.Sprint_Trophy).Wait(2);
        Assert.False(game.Shows("Btn_Reward"));
        Assert.True(game.Shows("Multiple/Gift/State_Recived"));
        Assert.False(game["Multiple/Gift"].Require<Button>().Interactable);
    }
}
