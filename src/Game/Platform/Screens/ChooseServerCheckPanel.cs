/*
 * Compares the typed text with TypedConfirmation.Code and hands one of two callbacks to Close:
 * confirmed after a match, closed when the player cancels. The button and the field's submit both
 * lead to Check.
 */
namespace SkilletStreet.Platform.Screens;

/// <summary>Has the player type a number before one save replaces the other.</summary>
public sealed partial class ChooseServerCheckPanel : Panel<ChooseServerCheckPanel>
{
    const string FieldName = "Input_Num";

    Action? closed;
    Action? confirmed;

    InputField Typed => Part<InputField>(FieldName);

    public void InitPanel(Action? closeComplete, Action? conformComplete)
    {
        (closed, confirmed) = (closeComplete, conformComplete);
        Typed.Text = "";
        Open();
    }

    protected override void Bind()
    {
        OnCancel("Btn_Close", () => Close(closed));
        OnTap("Btn_Conform", Check);
        Typed.Submitted.Add(this, _ => Check());
    }

    protected override void OnOpened() => Typed.Focus();

    void Check()
    {
        if (Typed.Text == TypedConfirmation.Code)
        {
            Close(confirmed);
            return;
        }
        // A wrong number keeps the panel open, with the field empty and focused for another try.
        Typed.Text = "";
        Typed.Focus();
        PlatformTips.Toast(Node, TextId.WrongCode);
    }
}
