namespace SkilletStreet.LocalPlatform.Dialogs;

/// <summary>Asks before the game is left.</summary>
sealed class QuitDialog(Action quit) : PlatformDialog
{
    /// <summary>Opens in the next frame, out of reach of the back key that asked for it.</summary>
    public static void Ask(Action quit) =>
        World.Current.Post(() =>
        {
            if (!IsShown<QuitDialog>())
                new QuitDialog(quit).Show();
        });

    protected override Node Layout() =>
        Ui.Window(
            "Background",
            TextId.QuitTitle,
            1000,
            580,
            Ui.Image("Door", "platform_door").At(-310, 65),
            Ui.Label("Question", TextId.QuitQuestion, 600, 220, 46).At(115, 60),
            Ui.Button("Quit", TextId.QuitGame, Tone.Stop, 400).At(-220, -160),
            Ui.Button("Stay", TextId.QuitStay, Tone.Go, 400).At(220, -160)
        );

    protected override void Bind()
    {
        OnTap("Quit", () => Close(quit));
        OnCancel("Stay");
    }
}
