/*
 * Shows a fixed notice with two buttons, both of which only dismiss it; callers open it through
 * InitPleaseExpect.
 */
namespace SkilletStreet.Menu;

/// <summary>Tells the player that a kitchen or a city is still being built.</summary>
public sealed class PleaseExpectPanel : Panel<PleaseExpectPanel>
{
    public void InitPleaseExpect() => Open();

    protected override Node Layout() =>
        Ui.Window(
            "Background",
            TextId.ComingSoon,
            1080,
            640,
            Ui.Rig("Chef", "chef", "ui1").At(-275, -245).Scaled(0.72f),
            Ui.Icon("Works", 190, "map_roadworks").At(170, 135),
            Ui.Label("Message", TextId.ComingSoonMessage, 580, 170, 40).At(170, -45),
            Ui.Button("Btn_Ok", TextId.Ok).At(170, -195).PopsIn(),
            Ui.Close("Btn_Close").PopsIn()
        );

    /// <summary>
    /// Handlers find their buttons by name, so these strings must match the ones given in Layout.
    /// </summary>
    protected override void Bind()
    {
        OnTap("Btn_Ok", () => Close());
        OnCancel("Btn_Close");
    }
}
