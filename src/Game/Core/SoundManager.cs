namespace SkilletStreet.Core;

/// <summary>Plays music, effects and interface sounds by name, as the player's settings allow.</summary>
public sealed class SoundManager : Component
{
    const float MusicFadeSeconds = 1;

    public static SoundManager Instance => World.Current.Get<SoundManager>();

    public bool AllSoundIsPlay { get; private set; } = true;

    static GameManager Settings => GameManager.Instance;
    AudioPlayer Audio => World.Audio;
    float MusicVolume => AllSoundIsPlay && Settings.GameMusicIsOn ? Settings.GameMusicVolume : 0;

    /// <summary>Plays the map music of the world with this <c>city_scenename</c>.</summary>
    public void PlayBackSound(string scenesName)
    {
        if (SceneName.WorldOf(scenesName) is { } world)
            PlayMusic(SoundName.WorldMusic(world));
    }

    /// <summary>Plays a kitchen's music.</summary>
    public void PlayBackSound(int Shopid, string resname) => PlayMusic(resname);

    public void PlayHolidayBackSound(HolidayData? holidayData, string clipName) => PlayMusic(clipName);

    /// <summary>Fades a tune in. The tune that is already playing goes on undisturbed.</summary>
    public void PlayMusic(string? clipName)
    {
        if (!Cell.IsNone(clipName))
            Audio.PlayMusic(clipName, MusicVolume, MusicFadeSeconds);
    }

    public void PauseBackSound() => Audio.StopMusic();

    /// <summary>Follows the music switch: the tune fades away, and when it comes back it starts afresh.</summary>
    public void ChangeBackSound()
    {
        if (!(AllSoundIsPlay && Settings.GameMusicIsOn))
            Audio.Fade(AudioChannel.Music, 0, MusicFadeSeconds);
        else if (Audio.Music is { } tune)
        {
            Audio.StopMusic();
            PlayMusic(tune);
        }
    }

    /// <summary>Plays an effect over any others. Every effect can be stopped by name, whatever <paramref name="canDestory"/> says.</summary>
    public void PlayEffectSound(string? clipName, bool canDestory = false)
    {
        if (Settings.GameEffectIsOn && !Cell.IsNone(clipName))
            Audio.PlayEffect(clipName, Settings.GameEffectVolume);
    }

    public void PlayOtherSound(string? clipName, bool canDestory = false) => PlayEffectSound(clipName);

    /// <summary>Stops the oldest playing effect of that name.</summary>
    public void StopEffectSound(string? clipName)
    {
        if (!Cell.IsNone(clipName))
            Audio.StopEffect(clipName);
    }

    /// <summary>Ends the level's music with a jingle.</summary>
    public void PlayShopOver(bool isWin)
    {
        Audio.StopMusic();
        PlayEffectSound(isWin ? SoundName.Win : SoundName.Lose);
    }

    /// <summary>Cuts the previous interface sound short.</summary>
    public void PlayInterfaceSound(string? clipName)
    {
        if (Settings.GameEffectIsOn && !Cell.IsNone(clipName))
            Audio.PlayInterface(clipName, Settings.GameEffectVolume);
    }

    public void Click() => PlayInterfaceSound(SoundName.Click);

    public void ClickWrong() => PlayInterfaceSound(SoundName.ClickWrong);

    public void Close() => PlayInterfaceSound(SoundName.Close);

    public void AwardOpenBox() => PlayInterfaceSound(SoundName.AwardOpenBox);

    public void HolidayOpenBox1() => PlayInterfaceSound(SoundName.HolidayOpenBox);

    public void ShopTarget1Finsh() => PlayInterfaceSound(SoundName.TargetReached);

    public void GuideHit() => PlayInterfaceSound(SoundName.Guide);
}
