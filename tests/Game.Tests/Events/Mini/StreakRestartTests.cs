using SkilletStreet.Tests.Player;
using SkilletStreet.Workshop;
using static SkilletStreet.Events.GameActivityType;

namespace SkilletStreet.Tests.Events.Mini;

/// <summary>The cooking streak's choice to play on, kept over a restart and the night.</summary>
public sealed class StreakRestartTests
{
    static PlayerInfo Player => PlayerInfo.Instance;

    /// <summary>
    /// Once the player has chosen to play on at the first milestone, the game started again, the same day or the next,
    /// asks no more: the icon opens the streak itself, its count kept and the gift given up gone from its bar.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(24)]
    public void PlayingOnIsRememberedOverARestart(int hoursAway)
    {
        var game = MiniStage.Panel(CookSteak, () => Player.StreakCount = 5);
        game.Tap("btn_ContinueStreak").Wait(1.5f);

        game.Restart(TimeSpan.FromHours(hoursAway)).EnterGame();
        game.WaitUntil(GameManager.Instance.CheckMainScene);
        game.ClearMap().OpenEvent(CookSteak);

        Assert.Null(CookingStreakRewardTipsPanel.Shown);
        Assert.NotNull(CookingStreakPanel.Shown);
        Assert.Equal(
            (5, false, true),
            (Player.StreakCount, game.Shows("Btn_Gift1"), game.Shows("Btn_Gift2"))
        );
    }
}
