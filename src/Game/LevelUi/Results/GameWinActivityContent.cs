/*
 * Shows the running activities as rows, each with a bar, a countdown and an icon on which a token
 * can land. The table Rows drives it all: Layout makes one node per entry, and the other methods
 * find that node again by the entry's name. Init shows and fills the rows of open activities,
 * while OnCreate keeps their countdowns up to date. For a landing token, GetTargetPoint gives the
 * goal and OnChangeProgessAnimation then runs Advance. An entry without a Progress function is
 * handed to GoldCardProgress instead of a plain bar.
 */
namespace SkilletStreet.LevelUi.Results;

/// <summary>A progress row with a countdown for each running activity, on which a won token can land.</summary>
public sealed class GameWinActivityContent : Component
{
    /// <summary>
    /// The order here is the order on screen. Progress is a function because the table is static:
    /// each call reads the player's state at that moment.
    /// </summary>
    static readonly Row[] Rows =
    [
        new(
            GameActivityType.CookSteak,
            "CookingSteak_ShopInfo",
            ItemId.StreakStep,
            () => (Player.StreakCount, Tools.GetCookingStreakMaxProgess())
        ),
        new(
            GameActivityType.DinnerPeak,
            "DinnerPeak_ShopInfo",
            ItemId.DinnerPeakDish,
            () => (Player.DinnerPeakProgess, Tools.GetDinnerPeakMaxProgess())
        ),
        new(
            GameActivityType.TreasurePack,
            "Treasure_ShopInfo",
            ItemId.Key,
            () => (Player.TreasurePackageKeyCount, Tools.GetTreasureMaxProgess())
        ),
        new(
            GameActivityType.Cake,
            "Cake_ShopInfo",
            ItemId.CakeStep,
            () => (Player.CakeWinCount, Tools.GetCakeMaxProgess())
        ),
        new(GameActivityType.GoldCard, "GoldCard_ShopInfo", ItemId.GoldCardExp, Progress: null),
    ];

    static PlayerInfo Player => PlayerInfo.Instance;

    /// <summary>
    /// Relies on the gold card being the last entry of Rows. The object is kept because it
    /// remembers the experience last shown, from which the next fill starts.
    /// </summary>
    GoldCardProgress GoldCard => field ??= new GoldCardProgress(Node[Rows[^1].Name]);

    public static Node Layout(string name) =>
        Ui.Column(name, 14, Rows.Select(RowLayout)).Hidden().With<GameWinActivityContent>();

    public void Init()
    {
        Node.Active = true;
        foreach (var row in Rows)
        {
            // Assigns and tests in one go: the row of a closed activity is hidden and then
            // skipped.
            if (!(Node[row.Name].Active = ActivityManager.Instance.ActivtyIsOpen(row.Type)))
                continue;
            ShowTime(row, ActivityManager.Instance.SecondsLeft(row.Type));
            // This pattern does not match null, so an entry without Progress falls through to the
            // gold card.
            if (row.Progress?.Invoke() is var (value, goal))
                BarOf(row).Show(value, goal);
            else
                GoldCard.Show();
        }
    }

    /// <summary>The icon that an activity's token flies to; null for an activity without a row.</summary>
    public Node? GetTargetPoint(GameActivityType activity) =>
        RowOf(activity) is { } row ? Node[row.Name][Ui.IconName] : null;

    /// <summary>Greets a token that has landed, and moves its bar to the saved progress.</summary>
    public void OnChangeProgessAnimation(GameActivityType activity, Action? complete)
    {
        // For an activity without a row nothing runs, and complete is not invoked.
        if (RowOf(activity) is { } row)
            Run(Advance(row, complete));
    }

    protected override void OnCreate()
    {
        // Subscribes for every entry, including those that Init hides, so showing or hiding a row
        // needs no change here.
        foreach (var row in Rows)
            EventBoard.Instance.Countdown(row.Type).Add(this, left => ShowTime(row, left.TotalSeconds));
    }

    static Row? RowOf(GameActivityType activity) => Array.Find(Rows, row => row.Type == activity);

    /// <summary>
    /// Both bars begin at the same left edge: 55 - 310 / 2 = -100 and 20 - 240 / 2 = -100. The
    /// shorter one ends at 140, which leaves room for the badge, whose left edge is at 180 - 72 / 2
    /// = 144.
    /// </summary>
    static Node RowLayout(Row row) =>
        Ui.Plate(
            row.Name,
            Surface.Card,
            460,
            130,
            Ui.Bar("Progess", row.Progress is null ? 240 : 310, 52).At(row.Progress is null ? 20 : 55, 24),
            Ui.Label("txt_TimeBack", "", 300, 40, 30).At(55, -28),
            row.Progress is null
                ? Ui.Plate(
                        GoldCardProgress.BadgeName,
                        Surface.Dark,
                        72,
                        72,
                        Ui.Caption(Ui.TextName, "", 60, 56, 38)
                    )
                    .At(180, 24)
                : null,
            Ui.Icon(Ui.IconName, 104, $"item_{row.Item}").At(-165, 4),
            ResultParts.Sparks("Sparks").At(-165, 4)
        );

    IEnumerator<Wait> Advance(Row row, Action? complete)
    {
        SoundManager.Instance.PlayEffectSound(SoundName.PickupLands);
        Node[row.Name]["Sparks"].Burst();
        Node[row.Name][Ui.IconName].Bump();
        yield return Wait.Seconds(0.1f);
        // Progress is read here, after the token has landed, so the gain must be saved before this
        // point or the bar will not move.
        if (row.Progress?.Invoke() is var (value, goal))
        {
            BarOf(row).Show(value, goal, GoldCardProgress.FillSeconds);
            yield return Wait.Seconds(GoldCardProgress.FillSeconds);
        }
        else
            yield return Wait.For(GoldCard.Advance());
        // Invoked after the bar has filled, about 0.4 seconds after the start for a plain row.
        complete?.Invoke();
    }

    /// <summary>
    /// The spelling of the name must match RowLayout, and GoldCardProgress looks up the same one.
    /// </summary>
    Bar BarOf(Row row) => Node[row.Name].Require<Bar>("Progess");

    /// <summary>As the activity's tile before a level writes it, so that a player reads one countdown two ways nowhere.</summary>
    void ShowTime(Row row, int seconds) =>
        Node[row.Name].Require<Label>("txt_TimeBack").Text = EventClock.Text(row.Type, seconds);

    /// <param name="Progress">None for the gold card, whose bar starts over at every level.</param>
    sealed record Row(GameActivityType Type, string Name, int Item, Func<(int Value, int Goal)>? Progress);
}
