/*
 * Builds the replay window with the order's targets, the booster picker and the buttons to play or
 * to watch a video for a gift. The title and the target texts start empty, and ShowOrder fills
 * them at each InitPanel. It also hides the special target when the order has no rule, while
 * InitPanel hides the video button when no gift is offered.
 */
namespace SkilletStreet.LevelUi.Results;

public sealed partial class GameReplayPanel
{
    protected override Node Layout() =>
        Ui.Group(
            "Content",
            ResultParts.Chef("Anim_Chef", "ui2"),
            Ui.Window(
                    "Background",
                    "",
                    1020,
                    840,
                    Ui.Row("ShopTarget", 30, Target("NormalTarget", 72), Target("SpecialTarget", 34))
                        .At(0, 230),
                    Ui.Label("Prompt", TextId.ReplayChooseBoosters, 860, 60, 42).At(0, 90),
                    Ui.Row(
                            "Btn_Content",
                            36,
                            Ui.Button(
                                    "Btn_Replay_AD",
                                    TextId.ReplayWithGift,
                                    Tone.Offer,
                                    430,
                                    icon: "icon_video"
                                )
                                .PopsIn(),
                            Ui.Button("Btn_Replay", TextId.Play, Tone.Go, 430).PopsIn()
                        )
                        .At(0, -285),
                    BoosterPicker.Layout("PropContent", 185).At(0, -70),
                    Ui.Close("Btn_Close").PopsIn()
                )
                .At(ResultParts.WindowSpot)
        );

    /// <summary>
    /// One target card, with its icon on the left and its text on the right. The normal target
    /// shows just a number and can be large at 72; the special one shows a rule's words, which need
    /// the smaller 34 to fit the same label.
    /// </summary>
    static Node Target(string name, float textSize) =>
        Ui.Plate(
            name,
            Surface.Inset,
            430,
            170,
            Ui.Icon("Img_Target", 130).At(-125, 0),
            Ui.Label("txt_targetNum", "", 250, 140, textSize).At(75, 0)
        );
}
