/*
 * Shows what giving up costs, as a road from the current level back to the one where the player
 * would restart. InitPanel fills the text, the bar and both steps and then opens the panel;
 * OnOpened drains the bar, and OnClosed stops the drain. Closing the warning leads on to the lose
 * panel with the gem replay, while btn_Continue hands over to QuitRoad.TurnBack. Both ways pass on
 * the isGameLose that InitPanel stored.
 */
namespace SkilletStreet.Events.Holiday.FiveStep;

/// <summary>Warns that giving up sends the player back to the start of the group.</summary>
public sealed class Holiday_FiveStep_ExitPanel : Panel<Holiday_FiveStep_ExitPanel>
{
    const string Road = "Background/HolidayLevelLose";
    const float DrainSeconds = 1.5f;

    bool isGameLose;
    Tween? drain;

    Bar Progress => Part<Bar>($"{Road}/ProgessBg");
    GroupStep Restart => Part<GroupStep>($"{Road}/Level_Left");

    /// <param name="reviveLevel">The levels that would still count as won.</param>
    public void InitPanel(bool isGameLose, int curlevel, int reviveLevel)
    {
        this.isGameLose = isGameLose;
        // Play resumes at the level after the last that still counts: with a reviveLevel of 5, the
        // text and the left step both name level 6.
        SetText(
            "Background/txt_Info",
            GameData.Instance.Format(TextId.HolidayFallBackWarning, reviveLevel + 1)
        );
        // The last drain may have left the bar empty, so it is filled before the panel opens.
        Progress.Share = 1;
        // The left step is first drawn with curlevel as the current level. When the bar has run
        // dry, OnOpened draws it again with its own level as the current one, as if the player had
        // arrived there.
        Restart.Show(reviveLevel + 1, curlevel);
        Part<GroupStep>($"{Road}/Level_Right").Show(curlevel, curlevel);
        Open();
    }

    protected override void Bind()
    {
        OnCancel(
            "Background/btn_Close",
            () =>
                GiveWayTo(() =>
                    Holiday_FiveStep_GameLosePanel.Instance.InitPanel(isGameLose, showGemReplay: true)
                )
        );
        OnTap(
            "Background/btn_Continue",
            () => GiveWayTo(() => QuitRoad.TurnBack(isGameLose, freshPause: true))
        );
    }

    protected override void OnOpened() =>
        drain = Tween
            .Number(this, 1, 0, DrainSeconds, share => Progress.Share = share)
            .OnComplete(() => Restart.Show(Restart.Level, Restart.Level));

    /// <summary>
    /// Without this, a drain cut short could go on changing the bar and the left step after the
    /// panel has closed.
    /// </summary>
    protected override void OnClosed() => drain?.Kill();

    protected override Node Layout()
    {
        var theme = HolidayTheme.Current;
        return Ui.Group(
            "Content",
            ResultParts.Chef("Chef", "shibai"),
            theme
                .Window(
                    "Background",
                    TextId.HolidayWarningTitle,
                    1020,
                    740,
                    Ui.Label("txt_Info", "", 860, 150, 46).At(0, 190),
                    Ui.Group(
                            "HolidayLevelLose",
                            Ui.Bar("ProgessBg", 600, 52, Tone.Gold),
                            Ui.Icon("Arrow", 120, "icon_arrow_left"),
                            theme.Step("Level_Left").At(-300, 0).Scaled(1.2f),
                            theme.Step("Level_Right").At(300, 0).Scaled(1.2f)
                        )
                        .At(0, -15),
                    Ui.Button("btn_Continue", TextId.HolidayKeepPlaying, width: 480).At(0, -230),
                    Ui.Close("btn_Close")
                )
                .At(ResultParts.WindowSpot)
        );
    }
}
