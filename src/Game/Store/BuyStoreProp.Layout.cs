/*
 * Builds the booster window's nodes with their texts empty; InitBuyProp fills them by these names,
 * so a name changed here must change there too. SpineIcon and Img_Icon share a spot because only
 * one of them is shown for a booster.
 */
namespace SkilletStreet.Store;

public sealed partial class BuyStoreProp
{
    protected override Node Layout() =>
        Ui.Window(
            "Background",
            "",
            1040,
            660,
            Ui.Plate("Stand", Surface.BlueCard, 340, 340, Ui.Icon("Glow", 320, "fx_sunburst")).At(-270, 60),
            BoosterIcon.Layout("SpineIcon", 220).At(-280, 95),
            Ui.Icon("Img_Icon", 220).At(-280, 95),
            Ui.Caption("PlusCount", "", 130, 84, 68).At(-175, -58),
            Ui.Label("PropInfo", "", 500, 240, 44).At(190, 110),
            Ui.Plate("UseCount", Surface.Inset, 400, 76, Ui.Label(Ui.TextName, "", 370, 60, 38)).At(190, -70),
            Ui.Button("btnOk", "", Tone.Go, 340, icon: "item_2").At(0, -205).PopsIn(),
            Ui.Close("btnClose").PopsIn()
        );
}
