/*
 * Plays child tweens by their start times on a shared timeline. Append, Join and the calls go
 * through Insert, which takes the tween over from the world, keeps the entries sorted by start and
 * stretches Duration. Show then seeks the children forward with their callbacks, or scrubs them
 * silently on a backward pass, and BeginPass resets them before another forward one. Set a child's
 * delay and loops before adding it, because its length is read at that moment.
 */
namespace SkilletStreet.Engine.Tweening;

/// <summary>Tweens, waits and calls on one timeline. Killing the sequence kills them all.</summary>
public sealed class Sequence(SceneObject owner) : Tween(owner, 0)
{
    private readonly List<(float At, Tween Tween)> entries = [];
    private float lastAppendedAt;

    /// <summary>Adds the tween at the end.</summary>
    public Sequence Append(Tween? tween) => Insert(lastAppendedAt = Duration, tween);

    /// <summary>Plays the tween beside the one appended last.</summary>
    public Sequence Join(Tween? tween) => Insert(lastAppendedAt, tween);

    public Sequence Insert(float at, Tween? tween)
    {
        if (tween is null)
            return this;
        tween.IsNested = true;
        // Goes behind entries with the same start, so ties play in the order in which they were
        // added.
        entries.Insert(entries.FindLastIndex(entry => entry.At <= at) + 1, (at, tween));
        Duration = Math.Max(Duration, at + tween.TotalSeconds);
        return this;
    }

    public Sequence Wait(float seconds)
    {
        // A Join after a wait therefore starts together with the wait, not after it.
        lastAppendedAt = Duration;
        Duration += Math.Max(0, seconds);
        return this;
    }

    public Sequence Call(Action? action) => CallAt(Duration, action);

    /// <summary>
    /// An empty sequence has no length, so it completes, and runs the action, as soon as playback
    /// reaches its start.
    /// </summary>
    public Sequence CallAt(float at, Action? action) => Insert(at, new Sequence(Owner).OnComplete(action));

    private protected override void BeginPass(bool backward)
    {
        if (backward)
            return;
        // Runs from last to first, so that where entries share a property the earliest one's start
        // value is what remains.
        for (var i = entries.Count - 1; i >= 0; i--)
        {
            entries[i].Tween.Scrub(0);
            entries[i].Tween.Rewind();
        }
    }

    private protected override void Show(float time, int lap, bool backward)
    {
        // At the end each child is sent to its own full length, so rounding in the subtraction
        // cannot leave it unfinished. Before its start a child gets a negative time and ignores
        // it.
        if (backward)
            ShowBackward(time);
        else
            for (var i = 0; i < entries.Count && !IsGone; i++)
                entries[i]
                    .Tween.Seek(time >= Duration ? entries[i].Tween.TotalSeconds : time - entries[i].At, lap);
    }

    private void ShowBackward(float time)
    {
        // Entries that end by this time are left alone, and those still ahead are clamped to their
        // start, the earliest written last.
        for (var i = entries.Count - 1; i >= 0; i--)
            if (time < entries[i].At + entries[i].Tween.TotalSeconds)
                entries[i].Tween.Scrub(time - entries[i].At);
    }
}
