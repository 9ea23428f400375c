namespace SkilletStreet.Toolkit;

/// <summary>The spinner that blocks the scene while the platform works. There is one at most, and it goes with its scene.</summary>
public sealed class LoadingAnimation
{
    const string Key = "LoadingAnimation";

    Node? overlay;
    Tween? timeOut;

    public static LoadingAnimation Instance => World.Current.Get<LoadingAnimation>();

    [Template(Key)]
    static Node Layout() =>
        Ui.Cover(Key, Palette.Dusk.WithAlpha(0.7f))
            .Set<Node>(cover => cover.SortOrder = SortLayer.Busy)
            .With(Ui.Image("Img_Loading", "tip_spinner"));

    /// <summary>Shows the spinner, or keeps it, for at most so many seconds from now.</summary>
    public void ShowLoading(float timerout)
    {
        var game = GameManager.Instance;
        if (!game.CheckGameStart() && !game.IsOnAnyMap && !game.CheckPlayGame())
            return;
        if (!overlay.Exists())
            overlay = Spinner();
        timeOut?.Kill();
        timeOut = overlay.After(timerout, CloseLoading);
    }

    public void CloseLoading()
    {
        timeOut?.Kill();
        overlay?.Hidden().Destroy();
        overlay = null;
    }

    public bool IsShowLoading() => overlay.Exists();

    static Node Spinner()
    {
        var spinner = Scenes.Root.AddChild(ResourcesManager.Instance.GetObject(Key));
        spinner["Img_Loading"].TweenRotation(-360, 1).Loop();
        // It blocks taps at once, but an answer that comes quickly should not make the screen flash.
        spinner.Alpha = 0;
        spinner.TweenAlpha(1, 0.2f).Delay(0.15f);
        return spinner;
    }
}
