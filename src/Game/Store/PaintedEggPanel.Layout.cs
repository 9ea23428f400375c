/*
 * Builds the window with three eggs side by side, each with its rig, a twinkle effect and a video
 * plate. The logic half of the class finds these nodes by name, such as Egg2/Recive, so a renamed
 * node must be renamed there too.
 */
namespace SkilletStreet.Store;

public sealed partial class PaintedEggPanel
{
    protected override Node Layout() =>
        Ui.Window(
            "Background",
            TextId.PaintedEggsTitle,
            1400,
            820,
            Ui.Label("Info", TextId.PaintedEggsInfo, 1240, 64, 44).At(0, 285),
            Ui.Image("Meadow", "store_meadow").At(0, 10),
            Egg(1).At(-410, -40),
            Egg(2).At(0, -40),
            Egg(3).At(410, -40),
            Ui.Close("Btn_Close")
        );

    /// <summary>
    /// The whole 370 by 600 group takes the tap, not just the plate. The eggs' centres are 410
    /// apart, which leaves 40 between neighbouring areas.
    /// </summary>
    private static Node Egg(int number) =>
        HitArea
            .Ensure(
                Ui.Group(
                        $"Egg{number}",
                        Ui.Rig("Anim_Egg", "painted_egg", skin: $"egg{number}").Scaled(1.1f).At(0, -110),
                        Ui.Rig("effect_Egg", "fx_twinkle", "animation").Scaled(1.5f).At(0, 70),
                        Ui.Plate(
                                "Recive",
                                "ui_button_offer",
                                320,
                                104,
                                Ui.Icon(Ui.IconName, 66, "icon_video").At(0, 4),
                                Ui.Caption(Ui.TextName, TextId.OpenGift, 190, 70, 48).At(38, 4)
                            )
                            .With<IconBeforeText>()
                            .At(0, -245)
                    )
                    .Sized(370, 600)
            )
            .Tappable();
}
