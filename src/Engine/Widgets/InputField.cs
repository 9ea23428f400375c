using System.Globalization;

namespace SkilletStreet.Engine.Widgets;

/// <summary>One line of typed text, shown by the child label "Text", with an optional "Placeholder".</summary>
public sealed class InputField : Graphic, IPointerHandler
{
    private Label? label,
        placeholder;

    public InputField() => TakesTaps = true;

    public Signal<string> Changed { get; } = new();

    /// <summary>Raised by the enter key.</summary>
    public Signal<string> Submitted { get; } = new();

    public int MaxLength { get; set; } = 64;
    public bool DigitsOnly { get; set; }
    public bool IsFocused => World.Input.Focus == this;

    public string Text
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Show();
            Changed.Raise(value);
        }
    } = "";

    public void Focus() => World.Input.Focus = this;

    internal void Type(string typed)
    {
        var text = Text;
        foreach (var rune in typed.EnumerateRunes())
            if (
                !IsInvisible(rune)
                && (!DigitsOnly || rune.Value is >= '0' and <= '9')
                && text.Length + rune.Utf16SequenceLength <= MaxLength
            )
                text += rune;
        Text = text;
    }

    /// <summary>Control and format characters, such as a turn to right-to-left or a zero-width space.</summary>
    private static bool IsInvisible(System.Text.Rune rune) =>
        System.Text.Rune.IsControl(rune)
        || System.Text.Rune.GetUnicodeCategory(rune) == UnicodeCategory.Format;

    internal void PressKey(Key key)
    {
        if (key == Key.Backspace && Text != "")
            Text = Text[..StringInfo.ParseCombiningCharacters(Text)[^1]];
        if (key == Key.Enter)
        {
            World.Input.Focus = null;
            Submitted.Raise(Text);
        }
    }

    protected override void OnCreate()
    {
        label = Node.Require<Label>("Text");
        placeholder = Node.Get<Label>("Placeholder");
        label.RichText = label.Wrap = false;
        Color = label.Color;
        Show();
    }

    /// <summary>Draws the blinking caret.</summary>
    protected internal override void Draw(Painter painter)
    {
        if (!IsFocused || label is null || World.Clock.Now % 1 > 0.6)
            return;
        var shown = placeholder is { Node.Active: true } ? placeholder : label;
        var text = shown.TextRect.Transformed(shown.Node.ToParent);
        var x = shown == label ? text.Max.X + 5 : text.Min.X - 8;
        painter.Line(new Vector2(x, text.Min.Y + 4), new Vector2(x, text.Max.Y - 4), 3);
    }

    private void Show()
    {
        if (label is null)
            return;
        label.Text = Text;
        placeholder?.Node.SetActive(Text == "");
    }
}
