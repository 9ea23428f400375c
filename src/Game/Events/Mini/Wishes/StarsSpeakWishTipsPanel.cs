/*
 * Pairs three pictures with their texts, in the order in which HelpSteps receives them: winning
 * stars, opening gifts, making a vow.
 */
namespace SkilletStreet.Events.Mini.Wishes;

/// <summary>The star wishes' help.</summary>
public sealed class StarsSpeakWishTipsPanel : HelpSteps<StarsSpeakWishTipsPanel>
{
    protected override (string Picture, int Text)[] Steps =>
        [
            ($"item_{ItemId.WishStar}", TextId.WishStepWin),
            ("gift_purple", TextId.WishStepGift),
            ("wish_full_bottle", TextId.WishStepVow),
        ];
}
