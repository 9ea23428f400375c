/*
 * Gives text tips their tree, their size and their ending. A subclass builds its template through
 * Layout, calls Write before it animates, and calls End once the animation completes.
 */
namespace SkilletStreet.Toolkit;

/// <summary>A line of text on a background that is sized to it.</summary>
public abstract class MessageTip : Component
{
    const float Margin = 56;
    const float Widest = 1500;

    protected static Node Layout(string background, Color ink, MessageTip tip) =>
        new Node(
            "Tip",
            new Node("Massage").Stretch(Margin / 2, 8).With(new Label { FontSize = 44, Color = ink })
        )
        {
            SortOrder = SortLayer.Toast,
        }
            .Sized(Widest, 108)
            .With(new Image(background))
            .With(tip);

    protected void Write(string message, int lineSize)
    {
        var label = Node.Require<Label>("Massage");
        label.Text = message;
        var text = label.Measure(message, Widest - Margin);
        // The width stays 58 to 112 above the text's: a text 300 wide with lineSize 2 asks for 600
        // and gets 412.
        Node.Sized(
            Math.Clamp(text.X * lineSize, text.X + Margin + 2, text.X + 2 * Margin),
            Math.Max(Node.Height, text.Y + Margin)
        );
    }

    protected void End(Action? complete)
    {
        Node.Destroy();
        complete?.Invoke();
    }
}
