namespace SkilletStreet.Rewards.Flights;

/// <summary>The counters and buttons of other screens that reward icons fly to.</summary>
static class RewardCounters
{
    static MainMenuPanel? Hud => MainMenuPanel.Shown;
    static IShowsGems? Purse => Panels.Instance.Open.OfType<IShowsGems>().LastOrDefault();

    /// <summary>Whether the map's own top bar is in plain sight, and counts the coins that this reward pays.</summary>
    public static bool MapBarServes(RewardClaim claim) =>
        Hud is not null
        && Panels.Instance.Top is null
        && (!claim.IsOpenWorld || PlayerInfo.Instance.OpenWorldId == GameManager.Instance.WorldId);

    /// <summary>The counter on screen for lives, coins or gems, if there is one.</summary>
    public static Node? Find(Lane lane) =>
        lane switch
        {
            Lane.Life => Hud?.loveIcon,
            Lane.Coin => Purse?.GemIcon ?? Hud?.coinPoint,
            _ => Purse?.GemIcon ?? Hud?.diamondsPoint,
        };

    /// <summary>The map's button for a level's winnings, if it shows one.</summary>
    public static Node? Find(ShopFinshRewardType type) => Hud?.TargetOf(type);

    public static void Receive(Lane lane, Landing landing)
    {
        ShowTotal(lane, landing);
        if (lane == Lane.Gem && Purse is { } purse)
            SlidingTarget.Pulse(purse.GemIcon);
        else
            Hud?.GetRewardAnim((int)lane);
    }

    public static void Receive(ShopFinshRewardType type, Landing landing)
    {
        Lane? counter = type switch
        {
            ShopFinshRewardType.Life => Lane.Life,
            ShopFinshRewardType.Gold => Lane.Coin,
            ShopFinshRewardType.Gem => Lane.Gem,
            _ => null,
        };
        if (counter is { } lane)
            Receive(lane, landing);
        else
            Hud?.OnActivityRewardAnim(type);
    }

    public static void ShowTotal(Lane lane, Landing landing)
    {
        if (landing.ShowsTotal && lane == Lane.Coin)
            Hud?.ChangePlayerCoin();
        if (landing.ShowsTotal && lane == Lane.Gem)
        {
            Hud?.ChangePlayerGem();
            Purse?.ChangePlayerGem();
        }
    }

    /// <summary>After a reward, any badge or counter of the map may be out of date.</summary>
    public static void RefreshMap()
    {
        Hud?.ShowSavedMoney();
        Hud?.RefreshIcons();
    }
}
