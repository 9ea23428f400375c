using SkilletStreet.Rewards.Gifts;

namespace SkilletStreet.Workshop.Pictures;

/// <summary>Games with a free gift on screen.</summary>
public static class RewardStage
{
    /// <summary>The restaurant gift's panel on one of its three days. The days before were missed.</summary>
    public static GameDriver RestaurantGift(GameSetup? setup, int day)
    {
        var game = PlatformStage.OnEmptyMap(setup);
        var goal = Milestone
            .Parse(GameData.Instance.GetOpeniconDataById(FeatureId.RestaurantGift)!.condition)!
            .Value;
        PlayerInfo.Instance.ShowRestaurantGift = true;
        PlayerInfo.Instance.SetFinishOrde(goal.Shop, goal.Level, goal.Order);
        PlayerInfo.Instance.RestaurantGiftRecivedId = day;
        ActivityManager.Instance.RefreshAll();
        RestaurantGiftPanel.Instance.InitPanel(isClickEnter: true);
        return game;
    }
}
