namespace SkilletStreet.Engine.Tweening;

/// <summary>
/// A change over time. It plays from the moment it is made, also on inactive nodes, and ends silently
/// with its owner.
/// </summary>
public abstract class Tween
{
    public const int Forever = -1;

    // Frame times are floats, so eighteen of them may fall a hair short of 0.3 seconds.
    private protected const double Slack = 1e-5;

    private Action? started,
        updated,
        completed,
        killed;
    private LoopMode mode;
    private int loops = 1;
    private int pass;
    private float delay;
    private double elapsed;
    private bool hasBegun,
        hasCaptured,
        hasFinished,
        wasKilled;

    private protected Tween(SceneObject owner, float duration)
    {
        Owner = owner;
        Duration = Math.Max(0, duration);
        owner.World.Tweens.Add(this);
    }

    /// <summary>The seconds of one pass.</summary>
    public float Duration { get; private protected set; }

    public bool IsPaused { get; set; }

    /// <summary>Neither completed nor killed.</summary>
    public bool IsActive => !hasFinished && !IsGone;

    internal SceneObject Owner { get; }

    /// <summary>Played by a sequence, and no longer by the world.</summary>
    internal bool IsNested { get; set; }

    internal float TotalSeconds => delay + Duration * Math.Max(1, loops);

    private protected Ease Curve { get; private set; } = Ease.OutQuad;
    private protected bool IsGone => wasKilled || !Owner.IsAlive;

    /// <summary>A tween of a plain number.</summary>
    public static Tween Number(SceneObject owner, float from, float to, float seconds, Action<float> set) =>
        new ValueTween(owner, seconds, () => new Vector4(from), _ => new Vector4(to), value => set(value.X));

    public Tween Delay(float seconds) => Configure(delay = Math.Max(0, seconds));

    public Tween Eased(Ease ease) => Configure(Curve = ease);

    public Tween Loop(int count = Forever, LoopMode loopMode = LoopMode.Restart) =>
        Configure((loops, mode) = (count == 0 ? 1 : count, loopMode));

    /// <summary>Runs when the delay is over, just before the start value is read.</summary>
    public Tween OnStart(Action? callback) => Configure(started = callback);

    public Tween OnUpdate(Action? callback) => Configure(updated = callback);

    /// <summary>Replaces any earlier completion. It never runs for a killed tween.</summary>
    public Tween OnComplete(Action? callback) => Configure(completed = callback);

    /// <summary>Runs when the tween is killed, or after its completion.</summary>
    public Tween OnEnd(Action? callback) => Configure(killed = callback);

    public void Kill()
    {
        if (!IsActive)
            return;
        wasKilled = true;
        World.Guard(killed);
    }

    /// <summary>Jumps to the end and completes. An endless tween is left alone.</summary>
    public void Complete()
    {
        if (loops > 0)
            Seek(TotalSeconds, 0);
    }

    internal void Advance(float seconds)
    {
        if (!IsPaused)
            Seek(elapsed += seconds, 0);
    }

    /// <summary>Plays forward to a time, with callbacks. The lap counts an adding parent's passes.</summary>
    internal void Seek(double time, int lap)
    {
        time += Slack - delay;
        if (!IsActive || time < 0 || !Begin())
            return;
        while (time >= (pass + 1) * (double)Duration)
        {
            ShowPass(Duration, lap);
            if (!IsActive)
                return;
            if (++pass == loops)
            {
                Finish();
                return;
            }
            BeginPass(IsBackward);
            if (Duration == 0 && loops < 0)
                return;
        }
        ShowPass((float)Math.Max(0, time - Slack - pass * (double)Duration), lap);
    }

    /// <summary>Shows the state at a time with no callbacks, for a parent that runs backwards.</summary>
    internal void Scrub(float time)
    {
        if (hasCaptured && !IsGone)
            Show(Math.Clamp(time - delay, 0, Duration), 0, backward: true);
    }

    /// <summary>Makes the tween playable again, from the start value that it read the first time.</summary>
    internal void Rewind()
    {
        hasBegun = hasFinished = false;
        pass = 0;
        BeginPass(backward: false);
    }

    private protected virtual void Capture() { }

    private protected virtual void BeginPass(bool backward) { }

    private protected abstract void Show(float time, int lap, bool backward);

    private bool IsBackward => mode == LoopMode.Yoyo && pass % 2 == 1;

    private bool Begin()
    {
        if (!hasBegun)
        {
            hasBegun = true;
            World.Guard(started);
        }
        if (!hasCaptured && IsActive)
        {
            hasCaptured = true;
            Capture();
        }
        return IsActive;
    }

    private void ShowPass(float time, int lap)
    {
        Show(IsBackward ? Duration - time : time, mode == LoopMode.Add ? lap + pass : lap, IsBackward);
        if (IsActive)
            World.Guard(updated);
    }

    private void Finish()
    {
        hasFinished = true;
        World.Guard(completed);
        World.Guard(killed);
    }

    private Tween Configure<T>(T _) => this;
}
