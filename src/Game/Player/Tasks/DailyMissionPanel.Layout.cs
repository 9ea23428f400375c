/*
 * Builds the fixed tree of the tasks window: the week's track and the perfect days on top, and the
 * two task groups side by side below. Progress, gifts and countdowns are filled in later by
 * Refresh, which reaches the nodes by the names given here, such as Week/Track or Group1, so both
 * sides must agree on them.
 */
namespace SkilletStreet.Player.Tasks;

public sealed partial class DailyMissionPanel
{
    /// <summary>
    /// Two columns centred on -430 and 430 leave 20 between them and reach 850 to either side,
    /// level with the outer edges of the plates above.
    /// </summary>
    const float ColumnWidth = 840;

    protected override Node Layout() =>
        Ui.Window(
                "Background",
                TextId.TasksTitle,
                1820,
                980,
                WeekLayout().At(-200, 298),
                PerfectDaysLayout().At(655, 298),
                GroupLayout(TaskGoals.FirstGroup, TextId.FirstTasks).At(-430, 0),
                GroupLayout(TaskGoals.SecondGroup, TextId.AllTasks).At(430, 0),
                Ui.Counter("DayTime", "icon_clock", 260).At(-700, 480).PopsIn(),
                Ui.Close("Btn_Close").PopsIn(),
                GoalGift.Preview()
            )
            .At(0, -22);

    static Node WeekLayout() =>
        Ui.Plate(
            "Week",
            Surface.Inset,
            1300,
            190,
            Ui.Label("Heading", TextId.ThisWeek, 250, 56, 38).At(-500, 40),
            Ui.Counter("Time", "icon_clock", 220, 54).At(-492, -30),
            GiftTrack
                .Layout(
                    "Track",
                    $"item_{ItemId.ActivityPoints}",
                    830,
                    TaskGoals.Week.ConvertAll(gift => gift.Target)
                )
                .At(155, 2)
        );

    /// <summary>
    /// Its Bar and Gift carry the same names as those in a group's Prize, because ShowGift fills
    /// both plates.
    /// </summary>
    static Node PerfectDaysLayout() =>
        Ui.Plate(
            "PerfectDays",
            Surface.Inset,
            390,
            190,
            Ui.Label("Heading", TextId.PerfectDays, 230, 96, 32).At(-62, 34),
            Ui.Bar("Bar", 220, 46, Tone.Offer).At(-62, -46),
            GoalGift.Layout("Gift", GiftPaper.Orange, 120).At(120, 0)
        );

    /// <summary>
    /// Makes as many cards as TaskDraw takes at most for the group, both reading Group_max from the
    /// group's first task; ShowGroup hides the spare ones. The gift's paper comes from index 1 for
    /// group 1 and index 3 for group 2.
    /// </summary>
    static Node GroupLayout(int group, int heading) =>
        Ui.Group(
            $"Group{group}",
            Ui.Plate(
                    "Prize",
                    Surface.BlueCard,
                    ColumnWidth,
                    120,
                    Ui.Label("Heading", heading, 380, 90, 38, Side.Left).At(-195, 4),
                    Ui.Bar("Bar", 280, 50, Tone.Offer).At(145, 4),
                    GoalGift.Layout("Gift", GiftPaper.Ladder[group * 2 - 1], 112).At(335, 10)
                )
                .At(0, 128),
            Ui.Column(
                    "Tasks",
                    12,
                    Enumerable
                        .Range(
                            1,
                            GameData.Instance.GetDaytask_new.First(task => task.Group == group).Group_max
                        )
                        .Select(number => GoalCard.Layout($"Task{number}", ColumnWidth, awards: 2))
                )
                .At(0, -180)
        );
}
