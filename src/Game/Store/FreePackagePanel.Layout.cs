/*
 * Builds a window with a tappable gift box, a bubble for the reward and a bar with a key that
 * shows progress. The reward row, the bar and txt_KeNum get no content here and have to be filled
 * through their names.
 */
namespace SkilletStreet.Store;

public sealed partial class FreePackagePanel
{
    /// <summary>
    /// Btn_GO and Btn_Recived share one position, so showing both at once would make them overlap.
    /// </summary>
    protected override Node Layout() =>
        Ui.Window(
            "Background",
            TextId.FreePackageTitle,
            1320,
            800,
            Ui.Plate(
                    "btn_Package",
                    Surface.BlueCard,
                    420,
                    420,
                    Ui.Icon("Glow", 400, "fx_sunburst"),
                    Ui.Rig("Box", "gift_box", skin: "hz1").Scaled(1.5f)
                )
                .Tappable()
                .At(-385, 90),
            Ui.Label("Info", TextId.FreePackageInfo, 740, 130, 44).At(220, 235),
            Ui.Bubble("Reward", 730, 220, Side.Left).With(Ui.Row("Content", 12)).At(230, 30),
            Ui.Bar("KeyNumBg", 860, 60, Tone.Gold)
                .With(Ui.Icon("Key", 110, "icon_key").At(-430, 4))
                .At(-100, -170),
            Ui.Label("txt_KeNum", "", 230, 70, 60).At(470, -170),
            Ui.Button("Btn_GO", TextId.Play, Tone.Offer, height: 104).At(0, -282).PopsIn(),
            Ui.Button("Btn_Recived", TextId.Claim, height: 104).At(0, -282),
            Ui.Close("Btn_Close")
        );
}
