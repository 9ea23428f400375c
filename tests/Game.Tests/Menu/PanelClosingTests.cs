using SkiaSharp;
using SkilletStreet.Engine.Drawing;
using SkilletStreet.Engine.Driving;

namespace SkilletStreet.Tests.Menu;

/// <summary>A panel that closes takes its dimmed backdrop with it, never leaving its window over a bright map.</summary>
public sealed class PanelClosingTests
{
    /// <summary>The pictures are drawn at a quarter of the canvas: enough to tell dim from bright.</summary>
    const float PictureScale = 0.25f;

    /// <summary>A window drawn at this share of its size or more still hides most of what lies below it.</summary>
    const float StillWhole = 0.9f;

    /// <summary>The map's rows of canvas pixels below every panel's window, at the bottom of the screen.</summary>
    const int MapRowsBelow = 40;

    /// <summary>An open panel's backdrop takes at least a quarter of the map's brightness away.</summary>
    const double Dimmed = 0.75;

    public static TheoryData<string> Closing => [nameof(CakePanel), "UserInfoPanel"];

    [Theory]
    [MemberData(nameof(Closing))]
    public void TheBackdropStaysDimWhileTheWindowIsWhole(string panel)
    {
        var game = MiniStage.Map(GameActivityType.Cake);
        game.Wait(0.6f);
        var bright = MapBrightness(game);
        if (panel == nameof(CakePanel))
            game.OpenEvent(GameActivityType.Cake).Wait(0.3f);
        else
            game.Tap("TopContainer/Avatar").Wait(1.5f);
        Assert.Equal(panel, Panels.Instance.Top?.GetType().Name);
        var window = Panels.Instance.Top!.Window;
        var dim = MapBrightness(game);
        Assert.True(
            dim < bright * Dimmed,
            $"The map under the open {panel} is {dim:0} bright, and {bright:0} bare."
        );

        game.Back();
        var frames = 0;
        while (window.ActiveInTree && frames++ < 60)
        {
            var (shown, seen) = (window.Scale.X, MapBrightness(game));
            Assert.False(
                shown >= StillWhole && seen > (dim + bright) / 2,
                $"Frame {frames} of the closing: the window stands at {shown:0.00} of its size over a map {seen:0} bright ({dim:0} dimmed, {bright:0} bare)."
            );
            game.Step();
        }
        Assert.False(window.ActiveInTree);
    }

    /// <summary>The mean brightness of the map in the rows below every window, from 0 to 255.</summary>
    static double MapBrightness(Driver game)
    {
        using var picture = SKBitmap.Decode(Renderer.Capture(game.World, scale: PictureScale));
        var rows = (int)(MapRowsBelow * PictureScale);
        var sum = 0.0;
        for (var y = picture.Height - rows; y < picture.Height; y++)
        for (var x = 0; x < picture.Width; x++)
        {
            var pixel = picture.GetPixel(x, y);
            sum += (pixel.Red + pixel.Green + pixel.Blue) / 3.0;
        }
        return sum / (rows * picture.Width);
    }
}
