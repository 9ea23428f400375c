/*
 * Gathers the save numbers of events, mostly as aliases of FeatureId, so changing a feature id
 * there also changes the number used here. The literal ones stand for extra state beside an
 * event's own number, and must not collide with the rest.
 */
namespace SkilletStreet.Data;

/// <summary>The numbers under which events keep their state in the save; most are their feature ids.</summary>
public static class OpenIconDataIDMapping
{
    public const int NON = 0;
    public const int Sprint_Zan = FeatureId.LikeSprint;
    public const int Sprint_Trophy = FeatureId.TrophySprint;
    public const int Sprint_Trophy_WinCount = 1501;
    public const int Sprint_Chef = FeatureId.ChefSprint;
    public const int Sprint_Chef_WinCount = 1502;
    public const int Sprint_Train = FeatureId.CableCar;
    public const int Sprint_BackGift = FeatureId.BackGift;
    /// <summary>
    /// Has the same value as ItemId.FirstGuest, but is used as a save number, not an item id.
    /// </summary>
    public const int BackGift_Receive = 10101;
    public const int Sprint_Candies = FeatureId.CandyRoom;
    public const int Package_SignInEveryDay = FeatureId.PaidSignIn;
    public const int Package_SignInEveryDay_Recived = 1420;
    public const int Sprint_SmashingIce = FeatureId.SmashingIce;
    public const int InfiniteChallenge = FeatureId.InfiniteChallenge;
    public const int Sprint_DailyMission = FeatureId.DailyTasks;
    public const int Sprint_GrowthFund = FeatureId.GrowthFund;
}
