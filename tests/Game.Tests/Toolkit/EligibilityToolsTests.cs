/*
 * Checks when Tools lets a player sign in and who gets the restaurant gift. The constructor
 * launches a bare game for each case, because xUnit creates the class anew each time.
 */
using SkilletStreet.Workshop;

namespace SkilletStreet.Tests.Toolkit;

public class EligibilityToolsTests
{
    public EligibilityToolsTests() => new GameDriver().LaunchBare();

    private static PlayerInfo Player => PlayerInfo.Instance;

    /// <param name="takenAt">Hours from today's midnight. A week with a day missed starts again as the panel opens.</param>
    [Theory]
    [InlineData(0, false)]
    [InlineData(-1, true)]
    [InlineData(-24, true)]
    [InlineData(-49, true)]
    public void TheSignInIsDueOnAnyDayAfterTheLast(int takenAt, bool due)
    {
        NetWorkTime.Instance.OnSetNetWorkTime(Time.Calendar.ToString("yyyyMMddHHmmss"));
        GameManager.Instance.WorldId = Player.OpenWorldId;
        // The calendar day decides, not a span of 24 hours: -1 is 23:00 yesterday and already due,
        // while 0 is today's midnight and not.
        Player.LastGetDaliyAwardTime = Time.Calendar.Date.AddHours(takenAt);

        Assert.Equal(due, Tools.CanSignin());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheRestaurantGiftIsForPlayersWhoWereHereBeforeItUnlocked(bool wasHere)
    {
        var goal = Milestone
            .Parse(GameData.Instance.GetOpeniconDataById(FeatureId.RestaurantGift)!.condition)!
            .Value;
        // This call leaves a mark: only a player checked before reaching the goal gets true from
        // the same call afterwards.
        if (wasHere)
            Tools.CheckShowRestaurantGift();

        Player.SetFinishOrde(goal.Shop, goal.Level, goal.Order);

        Assert.Equal(wasHere, Tools.CheckShowRestaurantGift());
    }
}
