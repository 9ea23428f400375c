namespace SkilletStreet.Data;

/// <summary>The preference keys that are stored unencrypted. Other device keys are declared with <see cref="Saved.Device"/>.</summary>
public static class GameSettingData
{
    public const string Game_LanguageType = "GAME_LANGUAGETYPE";
    public const string GameMusicison = "GAMEMUSICISON";
    public const string GameMusicVolume = "GAMEMUSICVOLUME";
    public const string GameEffectison = "GAMEEFFECTISON";
    public const string GameEffectVolume = "GAMEEFFECTVOLUME";
    public const string GameShockison = "GAMESHOCKISON";
}
