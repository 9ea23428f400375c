namespace SkilletStreet.LocalPlatform.Dialogs;

/// <summary>Asks before the game is left.</summary>
sealed partial class QuitDialog(Action quit) : PlatformDialog
{
    /// <summary>Opens in the next frame, out of reach of the back key that asked for it.</summary>
    public static void Ask(Action quit) =>
        World.Current.Post(() =>
        {
            if (!IsShown<QuitDialog>())
                new QuitDialog(quit).Show();
        });

    protected override void Bind()
    {
        OnTap("Quit", () => Close(quit));
        OnCancel("Stay");
    }
}
