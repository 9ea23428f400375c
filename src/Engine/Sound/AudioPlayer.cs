namespace SkilletStreet.Engine.Sound;

/// <summary>A world's sound: one tune, one interface sound and any number of overlapping effects.</summary>
public sealed class AudioPlayer
{
    private readonly ContentLibrary content;
    private readonly IAudioOutput? output;

    internal AudioPlayer(ContentLibrary content, IAudioOutput? output) =>
        (this.content, this.output) = (content, output);

    /// <summary>The name of the tune that is playing.</summary>
    public string? Music { get; private set; }

    /// <summary>Raised with the name of every sound that starts.</summary>
    public Signal<string> Played { get; } = new();

    /// <summary>Raised with the channel and the name of every sound that starts.</summary>
    public Signal<(AudioChannel Channel, string Name)> PlayedOn { get; } = new();

    /// <summary>Raised with the channel and the name, or with none for the whole channel, of every stop.</summary>
    public Signal<(AudioChannel Channel, string? Name)> Stopped { get; } = new();

    /// <summary>Loops a tune, fading in. The tune that is already playing goes on undisturbed.</summary>
    public void PlayMusic(string name, float volume = 1, float fadeSeconds = 1)
    {
        if (Music == name)
            return;
        StopMusic();
        Music = name;
        Fade(AudioChannel.Music, 0, 0);
        Play(AudioChannel.Music, name, 1, loop: true);
        Fade(AudioChannel.Music, volume, fadeSeconds);
    }

    public void StopMusic()
    {
        Music = null;
        Stop(AudioChannel.Music, null);
    }

    public void PlayEffect(string name, float volume = 1, bool loop = false) =>
        Play(AudioChannel.Effects, name, volume, loop);

    /// <summary>Stops the oldest effect of that name, or with no name all effects.</summary>
    public void StopEffect(string? name = null) => Stop(AudioChannel.Effects, name);

    /// <summary>Cuts the previous interface sound short.</summary>
    public void PlayInterface(string name, float volume = 1)
    {
        Stop(AudioChannel.Interface, null);
        Play(AudioChannel.Interface, name, volume, loop: false);
    }

    public void Fade(AudioChannel channel, float volume, float seconds) =>
        output?.Fade(channel, volume, seconds);

    internal void Suspend(bool suspended) => output?.Suspend(suspended);

    private void Stop(AudioChannel channel, string? name)
    {
        output?.Stop(channel, name);
        Stopped.Raise((channel, name));
    }

    private void Play(AudioChannel channel, string name, float volume, bool loop)
    {
        if (content.Sounds.Find(name) is null)
            Log.Error(
                string.Join(
                    ' ',
                    [$"There is no sound \"{name}\" in content/sound.", .. content.Sounds.Faults]
                )
            );
        output?.Play(channel, name, volume, loop);
        Played.Raise(name);
        PlayedOn.Raise((channel, name));
    }
}
