/*
 * Shows one reached achievement with its medal, name, aim and reward, and offers a way to the
 * achievements list. TaskManager.HintFinishAchievement picks the step, strikes it from the waiting
 * hints and only then calls Show, which fills the parts that Layout named and opens the window.
 */
namespace SkilletStreet.Player.Achievements;

/// <summary>Announces an achievement that has just been reached, and leads to its reward.</summary>
public sealed class AchievementHint : Panel<AchievementHint>
{
    internal void Show(Achievement step, bool isPopviewEnter)
    {
        FromQueue = isPopviewEnter;
        Part<Image>("Medal").Show(AchievementLook.Medal(step));
        SetText("Name", AchievementLook.Name(step));
        SetText("Aim", AchievementLook.Aim(step));
        RewardLook.Fill(Window["Awards"], step.reward, 140, isOpenWorld: true);
        // Tied here and not in Bind because the handler needs this step. The list opens only once
        // this window has closed, on the tab and group of the step.
        OnTap("Btn_Go", () => Close(() => AchievementPanel.Instance.InitPanel(isClickenter: true, step.num)));
        SoundManager.Instance.PlayInterfaceSound(SoundName.RewardPanel);
        Open();
    }

    protected override Node Layout() =>
        Ui.Window(
            "Background",
            TextId.AchievementReached,
            1140,
            700,
            Ui.Rig("Shine", "fx_shine", "animation").At(-300, -5),
            Ui.Icon("Medal", 340).At(-300, -5).PopsIn(),
            Ui.Label("Name", "", 580, 80, 58, color: Palette.Blue).At(205, 205),
            Ui.Label("Aim", "", 580, 110, 38).At(205, 105),
            Ui.Row("Awards", 20).At(205, -40),
            Ui.Button("Btn_Go", TextId.ToTheReward, width: 420).At(205, -205).PopsIn(),
            Ui.Close("Btn_Close").PopsIn()
        );

    protected override void Bind() => OnCancel("Btn_Close");

    /// <summary>
    /// The result is dropped: off the main scene, with a hint already showing or with none waiting,
    /// nothing opens.
    /// </summary>
    [PopUp(PopUpKey.AchievementHint)]
    static void FromMap(PopUpCall call) => TaskManager.Instance.HintFinishAchievement(isPopviewEnter: true);
}
