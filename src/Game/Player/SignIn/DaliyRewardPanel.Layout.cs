/*
 * Builds the fixed tree of the sign-in window: the milestone track on top, the week's cards below
 * it, and the claim button or a notice at the foot. Texts, awards and states that change are
 * filled in later by Refresh and ShowDay. Those find the nodes by the names given here, so a
 * rename must be made on both sides.
 */
namespace SkilletStreet.Player.SignIn;

public sealed partial class DaliyRewardPanel
{
    const int Columns = 3;
    const int SmallDays = 6;
    const float AwardSize = 156;
    const float Gap = 14;

    static readonly Vector2 Card = new(330, 232);

    /// <summary>
    /// Btn_Recive and Obj_Later sit on the same spot, because Refresh shows exactly one of them.
    /// </summary>
    protected override Node Layout() =>
        Ui.Window(
                "Background",
                TextId.IconSignIn,
                1560,
                980,
                Ui.Plate(
                        "Total",
                        Surface.Inset,
                        1436,
                        170,
                        Ui.Label("Heading", TextId.DaysInAll, 240, 120, 38).At(-575, 0),
                        GiftTrack
                            .Layout(
                                "Track",
                                "goal_calendar_page",
                                980,
                                SignInCalendar.Milestones.ConvertAll(gift => gift.Target)
                            )
                            .At(145, 6)
                    )
                    .At(0, 312),
                Ui.Group(
                        "Days",
                        SignInCalendar.Week.Select(day =>
                            day.count <= SmallDays ? SmallDay(day) : LastDay(day)
                        )
                    )
                    .At(0, -30),
                Ui.Button("Btn_Recive", TextId.Claim, width: 440).At(0, -350).PopsIn(),
                Ui.Row(
                        "Obj_Later",
                        20,
                        Ui.Icon("Icon", 96, "icon_calendar"),
                        Ui.Label("Text", TextId.ComeBackTomorrow, 520, 80, 46, color: Palette.Blue)
                    )
                    .At(0, -350),
                Ui.Close("Btn_Close").PopsIn(),
                GoalGift.Preview()
            )
            .At(0, -22);

    /// <summary>
    /// Days count from 1 and cells from 0: day 5 gives DivRem(4, 3), so row 1 and column 1, which
    /// puts it at x = -553 + 344 = -209 and y = -0.5 * 246 = -123.
    /// </summary>
    static Node SmallDay(SignData day)
    {
        var (row, column) = Math.DivRem(day.count - 1, Columns);
        return Day(day, Card, awardsY: -22).At(-553 + column * (Card.X + Gap), (0.5f - row) * (Card.Y + Gap));
    }

    /// <summary>
    /// Spans both rows of small cards: two heights and the gap between them make 232 * 2 + 14 =
    /// 478.
    /// </summary>
    static Node LastDay(SignData day) =>
        Day(day, new(404, Card.Y * 2 + Gap), awardsY: -135, Ui.Icon("Chest", 236, "chest_purple").At(0, 55))
            .At(516, 0);

    static Node Day(SignData day, Vector2 size, float awardsY, Node? picture = null) =>
        Ui.Plate(
            $"Day{day.count}",
            Surface.Card,
            size.X,
            size.Y,
            Ui.Rig("Shine", "fx_shine", "animation").Scaled(Math.Min(size.X, size.Y) / 512),
            Ui.Label("Day", "", 280, 52, 38).At(0, size.Y / 2 - 38),
            picture,
            Ui.Row("Awards", 0).At(0, awardsY),
            Ui.Icon("Taken", 110, "icon_tick").At(size.X / 2 - 66, -10)
        );
}
