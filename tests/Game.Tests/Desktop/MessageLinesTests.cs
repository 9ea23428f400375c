using SkilletStreet.Desktop;
using SkilletStreet.LocalPlatform;

namespace SkilletStreet.Tests.Desktop;

/// <summary>
/// The refusal of a long folder as the message box gets it. The box neither wraps nor fits the screen: a path of 4,200
/// characters on one line made it some 30,000 pixels wide, which the X server refused, and wrapped whole it was taller
/// than the screen, which put it out of sight.
/// </summary>
public sealed class MessageLinesTests
{
    const int ColumnsOfAChineseCharacter = 2;

    [Theory]
    [InlineData(500, "en")]
    [InlineData(4200, "de")]
    [InlineData(4200, "zh")]
    public void ALongPathIsWrappedIntoABoxThatFitsTheScreenWithBothItsEnds(int length, string language)
    {
        var (path, message) = Refusal(length, language);
        var (words, shown) = (message.Split("\n\n")[0], path);

        var lines = MessageLines.Wrap(message).Split('\n');

        Assert.InRange(lines.Length, 1, MessageLines.MostLines);
        Assert.All(lines, line => Assert.InRange(Columns(line), 0, MessageLines.LineLength));
        var blank = Array.IndexOf(lines, "");
        Assert.Equal(words.Replace(" ", ""), string.Concat(lines[..blank]).Replace(" ", ""));
        Assert.StartsWith(lines[blank + 1], shown);
        Assert.EndsWith(lines[^1], shown);
        var all = string.Concat(lines[(blank + 1)..]);
        Assert.Equal(shown.Length <= all.Length, !lines.Contains(MessageLines.LeftOut));
    }

    /// <summary>
    /// The game's own box breaks its lines between words itself, and keeps a number with its unit: only a path too
    /// long for a line is broken, in lines of which those in the middle are left out, with both its ends kept.
    /// </summary>
    [Theory]
    [InlineData(500, "zh")]
    [InlineData(4200, "fr")]
    public void TheGameBoxBreaksOnlyTheWordsTooLongForALine(int length, string language)
    {
        const int LineLength = 80,
            MostLines = 12;
        var (path, message) = Refusal(length, language);

        var lines = MessageLines.BreakLongWords(message, LineLength, MostLines).Split('\n');

        Assert.Equal(message.Split("\n\n")[0], lines[0]);
        Assert.Equal("", lines[1]);
        var pieces = lines[2..];
        Assert.InRange(pieces.Length, 2, MostLines);
        Assert.All(pieces, piece => Assert.InRange(Columns(piece), 1, LineLength));
        Assert.StartsWith(pieces[0], path);
        Assert.EndsWith(pieces[^1], path);
        Assert.Equal(path.Length <= string.Concat(pieces).Length, !pieces.Contains(MessageLines.LeftOut));
    }

    /// <summary>A folder path of so many characters, and its refusal in the language.</summary>
    /// <param name="variable">The environment variable that the path was made from; null for one named by the player.</param>
    internal static (string Path, string Message) Refusal(
        int length,
        string language,
        string? variable = null
    )
    {
        var path =
            "/home/" + string.Concat(Enumerable.Repeat("folder-of-the-game/", length / 19))[..(length - 6)];
        var message = Assert
            .Throws<StartupException>(() =>
                LocalHost.Open(path, new SimulatedComputer { Language = language }, folderVariable: variable)
            )
            .Message;
        return (path, message);
    }

    static int Columns(string line) =>
        line.Sum(letter => letter >= '\u2e80' ? ColumnsOfAChineseCharacter : 1);
}
