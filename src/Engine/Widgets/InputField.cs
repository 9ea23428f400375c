using System.Globalization;

namespace SkilletStreet.Engine.Widgets;

/// <summary>
/// One line of typed text, shown by the child label "Text", with an optional "Placeholder". It answers the keys of
/// a desktop text field: the arrows, Home and End, with Shift to select and Control to go by words, Control+A,
/// Backspace and Delete, with Control for a whole word. It takes no character that is invisible or that no font on
/// the computer can draw.
/// </summary>
public sealed class InputField : Graphic, IPointerHandler
{
    private const float CaretWidth = 3;
    private const float SelectionAlpha = 0.25f;

    private Label? label,
        placeholder;

    /// <summary>Where the caret stands, and where the selection began: the same place when nothing is selected.</summary>
    private int caret,
        anchor;

    public InputField() => TakesTaps = true;

    public Signal<string> Changed { get; } = new();

    /// <summary>Raised by the enter key.</summary>
    public Signal<string> Submitted { get; } = new();

    public int MaxLength { get; set; } = 64;
    public bool DigitsOnly { get; set; }
    public bool IsFocused => World.Input.Focus == this;

    /// <summary>The selected part of the text, empty when nothing is.</summary>
    public string Selected => Text[SelectionStart..SelectionEnd];

    public string Text
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            caret = anchor = value.Length;
            Show();
            Changed.Raise(value);
        }
    } = "";

    private int SelectionStart => Math.Min(caret, anchor);
    private int SelectionEnd => Math.Max(caret, anchor);

    public void Focus() => World.Input.Focus = this;

    internal void Type(string typed)
    {
        var room = MaxLength - (Text.Length - Selected.Length);
        var accepted = new System.Text.StringBuilder();
        foreach (var rune in typed.EnumerateRunes())
            if (
                accepted.Length + rune.Utf16SequenceLength <= room
                && (!DigitsOnly || rune.Value is >= '0' and <= '9')
                && Takes(rune)
            )
                accepted.Append(rune);
        if (accepted.Length > 0)
            Replace(SelectionStart, SelectionEnd, accepted.ToString());
    }

    /// <summary>Control and format characters, such as a turn to right-to-left or a zero-width space, which no field takes.</summary>
    private static bool IsInvisible(System.Text.Rune rune) =>
        System.Text.Rune.IsControl(rune)
        || System.Text.Rune.GetUnicodeCategory(rune) == UnicodeCategory.Format;

    /// <summary>
    /// Whether a field takes the character: one that is visible, and that some font on this computer has. One that
    /// none has, such as an emoji where no font of emoji is installed, would be drawn as an empty box.
    /// </summary>
    public static bool Takes(System.Text.Rune rune) =>
        !IsInvisible(rune)
        && (System.Text.Rune.IsWhiteSpace(rune) || !Drawing.Fonts.Find(rune.Value).IsMissing);

    internal void PressKey(Key key, KeyMods mods = KeyMods.None)
    {
        var (shift, byWord) = (mods.HasFlag(KeyMods.Shift), mods.HasFlag(KeyMods.Control));
        switch (key)
        {
            case Key.Enter:
                World.Input.Focus = null;
                Submitted.Raise(Text);
                break;
            case Key.A when byWord:
                (anchor, caret) = (0, Text.Length);
                break;
            case Key.Backspace or Key.Delete when caret != anchor:
                Replace(SelectionStart, SelectionEnd, "");
                break;
            case Key.Backspace:
                Replace(byWord ? WordBefore(caret) : LetterBefore(caret), caret, "");
                break;
            case Key.Delete:
                Replace(caret, byWord ? WordAfter(caret) : LetterAfter(caret), "");
                break;
            case Key.Left or Key.Right when !shift && !byWord && caret != anchor:
                caret = anchor = key == Key.Left ? SelectionStart : SelectionEnd;
                break;
            case Key.Left:
                MoveTo(byWord ? WordBefore(caret) : LetterBefore(caret), shift);
                break;
            case Key.Right:
                MoveTo(byWord ? WordAfter(caret) : LetterAfter(caret), shift);
                break;
            case Key.Home or Key.Up:
                MoveTo(0, shift);
                break;
            case Key.End or Key.Down:
                MoveTo(Text.Length, shift);
                break;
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

    /// <summary>Draws the selection and the blinking caret.</summary>
    protected internal override void Draw(Painter painter)
    {
        if (!IsFocused || label is null)
            return;
        var showsText = placeholder is not { Node.Active: true };
        var shown = showsText ? label : placeholder!;
        var text = shown.TextRect.Transformed(shown.Node.ToParent);
        float XOf(int index) => text.Min.X + label.OffsetOf(index);
        if (showsText && caret != anchor)
        {
            var middle = text.Center.Y;
            painter.Line(
                new Vector2(XOf(SelectionStart), middle),
                new Vector2(XOf(SelectionEnd), middle),
                text.Size.Y - 8,
                SelectionAlpha
            );
        }
        if (World.Clock.Now % 1 > 0.6)
            return;
        var x = showsText ? XOf(caret) + (caret == Text.Length ? 5 : 0) : text.Min.X - 8;
        painter.Line(new Vector2(x, text.Min.Y + 4), new Vector2(x, text.Max.Y - 4), CaretWidth);
    }

    private void Replace(int start, int end, string with)
    {
        var place = start + with.Length;
        Text = Text[..start] + with + Text[end..];
        caret = anchor = place;
    }

    private void MoveTo(int place, bool extending)
    {
        caret = place;
        if (!extending)
            anchor = place;
    }

    // Letters are whole graphemes, so that an accent is never split from its letter.
    private int LetterBefore(int place) =>
        StringInfo.ParseCombiningCharacters(Text).LastOrDefault(start => start < place);

    private int LetterAfter(int place)
    {
        foreach (var start in StringInfo.ParseCombiningCharacters(Text))
            if (start > place)
                return start;
        return Text.Length;
    }

    private int WordBefore(int place)
    {
        while (place > 0 && char.IsWhiteSpace(Text[place - 1]))
            place--;
        while (place > 0 && !char.IsWhiteSpace(Text[place - 1]))
            place--;
        return place;
    }

    private int WordAfter(int place)
    {
        while (place < Text.Length && char.IsWhiteSpace(Text[place]))
            place++;
        while (place < Text.Length && !char.IsWhiteSpace(Text[place]))
            place++;
        return place;
    }

    private void Show()
    {
        if (label is null)
            return;
        label.Text = Text;
        placeholder?.Node.SetActive(Text == "");
    }
}
