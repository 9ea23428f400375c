/*
 * Builds the window that InitPanel fills and Bind wires up. They find its nodes by name, such as
 * TargetPanel, PropPanel, AwardsTips and Btn_GO, so a name changed here must change there too. The
 * road, the clock, the target row and the booster picker bring their own layouts.
 */
namespace SkilletStreet.Events;

public sealed partial class CarChallengePanel
{
    /// <summary>
    /// Btn_GO and Obj_Finsh overlap at height -352, and InitPanel shows one or the other by
    /// CarLadder.IsClimbed. The sections Goals and Boosters do not contain the rows placed over
    /// them, so a section and its row have to be moved together.
    /// </summary>
    protected override Node Layout() =>
        Ui.Window(
                "Background",
                TextId.CarChallenge,
                1540,
                960,
                Ui.Image("Scenery", "car_road").At(0, 206),
                Ui.Caption("txt_ShopName", "", 380, 60, 44, Side.Left).At(-500, 350),
                CarChallengeProgess.Layout().At(-10, 60),
                EventClock.Layout(GameActivityType.CarChallenge).At(-530, -346),
                Ui.Label("txt_ShopLevel", "", 900, 70, 54).At(0, -24),
                LevelInfo.Section("Goals", TextId.Goals, 700, 196).At(-366, -176),
                TargetRow.Layout("TargetPanel", 670).At(-366, -190),
                LevelInfo.Section("Boosters", TextId.BoostersHeading, 700, 196).At(366, -176),
                BoosterPicker.Layout("PropPanel", 136).At(366, -186),
                Ui.Button("Btn_GO", TextId.Play, Tone.Go, 440).At(0, -352).PopsIn(),
                Ui.Row(
                        "Obj_Finsh",
                        20,
                        Ui.Icon("Tick", 90, "icon_tick"),
                        Ui.Label(
                            Ui.TextName,
                            TextId.CarChallengeClimbed,
                            520,
                            80,
                            50,
                            Side.Left,
                            Palette.Green
                        )
                    )
                    .At(60, -352),
                Ui.IconButton("Btn_Tips", "ui_sign_help", Tone.Offer, 84)
                    .Anchored(Side.TopLeft)
                    .At(28, -24)
                    .PopsIn(),
                Ui.Close("Btn_Close").PopsIn(),
                AwardTipsTools.Layout("AwardsTips", hangsBelowHighTargets: true)
            )
            .At(0, -24);
}
