/*
 * Opens the chef's prompt through TipsSystem with a button number of 1, 2 or 3 and compares which
 * buttons can be tapped. The back key must then close it by way of the close callback.
 */
using SkilletStreet.Workshop;

namespace SkilletStreet.Tests.Toolkit;

/// <summary>The chef's prompt shows the buttons that it was asked for, and the back key closes it whatever they are.</summary>
public class ChefPromptButtonTests
{
    readonly GameDriver game = new GameDriver().Launch();

    [Theory]
    [InlineData(1, new[] { "Btn_One_Ok" })]
    [InlineData(2, new[] { "Btn_Two/Cancel", "Btn_Two/Confirm" })]
    [InlineData(3, new string[0])]
    public void ThePromptShowsItsButtonsAndTheBackKeyClosesIt(int buttons, string[] shown)
    {
        // Both callbacks write here, so a confirmation by the back key or a second close would
        // show in the list.
        List<string> answers = [];
        TipsSystem.ShowGameNormalTips(
            Scenes.Root,
            "Hello",
            ishappy: true,
            buttonNum: buttons,
            () => answers.Add("closed"),
            () => answers.Add("confirmed")
        );
        game.Wait(1);

        string[] all = ["Btn_One_Ok", "Btn_Two/Cancel", "Btn_Two/Confirm"];
        Assert.Equal(shown, all.Where(game.CanTap));
        Assert.True(game.Shows("Info"));

        game.Back().Wait(1);

        Assert.Equal(["closed"], answers);
        Assert.False(game.Shows("Info"));
    }
}
