namespace SkilletStreet.Level;

/// <summary>The time for which ready food keeps, on a plate or in a station, and the thermostat that stops it.</summary>
/// <param name="owner">The thermostat's effect is shown under this node.</param>
public sealed class BurnWindow(Node owner, TimerWidget timer)
{
    const float WarnAtShare = 0.7f;

    float elapsed;
    Node? thermostatEffect;

    /// <summary>Zero or less for food that keeps for ever.</summary>
    public float Seconds { get; set; }

    public bool IsOpen => Seconds > 0;

    public float SecondsLeft => IsOpen ? Seconds - elapsed : float.PositiveInfinity;

    /// <summary>How long the food has kept so far.</summary>
    public float SecondsKept => IsOpen ? elapsed : 0;

    /// <summary>Starts counting from the beginning.</summary>
    public void Restart(int burning)
    {
        elapsed = 0;
        timer.SetState(TimerState.Ready, burning);
        timer.Fill = 0;
    }

    /// <summary>One fixed step of ready food. True at the step in which it burns.</summary>
    public bool Step(int burning, bool keptWarm)
    {
        if (keptWarm)
            KeepWarm(burning);
        if (!IsOpen)
            return false;

        elapsed += Time.FixedDelta;
        timer.Fill = elapsed / Seconds;
        if (timer.Fill > WarnAtShare && !timer.ShowsWarning)
            timer.SetState(TimerState.AboutToBurn, burning);
        if (elapsed < Seconds)
            return false;

        timer.ShrinkAway();
        return true;
    }

    public void RemoveThermostatEffect()
    {
        thermostatEffect?.Destroy();
        thermostatEffect = null;
    }

    void KeepWarm(int burning)
    {
        if (IsOpen)
            timer.ShrinkAway();
        if (IsOpen || burning >= Burning.Fire)
            thermostatEffect ??= Cooking.ShowThermostat(owner, timer, burning);
        Seconds = 0;
    }
}
