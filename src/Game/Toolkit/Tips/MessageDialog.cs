namespace SkilletStreet.Toolkit;

/// <summary>The map's message box. Every button only closes it: it reports no answer.</summary>
public sealed class MessageDialog : Panel<MessageDialog>
{
    const int WithConfirm = 1;
    const int WithCancelAndConfirm = 2;

    /// <summary>How long after the window each button pops in: the cross comes last, once the answers can be read.</summary>
    static readonly (float Cancel, float Confirm, float Close) PopInsWithConfirm = (0, 0.1f, 0.5f),
        PopInsWithCancelAndConfirm = (0.1f, 0.3f, 0.7f);

    /// <param name="type">1 for Confirm, 2 for Cancel and Confirm; both have a cross. Any other has no button.</param>
    public void ShowDialog(int type, string msg)
    {
        SetText("Message", msg);
        SetShown("BtnPanel/Cancel", type == WithCancelAndConfirm);
        SetShown("BtnPanel/Confirm", type is WithConfirm or WithCancelAndConfirm);
        SetShown("Close", type is WithConfirm or WithCancelAndConfirm);
        var (cancel, confirm, close) =
            type == WithCancelAndConfirm ? PopInsWithCancelAndConfirm : PopInsWithConfirm;
        Part<PopIn>("BtnPanel/Cancel").Delay = cancel;
        Part<PopIn>("BtnPanel/Confirm").Delay = confirm;
        Part<PopIn>("Close").Delay = close;
        Open();
    }

    public void CloseDialog() => Close();

    protected override Node Layout() =>
        Ui.Window(
            "Background",
            default,
            940,
            540,
            Ui.Label("Message", "", 780, 240, 48).At(0, 75),
            Ui.Row(
                    "BtnPanel",
                    40,
                    Ui.Button("Cancel", TextId.Cancel, Tone.Stop).PopsIn(),
                    Ui.Button("Confirm", TextId.Ok).PopsIn()
                )
                .At(0, -140),
            Ui.Close("Close").PopsIn()
        );

    protected override void Bind()
    {
        OnTap("BtnPanel/Cancel", CloseDialog);
        OnTap("BtnPanel/Confirm", CloseDialog);
        OnCancel("Close");
    }
}
