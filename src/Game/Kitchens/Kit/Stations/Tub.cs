namespace SkilletStreet.Kitchens.Kit;

/// <summary>The measures of the tubs of food along the front of the worktop.</summary>
public static class Tub
{
    public static readonly Vector2 Size = new(136, 120);

    public static Vector2 At(float x) => new(x, -477);
}
