/*
 * Builds the window for a single video gift. OnShowPanel fills the title, Amount and Icon_Coin by
 * name whenever it shows the panel, so the names here and there must agree.
 */
namespace SkilletStreet.Store;

public sealed partial class FreeGemCoinPanel
{
    protected override Node Layout() =>
        Ui.Window(
            "Background",
            "",
            1180,
            800,
            Ui.Rig("Chef", "chef", "ui1").Scaled(0.9f).At(-290, -320),
            Ui.Plate("Stand", Surface.GoldCard, 500, 360, Ui.Icon("Glow", 340, "fx_sunburst")).At(250, 125),
            Ui.Icon("Icon_Coin", 330).At(250, 155),
            Ui.Caption("Amount", "", 400, 80, 68).At(250, 0),
            Ui.Label("Info", TextId.FreeForVideoInfo, 520, 110, 38).At(250, -125),
            Ui.Button("Btn_Recive", TextId.Free, Tone.Offer, 400, icon: "icon_video").At(250, -260),
            Ui.Close("Btn_Close").PopsIn()
        );
}
