using SkilletStreet.Workshop;

namespace SkilletStreet.Tests.Store;

/// <summary>The piggy bank tells the hours and minutes that its run has left, and counts them down once a minute.</summary>
public sealed class PiggyCountdownTests
{
    static PlayerInfo Player => PlayerInfo.Instance;

    [Theory]
    [InlineData(0, "72", "00", "71", "59")]
    [InlineData(90, "70", "30", "70", "29")]
    [InlineData(72 * 60 - 2, "00", "02", "00", "01")]
    public void ThePiggyCountsItsHoursAndMinutesDown(
        int minutesOpen,
        string hours,
        string minutes,
        string hoursLater,
        string minutesLater
    )
    {
        var game = StoreStage.Map(prepare: () =>
        {
            (Player.FinishedId, Player.CheckPiggyStarting) = (2, true);
            // A few seconds past the whole minute: only whole minutes count.
            Player.PiggyHasTime = Time.Calendar.AddMinutes(-minutesOpen).AddSeconds(-5);
            Player.SetNumberPiggyHas(2, 150);
            GameManager.Instance.currPiggyBank = GameData.Instance.GetPiggyDataById(2);
        });
        game.TapIcon(IconName.PiggyBank);
        var shown = game.TextOf("PiggyPanel//TimeBack");

        game.Wait(60);

        Assert.Equal(
            (TimeLeft(hours, minutes), TimeLeft(hoursLater, minutesLater), 2, 150),
            (shown, game.TextOf("PiggyPanel//TimeBack"), Player.FinishedId, Player.GetNumberPiggyHas(2))
        );
    }

    static string TimeLeft(string hours, string minutes) =>
        string.Format(GameData.Instance.GetLanguage(TextId.HoursMinutes), hours, minutes);
}
