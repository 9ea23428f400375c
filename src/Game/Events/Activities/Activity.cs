namespace SkilletStreet.Events;

/// <summary>A recurring activity's rule for when it runs.</summary>
abstract class Activity(GameActivityType type, int feature)
{
    public GameActivityType Type { get; } = type;

    public bool IsUnlocked => Tools.IsUnlockOpenIconData(feature);

    protected static PlayerInfo Player => PlayerInfo.Instance;

    /// <summary>Starts a new round if one is due, and tells how the activity then stands.</summary>
    public abstract Standing Evaluate(EventCalendar calendar);

    /// <summary>A finished activity is no longer open, but still counts down to the end of its round.</summary>
    public readonly record struct Standing(bool IsOpen, int SecondsLeft)
    {
        public static Standing Closed => default;
    }
}
