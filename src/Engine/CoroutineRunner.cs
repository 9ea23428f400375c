/*
 * Holds the running coroutines and resumes them by kind of wait. Start advances a new one to its
 * first wait at once; stopping only empties a coroutine, and the next Resume drops it from the
 * list.
 */
namespace SkilletStreet.Engine;

/// <summary>A world's coroutines, in the order of their start.</summary>
internal sealed class CoroutineRunner
{
    private readonly List<Coroutine> running = [];

    public Coroutine Start(Component owner, IEnumerator<Wait> routine)
    {
        var coroutine = new Coroutine(owner, routine);
        if (!owner.Node.ActiveInTree)
        {
            Log.Warn($"A coroutine was not started: {owner.Node.Path} is inactive.");
            coroutine.Stop();
            return coroutine;
        }
        running.Add(coroutine);
        coroutine.Advance();
        return coroutine;
    }

    public void StopAll(Component owner)
    {
        foreach (var coroutine in running)
            if (coroutine.Owner == owner)
                coroutine.Stop();
    }

    public void Resume(WaitKind kind)
    {
        // The count is taken beforehand because a resumed routine may start others: they are
        // appended, have already advanced once, and wait for the next pass. Removal follows the
        // loop so that indices hold.
        for (int i = 0, count = running.Count; i < count; i++)
            running[i].Resume(kind);
        running.RemoveAll(static coroutine => !coroutine.IsRunning);
    }
}
