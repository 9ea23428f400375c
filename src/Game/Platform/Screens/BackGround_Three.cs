/*
 * Compares the typed text with TypedConfirmation.Code and, on a match, asks SDK_UserData to delete
 * the user. The answer comes back to Answered, which reports it and, after a success, loads the
 * start scene.
 */
namespace SkilletStreet.Platform.Screens;

/// <summary>Asks for the typed number and deletes the account.</summary>
sealed class BackGround_Three : DeletionStep
{
    const string FieldName = "HintInputField";

    InputField Typed => Node.Require<InputField>(FieldName);

    public static Node Layout() =>
        Ui.Group(
                nameof(BackGround_Three),
                TypedConfirmation.Layout("HintTxt", TextId.DeletionCodeHint, FieldName)
            )
            .With<BackGround_Three>();

    public override void InitPanel()
    {
        Typed.Text = "";
        Typed.Focus();
    }

    public void Confirm()
    {
        // A wrong number sends no request; InitPanel is handed to the prompt to empty the field
        // and focus it again. A right one still needs CheckMainScene to agree.
        if (Typed.Text != TypedConfirmation.Code)
            PlatformTips.Prompt(Scenes.Root, TextId.DeletionWrongCode, happy: true, InitPanel);
        else if (GameManager.Instance.CheckMainScene())
            SDK_UserData.Instance.OnDestoryUser(Answered);
    }

    static void Answered(bool deleted)
    {
        if (deleted)
            PlatformTips.Prompt(
                Scenes.Root,
                TextId.DeletionDone,
                happy: true,
                () => SceneName.LoadGame(SceneName.GameStart)
            );
        else
            PlatformTips.Prompt(Scenes.Root, TextId.DeletionFailed);
    }
}
