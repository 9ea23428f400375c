using SkilletStreet.Workshop;

namespace SkilletStreet.Tests.Toolkit;

public class EligibilityToolsTests
{
    public EligibilityToolsTests() => new GameDriver().LaunchBare();

    private static PlayerInfo Player => PlayerInfo.Instance;

    [Theory]
    [InlineData(23, false)]
    [InlineData(25, true)]
    [InlineData(49, false)]
    public void TheSignInIsDueOneWholeDayAfterTheLast(int hoursAgo, bool due)
    {
        NetWorkTime.Instance.OnSetNetWorkTime(Time.Calendar.ToString("yyyyMMddHHmmss"));
        GameManager.Instance.WorldId = Player.OpenWorldId;
        Player.LastGetDaliyAwardTime = Time.Calendar.AddHours(-hoursAgo);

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
        if (wasHere)
            Tools.CheckShowRestaurantGift();

        Player.SetFinishOrde(goal.Shop, goal.Level, goal.Order);

        Assert.Equal(wasHere, Tools.CheckShowRestaurantGift());
    }
}
