namespace SkilletStreet.Engine.Sound;

/// <summary>An instrument: overtones and a band of noise around the pitch, each dying away at its own rate.</summary>
/// <param name="Partials">For each overtone: its multiple of the pitch, its strength, and its decay a second.</param>
/// <param name="Noise">The noise's strength, the narrowness of its band, and its decay a second.</param>
/// <param name="Crackle">If above zero, the noise comes as so many pops a second.</param>
internal sealed record Timbre(
    Vector3[] Partials,
    Vector3 Noise,
    float Attack,
    float Release,
    float Vibrato,
    float Crackle
);
