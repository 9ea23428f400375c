using SkilletStreet.Engine.Driving;

namespace SkilletStreet.Tests.Toolkit;

/// <summary>
/// The map's message box pops its buttons in one after another once its window is open, its cross last: Confirm and
/// then the cross 0.4 s later, or Cancel, Confirm 0.2 s later and the cross 0.6 s after Cancel.
/// </summary>
public sealed class MessageDialogButtonTests
{
    readonly GameDriver game = new GameDriver().Launch();

    [Theory]
    [InlineData(1, new[] { "BtnPanel/Confirm", "Close" }, new[] { 0, 0.4f })]
    [InlineData(2, new[] { "BtnPanel/Cancel", "BtnPanel/Confirm", "Close" }, new[] { 0, 0.2f, 0.6f })]
    public void TheButtonsPopInInTurnAndTheCrossLast(int type, string[] buttons, float[] after)
    {
        MessageDialog.Instance.ShowDialog(type, "Hello");
        Dictionary<string, float> reached = [];
        var seconds = 0f;
        while (reached.Count < buttons.Length && seconds < 3)
        {
            game.Step();
            seconds += Driver.FrameSeconds;
            foreach (var button in buttons)
                if (!reached.ContainsKey(button) && game.CanTap($"MessageDialog//{button}"))
                    reached[button] = seconds;
        }

        Assert.Equal(buttons.Length, reached.Count);
        var first = reached[buttons[0]];
        foreach (var (button, expected) in buttons.Zip(after))
            Assert.True(
                Math.Abs(reached[button] - first - expected) <= 2 * Driver.FrameSeconds,
                $"{button} at {reached[button] - first:0.00} s after the first, not {expected} s"
            );
    }
}
