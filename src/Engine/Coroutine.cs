/*
 * Runs a stack of nested enumerators, the innermost on top. Resume filters by wait kind and frame,
 * Advance checks that the wait is over and ends the coroutine on an exception, and RunToNextWait
 * steps until a routine yields a wait with no inner one.
 */
namespace SkilletStreet.Engine;

/// <summary>A running routine of a component.</summary>
public sealed class Coroutine
{
    private readonly Stack<IEnumerator<Wait>> routines = [];
    private Wait wait;
    private long yieldedInFrame;

    internal Coroutine(Component owner, IEnumerator<Wait> routine)
    {
        Owner = owner;
        routines.Push(routine);
    }

    public bool IsRunning => routines.Count > 0 && Owner.IsAlive;

    internal Component Owner { get; }

    public void Stop() => routines.Clear();

    internal void Resume(WaitKind kind)
    {
        var clock = Owner.World.Clock;
        // A frame wait yielded in frame 7 is passed over for the rest of frame 7, so it takes at
        // least one new frame.
        if (wait.Kind != kind || (kind == WaitKind.Frame && yieldedInFrame == clock.Frame))
            return;
        Advance();
    }

    internal void Advance()
    {
        try
        {
            if (IsRunning && wait.IsOver(Owner.World.Clock))
                RunToNextWait();
        }
        catch (Exception fault)
        {
            Stop();
            Log.Error(fault);
        }
    }

    private void RunToNextWait()
    {
        while (routines.TryPeek(out var routine))
        {
            // MoveNext can itself lead to Stop and empty the stack, hence TryPop here and the
            // IsRunning test below, without which a push would revive a stopped coroutine.
            if (!routine.MoveNext())
                routines.TryPop(out _);
            else if (routine.Current.Inner is { } inner && IsRunning)
                routines.Push(inner);
            else
            {
                wait = routine.Current;
                yieldedInFrame = Owner.World.Clock.Frame;
                return;
            }
        }
    }
}
