namespace SkilletStreet.Events;

/// <summary>A service on the host whose events count down once a second.</summary>
public abstract class EventService : Component
{
    readonly List<EventTimer> timers = [];
    float gathered;

    private protected EventTimer AddTimer(GameActivityType type, Action reconsider)
    {
        var timer = new EventTimer(type, reconsider);
        timers.Add(timer);
        return timer;
    }

    /// <summary>Makes the next frame tick, so that labels show a fresh countdown at once.</summary>
    protected void TickSoon() => gathered = 1;

    protected override void Update()
    {
        // Between two accounts an expiring round would be written into the wrong save.
        if (!GameManager.Instance.IsLogin)
            return;
        gathered += Time.Delta;
        if (gathered < 1)
            return;
        foreach (var timer in timers)
            timer.Tick();
        gathered = 0;
    }
}
