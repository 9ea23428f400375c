/*
 * Plays the daily sign-in over simulated days and follows two counters in PlayerInfo:
 * RetentionCount, the place in the seven-day week, and RetentionAccumulation, the total that has
 * gifts of its own. A test opens the panel, claims, moves the clock and looks again. ComeBack
 * passes the time through a restart and Minimise through the background, and both must lead to the
 * same result.
 */
using SkilletStreet.Workshop;

namespace SkilletStreet.Tests.Player;

public sealed class SignInTests
{
    static readonly TimeSpan Day = TimeSpan.FromDays(1);

    static PlayerInfo Player => PlayerInfo.Instance;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AWeekPaysDayByDayAndThenStartsAgain(bool restarts)
    {
        var game = Routine.OnMap();
        int gems = Player.PlayerGem;

        for (int day = 1; day <= 8; day++)
        {
            // The panel may already be up when the new day begins, so it is opened from the menu
            // just when it is missing.
            if (DaliyRewardPanel.Shown is null)
                game.OpenMenu("Btn_Sign");
            game.Do("Btn_Recive", "Btn_Reward");
            // The week's place wraps while the total runs on: day 7 gives (7, 7) and day 8 gives
            // (1, 8).
            Assert.Equal(((day - 1) % 7 + 1, day), (Player.RetentionCount, Player.RetentionAccumulation));
            Assert.False(game.Shows("Btn_Recive"));
            _ = restarts ? game.ComeBack(Day) : game.Minimise(Day);
        }

        Assert.Equal(gems + 13, Player.PlayerGem);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    public void TheMenuShowsTheNextDaysGiftFromMidnightEvenAtTheWeeksEnd(int day)
    {
        // Starts three minutes before midnight, so the day can turn by waiting, with the game left
        // running.
        var game = Routine.OnMap(date: Routine.Monday.Date.AddMinutes(-3));
        Player.RetentionCount = day - 1;
        bool Badged()
        {
            // Panels are hidden from the top down until the menu button is free. The menu is
            // closed again before returning, so the next call finds it as this one did.
            while (Panels.Instance.Top is { } panel)
                panel.Hide();
            game.Settle().Tap("Btn_SettingMeun").Wait(0.5f);
            bool badged = game.Shows("SettingMenuPanel//Btn_Sign/RedPoint");
            game.Tap("Btn_SettingMeun").Wait(0.5f);
            return badged;
        }

        game.OpenMenu("Btn_Sign").Do("Btn_Recive", "Btn_Reward");
        Assert.False(Badged());
        // The taps so far have used up some of the three minutes, so the wait is worked out from
        // the clock, with ten seconds to spare.
        game.Wait((float)(Routine.Monday.Date - Time.Calendar).TotalSeconds + 10);
        Assert.True(Badged());

        game.OpenMenu("Btn_Sign");
        Assert.True(game.Shows("Btn_Recive"));
    }

    [Fact]
    public void AMissedDayRestartsTheWeekButNotTheTotal()
    {
        var game = Routine.OnMap().OpenMenu("Btn_Sign").Do("Btn_Recive", "Btn_Reward");
        int coins = Player.PlayerGold;

        // Coming back after three days skips two claims: the week falls back to 1 while the total
        // goes on to 2.
        game.ComeBack(Day * 3).OpenMenu("Btn_Sign").Do("Btn_Recive", "Btn_Double", "One_Button/Btn_Reward");

        Assert.Equal(
            (1, 2, coins + 200),
            (Player.RetentionCount, Player.RetentionAccumulation, Player.PlayerGold)
        );
    }

    [Fact]
    public void TheTotalStartsAgainOnlyWhenAllItsGiftsAreTaken()
    {
        var game = Routine.OnMap();
        Player.RetentionAccumulation = 30;
        game.OpenMenu("Btn_Sign");

        // The gifts are taken out of order to show that no single one resets the total. It stays
        // at 30 until the fourth is taken, and then the list of taken gifts is emptied too.
        foreach (int gift in new[] { 4, 1, 2, 3 })
        {
            Assert.Equal(30, Player.RetentionAccumulation);
            game.Do($"Gift{gift}", "Btn_Reward");
        }

        Assert.Equal(0, Player.RetentionAccumulation);
        Assert.Empty(Player.GetRetentionAccumulationRecivedList);
    }

    [Fact]
    public void WithoutTrustedTimeItStaysShut()
    {
        var game = Routine.OnMap();
        // With no network time set, the sign-in must refuse to open.
        NetWorkTime.Instance.OnSetNetWorkTime(null);

        game.OpenMenu("Btn_Sign");

        Assert.Null(DaliyRewardPanel.Shown);
    }
}
