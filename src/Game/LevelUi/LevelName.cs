namespace SkilletStreet.LevelUi;

/// <summary>What the level being played is called on its panels.</summary>
public static class LevelName
{
    public static string Current
    {
        get
        {
            var (game, order) = (GameManager.Instance, ShopManager.Instance.chapter);
            if (game.GameType_Challenge_Infinite)
                return GameData.Instance.Format(TextId.EndlessRound, ChallengeShopManager.instance.ShopRound);
            string level = $"{GameData.Instance.GetLanguage(TextId.Level)} {order.Level}";
            return game.GameType_Normal ? $"{level}-{order.Orde}" : level;
        }
    }
}
