/*
 * Shows one message with either a lone OK or a Cancel and Confirm pair. The template holds both
 * sets hidden, and InitPanel offers the one that buttonNum picks.
 */
namespace SkilletStreet.Toolkit;

/// <summary>The chef's prompt with OK, or with Cancel and Confirm.</summary>
public sealed class GameNormalTips : ChefPrompt
{
    public const string Key = "Tips/GameNormalTips";

    [Template(Key)]
    static Node Layout() =>
        Layout(new GameNormalTips(), OkButton("Btn_One_Ok"), ButtonPair("Btn_Two", TextId.Ok));

    public void InitPanel(
        string msg,
        bool happy,
        int buttonNum,
        Action? closecomplete,
        Action? confirmcomplte
    )
    {
        Open(msg, happy);
        // Any buttonNum but 1 or 2 offers no button, which leaves the back key.
        BackKey = () => Answer(closecomplete);
        if (buttonNum == 1)
            Offer("Btn_One_Ok", closecomplete);
        else if (buttonNum == 2)
        {
            Offer("Btn_Two/Cancel", closecomplete);
            Offer("Btn_Two/Confirm", confirmcomplte);
        }
    }
}
