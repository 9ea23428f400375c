namespace SkilletStreet.Desktop;

/// <summary>
/// The system's message box neither wraps its text nor fits itself to the screen. A long line runs off the screen, and
/// so many lines that the box is taller than the screen put all of it, the button too, out of sight.
/// </summary>
public static class MessageLines
{
    /// <summary>In columns: a Chinese character takes two.</summary>
    public const int LineLength = 72;

    /// <summary>A box of so many lines fits a screen of 720 pixels.</summary>
    public const int MostLines = 20;

    /// <summary>In letters that every font of the X server has.</summary>
    public const string LeftOut = "...";

    /// <summary>Characters from here on are the wide ones of Chinese, Japanese and Korean.</summary>
    const char FirstWide = '\u2e80';

    static readonly char[] Separators = ['/', '\\'];

    /// <summary>
    /// Breaks lines between words, and a word too long for a line, such as a path or a sentence in Chinese, wherever it
    /// must: after a folder's name where there is one. Lines in the middle that the box has no room for are left out.
    /// </summary>
    public static string Wrap(string message)
    {
        var lines = new List<string>();
        foreach (var paragraph in message.Split('\n'))
        {
            var line = "";
            foreach (var word in paragraph.Split(' '))
            {
                if (line.Length > 0 && Columns(line) + 1 + Columns(word) > LineLength)
                {
                    lines.Add(line);
                    line = "";
                }
                // Only on a line of its own, since it fits after no other word.
                var pieces = Pieces(word, LineLength);
                lines.AddRange(pieces[..^1]);
                line = line.Length == 0 ? pieces[^1] : $"{line} {pieces[^1]}";
            }
            lines.Add(line);
        }
        return string.Join('\n', LeaveOutMiddle(lines, MostLines));
    }

    /// <summary>
    /// For a box that breaks its own lines between words: a word longer than a line of so many columns is broken
    /// into lines as <see cref="Wrap"/> breaks it, and where they are more than so many, those in the middle are left
    /// out. Other words are left as they are.
    /// </summary>
    public static string BreakLongWords(string message, int lineLength, int mostLines)
    {
        var lines = new List<string>();
        foreach (var paragraph in message.Split('\n'))
        {
            var line = new List<string>();
            var endsBroken = false;
            foreach (var word in paragraph.Split(' '))
            {
                var pieces = Pieces(word, lineLength);
                endsBroken = pieces.Count > 1;
                if (!endsBroken)
                {
                    line.Add(word);
                    continue;
                }
                if (line.Count > 0)
                    lines.Add(string.Join(' ', line));
                line.Clear();
                lines.AddRange(LeaveOutMiddle(pieces, mostLines));
            }
            if (!endsBroken)
                lines.Add(string.Join(' ', line));
        }
        return string.Join('\n', lines);
    }

    /// <summary>The word in lines of so many columns at most: itself alone where it fits one.</summary>
    static List<string> Pieces(string word, int lineLength)
    {
        var pieces = new List<string>();
        var rest = word;
        while (Columns(rest) > lineLength)
        {
            var cut = CutIn(rest, lineLength);
            pieces.Add(rest[..cut]);
            rest = rest[cut..];
        }
        pieces.Add(rest);
        return pieces;
    }

    static List<string> LeaveOutMiddle(List<string> lines, int mostLines) =>
        lines.Count > mostLines
            ? [.. lines[..(mostLines / 2)], LeftOut, .. lines[^(mostLines - mostLines / 2 - 1)..]]
            : lines;

    /// <summary>After the last separator that leaves the line at least half full, or else where the line is full.</summary>
    static int CutIn(string word, int lineLength)
    {
        var full = 0;
        for (var columns = 0; columns + Columns(word[full]) <= lineLength; full++)
            columns += Columns(word[full]);
        var afterSeparator = word.LastIndexOfAny(Separators, full - 1) + 1;
        return afterSeparator > full / 2 ? afterSeparator : full;
    }

    static int Columns(string text) => text.Sum(Columns);

    static int Columns(char letter) => letter >= FirstWide ? 2 : 1;
}
