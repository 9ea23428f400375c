/*
 * Turns the frames of a running game into a list of attempts. Each step of the driver calls Watch,
 * which compares the top panel, the lesson and the current level with what it saw before. Upgrades
 * and interruptions gather until End moves them into the finished attempt and raises Written, so
 * they include what happened on the map before the level. Campaign reads Repeated and LossesInARow
 * to know when to give up.
 */
namespace SkilletStreet.Workshop.Campaigning;

/// <summary>Watches a campaign frame by frame, and writes down each attempt when it is over.</summary>
public sealed class Diary
{
    /// <summary>The panels that belong to every level.</summary>
    private static readonly HashSet<string> Routine =
    [
        nameof(ShopInfoPanel),
        nameof(ShopTargetEnterPanel),
        nameof(PropEnterPanel),
        nameof(GameWinPanel),
    ];

    private readonly List<Attempt> attempts = [];
    private readonly List<string> bought = [];
    private readonly List<string> met = [];
    private ShopManager? level;
    private Attempt? running;
    private Panel? lastPanel;

    public Diary(GameDriver game) => game.Stepped += () => Watch(game);

    public event Action<Attempt>? Written;

    public IReadOnlyList<Attempt> Attempts => attempts;

    /// <summary>An order that was won before and was begun again: its win was not kept.</summary>
    public Attempt? Repeated { get; private set; }

    /// <summary>
    /// Won, lost, lost gives 3 - 1 - 0 = 2. With no win the index is -1, so that every attempt
    /// counts, and an empty list gives 0.
    /// </summary>
    public int LossesInARow => attempts.Count - 1 - attempts.FindLastIndex(attempt => attempt.Won);
    public int LivesAwaited { get; set; }

    /// <summary>Checkouts that were opened, whether or not they were paid.</summary>
    public int Purchases { get; private set; }

    /// <summary>Videos begun for a reward; a break that the game imposes is an interruption.</summary>
    public int Videos { get; private set; }

    private static PlayerInfo Player => PlayerInfo.Instance;

    public void NoteUpgrade(ShopUpgradeData owned) => bought.Add($"{owned.name_note} ({owned.upgrade_gold})");

    /// <summary>
    /// Levels to spare in one group do not make up for another: needing 3 and 2 with 1 and 4 owned
    /// is 2 short.
    /// </summary>
    private static Attempt Begin(ShopManager level) =>
        new(level.KitchenId, level.chapter.Level, level.chapter.Orde)
        {
            Target = level.chapter.Target_1_Num,
            Coins = Player.PlayerGold,
            Gems = Player.PlayerGem,
            UpgradesShort = GroupLevel
                .Parse(level.chapter.ShopUpgrade_level)
                .Sum(step => Math.Max(0, step.Level - Player.GetMateriaLv(step.Group))),
        };

    private void Watch(GameDriver game)
    {
        // Notes a panel when it comes to the top, not on each frame that it stays there.
        if (Panels.Instance.Top != lastPanel && (lastPanel = Panels.Instance.Top) is { } panel)
            NotePanel(panel, game);
        if (GuideManager.Instance is { CheckGuideNode: true, curGuide: { } step })
            Meet($"lesson {step.group}");
        if (ShopManager.Current != level)
        {
            // Must come before the level is replaced, because End reads the result from the old
            // one.
            End();
            level = ShopManager.Current;
            running = level is null ? null : Begin(level);
            if (
                running is not null
                && GameManager.Instance.GameType_Normal
                && attempts.Exists(attempt => attempt.Won && IsSameOrder(attempt, running))
            )
                Repeated ??= running;
        }
        else if (Panels.Instance.Top is GameWinPanel)
            End();
    }

    /// <summary>
    /// Comparing whole records would never match, since a running attempt is not yet won.
    /// </summary>
    private static bool IsSameOrder(Attempt one, Attempt other) =>
        (one.Kitchen, one.Level, one.Order) == (other.Kitchen, other.Level, other.Order);

    private void NotePanel(Panel panel, GameDriver game)
    {
        var name = panel.Node.Name;
        if (name == "PurchaseDialog")
            Purchases++;
        else if (name == "VideoCard" && game.Shows("VideoCard//Warning"))
            Videos++;
        if (!Routine.Contains(name))
            Meet(name);
    }

    private void Meet(string interruption)
    {
        if (!met.Contains(interruption))
            met.Add(interruption);
    }

    private void End()
    {
        // The win panel calls this on every frame, and leaving the level calls it again; only the
        // first call writes.
        if (running is null)
            return;
        attempts.Add(
            running with
            {
                Won = level!.HasWon,
                Reached = level.Target_1_Finsh,
                Bought = [.. bought],
                Interruptions = [.. met],
            }
        );
        running = null;
        bought.Clear();
        met.Clear();
        Written?.Invoke(attempts[^1]);
    }
}
