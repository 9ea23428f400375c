/*
 * Builds the window that offers the social login: three pictures in a row, the pitch, one button
 * and a note beneath it. Bind finds the buttons by the names given here, as
 * btnContent/Btn_AccountFacebook and Btn_Close, so the group's name is part of the path and a
 * rename has to be made in both places.
 */
namespace SkilletStreet.Platform.Screens;

public sealed partial class AccountChoosePanel
{
    protected override Node Layout() =>
        Ui.Window(
            "Background",
            TextId.AccountTitle,
            940,
            700,
            Ui.Row(
                    "Picture",
                    30,
                    Ui.Image("Device", "platform_device"),
                    Ui.Image("Link", "platform_link"),
                    Ui.Image("Cloud", "platform_cloud")
                )
                .At(0, 170),
            Ui.Label("Pitch", TextId.AccountPitch, 800, 110, 42).At(0, 20),
            Ui.Group(
                    "btnContent",
                    Ui.Button(
                            "Btn_AccountFacebook",
                            TextId.SocialAccount,
                            Tone.Offer,
                            560,
                            icon: "platform_friends"
                        )
                        .PopsIn()
                )
                .At(0, -125),
            Ui.Label("Note", TextId.AccountIsLocal, 800, 50, 30, color: Palette.SoftInk).At(0, -235),
            Ui.Close("Btn_Close").PopsIn()
        );
}
