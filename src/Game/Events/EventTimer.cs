namespace SkilletStreet.Events;

/// <summary>One event's countdown in whole seconds. At zero its owner looks at the calendar again.</summary>
sealed class EventTimer(GameActivityType type, Action reconsider)
{
    /// <summary>Idle at zero or below.</summary>
    public int Seconds { get; set; }

    public void Tick()
    {
        if (Seconds < 1)
            return;
        if (--Seconds == 0)
            Expire();
        else
            Announce(Seconds);
    }

    public void Skip(int seconds)
    {
        Seconds -= seconds;
        if (Seconds < 1)
            Expire();
    }

    void Expire()
    {
        Seconds = 0;
        reconsider();
        // A countdown can run ahead of the clock, and a new round may have begun: tell what is really left.
        Announce(Math.Max(Seconds, 0));
        EventBoard.Instance.Changed.Raise(type);
    }

    void Announce(int seconds) => EventBoard.Instance.Countdown(type).Raise(new TimeLeft(seconds));
}
