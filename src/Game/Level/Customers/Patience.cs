namespace SkilletStreet.Level.Customers;

/// <summary>How long a customer will still wait, and what that is worth.</summary>
public sealed class Patience(float start, float max)
{
    /// <summary>At this share or below a happy customer turns impatient.</summary>
    public const float Impatient = 0.5f;

    /// <summary>At this share or below an impatient customer turns angry.</summary>
    public const float Angry = 0.25f;

    const int ShortestStart = 3;
    const int ShortestMax = 6;

    public float Seconds { get; set; } = start;
    public float Max => max;
    public float Share => Seconds / Max;
    public Emotion Mood =>
        Share > Impatient ? Emotion.Kaixin
        : Share > Angry ? Emotion.Bunaifan
        : Emotion.Shengqi;

    /// <param name="initial">The mission's starting seconds; negative for a full bar.</param>
    /// <param name="extra">The seconds that the player's difficulty adds or takes.</param>
    /// <param name="bonus">The share that an endless privilege adds.</param>
    public static Patience For(int initial, int full, int extra, float bonus)
    {
        float max = Raised(Math.Max(ShortestMax, full + extra));
        return new(initial < 0 ? max : Raised(Math.Max(ShortestStart, initial + extra)), max);

        float Raised(int seconds) => seconds + MathF.Ceiling(bonus * seconds);
    }

    public void Add(float seconds) => Seconds = Math.Clamp(Seconds + seconds, 0, Max);

    public int Tip(int fullTip, bool heldByCake) =>
        Share >= Impatient ? fullTip
        : Share < Angry ? 0
        : heldByCake ? fullTip
        : fullTip / 2;
}
