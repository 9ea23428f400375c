namespace SkilletStreet.Toolkit;

/// <summary>A window in which the chef says something. It takes one answer, and is then destroyed.</summary>
public abstract partial class ChefPrompt : Component
{
    bool answered;

    protected Node Window => Node["Background"];

    /// <summary>What the back key does; nothing when this is null.</summary>
    protected Action? BackKey { get; set; }

    protected void Open(string message, bool happy)
    {
        Window.Require<Label>("Info").Text = message;
        Window.Require<Rig>("GuestBg/Chef").Play(happy ? "yindao2" : "yindao1", loop: true);
        AnimTween.WindowPopUp(Window);
    }

    /// <summary>Pops a button in, <paramref name="delay"/> seconds after the window has opened.</summary>
    /// <returns>What a tap on it does.</returns>
    protected Action Offer(string path, Action? answer, float delay = 0.1f, string sound = SoundName.Close)
    {
        const float OpeningSeconds = 0.3f;
        AnimTween.ItemDelayPopUp(Window[path], OpeningSeconds + delay);
        Window.Require<Button>(path).Clicked.Add(this, Tapped);
        return Tapped;

        void Tapped() => Answer(answer, sound);
    }

    protected void Answer(Action? answer, string sound = SoundName.Close)
    {
        if (answered)
            return;
        answered = true;
        SoundManager.Instance.PlayInterfaceSound(sound);
        AnimTween.WindowPopDown(
            Window,
            () =>
            {
                Node.Hidden().Destroy();
                answer?.Invoke();
            }
        );
    }

    protected override void OnEnable() => OpenPrompts.Add(this);

    protected override void OnDisable() => OpenPrompts.Remove(this);

    protected override void Update()
    {
        if (BackKey is not null && GameManager.Instance.CheckGameRevert(this))
            BackKey();
    }
}
