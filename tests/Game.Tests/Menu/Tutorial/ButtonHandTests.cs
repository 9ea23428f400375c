namespace SkilletStreet.Tests.Menu.Tutorial;

/// <summary>The hand that panels and the map put on a button outside the lessons.</summary>
public sealed class ButtonHandTests
{
    // The level panel's hand on a full gift box at the end of the list reached down past the list's foot, which cut
    // off its wrist and cuff: it now hangs down onto the box from above. Every other such hand stays as it was.
    [Theory]
    [InlineData("entry-gift-ready")]
    [InlineData("results-win-first")]
    [InlineData("holiday-board")]
    [InlineData("holiday-board-dice")]
    [InlineData("holiday-path-gift")]
    [InlineData("endless-skills")]
    [InlineData("results-lose-hand")]
    public void TheHandStaysWholeInSightWhileItTapsOnWhatItPointsAt(string screen)
    {
        var game = Shots.Stage(screen);
        game.WaitUntil(() => Hand is { } shown && shown.Node.Scale.X != 0, 5);
        var hand = Hand!;
        var (tip, target) = (hand.Node.CanvasPosition, hand.Node.Parent!);
        Assert.True(target.CanvasRect.Contains(tip), $"the hand points at {tip}, off {target}");
        var area = GuideHand.SeenArea(hand.Node);
        for (var frame = 0; frame < 2 * 64; frame++)
        {
            game.Step(1);
            var drawn = hand.InkBounds().Transformed(hand.Node.ToCanvas);
            Assert.False(drawn.IsEmpty);
            Assert.True(area.Intersect(drawn) == drawn, $"the hand {drawn} leaves {area} at frame {frame}");
        }
    }

    static Rig? Hand => GuideHandManager.Instance.ske_Hand;
}
