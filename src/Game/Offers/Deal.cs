namespace SkilletStreet.Offers;

/// <summary>What one card of an <see cref="OfferBoard"/> shows: something to buy or to claim.</summary>
/// <param name="Name">The name of the card's node.</param>
public sealed record Deal(string Name, Words Title, string Picture, RewardClaim Goods, DealButton Button)
{
    /// <summary>A line or more of text below the goods.</summary>
    public string Note { get; init; } = "";

    /// <summary>The text of the sticker, if the card has one.</summary>
    public string? Sticker { get; init; }

    public static Deal Of(InAppPurchase product, DealButton button) =>
        new(
            $"Product{product.voucher}",
            product.name_id,
            product.Decorative_pic1,
            OfferSale.GoodsOf(product),
            button
        )
        {
            Sticker = Cell.IsNone(product.discount_EN) || button.IsDone ? null : $"-{product.discount_EN}%",
        };
}
