using SkilletStreet.Toolkit.Kit;

namespace SkilletStreet.Desktop.Windowing;

/// <summary>
/// What the game's own message box looks like: its dialogs' frame with the game's name on the ribbon, the warning
/// sign, the message and one button, on the whole canvas.
/// </summary>
static class MessageBoxLayout
{
    public const string BoxName = "Box";
    public const string MessageName = "Message";

    const float Width = 1760;
    const float Height = 900;

    /// <summary>The ribbon stands above the frame's top edge, which is lowered by as much.</summary>
    const float BelowTheRibbon = -30;

    const float FontSize = 48;
    const float IconSize = 150;
    const float IconX = -740;
    const float MessageX = 90;
    const float MessageY = 40;
    const float MessageWidth = 1480;
    const float MessageHeight = 590;
    const float ButtonY = -355;
    const string WarningSign = "platform_warning";

    public static Node Of(string message, string button) =>
        Ui.Window(
                BoxName,
                GameWindow.Title,
                Width,
                Height,
                Ui.Icon("Icon", IconSize, WarningSign).At(IconX, MessageY),
                Ui.Label(MessageName, message, MessageWidth, MessageHeight, FontSize, Side.Left)
                    .At(MessageX, MessageY)
                    .Set<Label>(label => label.RichText = false),
                Ui.Button(MessageWindow.ButtonName, button).At(0, ButtonY)
            )
            .At(0, BelowTheRibbon);
}
