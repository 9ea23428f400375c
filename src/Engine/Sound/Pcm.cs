namespace SkilletStreet.Engine.Sound;

/// <summary>
/// Rendered samples kept as 16-bit numbers, half the memory of the synthesiser's own, scaled to the sound's loudest
/// sample so that nothing is clipped and the steps lie far below hearing.
/// </summary>
internal sealed class Pcm
{
    private const float Steps = short.MaxValue;

    private readonly short[] samples;
    private readonly float stepSize;

    private Pcm(float[] rendered)
    {
        var loudest = rendered.Length == 0 ? 0 : rendered.Max(Math.Abs);
        stepSize = loudest / Steps;
        samples = new short[rendered.Length];
        if (loudest > 0)
            for (var i = 0; i < rendered.Length; i++)
                samples[i] = (short)MathF.Round(rendered[i] / stepSize);
    }

    public int Length => samples.Length;

    public float this[int index] => samples[index] * stepSize;

    public static Pcm Render(Score score) => new(Synthesiser.Render(score));
}
