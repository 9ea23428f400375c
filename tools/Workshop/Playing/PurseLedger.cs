using SkilletStreet.Engine.Driving;

namespace SkilletStreet.Workshop.Playing;

/// <summary>
/// Keeps the purse's books beside a game, frame by frame and in every kitchen: coins after are coins before, plus what
/// the level's menu pays for what was served, less the prices paid, plus rewards. The first difference is kept, with
/// the order and both figures.
/// </summary>
public sealed class PurseLedger
{
    private readonly List<int> worlds = [.. GameData.Instance.GetWorldDatas.Select(world => world.id)];
    private LevelBooks? books;
    private bool isPaidOut;
    private int purse;
    private (int Coins, string What)? charge;

    public PurseLedger(Driver game)
    {
        purse = Purse;
        game.Stepped += Watch;
    }

    /// <summary>The first difference, if there was one.</summary>
    public string? Difference { get; private set; }

    /// <summary>Coins that came from elsewhere than a level or a purchase: gifts, tasks and the like.</summary>
    public int Rewards { get; private set; }

    private int Purse => worlds.Sum(PlayerInfo.Instance.GetPlayGold_WolrdId);

    /// <summary>Says that the next coins to leave the purse pay this price.</summary>
    public void Charge(int coins, string what) => charge = (coins, what);

    /// <exception cref="DriverException">The books differ.</exception>
    public void ThrowIfDifferent()
    {
        if (Difference is { } difference)
            throw new DriverException(difference);
    }

    private void Watch()
    {
        if (Difference is not null)
            return;
        var level = ShopManager.Current;
        if (level != books?.Level)
            (books, isPaidOut) = (
                level is null || GameManager.Instance.GameType_Challenge_Infinite ? null : new(level),
                false
            );
        Difference = books?.Balance();

        var (before, now) = (purse, Purse);
        purse = now;
        if (now == before || Difference is not null)
            return;
        var change = now - before;
        if (books is { Level.HasWon: true } && !isPaidOut && !LevelRecords.IsEventLevel)
        {
            isPaidOut = true;
            if (change != books.Owed)
                Difference =
                    $"{books.Order}: the win paid {change} coins into the purse, but the level earned {books.Owed}";
        }
        else if (change < 0)
        {
            Difference =
                charge is { } price && price.Coins == -change
                    ? null
                    : $"{Where}: {-change} coins left the purse for {charge?.What ?? "nothing bought"}, whose price is {charge?.Coins ?? 0}";
            charge = null;
        }
        else
            Rewards += change;
    }

    private string Where => books?.Order ?? $"kitchen {GameManager.Instance.ShopLevel}";
}
