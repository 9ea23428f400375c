namespace SkilletStreet.Engine.Widgets;

/// <summary>Text in the node's rectangle. It wraps and then shrinks until it fits; a side of zero is no limit.</summary>
public sealed class Label : Graphic
{
    private (string Text, float FontSize, Vector2 Box, bool Wrap, bool Shrink, bool Rich) laidOutFor;
    private TextLayout? layout;
    private TextImage? image;

    /// <summary>The next pixels, drawn in the background while the ones before are still shown.</summary>
    private Task<TextImage>? coming;

    public string Text { get; set; } = "";
    public float FontSize { get; set; } = 40;

    /// <summary>Where the text sits in its box: see <see cref="Side"/>.</summary>
    public Vector2 Align { get; set; } = Side.Center;

    public bool Wrap { get; set; } = true;
    public bool ShrinkToFit { get; set; } = true;

    /// <summary>Reads colour and size tags. Turn it off for anything that a player typed.</summary>
    public bool RichText { get; set; } = true;

    public Color OutlineColor { get; set; } = Color.Black;
    public float OutlineWidth { get; set; }

    /// <summary>Makes each line a gradient from the label's colour down to this one.</summary>
    public Color? BottomColor { get; set; }

    /// <summary>The size after shrinking.</summary>
    public float ShownFontSize => Layout.FontSize;

    public bool Fits => Layout.Fits;
    public int LineCount => Layout.Lines.Count;

    /// <summary>The shown characters of each line, without its tags.</summary>
    public IEnumerable<string> Lines =>
        Layout.Lines.Select(line =>
            string.Concat(Layout.Letters[line.Start..line.End].Select(letter => letter.Rune))
        );

    /// <summary>The box of the text itself, around the node's pivot.</summary>
    public Box TextRect => Box.FromSize(Node.Rect.Min + (Node.Size - Layout.Size) * Align, Layout.Size);

    /// <summary>How far from the text's left edge the letter at a place in a one-line text begins.</summary>
    internal float OffsetOf(int index)
    {
        var letters = Layout.Letters;
        var (offset, at) = (0f, 0);
        for (var i = 0; i < letters.Count && at < index; i++)
        {
            offset += letters[i].Advance * Layout.FontSize;
            at += letters[i].Rune.Utf16SequenceLength;
        }
        return offset;
    }

    /// <summary>The characters that no installed face can show.</summary>
    public string MissingGlyphs =>
        string.Concat(Layout.Letters.Where(letter => letter.Glyph.IsMissing).Select(letter => letter.Rune));

    /// <summary>The size of the text at full font size, wrapped to the node's width if it wraps.</summary>
    public override Vector2 PreferredSize => Measure(Text, Wrap ? Node.Width : 0);

    private TextLayout Layout
    {
        get
        {
            var wanted = (Text, FontSize, Node.Size, Wrap, ShrinkToFit, RichText);
            if (layout is null || wanted != laidOutFor)
                layout = new TextLayout(
                    Markup.Parse(Text, FontSize, RichText),
                    FontSize,
                    Node.Size,
                    Wrap,
                    ShrinkToFit
                );
            laidOutFor = wanted;
            return layout;
        }
    }

    /// <summary>The size that a text would take in this label, wrapped at a width unless that is zero.</summary>
    public Vector2 Measure(string text, float width = 0) =>
        new TextLayout(
            Markup.Parse(text, FontSize, RichText),
            FontSize,
            new Vector2(width, 0),
            wrap: true,
            shrink: false
        ).Size;

    protected internal override void Draw(Painter painter)
    {
        if (string.IsNullOrEmpty(Text))
            return;
        var rect = TextRect;
        if (!painter.Shows(rect))
            return;
        var zoom = painter.Enlargement > 1.3f ? 2 : 1;
        var ink = new TextInk(
            Color.WithAlpha(1),
            BottomColor,
            OutlineColor,
            OutlineWidth,
            Align.X,
            painter.WindowScale * zoom
        );
        if (image is null || image.Layout != layout || image.Ink != ink)
        {
            if (painter.PreparesAhead)
                DrawInBackground(Layout, ink);
            else
                Show(new TextImage(Layout, ink));
        }
        if (image is null)
        {
            painter.LeaveOut();
            return;
        }
        painter.Pixels(image.Image, Box.Around(rect.Center, image.Size));
    }

    protected override void OnDisable()
    {
        image?.Dispose();
        image = null;
        if (coming is not null)
            coming.ContinueWith(done => done.Result.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
        coming = null;
    }

    /// <summary>
    /// A panel that opens shows many labels at once, and drawing them all in one frame would make it stutter. Until
    /// the new pixels are ready the old ones stay, so a number that counts up lags a frame rather than flickering.
    /// </summary>
    private void DrawInBackground(TextLayout wanted, TextInk ink)
    {
        if (coming is { IsCompleted: true } done)
        {
            coming = null;
            Show(done.GetAwaiter().GetResult());
        }
        if (coming is null && (image is null || image.Layout != wanted || image.Ink != ink))
            coming = Rasterise(wanted, ink);
    }

    private static Task<TextImage> Rasterise(TextLayout layout, TextInk ink) =>
        Task.Run(() => new TextImage(layout, ink));

    private void Show(TextImage next)
    {
        image?.Dispose();
        image = next;
    }
}
