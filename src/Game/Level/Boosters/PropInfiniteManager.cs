namespace SkilletStreet.Level.Boosters;

/// <summary>
/// Runs the periods in which a booster is free. Only their end times are saved, so they follow the wall clock;
/// the countdown here merely keeps the displays going between two readings.
/// </summary>
public sealed class PropInfiniteManager : Component
{
    readonly Period[] periods =
    [
        new(PropInfiniteType.NonStick, Booster.Thermostat),
        new(PropInfiniteType.FastCooker, Booster.QuickCooker),
        new(PropInfiniteType.AutomaticServing, Booster.AutomaticService),
    ];

    public static PropInfiniteManager Instance => World.Current.Get<PropInfiniteManager>();

    /// <summary>Raised every second of a period, and with no time left at its end.</summary>
    public Signal<(int Item, int Minutes, int Seconds)> PropInfiniteTimeBackComplete { get; } = new();

    /// <summary>Raised once a period has run out, for the panels that offer its booster.</summary>
    public Signal<PropInfiniteType> PeriodEnded { get; } = new();

    static PlayerInfo Player => PlayerInfo.Instance;

    public void Init() => GetPropInfiniteState(true, PropInfiniteType.None);

    public bool PropInfiniteTypeIsOpen(PropInfiniteType propInfiniteType) =>
        periods.Any(period => period.Type == propInfiniteType && period.IsOpen);

    /// <summary>Reads one period, or all, from the save. A clock that was set back ends them.</summary>
    public void GetPropInfiniteState(bool isAll, PropInfiniteType propInfiniteType)
    {
        bool clockWentBack = Time.Since(Player.PropInfiniteOutOffTime) < TimeSpan.Zero;
        foreach (var period in periods.Where(period => isAll || period.Type == propInfiniteType))
        {
            period.SecondsLeft = clockWentBack
                ? 0
                : (int)Time.Until(Player.GetPropInfiniteEndDateTime(period.Item)).TotalSeconds;
            period.IntoSecond = 1;
            if (!period.IsOpen)
                Player.RemovePropInfiniteEndDateTime(period.Item);
        }
        Player.PropInfiniteOutOffTime = Time.Calendar;
    }

    /// <summary>Takes off the time spent in the background.</summary>
    public void OnReduceActivityIntervalTimer(int second)
    {
        foreach (var period in periods.Where(period => period.IsOpen))
            if ((period.SecondsLeft -= second) < 1)
                End(period);
    }

    protected override void Update()
    {
        foreach (var period in periods)
            if (period.IsOpen && (period.IntoSecond += Time.Delta) >= 1)
                Tick(period);
    }

    void Tick(Period period)
    {
        period.IntoSecond = 0;
        if (--period.SecondsLeft > 0)
            PropInfiniteTimeBackComplete.Raise(
                (period.Item, period.SecondsLeft / 60, period.SecondsLeft % 60)
            );
        else
            End(period);
    }

    void End(Period period)
    {
        PropInfiniteTimeBackComplete.Raise((period.Item, 0, 0));
        GetPropInfiniteState(false, period.Type);
        PeriodEnded.Raise(period.Type);
    }

    sealed class Period(PropInfiniteType type, Booster booster)
    {
        public PropInfiniteType Type => type;
        public int Item { get; } = booster.Unlimited!.Value;
        public int SecondsLeft { get; set; }
        public float IntoSecond { get; set; }
        public bool IsOpen => SecondsLeft > 0;
    }
}
