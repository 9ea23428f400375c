namespace SkilletStreet.LocalPlatform.Dialogs;

/// <summary>Something that the platform layer has to tell the player.</summary>
sealed class Notice(int title, string message, Action? closed) : PlatformDialog
{
    /// <param name="detail">Fills the text's placeholder.</param>
    public static void Tell(int title, int text, string? detail = null, Action? closed = null) =>
        new Notice(title, GameData.Instance.Format(text, detail), closed).Show();

    protected override Node Layout() =>
        Ui.Window(
            "Background",
            title,
            1040,
            580,
            Ui.Icon("Icon", 150, title == TextId.SaveProblemTitle ? "platform_warning" : "icon_info")
                .At(-370, 55),
            Ui.Label("Message", message, 700, 270, 40, Side.Left)
                .At(95, 55)
                .Set<Label>(label => label.RichText = false),
            Ui.Button("Ok", TextId.Ok).At(0, -160)
        );

    protected override void Bind() => OnCancel("Ok", () => Close(closed));
}
