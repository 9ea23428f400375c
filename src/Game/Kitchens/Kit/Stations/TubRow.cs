namespace SkilletStreet.Kitchens.Kit;

/// <summary>
/// Tubs of ingredients side by side along the front of the worktop, each a step to the right of the one before,
/// all putting their food onto the same plates in the same way.
/// </summary>
public sealed class TubRow(IPlateTarget onto, float x, float step, params (string Path, int Group)[] tubs)
    : IPlanEntry
{
    /// <summary>How each tub puts its food on.</summary>
    public PlateUse Use { get; init; } = PlateUse.Add;

    /// <summary>Every tub after the first puts its food only onto a plate that already holds the first one's: vegetables
    /// onto a pie once it is closed under its pastry lid, egg and chilli sauce onto the greens.</summary>
    public bool AfterTheFirst { get; init; }

    /// <summary>A tap on a tub makes no sound of its own.</summary>
    public bool TapsSilently { get; init; }

    /// <summary>Tubs whose food each starts a dish on a free plate, as the bread of a sandwich or the roast's pepper
    /// does, rather than going onto one that is already started.</summary>
    public static TubRow Starting(
        IPlateTarget onto,
        float x,
        float step,
        params (string Path, int Group)[] tubs
    ) => new(onto, x, step, tubs) { Use = PlateUse.Start };

    public IEnumerable<IKitchenPart> Parts =>
        tubs.Select(
            (tub, place) =>
                new Ingredient(tub.Path, tub.Group, onto)
                {
                    At = Tub.At(x + place * step),
                    Use = AfterTheFirst && place > 0 ? Use.OnlyAfter(tubs[0].Group) : Use,
                    TapsSilently = TapsSilently,
                }
        );
}
