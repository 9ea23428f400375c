namespace SkilletStreet.LocalPlatform.Dialogs;

/// <summary>What stands in for an ad: a three-second break that can be closed early.</summary>
sealed class VideoCard(bool rewarded, Action<bool> ended) : PlatformDialog
{
    const float Seconds = 3;

    float elapsed;
    int shownSeconds;

    /// <param name="ended">Receives whether the card was watched to its end.</param>
    public static void Play(bool rewarded, Action<bool> ended) => new VideoCard(rewarded, ended).Show();

    protected override Node Layout() =>
        Ui.Window(
            "Background",
            TextId.VideoTitle,
            960,
            780,
            Ui.Image("Cafe", "platform_cafe", Ui.Rig("Coffee", "platform_coffee", "steam").At(-10, -80))
                .At(0, 110),
            Ui.Label("Countdown", "", 800, 60, 44).At(0, -130),
            Ui.Bar("Bar", 800).At(0, -205),
            rewarded
                ? Ui.Label("Warning", TextId.VideoCloseWarning, 800, 46, 30, color: Palette.SoftInk)
                    .At(0, -280)
                : null,
            Ui.Close("Close")
        );

    protected override void Bind()
    {
        OnCancel("Close", () => Close(() => ended(false)));
        ShowTime();
    }

    protected override void Update()
    {
        base.Update();
        if (IsClosing)
            return;
        elapsed += Time.Delta;
        ShowTime();
        if (elapsed >= Seconds)
            Close(() => ended(true));
    }

    void ShowTime()
    {
        Part<Bar>("Bar").Share = elapsed / Seconds;
        var left = Math.Max(1, (int)MathF.Ceiling(Seconds - elapsed));
        if (left != shownSeconds)
            SetText(
                "Countdown",
                GameData.Instance.Format(
                    rewarded ? TextId.VideoRewardIn : TextId.VideoBackIn,
                    shownSeconds = left
                )
            );
    }
}
