using SkilletStreet.Toolkit.Kit;

namespace SkilletStreet.Desktop.Windowing;

/// <summary>
/// What the game's own message box looks like: its dialogs' frame with the game's name on the ribbon, the warning
/// sign, the message and one button, on the whole canvas. The frame is as large as its message needs, up to the size
/// that holds the longest, whose letters shrink to fit it.
/// </summary>
static class MessageBoxLayout
{
    public const string BoxName = "Box";
    public const string MessageName = "Message";

    /// <summary>The ribbon stands above the frame's top edge, which is lowered by as much.</summary>
    const float BelowTheRibbon = -30;

    const float FontSize = 48;
    const float IconSize = 150;
    const string WarningSign = "platform_warning";

    /// <summary>The most room that the message takes, and the least, beside the warning sign.</summary>
    static readonly Vector2 MostMessage = new(1480, 590);
    const float LeastMessageWidth = 540;

    /// <summary>Left of the warning sign, between it and the message, and right of the message.</summary>
    const float LeftMargin = 65,
        IconGap = 15,
        RightMargin = 50;

    /// <summary>Above the message, under the ribbon; between it and the button; and under the button.</summary>
    const float TopMargin = 115,
        ButtonGap = 42,
        BottomMargin = 37;

    const float ButtonHeight = 116;

    /// <summary>Kept beyond the text's own size, so that its lines break in the frame as they were measured.</summary>
    const float Slack = 2;

    public static Node Of(string message, string button)
    {
        var label = Ui.Label(MessageName, message, MostMessage.X, MostMessage.Y, FontSize, Side.Left)
            .Set<Label>(label => label.RichText = false);
        var text = label.Require<Label>().TextRect.Size;
        var room = new Vector2(
            Math.Max(text.X + Slack, LeastMessageWidth),
            Math.Min(text.Y + Slack, MostMessage.Y)
        );
        var content = new Vector2(IconSize + IconGap + room.X, Math.Max(IconSize, room.Y));
        var (width, height) = (
            LeftMargin + content.X + RightMargin,
            TopMargin + content.Y + ButtonGap + ButtonHeight + BottomMargin
        );
        var left = -width / 2 + LeftMargin;
        var middleY = height / 2 - TopMargin - content.Y / 2;
        return Ui.Window(
                BoxName,
                GameWindow.Title,
                width,
                height,
                Ui.Icon("Icon", IconSize, WarningSign).At(left + IconSize / 2, middleY),
                label.Sized(room.X, room.Y).At(left + IconSize + IconGap + room.X / 2, middleY),
                Ui.Button(MessageWindow.ButtonName, button, height: ButtonHeight)
                    .At(0, -height / 2 + BottomMargin + ButtonHeight / 2)
            )
            .At(0, BelowTheRibbon);
    }
}
