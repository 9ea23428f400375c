namespace SkilletStreet.Toolkit;

/// <summary>A pill that counts an event's time down, and then says that it has ended.</summary>
public sealed class EventClock(GameActivityType type) : Component
{
    public const string Name = "TimeBack";

    public static Node Layout(GameActivityType type, float width = 300) =>
        Ui.Counter(Name, "icon_clock", width).With(new EventClock(type));

    /// <summary>Shows the time at once. The event's ticks keep it up to date from then on.</summary>
    public void Show(int secondsLeft) =>
        Node.Require<Label>(Ui.TextName).Text =
            secondsLeft > 0 ? Countdown.Format(secondsLeft) : GameManager.Instance.Finish_Str;

    protected override void OnCreate() =>
        EventBoard.Instance.Countdown(type).Add(this, left => Show(left.TotalSeconds));
}
