/*
 * Builds the dinner peak's panel: a room with three guests and a table, a plate for the target,
 * and a bar with three reward steps and a bubble for the current count. The claim button lies on
 * the same spot as Frame's play button, and Refresh shows one or the other. Steps and bubble start
 * at x = 0; PlaceAlongBar moves them sideways later and keeps the heights given here.
 */
namespace SkilletStreet.Events.Mini.Milestones;

public sealed partial class DinnerPeakPanel
{
    const float BarWidth = 1080;

    protected override Node Layout() =>
        Frame(
            TextId.DinnerTitle,
            Ui.Image("Room", "dinner_room", Diners(), Ui.Image("Table", "dinner_table").At(0, -180)),
            "Btn_Close",
            Ui.Plate(
                    "DinerPeakTarget",
                    Surface.GoldCard,
                    560,
                    290,
                    Ui.Icon("Icon_Target", 130).At(-190, 62),
                    Ui.Label("txt_TargetDes", "", 360, 120, 50).At(75, 62),
                    Ui.Label("txt_DinnerPeakDes", TextId.DinnerInfo, 500, 116, 32).At(0, -66)
                )
                .At(310, 200),
            Ui.Bar("Progess", BarWidth)
                .With(
                    Step(1, "gift_green"),
                    Step(2, "gift_blue"),
                    Step(3, "gift_red"),
                    Ui.Bubble("Bg_ProgessNum", 116, 68).With(Ui.Label(Ui.TextName, "", 96, 50, 38)).At(0, 110)
                )
                .At(-10, -180),
            ClaimButton("Btn_Recived")
        );

    static Node Diners() =>
        new Node("Diners", Diner(10301, -480), Diner(10601, -290), Diner(10901, -100))
        {
            Clips = true,
        }.Stretch();

    static Node Diner(int guest, float x) =>
        Ui.Rig($"Guest{guest}", $"guest_{guest}", "stand1", "cg").Scaled(0.95f).At(x, -160);

    /// <summary>
    /// Numbers run from 1 to 3, while the panel's ButtonOf takes an index from 0 and adds one. The
    /// gift's icon grows with the number: 120, 130, 140.
    /// </summary>
    static Node Step(int number, string gift) =>
        Ui.Group(
                $"Btn_Reward{number}",
                Ui.Rig("Shine", "fx_shine", "animation").Scaled(0.45f),
                Ui.Icon("Gift", 110 + number * 10, gift),
                Ui.Icon("HadRecived", 84, "icon_tick").At(24, -14),
                Ui.Label("txt_ProgessTarget", "", 120, 46, 40).At(0, -88)
            )
            .Sized(140, 150)
            .At(0, 4)
            .Tagged(AwardTipsTools.GiftTag)
            .With<Button>();
}
