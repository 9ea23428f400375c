namespace SkilletStreet.Core;

// Sound, vibration and language. They belong to the device, not to the account.
public sealed partial class GameManager
{
    const string MusicOnKey = "GAMEMUSICISON";
    const string MusicVolumeKey = "GAMEMUSICVOLUME";
    const string EffectsOnKey = "GAMEEFFECTISON";
    const string EffectsVolumeKey = "GAMEEFFECTVOLUME";
    const string VibrationOnKey = "GAMESHOCKISON";
    const string LanguageKey = "GAME_LANGUAGETYPE";

    /// <summary>What a missing or damaged choice reads as.</summary>
    const int NoLanguage = -1;

    /// <summary>The <see cref="DropLitterType"/> of a player who throws food away with three taps rather than two.</summary>
    public const int ThreeTapsToDiscard = 3;

    public bool GameMusicIsOn
    {
        get => IsOn(MusicOnKey);
        set
        {
            Prefs.SetString(MusicOnKey, value.ToString());
            SoundManager.Instance.ChangeBackSound();
        }
    }

    public float GameMusicVolume
    {
        get => Prefs.GetFloat(MusicVolumeKey, 1);
        set => Prefs.SetFloat(MusicVolumeKey, value);
    }

    public bool GameEffectIsOn
    {
        get => IsOn(EffectsOnKey);
        set => Prefs.SetString(EffectsOnKey, value.ToString());
    }

    public float GameEffectVolume
    {
        get => Prefs.GetFloat(EffectsVolumeKey, 1);
        set => Prefs.SetFloat(EffectsVolumeKey, value);
    }

    public bool GameShockIsOn
    {
        get => IsOn(VibrationOnKey);
        set => Prefs.SetString(VibrationOnKey, value.ToString());
    }

    /// <summary>The taps, two or three, that throw food away.</summary>
    public int DropLitterType
    {
        get => PlayerInfo.Instance.DropLitterType;
        set => PlayerInfo.Instance.DropLitterType = value;
    }

    /// <summary>A text in the words that suit the taps with which the player throws food away.</summary>
    /// <remarks>The texts that tell how to throw food away each have a twin for a player who does it with three taps.</remarks>
    public int DiscardWords(int text) =>
        DropLitterType != ThreeTapsToDiscard
            ? text
            : text switch
            {
                TextId.NobodyWantsThis => TextId.NobodyWantsThisThreeTaps,
                TextId.BurntLesson => TextId.BurntLessonThreeTaps,
                TextId.DiscardTip => TextId.DiscardTipThreeTaps,
                _ => text,
            };

    public LanguageType languageType
    {
        get;
        set
        {
            field = value;
            if (HasTexts(value))
                Prefs.SetInt(LanguageKey, (int)value);
        }
    } = LanguageType.English;

    // Countdown formats of two numbers each; see Countdown.
    public string TimeBack_D_H => GameData.Instance.GetLanguage(TextId.DaysHours);
    public string TimeBack_H_M => GameData.Instance.GetLanguage(TextId.HoursMinutes);
    public string TimeBack_M_S => GameData.Instance.GetLanguage(TextId.MinutesSeconds);

    public string Full_Str => GameData.Instance.GetLanguage(TextId.LivesFull);
    public string Finish_Str => GameData.Instance.GetLanguage(TextId.EventEnded);

    /// <summary>Restores the chosen language; on the first launch, follows the system's.</summary>
    public void InitGameLaguage()
    {
        var stored = (LanguageType)Prefs.GetInt(LanguageKey, NoLanguage);
        if (Prefs.Has(LanguageKey) && !HasTexts(stored))
            Log.Warn("The chosen language is damaged; the computer's is used.");
        var chosen = HasTexts(stored) ? stored : SystemLanguage();
        languageType = HasTexts(chosen) ? chosen : LanguageType.English;
    }

    public void GameShock(int combo)
    {
        if (GameShockIsOn)
            JSDK.Instance.SetVibrator(combo);
    }

    static bool IsOn(string key) => Prefs.GetString(key, bool.TrueString) != bool.FalseString;

    static bool HasTexts(LanguageType language) =>
        Enum.IsDefined(language) && language != LanguageType.Chinese_Traditional;

    static LanguageType SystemLanguage() =>
        JSDK.Instance.GetSystemLanguage() switch
        {
            "zh" => LanguageType.Chinese,
            "de" => LanguageType.German,
            "pt" => LanguageType.Portuguese,
            "fr" => LanguageType.French,
            _ => LanguageType.English,
        };
}
