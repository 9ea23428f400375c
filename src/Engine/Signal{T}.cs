namespace SkilletStreet.Engine;

/// <summary>An event with a value, whose subscriptions end with their owners.</summary>
public sealed class Signal<T> : SignalBase<Action<T>>
{
    public void Raise(T value) => Raise(static (handler, value) => handler(value), value);
}
