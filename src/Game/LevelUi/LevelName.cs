namespace SkilletStreet.LevelUi;

/// <summary>What the level being played is called on its panels.</summary>
public static class LevelName
{
    /// <summary>The lose panels' title: text 1020 filled with the level and the order, the blank before them kept.</summary>
    public static string Lost(Chapter order) =>
        GameData.Instance.Format(TextId.LostLevel, $"{GameData.NoBreakSpace}{order.Level}-{order.Orde}");

    public static string Current
    {
        get
        {
            var (game, order) = (GameManager.Instance, ShopManager.Instance.chapter);
            if (game.GameType_Challenge_Infinite)
                return GameData.Instance.Format(TextId.EndlessRound, ChallengeShopManager.instance.ShopRound);
            return GameData.Instance.LevelNumbered(
                game.GameType_Normal ? $"{order.Level}-{order.Orde}" : $"{order.Level}"
            );
        }
    }
}
