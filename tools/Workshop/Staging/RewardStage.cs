namespace SkilletStreet.Workshop.Staging;

/// <summary>Games with a free gift on screen.</summary>
public static class RewardStage
{
    /// <summary>Opens the restaurant gift from its icon on one of its three days. The days before were missed.</summary>
    public static GameDriver RestaurantGift(GameSetup? setup, int day)
    {
        var game = Play.Map(
            2,
            3,
            new MapSetup
            {
                Game = setup ?? new(),
                Prepare = () =>
                {
                    PlayerInfo.Instance.ShowRestaurantGift = true;
                    PlayerInfo.Instance.RestaurantGiftRecivedId = day;
                },
            }
        );
        game.Tap(MainMenuPanel.Instance.Icon(IconName.RestaurantGift)!);
        return game;
    }
}
