using SkilletStreet.Desktop.Windowing;
using SkilletStreet.LocalPlatform;

namespace SkilletStreet.Tests.Desktop;

/// <summary>The game's own box of a refusal, in every language of the game, for a short path and a long one.</summary>
public sealed class MessageWindowTests
{
    /// <summary>In canvas pixels: some 16 pixels in the box's largest window. The longest refusals read at 32.</summary>
    const float SmallestFontSize = 28;

    public static TheoryData<string, int> Refusals()
    {
        var cases = new TheoryData<string, int>();
        foreach (var language in new[] { "en", "de", "fr", "pt", "zh" })
        foreach (var length in new[] { 500, 4200 })
            cases.Add(language, length);
        return cases;
    }

    /// <summary>
    /// Every letter of the message is in the game's font, the message fits its label at a size that reads, and the
    /// box, its ribbon and its button lie whole on the canvas, the button clear of the text.
    /// </summary>
    [Theory]
    [MemberData(nameof(Refusals))]
    public void TheRefusalOfALongFolderIsDrawnWholeInTheGamesOwnBox(string language, int length)
    {
        var (_, message) = MessageLinesTests.Refusal(length, language);

        var world = MessageWindow.Stage(message, StartupTexts.Of(TextId.Ok, language), out var renderer);
        renderer.Dispose();

        var label = world.Root[MessageWindow.MessagePath].Require<Label>();
        Assert.Equal("", label.MissingGlyphs);
        Assert.True(label.Fits, string.Join('\n', label.Lines));
        Assert.InRange(label.ShownFontSize, SmallestFontSize, float.MaxValue);
        var box = world.Root[MessageWindow.MessagePath].Parent!;
        var button = box[MessageWindow.ButtonName].CanvasRect;
        foreach (var part in new[] { box.CanvasRect, box["Title"].CanvasRect, button })
            Assert.True(
                Box.Canvas.Contains(part.Min) && Box.Canvas.Contains(part.Max),
                $"{part} leaves the canvas {Box.Canvas}."
            );
        Assert.True(button.Max.Y < label.TextRect.Transformed(label.Node.ToCanvas).Min.Y);
    }
}
