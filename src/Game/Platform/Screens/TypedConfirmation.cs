namespace SkilletStreet.Platform.Screens;

/// <summary>A number that is shown and must be copied before something that cannot be undone. It is no secret.</summary>
static class TypedConfirmation
{
    public const string Code = "90817";

    /// <summary>The hint, the number, and below them the field of that name.</summary>
    public static Node[] Layout(string hintName, int hint, string fieldName) =>
        [
            Ui.Label(hintName, hint, 800, 110).At(0, 185),
            Ui.Label("Code", Code, 500, 100, 88, color: Palette.Red).At(0, 70),
            Ui.Field(fieldName, TextId.CodePlaceholder, maxLength: 12).At(0, -50),
        ];
}
