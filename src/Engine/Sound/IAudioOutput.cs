namespace SkilletStreet.Engine.Sound;

/// <summary>Turns a world's requests for sound into sound.</summary>
public interface IAudioOutput
{
    void Play(AudioChannel channel, string name, float volume, bool loop);

    /// <summary>Stops the oldest voice of that name on the channel, or with no name all its voices.</summary>
    void Stop(AudioChannel channel, string? name);

    void Fade(AudioChannel channel, float volume, float seconds);

    void Suspend(bool suspended);
}
