/*
 * Hands a tap to the first servable plate that Plates yields, or calls OnNothingReady when there
 * is none; subclasses override these two to search elsewhere or answer differently.
 */
namespace SkilletStreet.Level;

/// <summary>Passes a tap to the first ready plate below it, by the number of its point.</summary>
public class SendEventClick : TapRelay
{
    const float BounceScale = 1.1f;
    const float BounceSeconds = 0.1f;

    /// <summary>
    /// Ordinal order compares text, so a point named "10" comes before "2".
    /// </summary>
    protected virtual IEnumerable<BaseFoodPlate> Plates =>
        Node.GetAllBelow<BaseFoodPlate>().OrderBy(plate => plate.Node.Parent?.Name, StringComparer.Ordinal);

    protected override void OnClick()
    {
        if (Plates.FirstOrDefault(plate => plate.IsServable) is not { } ready)
        {
            OnNothingReady();
            return;
        }

        ready.OnClick();
        // Checked again because the tap may have used the plate up.
        if (ready is { IsServable: true, IsDying: false })
            AnimTween.ShopButtomScaleTween(ready.Node, BounceScale, BounceSeconds);
    }

    protected virtual void OnNothingReady()
    {
        PlayPlaceTapSound();
        KitchenGuide.TipNewPlayer(TextId.StillCooking);
    }
}
