namespace SkilletStreet.LocalPlatform.Dialogs;

/// <summary>Something that the platform layer has to tell the player.</summary>
sealed partial class Notice(int title, string message, Action? closed) : PlatformDialog
{
    /// <param name="detail">Fills the text's placeholder.</param>
    public static void Tell(int title, int text, string? detail = null, Action? closed = null) =>
        new Notice(title, GameData.Instance.Format(text, detail), closed).Show();

    protected override void Bind() => OnCancel("Ok", () => Close(closed));
}
