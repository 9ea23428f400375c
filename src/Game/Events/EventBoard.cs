namespace SkilletStreet.Events;

/// <summary>Where icons and panels hear about the events. Their subscriptions end when they are destroyed.</summary>
public sealed class EventBoard
{
    readonly Dictionary<GameActivityType, Signal<TimeLeft>> countdowns = [];

    public static EventBoard Instance => World.Current.Get<EventBoard>();

    /// <summary>An event has ended or moved on by itself, so the icons and panels that show it are out of date.</summary>
    public Signal<GameActivityType> Changed { get; } = new();

    /// <summary>Raised once a second while the event counts down, and with zero when its time is up.</summary>
    public Signal<TimeLeft> Countdown(GameActivityType type)
    {
        if (!countdowns.TryGetValue(type, out var signal))
            countdowns[type] = signal = new();
        return signal;
    }
}
