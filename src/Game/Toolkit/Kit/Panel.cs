namespace SkilletStreet.Toolkit.Kit;

/// <summary>
/// What all panels share: the mask, popping in and out, the back key, the tap guard, the closing latch and
/// handing on the pop-up queue. A panel's node fills the screen and holds its "Mask" and then its window.
/// </summary>
public abstract class Panel : Component
{
    private const float PopInGap = 0.1f;
    private const float LastPopInDelay = 0.5f;

    /// <summary>A window that keeps leaving art out still lets the player reach the panel this long after it popped up.</summary>
    private const float LongestUnseen = 1;

    private Tween? pop,
        fade;
    private Action? onBack;
    private bool hasPoppedUp;
    private double poppedUpAt;
    private bool isUnseen;

    public Node Window { get; private set; } = null!;

    /// <summary>True from the opening until the panel has gone.</summary>
    public bool IsOpen => IsAlive && Node.Active;

    /// <summary>True once a closing action has been accepted: from then on the panel takes no input.</summary>
    public bool IsClosing { get; private set; }

    /// <summary>Lets taps through, as <see cref="PassTapsUntilSeen"/> asked, and the player has not yet seen it whole.</summary>
    public bool IsUnseen => isUnseen;

    /// <summary>Has the next closing hand on the pop-up queue. Clear it to pass that duty to someone else.</summary>
    public bool FromQueue { get; set; }

    protected Image Mask { get; private set; } = null!;

    /// <summary>At 0 the mask is unseen, but still keeps taps from what lies below.</summary>
    protected virtual float MaskAlpha => 215 / 255f;

    /// <summary>Pops the window down, hides the panel and then acts. While it is closing, further calls are ignored.</summary>
    public void Close(Action? then = null) => StepAside(() => Hide(then));

    /// <summary>Closes for another panel, which <paramref name="openNext"/> opens. The screen stays dimmed in between.</summary>
    public void GiveWayTo(Action openNext)
    {
        Close(() => HandOver(openNext));
        fade?.Kill();
    }

    /// <summary>
    /// Lets taps through to what lies below until the panel has popped up and been drawn whole: for a panel that
    /// opens by itself, which a tap that the player had begun, or made as it appeared, was never meant for.
    /// </summary>
    public void PassTapsUntilSeen()
    {
        if (!IsOpen)
            return;
        isUnseen = true;
        Node.IgnoresTaps = true;
    }

    /// <summary>Hides the panel at once, and then acts.</summary>
    public void Hide(Action? then = null)
    {
        if (!IsOpen)
            return;
        pop?.Kill();
        Seen();
        Node.Active = false;
        Latch(false);
        Panels.Instance.Closed.Raise(this);
        World.Guard(OnClosed);
        World.Guard(then);

        // The closing action may have opened the panel again, or taken the queue over.
        if (!FromQueue || IsOpen)
            return;
        FromQueue = false;
        Panels.Instance.HandedOn.Raise();
    }

    /// <summary>Builds a panel, hidden, under a parent.</summary>
    public static T Create<T>(T panel, Node parent, string? name = null)
        where T : Panel
    {
        var node = parent.AddChild(new Node(name ?? panel.GetType().Name).Stretch().Hidden().With(panel));
        panel.Mask = node.AddChild(Ui.Cover("Mask", Palette.Dusk.WithAlpha(0))).Require<Image>();
        panel.Window = node.AddChild(panel.Layout());
        panel.Bind();
        return panel;
    }

    /// <summary>The window, made from <see cref="Ui"/>. Paths in this class start inside it.</summary>
    protected abstract Node Layout();

    /// <summary>Wires the buttons. Runs once, when the panel is built.</summary>
    protected virtual void Bind() { }

    /// <summary>Runs when the window has popped up.</summary>
    protected virtual void OnOpened() { }

    /// <summary>Runs when the panel has gone, by whatever road.</summary>
    protected virtual void OnClosed() { }

    /// <summary>By default the back key is the button given to <see cref="OnCancel"/>, and without one does nothing.</summary>
    protected virtual void OnBack() => onBack?.Invoke();

    protected virtual Tween PopUp() => AnimTween.WindowPopUp(Window);

    protected virtual Tween PopDown() => AnimTween.WindowPopDown(Window);

    /// <summary>Shows the panel above all others.</summary>
    protected void Open()
    {
        var parts = Window.GetAllBelow<PopIn>(includeInactive: true);
        parts.ForEach(part => part.Hold());
        Latch(false);
        Node.BringToFront();
        Node.Active = true;
        FadeMask(MaskAlpha);
        pop?.Kill();
        hasPoppedUp = false;
        pop = PopUp()
            .OnComplete(() =>
            {
                (hasPoppedUp, poppedUpAt) = (true, Time.Now);
                Release(parts);
                OnOpened();
            });
        Panels.Instance.Add(this);
    }

    /// <summary>Pops the window down and then acts, but stays open unseen: nothing below takes taps until it is opened again or hidden.</summary>
    protected void StepAside(Action then)
    {
        if (IsClosing || !IsOpen)
            return;
        Latch(true);
        // The backdrop lingers while the window is still large and goes with it, never leaving it over a bright screen.
        FadeMask(0).Eased(Ease.InCubic);
        pop?.Kill();
        pop = PopDown().OnComplete(then);
    }

    /// <summary>Steps aside for another panel, which <paramref name="openNext"/> opens. The screen stays dimmed in between.</summary>
    protected void StepAsideFor(Action openNext)
    {
        StepAside(() => HandOver(openNext));
        fade?.Kill();
    }

    /// <summary>Ignores, or again accepts, all input. Opening the panel lifts the latch.</summary>
    protected void Latch(bool latched) => Window.IgnoresTaps = IsClosing = latched;

    protected void OnTap(string path, Action action) => OnTap(Window[path], action);

    /// <summary>Wires a button, with the tap guard and the click sound, in place of what it did before.</summary>
    protected void OnTap(Node button, Action action) => Wire(button, SoundManager.Instance.Click, action);

    /// <summary>Wires a button that leaves the panel for another screen, with the tap guard and the close sound.</summary>
    protected void OnLeavingTap(string path, Action action) =>
        Wire(Window[path], SoundManager.Instance.Close, action);

    /// <summary>Wires a button, with the tap guard, that makes no sound of its own: what it does is heard instead.</summary>
    protected void OnQuietTap(Node button, Action action) => Wire(button, static () => { }, action);

    /// <summary>Wires the button that the back key also presses, with the close sound. By default it closes.</summary>
    protected void OnCancel(string path, Action? action = null) => OnCancel(path, action, static () => true);

    /// <summary>As <see cref="OnCancel(string, Action?)"/>, for a button, and a back key, that do nothing, and so make
    /// no sound, until <paramref name="when"/> holds.</summary>
    protected void OnCancel(string path, Action? action, Func<bool> when) =>
        WireWithBack(path, SoundManager.Instance.Close, action ?? (() => Close()), when);

    /// <summary>Wires a button that goes on, such as a Continue, that the back key also presses, with the click sound,
    /// and that does nothing, and so makes no sound, until <paramref name="when"/> holds.</summary>
    protected void OnGoOn(string path, Action action, Func<bool> when) =>
        WireWithBack(path, SoundManager.Instance.Click, action, when);

    private void WireWithBack(string path, Action sound, Action action, Func<bool> when)
    {
        Wire(Window[path], sound, action, when);
        onBack = () =>
        {
            if (!when())
                return;
            sound();
            action();
        };
    }

    internal void CoverCrosses(bool covered)
    {
        foreach (var cross in Window.GetAllBelow<CloseCross>(includeInactive: true))
            cross.Covered = covered;
    }

    /// <summary>
    /// Shows again what an event's change alters, while the panel is open: as when a round ends or moves on by itself,
    /// or midnight brings the new day's plays.
    /// </summary>
    protected void FollowEvent(GameActivityType type, Action refresh) =>
        EventBoard.Instance.Changed.Add(
            this,
            changed =>
            {
                if (changed == type && IsOpen)
                    refresh();
            }
        );

    /// <summary>Shows again what the new day alters, while the panel is open: the day's videos, plays and offers.</summary>
    protected void FollowDay(Action refresh) =>
        GameManager.Instance.DayBegan.Add(
            this,
            () =>
            {
                if (IsOpen)
                    refresh();
            }
        );

    protected T Part<T>(string path)
        where T : class => Window.Require<T>(path);

    /// <summary>Writes on the label at the path, or on the first one below it, such as a button's.</summary>
    protected void SetText(string path, string text) =>
        Window[path].GetBelow<Label>(includeInactive: true)!.Text = text;

    protected void SetShown(string path, bool shown) => Window[path].Active = shown;

    protected sealed override void LateUpdate()
    {
        // A press that began while the panel let taps through is let go where it began.
        if (
            isUnseen
            && hasPoppedUp
            && (!World.PictureLeftArtOut || Time.Now > poppedUpAt + LongestUnseen)
            && !Input.PointerHeld
        )
            Seen();
        if (Input.Back && !IsClosing && Panels.Instance.Top == this && GameManager.Instance.CheckGameRevert())
            OnBack();
    }

    protected sealed override void OnDisable() => Panels.Instance.Remove(this);

    private void Seen()
    {
        isUnseen = false;
        Node.IgnoresTaps = false;
    }

    // The next panel's mask takes over from this one's at once, so the screen never lights up between them.
    private void HandOver(Action openNext)
    {
        Mask.Alpha = 0;
        openNext();
        if (Panels.Instance.Top is { } next && next != this)
            next.Mask.Alpha = next.MaskAlpha;
    }

    private static void Release(List<PopIn> parts)
    {
        var delay = 0f;
        foreach (var part in parts)
            part.Release(
                !part.Node.ActiveInTree ? 0
                : part.Delay is { } own ? own
                : Math.Min(LastPopInDelay, delay += PopInGap)
            );
    }

    private Tween FadeMask(float alpha)
    {
        fade?.Kill();
        return fade = Mask.TweenAlpha(alpha, AnimTween.PopSeconds);
    }

    private void Wire(Node button, Action sound, Action action, Func<bool>? when = null) =>
        button
            .Require<Button>()
            .Clicked.Set(() =>
            {
                if (IsClosing || GameManager.Instance.DoubleTouchClick(button) || when?.Invoke() == false)
                    return;
                sound();
                action();
            });
}
