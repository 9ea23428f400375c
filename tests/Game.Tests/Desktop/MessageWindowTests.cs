using SkilletStreet.Desktop.Windowing;
using SkilletStreet.LocalPlatform;

namespace SkilletStreet.Tests.Desktop;

/// <summary>The game's own box of a refusal, in every language of the game, for a short path and a long one.</summary>
public sealed class MessageWindowTests
{
    /// <summary>In canvas pixels: some 16 pixels in the box's largest window. The longest refusals read at 32.</summary>
    const float SmallestFontSize = 28;

    /// <summary>Of a path that the player named, and of one that the game made from an environment variable.</summary>
    public static TheoryData<string, int, string?> Refusals()
    {
        var cases = new TheoryData<string, int, string?>();
        foreach (var language in new[] { "en", "de", "fr", "pt", "zh" })
        foreach (var length in new[] { 500, 4200 })
        foreach (var variable in new[] { null, "XDG_DATA_HOME" })
            cases.Add(language, length, variable);
        return cases;
    }

    /// <summary>In canvas pixels, the most of the frame, across and down, that the message, beside the warning sign,
    /// leaves to the ribbon, the button and the margins.</summary>
    static readonly Vector2 MostRoomAroundTheMessage = new(260, 330);

    /// <summary>A refusal of a few lines, and those of a long folder path, which the frame's largest size holds only by
    /// shrinking its letters.</summary>
    public static TheoryData<string, int> Messages()
    {
        var cases = new TheoryData<string, int>();
        foreach (var language in new[] { "en", "de", "fr", "pt", "zh" })
        foreach (var length in new[] { 0, 500, 4200 })
            cases.Add(language, length);
        return cases;
    }

    /// <summary>The frame is as large as its message needs, up to the size that holds the longest.</summary>
    [Theory]
    [MemberData(nameof(Messages))]
    public void TheFrameFitsItsMessage(string language, int pathLength)
    {
        var message =
            pathLength == 0
                ? StartupTexts.Of(
                    TextId.SaveAlreadyRunning,
                    language,
                    "/home/player/.local/share/skillet-street"
                )
                : MessageLinesTests.Refusal(pathLength, language).Message;

        var world = MessageWindow.Stage(message, StartupTexts.Of(TextId.Ok, language), out var renderer);
        renderer.Dispose();

        var label = world.Root[MessageWindow.MessagePath].Require<Label>();
        var box = label.Node.Parent!;
        var text = label.TextRect.Transformed(label.Node.ToCanvas);
        var content = text.Union(box["Icon"].CanvasRect);
        var room = box.CanvasRect.Size - content.Size;
        Assert.True(
            room.X <= MostRoomAroundTheMessage.X && room.Y <= MostRoomAroundTheMessage.Y,
            $"A frame of {box.CanvasRect.Size} leaves {room} around a message of {text.Size}."
        );
    }

    /// <summary>
    /// Every letter of the message is in the game's font, the message fits its label at a size that reads, and the
    /// box, its ribbon and its button lie whole on the canvas, the button clear of the text.
    /// </summary>
    [Theory]
    [MemberData(nameof(Refusals))]
    public void TheRefusalOfALongFolderIsDrawnWholeInTheGamesOwnBox(
        string language,
        int length,
        string? variable
    )
    {
        var (_, message) = MessageLinesTests.Refusal(length, language, variable);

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
