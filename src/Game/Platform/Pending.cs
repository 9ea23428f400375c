namespace SkilletStreet.Platform;

/// <summary>The one waiting callback of a kind of request. A new request replaces it; an answer uses it up.</summary>
sealed class Pending<T>
{
    Action<T>? callback;

    public void Await(Action<T>? next) => callback = next;

    public void Answer(T result)
    {
        // Emptied first, so that the callback may itself start the next request of this kind.
        var waiting = callback;
        callback = null;
        waiting?.Invoke(result);
    }
}
