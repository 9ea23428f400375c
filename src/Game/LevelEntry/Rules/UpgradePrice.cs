namespace SkilletStreet.LevelEntry;

/// <summary>What is paid for an upgrade.</summary>
public readonly record struct UpgradePrice(int Coins, int Gems = 0)
{
    private const int CoinStep = 10;

    /// <summary>Gems make up what the purse, in whole tens, does not cover.</summary>
    public static UpgradePrice ToppedUp(int cost, int purse)
    {
        var shortfall = Math.Max(0, cost - purse / CoinStep * CoinStep);
        var gems = (int)Math.Ceiling((double)shortfall / GameManager.GEMTOCOIN);
        return new(Math.Max(0, cost - gems * GameManager.GEMTOCOIN), gems);
    }
}
