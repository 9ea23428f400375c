namespace SkilletStreet.Rewards.Flights;

/// <summary>The counters and buttons of other screens that reward icons fly to.</summary>
static class RewardCounters
{
    /// <summary>The counter on screen for lives, coins or gems, if there is one.</summary>
    // TODO wire MainMenuPanel: (rewards does this) loveIcon, coinPoint, diamondsPoint on a map
    public static Node? Find(Lane lane) => null;

    public static void Receive(Lane lane, Landing landing)
    {
        // TODO wire MainMenuPanel: (rewards does this) GetRewardAnim, and ChangePlayerCoin/Gem when landing.ShowsTotal
    }

    /// <summary>The map's button for a level's winnings, if it shows one.</summary>
    // TODO wire MainMenuPanel: (rewards does this) the strips' buttons
    public static Node? Find(ShopFinshRewardType type) => null;

    public static void Receive(ShopFinshRewardType type, Landing landing)
    {
        // TODO wire MainMenuPanel: (rewards does this) the buttons' pulses
    }

    public static void RefreshMap(bool goldCardToo)
    {
        Tools.FreshGameGem();
        // TODO wire MainMenuPanel: (rewards does this) CheckGameActivityRedPoint(GoldCard) when goldCardToo
    }
}
