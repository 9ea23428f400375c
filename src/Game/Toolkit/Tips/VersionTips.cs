namespace SkilletStreet.Toolkit;

/// <summary>The chef's prompt to update the game. The back key does not dismiss it.</summary>
public sealed class VersionTips : ChefPrompt
{
    public const string Key = "Tips/VersionTips";

    [Template(Key)]
    static Node Layout() => Layout(new VersionTips(), ButtonPair("BtnPanel", TextId.UpdateNow));

    public void InitPanel(bool isMandatory)
    {
        Open(
            GameData.Instance.GetLanguage(isMandatory ? TextId.UpdateRequired : TextId.UpdateAvailable),
            happy: true
        );
        Offer("BtnPanel/Confirm", () => JSDK.Instance.OpenURL(JSDK.RateUrl));
        if (isMandatory)
            Window["BtnPanel/Confirm"].At(0, 0);
        else
            Offer("BtnPanel/Cancel", null);
    }
}
