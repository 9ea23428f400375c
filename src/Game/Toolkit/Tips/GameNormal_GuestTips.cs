/*
 * Shows one message with an OK that runs the confirm action and a cross that closes. The back key
 * reuses the cross's tap action, so both give the same answer.
 */
namespace SkilletStreet.Toolkit;

/// <summary>The chef's prompt with OK and a cross.</summary>
public sealed class GameNormal_GuestTips : ChefPrompt
{
    public const string Key = "Tips/GameNormal_GuestTips";

    [Template(Key)]
    static Node Layout() => Layout(new GameNormal_GuestTips(), OkButton("Btn_Ok"), Cross("Btn_Close"));

    public void InitPanel(string msg, bool ishappy, Action? closecomplete, Action? confirmcomplte)
    {
        Open(msg, ishappy);
        Offer("Btn_Ok", confirmcomplte, sound: SoundName.Click);
        BackKey = Offer("Btn_Close", closecomplete, delay: 0.3f);
    }
}
