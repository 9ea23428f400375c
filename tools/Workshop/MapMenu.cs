namespace SkilletStreet.Workshop;

/// <summary>The way through the menu under the map's gear.</summary>
public static class MapMenu
{
    /// <summary>Taps the gear and then an entry, and waits for its panel to settle.</summary>
    public static GameDriver OpenMenu(this GameDriver game, string entry)
    {
        game.Tap("Btn_SettingMeun").Wait(0.5f).Tap($"SettingMenuPanel//{entry}").Wait(1.2f);
        return game;
    }
}
