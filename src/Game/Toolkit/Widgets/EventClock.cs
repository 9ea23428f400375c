namespace SkilletStreet.Toolkit;

/// <summary>A pill that counts an event's time down. A race that has run out says that it has ended, since its result is still to be seen.</summary>
public sealed class EventClock(GameActivityType type) : Component
{
    public const string Name = "TimeBack";

    public static Node Layout(GameActivityType type, float width = 300) =>
        Ui.Counter(Name, "icon_clock", width).With(new EventClock(type));

    /// <summary>Shows the time at once. The event's ticks keep it up to date from then on.</summary>
    public void Show(int secondsLeft) => Node.Require<Label>(Ui.TextName).Text = Text(type, secondsLeft);

    /// <summary>The time left of an event; the other events' clocks stop at nought.</summary>
    public static string Text(GameActivityType type, int secondsLeft) =>
        secondsLeft < 1 && SprintingManager.IsRace(type)
            ? GameManager.Instance.Finish_Str
            : Countdown.Format(secondsLeft);

    protected override void OnCreate() =>
        EventBoard.Instance.Countdown(type).Add(this, left => Show(left.TotalSeconds));
}
