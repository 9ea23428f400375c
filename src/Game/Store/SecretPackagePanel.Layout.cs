/*
 * Lays out the gift box stage under a ribbon, with the video button and the close button below and
 * beside it; the logic half finds the two buttons by these names.
 */
namespace SkilletStreet.Store;

public sealed partial class SecretPackagePanel
{
    protected override Node Layout() =>
        Ui.Group(
                "Background",
                GiftBoxStage.Layout().At(0, 60),
                Ui.Ribbon(Ui.TitleName, TextId.SecretGiftTitle, 820)
                    .Set<Image>(ribbon => ribbon.Show(WindowSkin.Hard.Ribbon))
                    .At(0, 410),
                Ui.Caption("Info", TextId.SecretGiftInfo, 1000, 130, 46).At(0, -245),
                Ui.Button("Btn_Recive", TextId.OpenGift, Tone.Offer, 400, icon: "icon_video").At(0, -395),
                Ui.Close("Btn_Close")
            )
            .Sized(1100, 900);
}
