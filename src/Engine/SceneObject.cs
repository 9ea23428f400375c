namespace SkilletStreet.Engine;

/// <summary>A node or a component: something that is destroyed, and that tweens and subscriptions end with.</summary>
public abstract class SceneObject
{
    public World World { get; } = World.Current;

    /// <summary>False once the frame in which it was destroyed has ended.</summary>
    public bool IsAlive { get; private protected set; } = true;

    /// <summary>True from the call of <see cref="Destroy"/> on.</summary>
    public bool IsDying { get; private protected set; }

    /// <summary>Destroys this at the end of the frame. Harmless twice.</summary>
    public void Destroy()
    {
        if (IsDying)
            return;
        IsDying = true;
        World.Life.DestroyLater(this);
    }

    public void DestroyAfter(float seconds) => After(seconds, Destroy);

    /// <summary>A timer. Like a tween, it runs while its owner is inactive and ends when that is destroyed.</summary>
    public Tween After(float seconds, Action action) => new Sequence(this).Wait(seconds).Call(action);

    /// <summary>A timer that fires after <paramref name="first"/> seconds and then at every interval.</summary>
    public Tween Every(float first, float interval, Action action) =>
        new Sequence(this).Call(action).Wait(interval).Delay(first).Loop();

    /// <summary>Starts an empty sequence that ends with this object.</summary>
    public Sequence Sequence() => new(this);

    /// <summary>Kills the tweens and timers of this object; for a node, those of its components too.</summary>
    public void KillTweens() => World.Tweens.KillAll(this);

    internal abstract void DestroyNow();
}
