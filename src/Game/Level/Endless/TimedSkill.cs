namespace SkilletStreet.Level.Endless;

/// <summary>One of the three boosters that an endless run can switch on for some seconds.</summary>
public sealed class TimedSkill
{
    public static readonly IReadOnlyList<int> Keys =
    [
        ItemId.EndlessThermostat,
        ItemId.EndlessQuickCooker,
        ItemId.EndlessAutomaticService,
    ];

    public int Granted { get; private set; }
    public float SecondsLeft { get; private set; }
    public int FreeUses { get; set; }
    public int FreeUsesGranted { get; set; }
    public bool IsRunning => Granted > 0;

    /// <summary>Raised when the skill starts, is extended or ends.</summary>
    public Signal Changed { get; } = new();

    /// <summary>The skill that an item runs. Each has two items: a short one, and three ids on, a long one.</summary>
    public static int? KeyOf(int item) =>
        Keys.Contains(item) ? item
        : Keys.Contains(item - Keys.Count) ? item - Keys.Count
        : null;

    /// <summary>The countdown restarts at everything granted since the skill last ran out.</summary>
    public void Grant(int seconds) => Restart(Granted + seconds);

    public void End() => Restart(0);

    public void Advance(float seconds)
    {
        if ((SecondsLeft -= seconds) <= 0)
            End();
    }

    void Restart(int seconds)
    {
        SecondsLeft = Granted = seconds;
        Changed.Raise();
    }
}
