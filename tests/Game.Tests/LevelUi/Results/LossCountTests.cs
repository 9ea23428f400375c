using SkilletStreet.Workshop;
using SkilletStreet.Workshop.Playing;
using static SkilletStreet.Tests.LevelUi.Hands;
using static SkilletStreet.Tests.LevelUi.Results.Endings;

namespace SkilletStreet.Tests.LevelUi.Results;

/// <summary>
/// Orders lost and taken back to the map are counted, and after enough of them the map advises on the kitchen's
/// panel: a replay is no loss taken back, nor a quit before anything was earned, and a win starts the count again.
/// </summary>
public class LossCountTests
{
    // With a second kitchen open, two losses in a row bring the advice.
    const int Kitchens = 2;
    const int Limit = 2;

    static PlayerInfo Player => PlayerInfo.Instance;

    [Theory]
    [InlineData("lose panel's close", true, 1, 2)]
    [InlineData("lose panel's close", false, 0, Limit)]
    [InlineData("replay panel's close", true, 1, 2)]
    [InlineData("quit after a dish", true, 1, 2)]
    [InlineData("quit at once", true, 1, 1)]
    [InlineData("quit at once", false, 0, 0)]
    [InlineData("win", true, 1, 0)]
    public void LossesTakenBackToTheMapCountTowardTheAdvice(
        string road,
        bool seenAdvice,
        int before,
        int after
    )
    {
        var game = Play.LevelPanel(
            1,
            Timed,
            new()
            {
                Prepare = () =>
                {
                    Manager.OpenedShop = Kitchens;
                    Player.HasCheckShopLoseGuide = seenAdvice;
                    // The lessons of the first losses come before any advice.
                    Player.FailureGuideCount = Manager.Failure_Guide_number;
                },
            }
        );
        Manager.ShopLoseContinueCount = before;
        game.Tap("Begin").WaitUntil(() => Manager.CheckPlayGame() && Shop.IsPlaying, 30);

        Take(game, road);
        game.ReachMap();
        Assert.Equal(after, Manager.ShopLoseContinueCount);

        // The map opens the kitchen's panel after any loss; at the limit it also advises, and counts afresh.
        if (road == "win")
            return;
        game.WaitUntil(() => ShopInfoPanel.Shown is not null, 60);
        Assert.Equal(after >= Limit ? 0 : after, Manager.ShopLoseContinueCount);
    }

    static void Take(GameDriver game, string road)
    {
        switch (road)
        {
            case "lose panel's close":
                game.Lose().Choose("GameLosePanel//Btn_Close");
                break;
            case "replay panel's close":
                game.Lose().Choose(TryAgain).Choose("GameReplayPanel//Btn_Close");
                break;
            case "quit after a dish":
                new AutoPlayer(game).PlayUntil(() => Shop.targetNum > 0);
                Quit(game);
                break;
            case "quit at once":
                Quit(game);
                break;
            default:
                game.WinAtOnce().Choose(Continue);
                break;
        }
    }

    static void Quit(GameDriver game) =>
        game.Answer("GamePause").Answer("btnNomalBack").Answer("btnDetermine");
}
