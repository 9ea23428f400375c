/*
 * Builds the window that sells a pack: the gem counter, the booster on its stage with the number
 * gained, its description, the number owned and the buy button. The empty texts are filled by name
 * from InitBuyProp and ChangePropCount.
 */
namespace SkilletStreet.LevelEntry;

public sealed partial class UIBuyPropPanel
{
    protected override Node Layout() =>
        Ui.Window(
            "Background",
            "",
            900,
            800,
            Ui.Close("btnClose").PopsIn(),
            Gems.Counter().At(0, -450),
            Ui.Plate("Stage", Surface.Inset, 780, 330, Ui.Rig("Shine", "fx_shine", "animation").Scaled(0.6f))
                .At(0, 150),
            BoosterIcon.Layout("SpineIcon", 230).At(0, 150),
            Ui.Caption("PlusCount", "", 170, 100, 84, color: Palette.Gold).At(180, 70),
            Ui.Label("PropInfo", "", 760, 110, 40).At(0, -82),
            Ui.Label("UseCount", "", 760, 50, 34, color: Palette.SoftInk).At(0, -164),
            Ui.Button("btn_Buy", "", Tone.Go, 320, icon: "item_2").At(0, -268).PopsIn()
        );
}
