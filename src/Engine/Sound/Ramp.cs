namespace SkilletStreet.Engine.Sound;

/// <summary>A volume that moves towards its target a sample at a time.</summary>
internal sealed class Ramp(float value)
{
    private float pace;

    public float Value { get; private set; } = value;
    public float Target { get; private set; } = value;

    public void Head(float target, float perSample) => (Target, pace) = (target, perSample);

    public float Step() => Value = Math.Clamp(Target, Value - pace, Value + pace);
}
