namespace SkilletStreet.Engine;

/// <summary>A world's three clocks: game time, process time and the calendar.</summary>
public sealed class Clock(TimeProvider provider)
{
    /// <summary>A power of two, so that steps sum exactly to whole seconds.</summary>
    public const float FixedStep = 1f / 64;

    private readonly long started = provider.GetTimestamp();
    private double unstepped;
    private float frameDelta;

    public TimeProvider Provider => provider;
    public long Frame { get; private set; }
    public double Now { get; private set; }
    public float Scale { get; set; } = 1;
    public bool InFixedStep { get; private set; }
    public float Delta => InFixedStep ? FixedStep : frameDelta;
    public double Process => provider.GetElapsedTime(started).TotalSeconds;
    public DateTime Calendar => provider.GetLocalNow().DateTime;

    internal void BeginFrame(float seconds)
    {
        Frame++;
        frameDelta = seconds * Scale;
        Now += frameDelta;
        unstepped += frameDelta;
    }

    internal bool BeginFixedStep()
    {
        InFixedStep = unstepped >= FixedStep;
        if (InFixedStep)
            unstepped -= FixedStep;
        return InFixedStep;
    }
}
