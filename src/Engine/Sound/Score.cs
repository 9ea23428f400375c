namespace SkilletStreet.Engine.Sound;

/// <summary>A sound as the notes that make it.</summary>
public sealed class Score
{
    internal Score(List<Note> notes, float loudness, float room, float? loopSeconds)
    {
        Notes = notes;
        Loudness = loudness;
        Room = room;
        LoopSeconds = loopSeconds;
    }

    /// <summary>The length of a tune, whose last notes ring on into its beginning; null for an effect.</summary>
    public float? LoopSeconds { get; }

    internal List<Note> Notes { get; }

    /// <summary>The peak that the rendered sound is brought to.</summary>
    internal float Loudness { get; }

    /// <summary>How much reverberation is mixed in.</summary>
    internal float Room { get; }
}
