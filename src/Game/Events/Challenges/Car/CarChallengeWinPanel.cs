/*
 * Books the win first and celebrates afterwards, so the saved level does not depend on how the
 * panel is left. Init latches the panel, Celebrate runs the fireworks, the drive and the button's
 * entrance in turn, and then frees it for Leave. Leave reports the result and loads the map
 * through CarResults.
 */
namespace SkilletStreet.Events;

/// <summary>Saves a won level of the car challenge, and drives the truck up to its stop.</summary>
public sealed class CarChallengeWinPanel : Panel<CarChallengeWinPanel>
{
    const float CheerSeconds = 0.8f;
    const string Continue = "Background/Btn_Continue";

    CarStrip Strip => Part<CarStrip>($"Background/{CarStrip.Name}");

    /// <summary>
    /// Call it once for each win, because BookWin raises the win counts each time.
    /// </summary>
    public void Init()
    {
        CarResults.BookWin();
        SoundManager.Instance.PlayShopOver(true);
        SetText($"Background/{Ui.TitleName}", GameData.Instance.Format(TextId.LevelWon, CarLadder.Playing));
        // After winning 8 the truck starts at 7 and drives to 8. On the first level of a group,
        // say 6 with restart level 6, it stands at 6 from the start, and Celebrate skips the
        // drive.
        Strip.Show(Math.Max(CarLadder.Playing - 1, CarLadder.RestartLevel));
        Open();
        Latch(true);
    }

    protected override Node Layout() =>
        Ui.Cover("Content", Color.Clear)
            .With<Button>()
            .With(
                Ui.Rig("Rays", "fx_shine", "animation").Scaled(2.6f).At(ResultParts.WindowSpot),
                Ui.Window(
                        "Background",
                        "",
                        1020,
                        700,
                        CarStrip.Layout().At(0, 60),
                        Ui.Label("txt_Info", TextId.CarRuleGifts, 880, 80, 42).At(0, -80),
                        Ui.Button("Btn_Continue", TextId.Continue, Tone.Go, 440).At(0, -214).Hidden()
                    )
                    .At(ResultParts.WindowSpot),
                ResultParts.Chef("Chef", "shengli"),
                ResultParts.Fireworks("effect_win_yanhua2")
            );

    protected override void Bind()
    {
        OnCancel("", Leave);
        OnCancel(Continue, Leave);
    }

    protected override void OnOpened() => Run(Celebrate());

    IEnumerator<Wait> Celebrate()
    {
        SetShown("effect_win_yanhua2", true);
        SoundManager.Instance.PlayEffectSound(SoundName.WinFireworks);
        yield return Wait.Seconds(CheerSeconds);
        if (CarResults.HasLevelsAtStake)
            yield return Wait.For(Strip.DriveTo(CarLadder.Playing));
        yield return Wait.For(AnimTween.ItemDelayPopUp(Window[Continue], CheerSeconds));
        Latch(false);
    }

    void Leave()
    {
        // Latched again so that a second tap cannot report the win twice while the map loads.
        Latch(true);
        CarResults.LeaveWin();
    }
}
