/*
 * Lays out the break's window, adding the early-close warning only when a reward is at stake. The
 * countdown starts empty because Bind calls ShowTime, which finds it and the bar by name.
 */
namespace SkilletStreet.LocalPlatform.Dialogs;

sealed partial class VideoCard
{
    protected override Node Layout() =>
        Ui.Window(
            "Background",
            TextId.VideoTitle,
            960,
            780,
            Ui.Image("Cafe", "platform_cafe", Ui.Rig("Coffee", "platform_coffee", "steam").At(-10, -80))
                .At(0, 110),
            Ui.Label("Countdown", "", 800, 60, 44).At(0, -130),
            Ui.Bar("Bar", 800).At(0, -205),
            rewarded
                ? Ui.Label("Warning", TextId.VideoCloseWarning, 800, 46, 30, color: Palette.SoftInk)
                    .At(0, -280)
                : null,
            Ui.Close("Close")
        );
}
