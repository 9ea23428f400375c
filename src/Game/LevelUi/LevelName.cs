namespace SkilletStreet.LevelUi;

/// <summary>What the level being played is called on its panels.</summary>
public static class LevelName
{
    // A no-break space joins the word to the number, so that a narrow line never ends with "Niveau" and begins the
    // next with "39-2".
    private const char Joined = '\u00A0';

    /// <summary>The lose panels' title: text 1020 filled with the level and the order, the blank before them kept.</summary>
    public static string Lost(Chapter order) =>
        GameData.Instance.Format(TextId.LostLevel, $"{Joined}{order.Level}-{order.Orde}");

    public static string Current
    {
        get
        {
            var (game, order) = (GameManager.Instance, ShopManager.Instance.chapter);
            if (game.GameType_Challenge_Infinite)
                return GameData.Instance.Format(TextId.EndlessRound, ChallengeShopManager.instance.ShopRound);
            string level = $"{GameData.Instance.GetLanguage(TextId.Level)}{Joined}{order.Level}";
            return game.GameType_Normal ? $"{level}-{order.Orde}" : level;
        }
    }
}
