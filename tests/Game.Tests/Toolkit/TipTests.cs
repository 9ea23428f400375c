/*
 * Plays the dialogs, toasts, spinner and bubbles of the running game through a GameDriver, which
 * taps nodes by name, presses the back key and lets game time pass. Each test opens something
 * under Scenes.Root or through a shared Instance, waits for it to settle, then acts. Whether the
 * login button can be tapped tells if something still covers the screen, and QuitDialog shows that
 * a back key got past what was open.
 */
using SkilletStreet.Workshop;

namespace SkilletStreet.Tests.Toolkit;

public class TipTests
{
    readonly GameDriver game = new GameDriver().Launch();

    /// <summary>
    /// A null button stands for the back key, which must answer as Cancel does.
    /// </summary>
    [Theory]
    [InlineData("Confirm", "confirmed")]
    [InlineData("Cancel", "cancelled")]
    [InlineData(null, "cancelled")]
    public void AQuestionIsAnsweredOnce(string? button, string expected)
    {
        List<string> answers = [];
        TipsSystem.ShowPackageCloseTips(
            Scenes.Root,
            () => answers.Add("cancelled"),
            () => answers.Add("confirmed")
        );
        game.Wait(1);
        Assert.False(game.CanTap("Btn_Login_Device"));

        _ = button is null ? game.Back() : game.Tap(button);
        // This second tap comes while the dialog is closing and must not add another answer.
        game.Tap("Confirm").Wait(1);

        Assert.Equal([expected], answers);
        Assert.True(game.CanTap("Btn_Login_Device"));
    }

    [Fact]
    public void ARequiredUpdateCannotBeDismissed()
    {
        TipsSystem.ShowVersionTips(isMandatory: true, Scenes.Root);

        game.Wait(1).Back().Wait(1);

        // The back key is swallowed: the dialog stays, and no quit dialog opens over it.
        Assert.True(game.CanTap("Confirm"));
        Assert.False(game.Shows("Cancel") || game.Shows("QuitDialog"));
    }

    [Fact]
    public void ToastsAndHintsRemoveThemselves()
    {
        var start = Time.Now;
        List<double> ends = [];
        TipsSystem.ShowTips(Scenes.Root, "Toast", complete: () => ends.Add(Time.Now - start));
        TipsSystem.ShopShopOnlyTips(Scenes.Root, "Hint", complete: () => ends.Add(Time.Now - start));

        game.Wait(3);

        // Both start at the same moment, so the list also proves that the toast ends first. The
        // tolerance is there because a callback can only come on a frame.
        Assert.Equal([2.15, 2.7], ends, (a, b) => Math.Abs(a - b) < 0.03);
        Assert.False(game.Shows("Massage"));
    }

    [Fact]
    public void ThereIsOneSpinnerAndOnlyItsLatestTimeOutCounts()
    {
        var busy = LoadingAnimation.Instance;
        busy.ShowLoading(2);
        busy.CloseLoading();
        busy.ShowLoading(3);
        busy.ShowLoading(5);

        // At 4 seconds the time-outs of 2 and 3 have passed, yet the spinner still blocks taps and
        // the back key. Only the 5 counts, and one closing is enough after two calls to show.
        game.Wait(4).Back().Wait(0.5f);
        Assert.False(game.CanTap("Btn_Login_Device") || game.Shows("QuitDialog"));

        game.Wait(1);
        Assert.True(game.CanTap("Btn_Login_Device"));
    }

    [Fact]
    public void TheAwardBubbleStaysForGiftsAndClosesForAnythingElse()
    {
        // The tag is what lets a second tap on the gift leave the bubble open. Standing at 900,
        // the gift also forces the bubble to be kept inside the canvas's right edge.
        var gift = Scenes.Root.AddChild(
            Ui.IconButton("Gift", "icon_gift").At(900, 0).Tagged(AwardTipsTools.GiftTag)
        );
        var bubble = Scenes.Root.AddChild(AwardTipsTools.Layout("Bubble")).Require<AwardTipsTools>();
        gift.Require<Button>().Clicked.Add(() => bubble.Show("2,5;31,30", gift));

        game.Tap("Gift").Wait(1).Tap("Gift").Wait(1);
        Assert.Equal("30 min", game.TextOf("AwardItem2"));
        Assert.False(game.Shows("AwardItem3"));
        Assert.True(bubble.Node.CanvasRect.Max.X <= Box.Canvas.Max.X);

        game.TapAt(new Vector2(0, 400)).Wait(0.5f);
        Assert.False(game.Shows("Bubble"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ATextBubbleKeepsToItsSideOfWhatItExplains(bool hangs)
    {
        var booster = Scenes.Root.AddChild(
            Ui.IconButton("Booster", "icon_gift").Tagged(AwardTipsTools.GiftTag)
        );
        var bubble = Scenes
            .Root.AddChild(AwardTipsTools.TextLayout("Bubble", hangs))
            .Require<AwardTipsTools>();
        booster
            .Require<Button>()
            .Clicked.Add(() => bubble.ShowByInfo("Nothing burns.", booster, hangs ? -0.5f : 0.5f));

        game.Tap("Booster").Wait(1);

        var (tip, target) = (bubble.Node.CanvasRect, booster.CanvasRect);
        // Y grows upwards, so a hanging bubble has its top edge at or below the booster's bottom
        // edge.
        Assert.True(hangs ? tip.Max.Y <= target.Min.Y : tip.Min.Y >= target.Max.Y);
    }

    [Fact]
    public void TheMessageDialogClosesByAnyButton()
    {
        MessageDialog.Instance.ShowDialog(1, "Hello");
        game.Wait(1);
        // A dialog of type 1 offers Confirm alone.
        Assert.False(game.Shows("Cancel"));

        game.Tap("Confirm").Wait(0.5f);

        Assert.False(game.Shows("MessageDialog"));
    }
}
