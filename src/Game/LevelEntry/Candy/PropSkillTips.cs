/*
 * Shows the help text beside a working machine; Btn_Ok also answers cancel, and closing goes
 * through PropSkillPanel.Show, so the machine is redrawn with the seconds left at that moment.
 */
namespace SkilletStreet.LevelEntry;

/// <summary>Explains the candy machine, and returns to it.</summary>
public sealed class PropSkillTips : Panel<PropSkillTips>
{
    public void Show() => Open();

    protected override void Bind() => OnCancel("Btn_Ok", () => Close(PropSkillPanel.Instance.Show));

    protected override Node Layout() =>
        Ui.Window(
            "Background",
            TextId.CandyMachine,
            1100,
            680,
            Ui.Rig("Machine", "candy_machine", "working").At(-330, -10).Scaled(0.86f),
            Ui.Label("Info", TextId.CandyHelp, 620, 350, 38, Side.Left).At(170, 70),
            Ui.Button("Btn_Ok", TextId.Ok).At(170, -200).PopsIn()
        );
}
