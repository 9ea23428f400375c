/*
 * Lays out the notice window, with a warning icon for the save-problem title and an information
 * icon for others. Rich text is off, so the message shows literally.
 */
namespace SkilletStreet.LocalPlatform.Dialogs;

sealed partial class Notice
{
    protected override Node Layout() =>
        Ui.Window(
            "Background",
            title,
            1040,
            580,
            Ui.Icon("Icon", 150, title == TextId.SaveProblemTitle ? "platform_warning" : "icon_info")
                .At(-370, 55),
            Ui.Label("Message", message, 700, 270, 40, Side.Left)
                .At(95, 55)
                .Set<Label>(label => label.RichText = false),
            Ui.Button("Ok", TextId.Ok).At(0, -160)
        );
}
