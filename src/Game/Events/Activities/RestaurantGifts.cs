namespace SkilletStreet.Events;

/// <summary>Three gifts on three days in a row. A day that is missed takes its gift with it.</summary>
public static class RestaurantGifts
{
    public const int Hidden = 0;
    public const int Claimable = 1;
    public const int ClaimedToday = 2;
    public const int Over = 3;

    public const int LastGift = 3;

    /// <summary>Moves on to today's gift and tells its state.</summary>
    internal static int Evaluate(EventCalendar calendar)
    {
        if (!Tools.CheckShowRestaurantGift() || !Tools.IsUnlockOpenIconData(FeatureId.RestaurantGift))
            return Hidden;
        var player = PlayerInfo.Instance;
        if (player.RestaurantGiftRecivedId > LastGift)
            return Over;
        DateTime dayEnd = player.RestaurantGiftFreshDateTime;
        if (dayEnd < calendar.Now)
        {
            player.RestaurantGiftRecivedId += (calendar.Now.Date - dayEnd.Date).Days;
            dayEnd = calendar.EndOfToday;
        }
        // Until it has been stored the day's end reads as today's, and the first day would never pass.
        player.RestaurantGiftFreshDateTime = dayEnd;
        if (player.RestaurantGiftRecivedId > LastGift)
            return Over;
        return player.GetRestaurantGiftRecivedList.Contains(player.RestaurantGiftRecivedId)
            ? ClaimedToday
            : Claimable;
    }
}
