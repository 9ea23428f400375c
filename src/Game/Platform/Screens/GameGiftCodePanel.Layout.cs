/*
 * Lays out the gift code window; the field takes its name and its limit of 32 characters from the
 * panel's constants, and Bind looks both buttons up by the names given here.
 */
namespace SkilletStreet.Platform.Screens;

public sealed partial class GameGiftCodePanel
{
    protected override Node Layout() =>
        Ui.Window(
            "Background",
            TextId.GiftCodeTitle,
            900,
            740,
            Ui.Image("Gift", "platform_gift").At(0, 175),
            Ui.Label("Hint", TextId.GiftCodeHint, 780, 60, 38).At(0, 25),
            Ui.Field(FieldName, TextId.GiftCodePlaceholder, 640, maxLength: LongestCode).At(0, -80),
            Ui.Button("Btn_Redeem", TextId.GiftCodeRedeem).At(0, -225).PopsIn(),
            Ui.Close("Btn_Close").PopsIn()
        );
}
