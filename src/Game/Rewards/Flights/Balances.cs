namespace SkilletStreet.Rewards.Flights;

/// <summary>What the counters read at one moment. A flight starts from those before its credit.</summary>
readonly record struct Balances(
    int Coins,
    int Gems,
    int ActivityPoints,
    (string Count, string Countdown, bool Unlimited) Lives
)
{
    public static Balances Now(bool isOpenWorld)
    {
        var player = PlayerInfo.Instance;
        return new(
            isOpenWorld ? player.GetPlayGold_WolrdId(player.OpenWorldId) : player.PlayerGold,
            player.PlayerGem,
            player.GetPropNum(ItemId.ActivityPoints),
            GameManager.Instance.Lives.Display
        );
    }
}
