/*
 * Shows boosters in two rows of slots, where a node's Active flag is the only mark that a slot is
 * taken. OnPropEnter fills the upper row; OnTimedPropsEnter fills the lower one and records in
 * running which source owns each slot. ShowCountdown then uses those records to drain the bars,
 * free the slots at zero and switch the edge glow.
 */
namespace SkilletStreet.LevelUi.Hud;

/// <summary>Shows which boosters are at work: those for the whole level above, those that run out below.</summary>
public sealed class GameUI_PropContent(Node hud)
{
    const string Name = "PropContent";
    const string WarningName = "RandomPropTips";
    const int SlotCount = 4,
        TimedSlotCount = 3;
    const float WarningSeconds = 5,
        BlinkSeconds = 0.6f;

    /// <summary>
    /// Sits directly under the HUD, not inside PropContent, so that it can stretch over the screen;
    /// hence the constructor takes the HUD node.
    /// </summary>
    readonly Node warning = hud[WarningName];
    readonly List<(TimedBoosters Source, Node Slot, Image Progress)> running = [];

    public IReadOnlyList<Node> PropItems { get; } = hud[$"{Name}/Prop"].Children;
    public IReadOnlyList<Node> RandomPropPoints { get; } = hud[$"{Name}/RandomPropPostions"].Children;

    /// <summary>The glow along the screen's edges in a timed booster's last seconds.</summary>
    public bool ShowRandomPropTip
    {
        get => warning.Active;
        set
        {
            // Setting the same value again must not restart the blink, as ShowCountdown sets it on
            // each call in the last seconds.
            if (value == warning.Active)
                return;
            // The blink may stop half faded, so it is killed before alpha is put back to 1.
            warning.KillTweens();
            (warning.Active, warning.Alpha) = (value, 1);
            if (value)
                warning.TweenAlpha(0, BlinkSeconds).Loop(loopMode: LoopMode.Yoyo);
        }
    }

    public static Node Layout() =>
        Ui.Group(
                Name,
                Ui.Group("Prop", Enumerable.Range(1, SlotCount).Select(Slot)).At(0, HudLayout.UpperLine + 4),
                Ui.Group("RandomPropPostions", Enumerable.Range(1, TimedSlotCount).Select(TimedSlot))
                    .At(0, HudLayout.LowerLine)
            )
            .At(HudLayout.BoostersX, 0);

    public static Node WarningLayout() => Ui.Image(WarningName, "hud_warning").Stretch().Hidden();

    /// <summary>Fills the next free slots. Boosters beyond the last slot are not shown.</summary>
    public void OnPropEnter(IEnumerable<PropData> boosters)
    {
        // Zip stops at the shorter side: with two free slots and three boosters, the third is
        // dropped.
        foreach (var (slot, booster) in Free(PropItems).Zip(boosters))
            Fill(slot, booster.id);
    }

    /// <summary>Shows the random gift and the cake streak's boosters, and starts their countdowns.</summary>
    public void OnTimedPropsEnter(LevelBoosters boosters)
    {
        // The random gift picks first, and the free slots are looked up again for the cake. With
        // two boosters each and three empty slots, only one of the cake's is shown.
        foreach (var source in (TimedBoosters[])[boosters.Random, boosters.Cake])
        {
            foreach (var (slot, item) in Free(RandomPropPoints).Zip(source.Ids))
            {
                Fill(slot, item);
                running.Add((source, slot, slot.Require<Image>("Progess")));
            }
            // Depends on the source having boosters, not on their finding a slot, so one that is
            // not shown still counts down.
            source.IsCounting = source.Ids.Count > 0;
        }
    }

    /// <summary>Follows a countdown, and takes its boosters away when it is over.</summary>
    public void ShowCountdown(TimedBoosters source)
    {
        foreach (var (owner, slot, progress) in running)
        {
            if (owner != source)
                continue;
            // With 5 of 20 seconds left the bar is a quarter full.
            progress.Fill = source.SecondsLeft / source.Limit;
            slot.Active = source.SecondsLeft > 0;
        }
        // Above five seconds the glow is left as it is, so a source with time to spare does not
        // put out the warning of the other.
        if (source.SecondsLeft <= WarningSeconds)
            ShowRandomPropTip = source.SecondsLeft > 0;
    }

    /// <summary>
    /// Returns a finished list, not a lazy query, because callers activate slots while walking
    /// through it.
    /// </summary>
    internal static List<Node> Free(IEnumerable<Node> slots) => [.. slots.Where(slot => !slot.Active)];

    static void Fill(Node slot, int item)
    {
        slot.Active = true;
        BoosterIcon.Show(slot["Prop"], item);
    }

    static Node Slot(int number) =>
        Ui.Image($"prop{number}", "hud_disc", BoosterIcon.Layout("Prop", 60))
            .At((number - 2.5f) * 80, 0)
            .Hidden();

    static Node TimedSlot(int number) =>
        Ui.Plate(
                $"Point{number}",
                "hud_pill",
                96,
                40,
                Ui.Image("Progess", "ui_bar_gold").Sized(50, 20).At(14, 0),
                BoosterIcon.Layout("Prop", 52).At(-36, 2)
            )
            .At((number - 2) * 112, 0)
            .Hidden();
}
