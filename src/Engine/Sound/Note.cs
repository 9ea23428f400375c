namespace SkilletStreet.Engine.Sound;

/// <summary>One stroke of an instrument. Pitches are in semitones with middle C at 60, and glide from one to the other.</summary>
internal readonly record struct Note(
    Timbre Timbre,
    float Start,
    float Seconds,
    float Pitch,
    float EndPitch,
    float Gain
);
