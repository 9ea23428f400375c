using SkilletStreet.Tests.Level;
using static SkilletStreet.Tests.Level.Stall;

namespace SkilletStreet.Tests.LevelUi;

public class HintRingTests
{
    /// <summary>The special target that forbids throwing food away.</summary>
    private const int NoWaste = 2;

    /// <summary>
    /// The first kitchen's bin stands in the bottom right corner and its bread box on the bottom row, so a ring
    /// centred on either would run past the window's edges.
    /// </summary>
    [Theory]
    [InlineData("Hint1")]
    [InlineData("Hint2")]
    public void TheRingsOfFoodThrownAwayStandWholeInTheWindowAndStillHoldWhatTheyPointAt(string ring)
    {
        var game = new Stall { Rule = NoWaste, Patience = 500 }.Seated(Wants(Tea));
        game.Tap(Batter).Wait(8).Tap("Roaster/Slot1").Wait(1).Tap("BreadBox/Point1").Tap("BreadBox/Point1");
        game.WaitUntil(() => GameHintPanel.Shown is not null, 60).Wait(0.5f);

        var drawn = game[$"GameHintPanel//{ring}"].CanvasRect;
        var pointedAt =
            ring == "Hint2"
                ? Shop.GetTrashPoint() * World.PixelsPerUnit
                : game["BreadBox/Point1"].CanvasPosition;
        Assert.True(Box.Canvas.Contains(drawn.Min) && Box.Canvas.Contains(drawn.Max), $"{ring} at {drawn}");
        Assert.True(drawn.Contains(pointedAt), $"{ring} at {drawn} leaves {pointedAt}");
    }
}
