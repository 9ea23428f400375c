namespace SkilletStreet.Kitchens.Kit;

/// <summary>
/// Tubs of ingredients side by side along the front of the worktop, each a step to the right of the one before,
/// all adding to the same plates.
/// </summary>
public sealed class TubRow(IPlateTarget onto, float x, float step, params (string Path, int Group)[] tubs)
    : IPlanEntry
{
    public IEnumerable<IKitchenPart> Parts =>
        tubs.Select(
            (tub, place) => new Ingredient(tub.Path, tub.Group, onto) { At = Tub.At(x + place * step) }
        );
}
