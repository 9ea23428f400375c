namespace SkilletStreet.Engine.Sound;

/// <summary>A sound that is playing. It is silent until its samples have been rendered.</summary>
internal sealed record Voice(AudioChannel Channel, string Name, Task<Pcm> Samples, bool Loop, Ramp Gain)
{
    private Pcm? samples;
    private int position;

    public bool IsOver => Gain is { Value: 0, Target: 0 } || position >= samples?.Length || Samples.IsFaulted;

    public float Next()
    {
        samples ??= Samples.IsCompletedSuccessfully ? Samples.Result : null;
        var gain = Gain.Step();
        if (samples is null || position >= samples.Length)
            return 0;
        var sample = samples[position++];
        if (Loop)
            position %= samples.Length;
        return sample * gain;
    }
}
