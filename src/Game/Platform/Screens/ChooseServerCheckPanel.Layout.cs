/*
 * Lays out the number check around the shared typed confirmation, whose field is created under
 * FieldName, the name that Typed looks up.
 */
namespace SkilletStreet.Platform.Screens;

public sealed partial class ChooseServerCheckPanel
{
    protected override Node Layout() =>
        Ui.Window(
            "Background",
            TextId.CodeCheckTitle,
            940,
            680,
            [
                .. TypedConfirmation.Layout("Hint", TextId.CodeCheckHint, FieldName),
                Ui.Button("Btn_Conform", TextId.Confirm).At(0, -200).PopsIn(),
                Ui.Close("Btn_Close").PopsIn(),
            ]
        );
}
