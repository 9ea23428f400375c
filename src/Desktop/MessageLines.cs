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
                var rest = word;
                // Only on a line of its own, since it fits after no other word.
                while (Columns(rest) > LineLength)
                {
                    var cut = CutIn(rest);
                    lines.Add(rest[..cut]);
                    rest = rest[cut..];
                }
                line = line.Length == 0 ? rest : $"{line} {rest}";
            }
            lines.Add(line);
        }
        if (lines.Count > MostLines)
            lines = [.. lines[..(MostLines / 2)], LeftOut, .. lines[^(MostLines - MostLines / 2 - 1)..]];
        return string.Join('\n', lines);
    }

    /// <summary>After the last separator that leaves the line at least half full, or else where the line is full.</summary>
    static int CutIn(string word)
    {
        var full = 0;
        for (var columns = 0; columns + Columns(word[full]) <= LineLength; full++)
            columns += Columns(word[full]);
        var afterSeparator = word.LastIndexOfAny(Separators, full - 1) + 1;
        return afterSeparator > full / 2 ? afterSeparator : full;
    }

    static int Columns(string text) => text.Sum(Columns);

    static int Columns(char letter) => letter >= FirstWide ? 2 : 1;
}
