namespace SkilletStreet.Level;

/// <summary>Passes a tap to the plate on a point, and tells a new player what to do with one that nobody wants.</summary>
public sealed class SendEventTarget : TapRelay
{
    // Long enough for the second tap of a discard to call the tip off.
    const float TipDelay = 0.3f;

    Tween? pendingTip;

    protected override void OnClick()
    {
        var plate = Node.GetAllBelow<BaseFoodPlate>()
            .Find(plate => plate.IsServable || plate.matureType == MatureType.NeedToTap);
        if (plate is null)
        {
            PlayPlaceTapSound();
            return;
        }

        plate.OnClick();
        pendingTip?.Kill();
        if (
            !plate.canDropLitter
            && !ShopManager.Instance.GuideIsOpen
            && Node.GetBelow<BaseFoodPlate>() is not null
        )
            pendingTip = After(
                TipDelay,
                () => KitchenGuide.TipNewPlayer(GameManager.Instance.DiscardWords(TextId.NobodyWantsThis))
            );
    }
}
