/*
 * Builds the two save columns side by side from one template, Column. Their texts start empty and
 * are written by Fill before the window opens. There is no close button: the ways on are the two
 * keep buttons.
 */
namespace SkilletStreet.Platform.Screens;

public sealed partial class ProgessChoosePanel
{
    protected override Node Layout() =>
        Ui.Window(
            "Background",
            TextId.ChooseSaveTitle,
            1360,
            900,
            Ui.Label("Hint", TextId.ChooseSaveHint, 1220, 60, 36).At(0, 330),
            Column(Local, TextId.DeviceSave, "platform_device", LocalButton).At(-310, -45),
            Column(Server, TextId.CloudSave, "platform_cloud", ServerButton).At(310, -45)
        );

    /// <summary>
    /// Child names are the same in both columns, so Fill reaches either by its column name alone;
    /// only the button's name differs. Img_New sits at the upper right corner, and Fill shows or
    /// hides it.
    /// </summary>
    static Node Column(string name, int title, string picture, string button) =>
        Ui.Plate(
            name,
            Surface.Inset,
            580,
            650,
            Ui.Image("Picture", picture).At(0, 225),
            Ui.Label("Name", title, 520, 60, 48).At(0, 110),
            Ui.Label("txt_ShopProgess", "", 520, 56, 38).At(0, 42),
            Ui.Counter("Gem", "item_2", 220).At(-120, -45),
            Ui.Counter("Coin", "coin_1", 220).At(145, -45),
            Ui.Label("txt_LastUpdateTimer", "", 520, 44, 30, color: Palette.SoftInk).At(0, -130),
            Ui.Button(button, TextId.KeepSave, Tone.Go, 380).At(0, -235).PopsIn(),
            Ui.Plate(
                    "Img_New",
                    "ui_button_gold",
                    190,
                    72,
                    Ui.Caption("Text", TextId.SaveAhead, 160, 50, 34).At(0, 3)
                )
                .At(190, 272)
                .Turned(-10)
                .PopsIn()
        );
}
