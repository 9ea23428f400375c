namespace SkilletStreet.Engine;

/// <summary>The subscriber list behind the signals. It may be changed while it is being raised.</summary>
public abstract class SignalBase<THandler>
    where THandler : Delegate
{
    private Subscription[] subscriptions = [];

    /// <summary>Subscribes until the owner is destroyed.</summary>
    public void Add(SceneObject? owner, THandler handler) =>
        subscriptions = [.. subscriptions.Where(subscription => subscription.IsLive), new(owner, handler)];

    /// <summary>Subscribes; a method of a component is subscribed until that is destroyed.</summary>
    public void Add(THandler handler) => Add(handler.Target as SceneObject, handler);

    /// <summary>Makes this the only handler.</summary>
    public void Set(THandler handler)
    {
        Clear();
        Add(handler);
    }

    public void Remove(THandler handler)
    {
        foreach (var subscription in subscriptions)
            subscription.Ended |= subscription.Handler.Equals(handler);
    }

    public void Clear()
    {
        foreach (var subscription in subscriptions)
            subscription.Ended = true;
    }

    private protected void Raise<TValue>(Action<THandler, TValue> call, TValue value)
    {
        foreach (var subscription in subscriptions)
        {
            try
            {
                if (subscription.IsLive)
                    call(subscription.Handler, value);
            }
            catch (Exception fault)
            {
                Log.Error(fault);
            }
        }
    }

    private sealed record Subscription(SceneObject? Owner, THandler Handler)
    {
        public bool Ended { get; set; }
        public bool IsLive => !Ended && Owner is not { IsAlive: false };
    }
}
