namespace SkilletStreet.Store;

/// <summary>Pictures of many coins, in the minting of the current world.</summary>
internal static class CoinPiles
{
    /// <param name="size">From 1, a handful, to 5, a chestful.</param>
    public static Sprite? Of(int size) =>
        Assets.Sprite(
            $"pile_coins_{size}"
                + GameData.Instance.GetWorldDateById(GameManager.Instance.WorldId)?.gold_id switch
                {
                    ItemId.Coins2 => "_look2",
                    ItemId.Coins3 => "_look3",
                    ItemId.Coins4 => "_look4",
                    _ => "",
                }
        );
}
