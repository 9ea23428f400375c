using System.Text.RegularExpressions;

namespace SkilletStreet.Workshop.Checks;

/// <summary>
/// No art writes a word as text. The game draws shapes only and leaves a text element out, so a word on a sign or a
/// machine must be drawn as paths; words that the player reads are labels, in the player's language.
/// </summary>
public sealed partial class WordInArtCheck : IContentCheck
{
    public IEnumerable<string> Findings(GameDriver game)
    {
        var source = game.World.Content.Source;
        foreach (var file in source.List("art", ".svg"))
        {
            var text = source.Read(file) ?? "";
            foreach (Match element in TextElement().Matches(text))
                yield return $"{file}, line {LineOf(text, element.Index)}: a word written as text, which is not drawn: draw it as paths";
        }
    }

    static int LineOf(string text, int index) => text.AsSpan(0, index).Count('\n') + 1;

    [GeneratedRegex(@"<text[\s>/]")]
    private static partial Regex TextElement();
}
