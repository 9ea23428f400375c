namespace SkilletStreet.LocalPlatform.Dialogs;

/// <summary>What stands in for an ad: a three-second break that can be closed early.</summary>
sealed partial class VideoCard(bool rewarded, Action<bool> ended) : PlatformDialog
{
    const float Seconds = 3;

    float elapsed;
    int shownSeconds;

    /// <param name="ended">Receives whether the card was watched to its end.</param>
    public static void Play(bool rewarded, Action<bool> ended) => new VideoCard(rewarded, ended).Show();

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
