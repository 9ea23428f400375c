/*
 * Builds a level from a few settings, so that a test states only what matters to it. Open writes
 * the order and the customers as two content tables, lays them over the baked content and starts
 * the level; Seated does the same and then waits until the orders can be served. The static
 * members read the level that is running, so they need one to be open.
 */
using System.Text.Json;
using SkilletStreet.Workshop;

namespace SkilletStreet.Tests.Level;

/// <summary>The first kitchen, fully upgraded, with an order and customers written by the test.</summary>
internal sealed record Stall
{
    public const int Tea = 1001;
    public const int Waffle = 1002;
    public const int Tip = 5;
    public const string Batter = "Roaster/BigEggBreadObj";

    /// <summary>Below 1 the order is untimed.</summary>
    public int Seconds { get; init; } = -1;

    public int Target { get; init; } = TargetKind.Coins;
    public int Amount { get; init; } = 1000;
    public int Rule { get; init; } = -1;
    public int Grade { get; init; } = 1;

    /// <summary>The kitchen keys that the order grants; none when 0.</summary>
    public int Keys { get; init; }
    public int Patience { get; init; } = 40;
    public int Level { get; init; } = 2;
    public LevelSetup Setup { get; init; } = new();

    public static ShopManager Shop => ShopManager.Instance;
    public static IReadOnlyList<GuestCtrl> Guests => GuestManager.Instance.mOnlineGuest;
    /// <summary>
    /// Level 3 matches the upgrade level that Open gives to everything; change both together.
    /// </summary>
    public static int TeaPrice => Shop.GetShopUpgradeData(21, 3)!.price;

    /// <summary>
    /// A patience of -1 leaves the customer with the order's own, so Patience = 6 makes such a
    /// customer wait 6 s.
    /// </summary>
    public static Mission Wants(
        int dish,
        int second = -1,
        int patience = -1,
        string after = "0",
        int third = -1
    ) =>
        new()
        {
            food1 = dish,
            food2 = second,
            food3 = third,
            WaitTime_initial = patience,
            interval = after,
        };

    public static string Cup(int number) => $"BubbleMachine/EventClick/Point{number}";

    /// <summary>Waits until so many orders are shown and the cups are full.</summary>
    public GameDriver Seated(params Mission[] customers)
    {
        var game = Open(customers);
        // Customers beyond the number of seats cannot show an order yet, so the wait asks for no
        // more than the seats hold.
        game.WaitUntil(() =>
            Guests.Count(guest => guest.IsShowNeed) == Math.Min(customers.Length, CustomerArea.Seats)
        );
        game.WaitUntil(() => game[Cup(1)].GetBelow<BaseFoodPlate>()!.IsServable);
        return game;
    }

    /// <summary>
    /// UpgradeOf and the game's Content are replaced here, so values for them in Setup have no
    /// effect.
    /// </summary>
    public GameDriver Open(params Mission[] customers)
    {
        var order = new Chapter
        {
            ID = 1,
            Level = Level,
            Orde = 1,
            ColdDown = Seconds,
            ColdDown_revise = "0",
            Target_1 = Target,
            Target_1_Num = Amount,
            Target_2 = Rule,
            difficulty = Grade,
            CanGetkey = Keys,
            WaitTime = Patience,
            Tip = Tip,
            Rest_waittime = 10,
            BurnUpDur_time = 4,
            NotTimeChapter_Type = 1,
            PiggyBank_gems = 3,
            ShopUpgrade_level = Cell.None,
        };
        // The property names become the keys of the JSON rows, so they must stay as the table
        // spells them. The id and orde tie each row to the order above.
        var script = customers.Select(guest => new
        {
            id = Level,
            orde = 1,
            guest.food1,
            guest.food2,
            guest.food3,
            guest.WaitTime_initial,
            guest.interval,
        });
        Dictionary<string, string> tables = new()
        {
            [TableSet.PathOf("Chapter_1")] = JsonSerializer.Serialize(new[] { order }),
            [TableSet.PathOf("Mission_1")] = JsonSerializer.Serialize(script),
        };
        var content = new ContentLibrary(new MemorySource(tables, below: FolderSource.Baked()));
        return Play.Level(
            1,
            Level,
            1,
            Setup with
            {
                UpgradeOf = _ => 3,
                Game = Setup.Game with { Content = content },
            }
        );
    }
}
