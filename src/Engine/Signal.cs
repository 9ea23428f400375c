namespace SkilletStreet.Engine;

/// <summary>An event whose subscriptions end with their owners.</summary>
public sealed class Signal : SignalBase<Action>
{
    public void Raise() => Raise(static (handler, _) => handler(), 0);
}
